using static Vroomery.Game.HeroStates;

namespace Vroomery.Game;

/// <summary>Makes the hero react, unless he is in a pose that must not be cut short.</summary>
public sealed class HeroAnimation : Component
{
    const int SpeedPoses = 2;
    const int Finals = 4;

    /// <summary>About as far as his face moves when he turns his head, sneezes or is stunned: 0.14 to 0.18 down, more aside.</summary>
    public const float FaceMargin = 0.2f;

    public static HeroAnimation? instance;

    public Animator heroAnimator = null!;
    public HeroHeadAnimation headAnimation = null!;
    public HeroSound heroSound = null!;
    public SortGroup sortingGroup = null!;
    bool _speedUpAnim, _lookBack, _stopExitAnim;

    /// <summary>What makes his face: eyes, nose and mouth.</summary>
    public Node[] face = [];

    /// <summary>
    /// What his face draws as it is now, and a little round it. Nothing put on the car should cover it. None when his face parts draw
    /// nothing: when he has none, or none of them is left with a picture that shows.
    /// </summary>
    public Box? FaceBounds => face.Select(static part => part.IfAlive()?.Get<SpriteView>()).OfType<SpriteView>()
        .SelectMany(static view => view.WorldCover).Aggregate((Box?)null, static (all, part) => all?.Union(part) ?? part)?.Grown(FaceMargin);

    public bool SpeedUp
    {
        get => _speedUpAnim;
        set
        {
            if (value != _speedUpAnim)
                heroAnimator.Set(HeroParameters.SpeedId, Dice.Between(0, SpeedPoses));
            SetOnChange(ref _speedUpAnim, HeroParameters.Speed, value);
        }
    }

    public bool LookBack { get => _lookBack; set => SetOnChange(ref _lookBack, HeroParameters.SpeedRear, value); }

    public bool StopExitAnim { get => _stopExitAnim; set => SetOnChange(ref _stopExitAnim, HeroParameters.StopExit, value); }

    public void PlayHello() => PlayGuarded(Hello);

    public void PlayBreath() => heroAnimator.Play(BreathShort);

    public void PlayStopEnter() => PlayGuarded(StopEnter);

    public void PlayStun() => PlayGuarded(Stun);

    public void PlayAnimOnPaste() => heroAnimator.Play(Either(Smile, Wow));

    public void PlayOnPaintAnim() => PlayUnlessIn(Either(Cough, Sneeze), Cough, Sneeze);

    public void PlayCakeAnim(float time) => heroAnimator.Play(Cake, from: time);

    public void PlayWait() => heroAnimator.Play(Either(Yawns, Whistles));

    /// <param name="anim">0 for going up, 1 for going down, below 0 for either.</param>
    public void PlayScary(int anim)
    {
        if (anim <= 1)
            PlayUnlessIn(anim switch { 0 => Scary1, 1 => Scary2, _ => Either(Scary1, Scary2) }, Scary1, Scary2, Cake, Stun);
    }

    public void PlayBadRoad() => PlayUnlessIn(BadRoad, Cake, BadRoad, Stun);

    public void PlayOnSpeedUp()
    {
        if (heroAnimator.Flag(HeroParameters.Speed))
            heroSound.PlayRandomJoy();
        else
            SpeedUp = true;
    }

    public void PlayHighSpeed(bool trigger) => heroAnimator.Set(HeroParameters.HighSpeed, trigger);

    public void Final()
    {
        heroAnimator.Reset();
        heroAnimator.Set(HeroParameters.Final, Dice.Between(0, Finals));
        heroAnimator.Play(JumpOut);
    }

    /// <summary>A hero who jumped out and never got back in would otherwise outlive his car.</summary>
    public void DestroyRaccoon()
    {
        if (Node.Parent is { Parent: null } anchor)
            anchor.Destroy();
    }

    protected override void WhenWoken()
    {
        instance = instance.IfAlive() ?? this;
        heroAnimator = Require<Animator>();
        headAnimation = Require<HeroHeadAnimation>();
        heroSound = Require<HeroSound>();
        sortingGroup = Node.GetOrAdd<SortGroup>();
    }

    protected override void WhenEnabled() => heroAnimator.Reset();

    protected override void WhenStarted()
    {
        if (Scenes.Active.Name.Contains(ConstantsCars.GarageScene))
            heroAnimator.Enabled = true;
        heroAnimator.KeepsState = true;
        ScenesManager.onCarsListLoaded += DestroyRaccoon;
    }

    protected override void WhenDestroyed() => ScenesManager.onCarsListLoaded -= DestroyRaccoon;

    static string Either(string one, string other) => Dice.Between(0, 2) == 0 ? one : other;

    void PlayGuarded(string state) => PlayUnlessIn(state, StopEnter, StopInside, Stun, Cake);

    void PlayUnlessIn(string state, params ReadOnlySpan<string> blocking)
    {
        if (!blocking.Contains(heroAnimator.State.Name))
            heroAnimator.Play(state);
    }

    void SetOnChange(ref bool last, string parameter, bool value)
    {
        if (value != last)
            heroAnimator.Set(parameter, last = value);
    }
}
