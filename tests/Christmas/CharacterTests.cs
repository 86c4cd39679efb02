/*
 * Lays Santas, gifts, elves and snow children along a road, takes the car past them and checks
 * where they go and how often their sounds are heard. Press drives the car by finger, while Roll
 * sets its place and speed directly. Time runs through Watch rather than Pass where sounds are
 * counted afterwards.
 */
namespace Vroomery.Tests;

public sealed class CharacterTests : PropTest
{
    [Fact]
    public void OneSantaAtATimeKeepsUpWithAFastCarAndFliesOnWhenItStops()
    {
        Lay(Anchor, XmasProps.Santa, site => site.At(60, XmasProps.Santa));
        var (first, second) = (Scenes.FindAll<SantaController>()[0].Node, Scenes.FindAll<SantaController>()[1].Node);
        var height = first.Position.Y;
        Press(1);
        // The car is now well beyond the second Santa, laid at 60, who must stay inactive while
        // the first one is still with it.
        PassUntil(() => Past > 120);
        Assert.InRange(first.Position.X - Car.Node.Position.X, 5, 25);
        Assert.False(second.Active);

        Fingertip.Release();
        Roll(past: 120, speed: 0);
        Pass(3.1f);
        var x = first.Position.X;
        Pass(1);
        // With the car standing still, Santa has given up the follow point; he is back at his
        // first height and flies on by himself.
        Assert.False(FollowPoint.Instance!.isTaken);
        Assert.Equal(height, first.Position.Y, 0.01f);
        Assert.True(first.Position.X > x + 2);
    }

    [Fact]
    public void SantaDoesNotWaitForASlowCarAndAnswersOneTapAtATime()
    {
        Lay(Anchor, XmasProps.Santa);
        Tap(new(1200, 360));
        Pass(1);
        Roll(past: -6, speed: 2);
        Pass(0.5f);
        var santa = The<SantaController>().Node;
        Assert.False(FollowPoint.Instance!.isTaken);
        Assert.Null(santa.Parent);

        // Taps fall at about 0, 0.3 and 2.9 seconds. The second comes too soon and adds no laugh,
        // so the count stays at 1 until the third makes it 2.
        foreach (var (wait, laughs) in new[] { (0.3f, 1), (2.6f, 1), (0.3f, 2) })
        {
            // Santa keeps flying, so he is put back above the car to be within reach of the tap.
            santa.Position = Car.Node.Position + new Vector3(0, 9, 0);
            Tick();
            Tap(Picking.ScreenPointOf(santa));
            Watch(wait);
            Assert.Equal(laughs, TimesHeard(Sfx.HoHo));
        }
    }

    [Fact]
    public void GiftsBurstOnceElvesCheerAndGoIndoorsAndSnowChildrenWanderOff()
    {
        Lay(XmasProps.Gifts(1), site => site.At(20, XmasProps.ElfParade).At(92, XmasProps.SnowKids(2)));
        var gift = The<GiftExploding>();
        Press(1);
        while (Past < 95)
            Watch(0.1f);
        Fingertip.Release();
        Roll(past: 95, speed: 0);
        Watch(0.5f);
        Assert.Equal((1, 4, 2), (TimesHeard(Sfx.GiftPop), TimesHeard(Sfx.ElfGiggle), TimesHeard(Sfx.ChildGiggle)));
        Assert.Equal((false, 0.7f), (gift.Node.Active, gift.explode.Push.X));
        Assert.All(Scenes.FindAll<SnowKidsAnimation>(), kid => Assert.True(kid.Node.Position.Y > 3));

        Pass(22);
        Assert.Empty(Scenes.FindAll<ElfController>());
        Assert.Empty(Scenes.FindAll<SnowKidsAnimation>());
    }

    static void Anchor(Site site) => XmasSky.SantasAnchor(site.Node.AddChild("Sky").At(-Spot, 0));
}
