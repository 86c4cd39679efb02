namespace Vroomery.Playtest;

/// <summary>
/// Sees to it that a link opens only from the consent panel, or after the right answer at the gate. It goes by what the finger did, and
/// not by what the gate says. One right answer is good for one link, or for as long as the parents' corner then stays open.
/// </summary>
sealed class GateWatch(List<string> links)
{
    /// <summary>Time to slide the corner in, or to ask the network before opening the link.</summary>
    const float PassSeconds = 5;

    int _seen;
    float _passUntil;
    bool _isOnRightAnswer;

    public void Look()
    {
        // Not only as it goes down: a button shrinks under the finger, and what counts is where that is lifted.
        if (Finger.IsDown)
            _isOnRightAnswer = Whereabouts.HasPopup && Picking.At(Finger.Position)?.GetAbove<Button>()?.Node.Name == "Answer0";
        var hasPass = Clock.RealNow < _passUntil;
        if ((Finger.WentUp && _isOnRightAnswer) || (hasPass && UIController.instance.IfAlive()?.forParentsPopup?.Node.IsActive == true))
            (_passUntil, hasPass) = (Clock.RealNow + PassSeconds, true);

        for (; _seen < links.Count; _seen++)
        {
            if (!hasPass && Scenes.Find<PrivacyPolicyAlert>() is null)
                throw new PlayFailure($"{links[_seen]} was opened without the gate, in scene \"{Scenes.Active.Name}\".");
            if (UIController.instance.IfAlive()?.forParentsPopup?.Node.IsActive != true)
                (_passUntil, hasPass) = (0, false);
        }
    }
}
