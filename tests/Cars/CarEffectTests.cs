/*
 * Drives cars out of the garage and reads their nodes to see that an effect shows under way and
 * not at rest. Signs pairs a car's key with a check of its node, and Keys feeds those keys to the
 * first test. Within ticks the game until a check comes true, so a false answer means that it
 * failed on all the ticks of that time.
 */
namespace Vroomery.Tests;

public sealed class CarEffectTests : JourneyTest
{
    /// <summary>
    /// An inactive node makes Showing return null, which fails the property patterns: an effect
    /// that is switched off counts as not showing.
    /// </summary>
    static readonly Dictionary<string, Func<Node, bool>> Signs = new()
    {
        ["10_Train"] = car => Showing(car, "Chimney") is { Count: > 5 },
        ["21_SodaCan"] = car => Showing(car, "Bubbles") is { Count: > 5, Pace: > 2 },
        ["22_Trolley"] = car => MathF.Abs(car["tag"].LocalAngle) > 10,
        ["23_Banana"] = car => car.Require<CarWheel>().wheels[0].Frequency < 4,
        ["31_Rocket"] = car => Showing(car, "Flame") is { Count: > 5 },
        ["32_MoonRover"] = car => car["Antenna"].Require<LineView>().Points is [var tip, var foot] && MathF.Abs(tip.X - foot.X) > 0.2f,
        ["40_Mixer"] = car => car["Rumble"].Require<Speaker>() is { IsPlaying: true, Volume: > 0.2f },
        ["43_Tractor"] = car => Showing(car, "RearSpray") is { Count: > 5 },
    };

    public static TheoryData<string> Keys => [.. Signs.Keys];

    [Theory]
    [MemberData(nameof(Keys))]
    public void AnEffectShowsOnEveryRideAndNeverInTheGarage(string key)
    {
        Choose(key);
        bool Shows() => Signs[key](Car.Node);
        // The second ride starts with a car that has already been driven, so an effect left
        // running on the way home fails the first check of that round.
        for (var ride = 0; ride < 2; ride++)
        {
            Assert.False(Within(2, Shows));
            SetOut();
            Accelerate();
            Assert.True(Within(4, Shows));
            GoHome();
            Fingertip.Release();
        }
    }

    [Fact]
    public void TheFishTheSpinnerAndTheTreadFollowTheCarsSpeed()
    {
        (string Key, Func<object> Look)[] parts =
        [
            ("20_FishTank", () => Car.Node["Tank"].Require<Animator>().State.Name),
            ("30_Saucer", () => MathF.Round(Car.Node["spinner"].Angle / 5)),
            ("41_Digger", () => MathF.Round(Car.Node["Tread"].Require<LineView>().Material!.Offset.X)),
        ];
        foreach (var (key, look) in parts)
        {
            Choose(key);
            SetOut();
            // The look at rest is the measure for what follows. Dividing by 5 before rounding
            // keeps small wobbles of the spinner from counting as a turn.
            var atRest = look();
            Assert.False(Within(1, () => !look().Equals(atRest)), key);
            Accelerate();
            Assert.True(Within(2, () => !look().Equals(atRest)), key);
            Fingertip.Release();
        }
    }

    [Fact]
    public void TheTipperSpillsOnlyWhileItFalls()
    {
        Choose("42_Tipper");
        SetOut();
        bool Spills() => Showing(Car.Node, "Cargo") is { Count: > 1 };
        Assert.False(Within(1, Spills));

        // No finger is down, so the drop from 15 units up is what makes the cargo spill.
        Car.Node.Position += 15 * Vector3.UnitY;
        Assert.True(Within(1.2f, Spills));
    }

    [Theory]
    [InlineData("Japan", true)]
    [InlineData("Xmas", false)]
    public void SkisStrikeSparksExceptOnSnow(string place, bool sparks)
    {
        Choose("50_Sleigh");
        SetOut(place);
        Accelerate();
        // Where no sparks are expected, this watches for the full two seconds.
        Assert.Equal(sparks, Within(2, () => Showing(Car.Node, "RearSpray") is { Count: > 0 }));
    }

    [Fact]
    public void APressWhirlsTheDrumAndTicklesTheHero()
    {
        Choose("40_Mixer");
        Tap("Drum");
        Assert.Equal("Whirling", Find("Drum").Require<Animator>().State.Name);

        // The drum is tapped in the garage and the hero on the road. His answer may be either of
        // two states.
        Ride("RightArrow");
        Tap(Picking.ScreenPointOf(Driver.Node));
        Assert.Matches("Cough|Sneeze", Driver.heroAnimator.State.Name);
    }

    static Emitter? Showing(Node car, string name) => car[name] is { IsActive: true } node ? node.Require<Emitter>() : null;
}
