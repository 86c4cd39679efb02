/*
 * Checks a chaser, a watching eye and reflecting water that are added to a running level. Each is
 * drafted switched off under the track generator, at a distance ahead of the car, given its parts
 * and only then activated, so nothing wakes half built. The car is then left standing or driven
 * past to bring about the change.
 */
namespace Vroomery.Tests;

public class SceneryTests : RideTest
{
    static Node Stage => TracksGenerator.Instance.Node;

    [Fact]
    public void TheChaserCatchesUpWhileEyesLookOnAndHidesForGoodWhenItsTimeIsUp()
    {
        StartRide();
        var chaser = Draft("Chaser", ahead: 10)
            .With(new BoxCollider { Size = new(30, 30), IsTrigger = true }, new Stalker { _hideAnimation = "Hide" })
            .Animated(new StateGraph().State("Floating").State("Hide"));
        var socket = Draft("Socket", ahead: 60);
        var pupil = socket.AddChild("Pupil");
        socket.With(new StalkingEye { eyes = [new(socket, pupil, 0.5f)] }).Active = chaser.Active = true;

        Tick(12);
        Assert.InRange(chaser.Position.X - Car.Node.Position.X, 5, 7);
        // The eye is 60 ahead, so it looks back to the left at its full radius of 0.5, and to the
        // right once the car has passed.
        Assert.Equal(-0.5f, pupil.LocalPosition.X, 0.01f);
        Pass(3.5f);
        Assert.Equal(Car.Node.Position.X, chaser.Position.X, 0.1f);
        Assert.True(chaser.Require<Animator>().IsIn("Floating"));

        Pass(0.5f);
        // About 4 s after activation the hiding begins, and from there the chaser must not follow
        // any more.
        Assert.True(chaser.Require<Animator>().IsIn("Hide"));
        var hidingPlace = chaser.Position;
        Press(0.95f);
        PassUntil(() => Car.Node.Position.X > socket.Position.X + 20);
        Assert.Equal(hidingPlace, chaser.Position);
        Assert.Equal(0.5f, pupil.LocalPosition.X, 0.01f);
    }

    [Fact]
    public void WaterIsReflectedOnlyWhileInSightAtHalfTheWindowsSizeAndNeverTakesTheMainCamera()
    {
        StartRide();
        var (main, pond) = (Camera.Main, Draft("Pond", ahead: 0));
        TrackPieceBuilder.Pave(pond, Shapes.Flat, Harbour.Level).At(40, Props.Water(20, Palette.Sky));
        pond["Road"].Active = false;
        var reflection = pond["Reflection"].Require<Camera>();
        pond.Active = true;
        Tick(2);
        Assert.False(reflection.IsRunning);

        Press(0.95f);
        PassUntil(() => reflection.IsRunning, 5);
        Assert.Same(main, Camera.Main);
        // Half of a window of 1280 by 720.
        Assert.Equal(new(640, 360), reflection.Target!.Size);

        Screen.Resize(1920, 1080);
        Tick(2);
        Assert.Equal(new(960, 540), reflection.Target.Size);
        // After the resize, the published texture and the camera's target must still be one and
        // the same.
        Assert.Same(reflection.Target, Material.GlobalTextures["_GlobalReflectionTexture"]);
        Assert.Equal(main!.Node.Position, reflection.Node.Position);
        PassUntil(() => !reflection.IsRunning, 5);
    }

    static Node Draft(string name, float ahead) =>
        Stage.AddChild(name).Off().Do(node => node.Position = Car.Node.Position + new Vector3(ahead, 0, 0));
}
