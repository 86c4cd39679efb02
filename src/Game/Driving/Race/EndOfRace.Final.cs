/*
 * Plays the ending of a race in two stages. EndPointReached brakes the car and glides the camera
 * to the landing place; only when that tween ends does FinalHeroAnimation lift the hero out of the
 * car. MakePhoto is a separate public entry: it renders the camera's view into the picture,
 * records the finish and books the change to the garage scene. It shares the car, the camera and
 * the _carStatus routine with the other half of the class.
 */
namespace Vroomery.Game;

// The end point: the hero's jump, the fireworks and the photo.
public sealed partial class EndOfRace
{
    // By these the car keeper stops the hero's tweens when it puts him back in his seat.
    const int HeroPauseId = 14, HeroMoveId = 15, HeroShrinkId = 16, HeroOrderId = 17;

    const float BrakingDrag = 10, ParkedDrag = 1000;
    const int InFrontOfEverything = 100;
    const int PhotoWidth = 1024, PhotoHeight = 768;
    const float PhotoSeconds = 5.5f;

    /// <summary>Where the hero lands.</summary>
    public Node heroPosition = null!;

    public Animator cameraAnimator = null!;

    /// <summary>Shows the photo. Its parent is the frame.</summary>
    public Picture image = null!;

    public Canvas canvas = null!;

    /// <summary>
    /// _camTween also marks that the end point was reached. It is never set back to null, so later
    /// wheels are turned away even after the glide is over.
    /// </summary>
    Tween? _camTween, _heroTween;

    public void EndPointReached()
    {
        // Every wheel that rolls over the end point reports it.
        if (_camTween is not null)
            return;

        // The routine also moves the camera each step and would pull against the tween below.
        _carStatus?.Stop();
        _carRb.Drag = BrakingDrag;
        _carWheel.SwitchMotorsOff();
        foreach (var wheel in _carWheel.wheels)
            wheel.Other!.Halt();

        var landing = heroPosition.Position;
        _camTween = _cam.Node.MoveTo(new(landing.X, landing.Y + 0.2f, -3 - _carWheel.cameraMinDistance), 2).Eased(Ease.OutSine).Then(() =>
        {
            _carRb.Drag = ParkedDrag;
            FinalHeroAnimation(landing);
        });
        TracksGenerator.Instance?.Enabled = false;
    }

    public void MakePhoto()
    {
        var film = new RenderTarget(PhotoWidth, PhotoHeight);
        Renderer.DrawInto(film, _cam);
        // Read must come before the film is released. The texture it gives stays in use until
        // WhenDisabled releases it.
        image.Texture = film.Read();
        image.Texture.Name = "EndOfRace_screenshot";
        film.Release();
        cameraAnimator.Enabled = canvas.Enabled = image.Node.Parent!.Active = true;

        UserPreferences.Instance.PassTutorial(ConstantsCars.tut_City_completefinal);
        UserPreferences.Instance.EndOfRace = true;
        Report(ConstantsCars.city_completefinal);
        AnalyticsManager.Instance.SendEvent_GaragePaintingAfterplace("complete_road");
        After(PhotoSeconds, LoadScene);
    }

    static void LoadScene() => ScenesManager.instance.SwitchScene(SceneLoader.ChosenGarageScene, 1);

    void FinalHeroAnimation(Vector3 landing)
    {
        var hero = _carWheel.heroAnimation;
        var seat = hero.Node.Parent!;
        // Off the car, the seat can move and shrink by itself, carrying the hero along.
        seat.SetParent(null);
        hero.Final();

        _heroTween = Tween.After(1.3f, () =>
        {
            seat.MoveTo(landing, 0.87f).Eased(Ease.OutCubic).WithId(HeroMoveId).Then(() => FinishFireworks2.instance?.StartFireWorks());
            seat.ScaleTo(0.6f, 1.25f).Eased(Ease.OutCubic).WithId(HeroShrinkId);
        }).OwnedBy(seat).WithId(HeroPauseId);
        // Comes 0.3 seconds into the jump, which starts at 1.3 and lands at about 2.17.
        Tween.After(1.6f, () => hero.sortingGroup.Order = InFrontOfEverything).InRealTime().WithId(HeroOrderId);
    }
}
