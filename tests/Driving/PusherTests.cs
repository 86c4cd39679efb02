/*
 * Drives a car over or into roadside props and checks the push, sound or reaction that follows. A
 * test lays its prop with Lay, sends the car off with Roll at a place relative to the prop and a
 * speed, lets time go by with Pass or Watch, then reads positions, speeds and sounds. Where
 * several rounds share one prop, the car is parked at rest 50 behind it between them, and the
 * sound counts run on from round to round.
 */
namespace Vroomery.Tests;

public sealed class PusherTests : PropTest
{
    static readonly LooseThing Bale = new(Art.Of("levels/farm/things")["bale"], Sfx.Hay);

    [Fact]
    public void ATrampolineThrowsOnceAtAnySpeedAndNeverKeepsACarInTheAir()
    {
        Lay(Props.Trampoline);
        // Index numbers the rounds from 0, and the count of boings runs on, so speeds 3, 25 and 48
        // must end with 1, 2 and 3 heard.
        foreach (var (bounces, speed) in new[] { 3f, 25, 48 }.Index())
        {
            var highest = 0f;
            Roll(past: -5, speed);
            Watch(2.2f, () => highest = MathF.Max(highest, Car.Node.Position.Y));
            Assert.InRange(highest, 11, 15);
            Assert.Equal(bounces + 1, TimesHeard(Sfx.Boing));
            Roll(past: -50, speed: 0);
            Pass(2);
        }

        Roll(past: 0, speed: 0);
        Pass(0.5f);
        Assert.False(Car.CheckWheelOnRoad());
        Press(0.6f, 0.9f);
        PassUntil(() => Past > 10, seconds: 10);
    }

    [Fact]
    public void APadPushesOnceACrossingAndNeverBackwards()
    {
        Lay(Props.SpeedPad);
        // The third round comes within about a second of the second's push and must leave the car
        // at 10; after its rest of 2 s the pad pushes to 42 again.
        foreach (var (speed, after, rest) in new[] { (-20f, -20f, 0f), (10, 42, 0), (10, 10, 2), (10, 42, 0) })
        {
            Roll(past: -MathF.CopySign(9, speed), speed);
            Pass(0.8f);
            // The d makes 7 a tolerance, so 42 accepts 35 to 49; an int here would mean decimal
            // places.
            Assert.Equal(after, Speed.X, 7d);
            Roll(past: -50, speed: 0);
            Pass(rest + Clock.Step);
        }
    }

    [Fact]
    public void BalesCanBeCarriedAndKnockedAndNoHeapHoldsACrawlingCar()
    {
        Lay(Props.Pile(5, Bale));
        var bales = Scenes.FindAll<CollisionObject>();
        Roll(past: -10, speed: 0);
        Pass(2);
        Fingertip.Press(Camera.Main!.ToScreen(bales[0].Node.Position));
        Tick(2);
        Move(0.2f, 0.8f);
        Watch(2);
        Assert.True(bales[0].Node.Position.X < Car.Node.Position.X - 6);
        Fingertip.Release();
        Watch(1);

        Press(0.55f, 0.95f);
        Watch(15);
        // From -10 this is 55 units in 15 s, so a crawl of under 4 a second is enough to get
        // through.
        Assert.True(Past > 45);
        var knocked = bales.FindAll(bale => bale.Node.Parent is null);
        Assert.InRange(knocked.Count, 5, 14);
        Assert.Equal(knocked.Count, TimesHeard(Sfx.Hay));

        knocked[0].Node.Position = new(0, -60, 0);
        Pass(3.1f);
        Assert.False(knocked[0].IsAlive());
    }

    [Fact]
    public void ARampDrawsOneShoutAndOnlyAtSpeed()
    {
        Lay(Props.Takeoff);
        foreach (var (speed, shouts) in new[] { (18f, 0), (30, 1) })
        {
            Roll(past: -20, speed);
            Watch(1.6f);
            Assert.Equal(shouts, TimesHeard(Car.heroAnimation.heroSound.clips[2]));
        }
    }

    [Fact]
    public void BumpsKnockNowAndThenAndShakeTheHero()
    {
        var wasShaken = false;
        Lay(Props.Bumps(60, road => road.AddChild("Bump")));
        Roll(past: -5, speed: 30);
        // Looked at throughout the watch and kept, since the shaking may be over when the watch
        // ends.
        Watch(2, () => wasShaken |= Car.heroAnimation.heroAnimator.IsIn("BadRoad"));

        Assert.True(wasShaken);
        Assert.InRange(TimesHeard(Sfx.Bump, Sfx.Bumps), 3, 5);
    }

    [Fact]
    public void ACakeSplashesTheWayTheCarGoesAndASecondHelpingJoinsTheFirst()
    {
        Lay(site => site.Gate("Cake").With(new CakeSplash
        {
            splashLeft = Sparks.Burst(site.Node), splashRight = Sparks.Burst(site.Node), canPlayAnimation = false,
        }));
        var (cake, hero) = (The<CakeSplash>(), Car.heroAnimation.heroAnimator);
        // The second cake comes while the first is still being enjoyed, so its animation starts a
        // fifth of the way in; after a rest of 3.2 s it starts from 0 again.
        foreach (var (speed, start, rest) in new[] { (20f, 0f, 1.5f), (-20, 0.2f, 3.2f), (20, 0, 0) })
        {
            Roll(past: -MathF.CopySign(10, speed), speed);
            PassUntil(() => cake.splashLeft!.IsPlaying || cake.splashRight!.IsPlaying, seconds: 1);
            Assert.Equal(speed < 0, cake.splashLeft!.IsPlaying);
            Assert.True(hero.IsIn("Cake"));
            Assert.Equal(start, hero.Progress, 0.05);
            Roll(past: -50, speed: 0);
            Pass(rest);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void APenguinFliesAheadOfTheCarAndSitsWhereItLands(int way)
    {
        Lay(site => site.Node.AddChild("Penguin").At(0, 2).Animated(new Clip(1)).With(
            new Body(), new CapsuleCollider { Size = new(2, 4) }, new CircleCollider { IsTrigger = true }, new SortGroup(),
            new Sound { clip = Sfx.Penguin }, new Penguin { particle = Sparks.Burst(site.Node) }));
        var penguin = The<Penguin>();
        Roll(past: -way * 10, speed: way * 15);
        PassUntil(() => penguin.Require<Animator>().Flag("isFly"), seconds: 2);
        Assert.Equal(-way * 40, penguin.Require<Body>().Spin, 1d);

        Watch(3);
        Assert.InRange(way * (penguin.Node.Position.X - Spot), 35, 55);
        Assert.InRange(penguin.Node.Position.Y, -0.5f, 0.6f);
        Assert.Equal(1, TimesHeard(Sfx.Penguin));
    }
}
