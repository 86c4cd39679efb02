using Vroomery.Desktop;

namespace Vroomery.Tests;

public class PacerTests
{
    [Theory]
    [InlineData(24)]
    [InlineData(50)]
    [InlineData(59.94)]
    [InlineData(75)]
    [InlineData(144)]
    [InlineData(1000)]
    public void AMinuteHoldsTheSameTicksOnAnyMonitor(double hertz) => Assert.InRange(Minute(hertz).Sum(), 3598, 3602);

    [Fact]
    public void ASixtyHertzMonitorGetsOneTickInNearlyEveryPicture()
    {
        Assert.All(Minute(60), ticks => Assert.Equal(1, ticks));
        Assert.InRange(Minute(59.94).Count(ticks => ticks != 1), 1, 4);
    }

    [Fact]
    public void AStallIsNotMadeUpFor()
    {
        var pacer = new Pacer();
        Assert.Equal(5, pacer.TicksFor(TimeSpan.FromSeconds(10)));
        Assert.Equal(1, pacer.TicksFor(TimeSpan.FromSeconds(1.0 / 60)));
    }

    /// <summary>The ticks of each picture, when every picture comes up to 2 ms late.</summary>
    static List<int> Minute(double hertz)
    {
        var (pacer, chance) = (new Pacer(), new Random(1));
        var times = Enumerable.Range(0, (int)(60 * hertz) + 1).Select(i => i / hertz + chance.NextDouble() * .002).Order().ToList();
        return [.. times.Zip(times.Skip(1), (last, now) => pacer.TicksFor(TimeSpan.FromSeconds(now - last)))];
    }
}
