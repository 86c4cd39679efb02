namespace Vroomery.Tests;

/// <summary>Base of tests that play the real garage by finger, with the jeep. Points are in the world.</summary>
public abstract class GarageTest : ServicesTest
{
    protected static readonly Vector2 Door = new(0, -0.2f), Bonnet = new(3, 0.9f), Boot = new(-3, 0.9f), Air = new(-7, 3);

    protected GarageTest(int? memoryMegabytes = null)
    {
        if (memoryMegabytes is { } megabytes)
            ((TestDevice)Vroomery.Engine.Device.Current).MemoryMegabytes = megabytes;
        Settings.Current = new() { Analytics = new(true, null) };
        GameContent.Start();
        Pass(0.5f);
        Profile.GarageName = GarageNameEnum.Standart;
        SwitchTo(ConstantsCars.Garage_Standart_Scene);
        TakeEvents();
    }

    protected static CarView Car => CarView.instance!;
    protected static HeroAnimation Driver => HeroAnimation.instance!;
    protected static byte[] Body => [.. CarView.mainTexture!.Pixels];
    protected static bool IsClean => Body.SequenceEqual(CarView.firstLoadTexture!.Pixels);

    protected static Node Find(string name) => Scenes.FindNamed(name) ?? throw new InvalidOperationException($"No \"{name}\" is active.");

    protected static Vector2 PlaceOf(Node node) => Camera.Main!.ToWorld(Picking.ScreenPointOf(node)).XY();

    /// <summary>The events since the last call, without the tutorial's steps and without their parameters.</summary>
    protected static List<string> EventNames() =>
        [.. TakeEvents().Select(one => one.Split(' ')[0]).Where(name => !name.StartsWith("tut_"))];

    protected static void SwitchTo(string scene)
    {
        ScenesManager.instance.SwitchScene(scene, 0);
        Pass(2.2f);
        Assert.Equal(scene, Scenes.Active.Name);
    }

    /// <summary>Takes that car in the street and drives it into its own garage.</summary>
    protected static void Choose(string key)
    {
        SwitchTo("OutDoorHD");
        Profile.GarageName = Cars.Garages.Single(garage => Cars.Of(garage).Any(car => car.Key == key));
        CarManager.instance.currentCarKey = key;
        GoHome();
    }

    protected static void GoHome() => SwitchTo(ConstantsCars.Garage_Scene + Profile.GarageName);

    protected static void Tap(string name) => Tap(Picking.ScreenPointOf(Find(name)));

    protected static void Ride(string arrow, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            Tap(arrow);
            Pass(1.1f);
        }
    }

    protected static void GoToMap()
    {
        Tap("RaceButton");
        Pass(1);
        Assert.Equal(ConstantsCars.MapScene, Scenes.Active.Name);
    }

    protected static void VisitMap()
    {
        GoToMap();
        SwitchTo(ConstantsCars.Garage_Scene + Profile.GarageName);
    }

    /// <summary>Presses, moves and rests there with the finger still down.</summary>
    protected static void Carry(Vector2 from, Vector2 to, float restSeconds = 0.4f)
    {
        const float MoveSeconds = 10 * Clock.Step;
        Fingertip.Press(Camera.Main!.ToScreen(from.AtZ()));
        Fingertip.Move(() => Camera.Main.ToScreen(to.AtZ()), MoveSeconds);
        Fingertip.Rest(restSeconds);
    }

    protected static void Release(float thenSeconds = 1.6f)
    {
        Fingertip.Release();
        Pass(thenSeconds);
    }

    /// <summary>Lets go of a part over a point; it rides a unit above the finger.</summary>
    protected static void Put(Node part, Vector2 point)
    {
        Carry(PlaceOf(part), point - Vector2.UnitY);
        Release();
    }

    protected static void LoseFocus()
    {
        World.SetFocus(false);
        Tick();
    }
}
