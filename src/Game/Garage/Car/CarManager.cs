/*
 * Records a car's pose when the map loads and puts it back when the garage loads, through two
 * scene handlers registered on waking. SaveCar reads currentCarView, which must be set beforehand,
 * and notes the poses of the car, its wheels and the hero's parent node; ResetCar then makes the
 * bodies static and restores the car and hero. SetupCarComponents makes the bodies dynamic again,
 * for driving or for the garage. The node survives scene changes, so the saved poses do too, until
 * DestroyCarInMemory drops them together with the car.
 */
namespace Vroomery.Game;

/// <summary>Keeps the child's car from the garage through the map and a level and back, until the street is reached again.</summary>
public sealed class CarManager : Component
{
    /// <summary>The ids of the tweens that take the hero out of the car at the finish.</summary>
    static readonly int[] HeroTweens = [14, 15, 16, 17];

    public static CarManager instance = null!;

    /// <summary>The car chosen in the street.</summary>
    public string currentCarKey = "";

    public CarView? currentCarView;
    public CarSounds? carSound;
    public SteadyForce? carConstantForce2D;
    Node? _carInMemory;
    CloneTransform? _carTransform, _heroTransform;
    List<CloneTransform> _wheelsTransform = [];
    HeroAnimation? _heroAnimation;
    int _initialHeroSortingOrder;

    public void SetCarInMemory(Node car)
    {
        // Expects a different car from the kept one, which is destroyed here before the swap.
        _carInMemory.IfAlive()?.Destroy();
        _carInMemory = car;
    }

    /// <summary>Notes how the car stood in the garage, to put it back so after the drive.</summary>
    public void SaveCar()
    {
        if (!currentCarView.IsAlive())
            return;

        var controller = currentCarView.Require<CarWheel>();
        _heroAnimation = controller.heroAnimation = HeroAnimation.instance.IfAlive()!;
        if (_heroAnimation is { Node.Parent: { } anchor })
            (_initialHeroSortingOrder, _heroTransform) = (_heroAnimation.sortingGroup.Order, new(anchor));
        _carTransform = new(currentCarView.Node);
        // SavedWheels takes as many wheels as there are entries here, so it yields none until this
        // has run.
        _wheelsTransform = [.. controller.wheels.Select(joint => new CloneTransform(joint.Node))];
        (carSound, carConstantForce2D) = (currentCarView.Get<CarSounds>(), currentCarView.Get<SteadyForce>());
    }

    public void ResetCar()
    {
        if (CarView.instance.IfAlive() is not { } car || CarWheel.instance.IfAlive() is not { } controller)
            return;

        // Static before the pose is put back, so physics can't move the car off it.
        controller.rb2d.Kind = BodyKind.Static;
        carSound.IfAlive()?.DisableAudio();
        car.carAnimator?.Reset();
        _carTransform?.Reset(car.Node);
        foreach (var wheel in SavedWheels(controller))
        {
            var wasResetBefore = wheel.Kind == BodyKind.Static;
            // Leaves the whole method, not just the loop: a static wheel is taken to mean that an
            // earlier reset already dealt with the hero and the drag.
            if (wasResetBefore)
                return;
            wheel.Halt();
            wheel.Kind = BodyKind.Static;
        }
        if (controller.heroAnimation.IsAlive())
            ResetHero();
        controller.rb2d.Drag = 0;
    }

    public void ResetHero()
    {
        if (_heroAnimation.IfAlive() is not { Node.Parent: { } anchor } hero || !currentCarView.IsAlive())
            return;

        // Tweens still running would pull the hero away from the restored pose, so they end first.
        anchor.KillTweens();
        Array.ForEach(HeroTweens, Tween.KillAll);
        hero.sortingGroup.Order = _initialHeroSortingOrder;
        // The parent comes before the pose, because the saved scale is local to the car.
        anchor.SetParent(currentCarView.Node);
        _heroTransform?.Reset(anchor);
        hero.heroAnimator.Reset();
    }

    /// <summary>Readies the kept car for driving (<paramref name="enabled"/>) or for the garage.</summary>
    public void SetupCarComponents(Node car, bool enabled, bool isGarage)
    {
        var (view, controller) = (car.Require<CarView>(), car.Require<CarWheel>());
        controller.rb2d.Kind = BodyKind.Dynamic;
        car.Active = true;
        foreach (var wheel in SavedWheels(controller))
        {
            (wheel.Kind, wheel.Locks) = (BodyKind.Dynamic, BodyLock.None);
            wheel.Halt();
        }
        if (car.GetBelow<TintDab>() is { } painter)
        {
            // The sponge goes only together with a TintDab; without one it stays.
            car.GetBelow<SpongeTrigger>()?.Destroy();
            painter.Node.Destroy();
        }

        controller.Enabled = enabled;
        carConstantForce2D.IfAlive()?.Enabled = !enabled;
        view.WheelParticleEnable(enabled);
        view.SetEnabledUpgradesColliders(!enabled);
        if (!isGarage)
            return;

        carSound.IfAlive()?._startedEngine = false;
        controller.StopSmoke();
    }

    public void DestroyCarInMemory()
    {
        if (!_carInMemory.IsAlive())
            return;

        currentCarKey = "";
        (carSound, carConstantForce2D, currentCarView, _carTransform, _heroTransform) = (null, null, null, null, null);
        _wheelsTransform = [];
        _carInMemory.Destroy();
    }

    /// <summary>
    /// Each read builds a new set from the same two methods, so Add and Remove don't share an
    /// object.
    /// </summary>
    SceneListeners Listeners => new() { onMapLoaded = SaveCar, onGarageLoad = ResetCar };

    protected override void WhenWoken()
    {
        instance = this;
        Node.KeepAcrossScenes();
        Listeners.Add();
    }

    protected override void WhenDestroyed() => Listeners.Remove();

    /// <summary>None before the first visit to the map.</summary>
    IEnumerable<Body> SavedWheels(CarWheel controller) => controller.wheels.Take(_wheelsTransform.Count).Select(joint => joint.Other!);
}
