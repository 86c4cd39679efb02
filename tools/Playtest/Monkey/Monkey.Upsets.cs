namespace Vroomery.Playtest;

// Chance seldom hits a window of a few ticks, so the monkey watches for the delicate moments and breaks into them on purpose.
sealed partial class Monkey
{
    /// <summary>Ticks between two upsets at any old moment, on average.</summary>
    const int TicksPerUpset = 3000;

    static readonly PixelSize[] Sizes = [new(320, 240), new(1024, 768), new(960, 540), new(1280, 720), new(1261, 541), new(1280, 360)];

    readonly Moment[] _moments =
    [
        new("cover", Share: 0.25f, Seconds: 0.7f, () => Whereabouts.IsCovered),
        new("lock", 0.1f, 1, () => !Whereabouts.TakesInput && !Whereabouts.IsCovered),
        new("popup", 0.2f, 0.4f, () => Whereabouts.HasPopup),
        new("part", 0.04f, 0.5f, () => LooseParts.Any()),
        new("bounce", 0.15f, 0.4f, () => DragableSticker.stickersStack > 0),
        new("snap", 0.2f, 0.3f, () => LooseParts.Any(part => part is DragableUpgrade { upgradeState: UpgradeState.Attached })),
        new("wash", 0.5f, 1, () => Sponge.instance.IfAlive()?.foamOne.IsPlaying == true),
        new("carry", 0.05f, 2, () => Whereabouts.IsRiding && CarWheel.instance.IsDragging()),
        new("loop", 0.4f, 2, () => Whereabouts.IsRiding && !CarWheel.instance.Enabled),
        new("goo", 0.15f, 0.5f, () => Whereabouts.IsRiding && CarWheel.instance.Node.GetBelow<GooStickTrigger>() is not null),
        new("finish", 0.4f, 9, () => Whereabouts.HasFinished),
        new("photo", 0.5f, 7, () => Whereabouts.HasFinished && UserPreferences.Instance.EndOfRace),
    ];

    /// <summary>How often each moment was broken into.</summary>
    readonly SortedDictionary<string, int> _upset = [];

    bool _isUpsetting;

    /// <summary>Parts in the hand, or on their way to the car or the floor.</summary>
    static IEnumerable<DragablePart> LooseParts =>
        GarageController.instance.IfAlive()?.Node.Children.Select(child => child.Get<DragablePart>()).OfType<DragablePart>() ?? [];

    void LieInWait()
    {
        foreach (var moment in _moments)
        {
            var (wasOn, isOn) = (moment.IsOn, moment.IsOn = moment.Holds());
            if (isOn && !wasOn)
                moment.UpsetAt = Chance(moment.Share) ? Clock.RealNow + Between(0, moment.Seconds) : null;
            if (!isOn || !(Clock.RealNow >= moment.UpsetAt) || _isUpsetting)
                continue;

            moment.UpsetAt = null;
            _upset[moment.Name] = _upset.GetValueOrDefault(moment.Name) + 1;
            Note($"in the {moment.Name}:");
            Disturb();
        }
        if (!_isUpsetting && _dice.Next(TicksPerUpset) == 0)
            Disturb();
    }

    /// <summary>Whatever the finger is doing goes on afterwards, if it can.</summary>
    void Disturb()
    {
        _isUpsetting = true;
        do
            Follow(Pick([(4, Back), (2, TapHome), (3, TapButton), (3, Resize), (3, Blur), (3, Minimise)]));
        while (Chance(0.25f));
        _isUpsetting = false;
    }

    void Back() => _player.Back();

    void TapHome() => Hold(Where<Button>(button => button.Node.Name == "HomeButton"), 0);

    void TapButton() => Hold(Where<Button>(), 0);

    void Resize() => _player.Resize(OneOf(Sizes));

    void Blur()
    {
        _player.Focus(false);
        Wait(Chance(0.5f) ? 0 : Between(0, 2));
        _player.Focus(true);
    }

    /// <summary>For anything from a second to a few days.</summary>
    void Minimise() => _player.Pause(MathF.Pow(10, Between(0, 5.5f)));

    /// <param name="Share">Of those that it breaks into.</param>
    /// <param name="Seconds">It does so at some time within this long.</param>
    sealed record Moment(string Name, float Share, float Seconds, Func<bool> Holds)
    {
        public bool IsOn { get; set; }
        public float? UpsetAt { get; set; }
    }
}
