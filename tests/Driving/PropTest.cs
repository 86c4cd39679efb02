namespace Vroomery.Tests;

/// <summary>Base of tests that drive a real car at props, in a level of their own with level road.</summary>
public abstract class PropTest : RideTest
{
    /// <summary>Where the props stand in the world.</summary>
    protected const float Spot = 160;

    const string Scene = "City_Props";
    const float FirstPiece = 60;

    readonly HashSet<Voice> _heard = [];
    Prop[] _props = [];

    protected PropTest() => Scenes.Define(Scene, stage => LevelScene.Build(stage, Farm.Level with
    {
        Pieces = [piece => piece.At(Spot - FirstPiece, _props)], AtStart = Props.Nothing,
    }));

    protected static float Past => Car.Node.Position.X - Spot;

    protected static T The<T>() where T : class => Scenes.Find<T>()!;

    /// <summary>Opens the level with these props, and waits for the engine.</summary>
    protected void Lay(params Prop[] props)
    {
        _props = props;
        Tick();
        UIGarage.instance!.GoMap();
        PassUntil(() => Scenes.Active.Name == "Map");
        Visit(Scene);
        PassUntil(() => Car.Require<CarSounds>()._startedEngine);
    }

    protected static void ChangeCar(GarageNameEnum garage, string key)
    {
        Visit(ConstantsCars.StartScene);
        CarManager.instance.DestroyCarInMemory();
        (Profile.GarageName, CarManager.instance.currentCarKey) = (garage, key);
        Visit(SceneLoader.ChosenGarageScene);
        Pass(1.5f);
    }

    /// <summary>Puts the car on the road that far past the props, rolling freely.</summary>
    protected static void Roll(float past, float speed)
    {
        (Car.rb2d.Position, Car.rb2d.Angle, Car.rb2d.Drag, Car.rb2d.Spin) = (new(Spot + past, 2.75f), 0, 0, 0);
        Car.rb2d.Velocity = new(speed, 0);
        foreach (var wheel in Car.wheels.Select(axle => axle.Other!))
            (wheel.Velocity, wheel.Spin) = (new(speed, 0), -speed / (wheel.Require<Collider>().Bounds.Width / 2) * Maths.ToDegrees);
    }

    /// <summary>Passes time while listening, and shows each tick to a watcher.</summary>
    protected void Watch(float seconds, Action? eachTick = null)
    {
        for (var ticks = seconds * Clock.TicksPerSecond; ticks > 0; ticks--)
        {
            Tick();
            _heard.UnionWith(Voice.Playing);
            eachTick?.Invoke();
        }
    }

    protected int TimesHeard(params SoundClip[] clips) => _heard.Count(voice => clips.Contains(voice.Clip));
}
