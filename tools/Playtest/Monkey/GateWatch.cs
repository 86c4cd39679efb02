using System.Text.Json.Nodes;

namespace Vroomery.Playtest;

/// <summary>
/// Sees to it that a link opens only after the right answer at the gate. It goes by what the screen shows,
/// the words asked and the digits tapped, and not by what the gate says. One right answer is good for one link, or for as long as the
/// parents' corner then stays open. Told that no link may open at all, it lets the run go on, and counts them for <see cref="Judge"/>.
/// </summary>
sealed class GateWatch(List<string> links, bool allowsNone)
{
    /// <summary>Time to slide the corner in, or to ask the network before opening the link.</summary>
    const float PassSeconds = 5;

    int _seen;
    float _passUntil;

    /// <summary>How often the gate was met: opened, answered with three digits, and found resting.</summary>
    int _opened, _guesses, _rests;
    bool _wasOpen, _wasGuessed, _wasResting;
    ParentalGatePopup? _lastGate;

    static bool IsCornerOpen => UIController.instance.IfAlive()?.forParentsPopup?.Node.IsActive == true;

    /// <summary>The right third digit closes the gate, and leaves the tapped digits to be read while it slides out.</summary>
    static bool IsAnswered =>
        Whereabouts.HasPopup && GateReading.Open is { } gate && GateReading.Tapped(gate).SequenceEqual(GateReading.Asked(gate));

    public void Look()
    {
        Count();
        var hasPass = Clock.RealNow < _passUntil;
        if (IsAnswered || (hasPass && IsCornerOpen))
            (_passUntil, hasPass) = (Clock.RealNow + PassSeconds, true);

        for (; _seen < links.Count; _seen++)
        {
            var where = $"in scene \"{Scenes.Active.Name}\"";
            if (allowsNone)
                Log.Info($"A link was opened {where}{(hasPass ? ", after the right answer" : "")}: {links[_seen]}");
            else if (!hasPass)
                throw new PlayFailure($"{links[_seen]} was opened without the gate, {where}.");
            if (!IsCornerOpen)
                (_passUntil, hasPass) = (0, false);
        }
    }

    public JsonObject Summary() => new() { ["opened"] = _opened, ["guesses"] = _guesses, ["rests"] = _rests };

    /// <summary>Fails the run if it allows no link and one was opened.</summary>
    public void Judge()
    {
        if (allowsNone && links.Count > 0)
            throw new PlayFailure($"{links.Count} link{(links.Count == 1 ? " was" : "s were")} opened, the first {links[0]}.");
    }

    /// <summary>
    /// A wrong third digit may close the gate within the tick, so the answer line is read on the gate last seen open, which keeps it
    /// until the gate asks again.
    /// </summary>
    void Count()
    {
        var gate = Whereabouts.HasPopup ? GateReading.Open : null;
        var answered = gate ?? _lastGate.IfAlive();
        var isGuessed = answered is not null && GateReading.Tapped(answered).Length == 3;
        var isResting = gate?.resting.Active == true;
        _opened += gate is not null && !_wasOpen ? 1 : 0;
        _guesses += isGuessed && !(_wasGuessed && answered == _lastGate) ? 1 : 0;
        _rests += isResting && !_wasResting ? 1 : 0;
        (_wasOpen, _wasGuessed, _wasResting, _lastGate) = (gate is not null, isGuessed, isResting, answered);
    }
}
