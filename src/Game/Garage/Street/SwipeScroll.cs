namespace Vroomery.Game;

/// <summary>The street's ring of garages. The one in the middle is the chosen one: it opens, colours the sky and shows its cars.</summary>
public sealed partial class SwipeScroll : Component
{
    const int IntroSteps = 2;
    const float HintAfterSeconds = 5;

    /// <summary>The garage in the middle. It outlives the scene, so that the street comes back as it was left.</summary>
    public static int selectedId;

    public static SwipeScroll? instance;

    /// <summary>Seconds of one arrow step.</summary>
    public float scrollSpeed;

    /// <summary>Seconds of the scroll on the very first visit.</summary>
    public float startScrollShiftTime = 2;

    public SkyView sky = null!;

    /// <summary>The sun or the moon, and the clouds, which follow the centred garage's sky.</summary>
    public StreetSky? mood;

    /// <summary>In ring order; at least three.</summary>
    public GarageItem[] garages = [];

    public ButtonAnimation[] buttons = [];

    bool _isAnimated;
    Tween? _delay;

    /// <summary>Right brings the next garage to the middle, Left the one before.</summary>
    public enum DirectionMove { Right, Left }

    public int SelectedId { get => selectedId; set => selectedId = OnRing(value); }

    public void OnTapButton(bool onNext)
    {
        if (_isAnimated)
            return;

        _isAnimated = true;
        DelayToPlayButtonsAnimation(false);
        var direction = onNext ? DirectionMove.Right : DirectionMove.Left;
        Dictionary<string, object> details = new()
        {
            ["arrow"] = onNext ? "right" : "left",
            ["targetGarage"] = garages[OnRing(selectedId + StepOf(direction))].ToString(),
        };
        if (Centred.isOpenGate)
            Centred.OpenOrCloseGate(false, Move);
        else
            Move();

        AnalyticsManager.Instance.SendEventAppMetrica(ConstantsCars.tapon_arrow_button_outdoor, details);
        UserPreferences.Instance.PassTutorial(ConstantsCars.tut_Tapon_arrow_button_outdoor, details, addParamGarage: false);

        void Move()
        {
            TweenTranslate(direction, scrollSpeed);
            SetDelay();
        }
    }

    /// <summary>One eased step.</summary>
    public void TweenTranslate(DirectionMove direction, float time)
    {
        TurnRing(direction, time, Ease.InSine);
        ShowCurrentCars();
        SlideRow(time, Ease.InSine).Then(OpenCentredGate);
        ShowHero(time);
    }

    /// <summary>Several steps at an even pace, past closed gates.</summary>
    public void Scroll(DirectionMove direction, int ntimes, float time, Action? onComplete = null)
    {
        if (_isAnimated)
            return;

        _isAnimated = true;
        Centred.OpenOrCloseGate(false, () => Run(ScrollRoutine(direction, ntimes, time, onComplete)));
    }

    /// <summary>Begins the wait after which idle arrows pulse for attention, or stops both the wait and the pulse.</summary>
    public void DelayToPlayButtonsAnimation(bool isPlay)
    {
        _delay?.Kill();
        if (isPlay)
            _delay = After(HintAfterSeconds, () => Array.ForEach(buttons, button => button.ScaleAnimation())).InRealTime();
        else
            Array.ForEach(buttons, button => button.StopAnimation());
    }

    protected override void WhenWoken() => instance = this;

    protected override void WhenStarted()
    {
        var profile = UserPreferences.Instance;
        var hasNoGarage = profile.GarageName == GarageNameEnum.None;
        var isFirstVisit = hasNoGarage && !profile.scrolledToStandart1;
        if (hasNoGarage)
            SelectedId = isFirstVisit ? -IntroSteps : Dice.Between(0, garages.Length);

        GenerateObjects();
        sky.ColorTo(Centred.topColor, Centred.bottomColor, 0);
        mood?.Suit(Centred, 0);
        if (isFirstVisit)
        {
            Scroll(DirectionMove.Right, IntroSteps, startScrollShiftTime);
            profile.scrolledToStandart1 = true;
        }
        else
        {
            OpenCentredGate();
            ShowHero(0);
            ShowCurrentCars();
        }
        DelayToPlayButtonsAnimation(true);
    }

    IEnumerable<Wait> ScrollRoutine(DirectionMove direction, int ntimes, float time, Action? onComplete)
    {
        var stepTime = time / ntimes;
        for (var step = 1; step <= ntimes; step++)
        {
            TurnRing(direction, stepTime, Ease.Linear);
            SlideRow(stepTime, Ease.Linear);
            if (step == ntimes)
            {
                ShowHero(time);
                yield return Wait.EndOfFrame;
            }
            yield return Wait.Seconds(stepTime);
        }

        _isAnimated = false;
        ShowCurrentCars();
        OpenCentredGate();
        onComplete?.Invoke();
    }

    /// <summary>Locks the arrows for the length of a step.</summary>
    void SetDelay()
    {
        _isAnimated = true;
        After(scrollSpeed, Unlock).InRealTime();
    }

    void Unlock()
    {
        _isAnimated = false;
        DelayToPlayButtonsAnimation(true);
    }

    void OpenCentredGate() => Centred.OpenOrCloseGate(true);

    void ShowHero(float time) => _garagesList.ForEach(block => block.SetHeroActive(block == Centred, block == Centred ? 0 : time));

    void ShowCurrentCars()
    {
        var current = garages[selectedId];
        foreach (var garage in garages)
            garage.outDoor.Node.Active = garage == current;
        current.outDoor.ShowCars(current.carsPool, current.GarageName);
    }

    int OnRing(int index) => (index % garages.Length + garages.Length) % garages.Length;

    static int StepOf(DirectionMove direction) => direction == DirectionMove.Right ? 1 : -1;

    public sealed record GarageItem(GarageNameEnum GarageName, GarageMenuObject garagePrefab, ObjectsPool carsPool, OutDoorCars outDoor)
    {
        public override string ToString() => GarageName.ToString();
    }
}
