/*
 * Checks when the rating popup and button appear and where their buttons lead. Begin starts the
 * game, sets the session and finish counts by hand and adds the rate manager, which reads them;
 * Finish then acts out the end of a race. Opening the store first probes a server, whose answer
 * the tests choose, and then passes the parents' gate.
 */
namespace Vroomery.Tests;

public sealed class RatingTests : ParentsTest
{
    public RatingTests() => (Settings.Current, TestDevice.HasNetwork) =
        (new() { Review = "https://maker.test", SupportMail = "help@maker.test", Probes = new(Maker: Server.Address) }, true);

    /// <summary>
    /// Set only once Begin has added the manager.
    /// </summary>
    static RateManager Rules => RateManager.instance!;

    [Fact]
    public void ThePopupComesOncePerChanceAndNotTwiceInARun()
    {
        (int Session, int Finishes, bool Comes)[] runs =
            [(1, 5, false), (2, 1, false), (8, 1, true), (9, 1, false), (16, 2, true), (17, 3, true), (18, 4, false)];
        foreach (var (session, finishes, comes) in runs)
        {
            Begin(session, finishes);
            var before = Profile.rateShowCount;
            // Without the race flag that Finish sets, the same call must not bring the popup.
            Rules.ShowRateInAvailable();
            Assert.False(Shows("RatePopup"));
            Finish();
            // The second finish in a run must add nothing: the events below hold one showing at
            // most.
            Finish();
            Assert.Equal(comes ? [$"rate_show times={before}", $"rate_ontimeline_show times={before + 1}"] : [], TakeEvents());
        }
    }

    [Fact]
    public void NoChanceIsUsedUpWithoutNetworkAddressOrPopup()
    {
        Begin(session: 2, finishes: 2);
        var (settings, popup) = (Settings.Current, UIController.instance!.ratePopup);
        Action<bool>[] needs =
        [
            has => TestDevice.HasNetwork = has,
            has => Settings.Current = has ? settings : new(),
            has => UIController.instance.ratePopup = has ? popup : null,
        ];
        // Takes away one need at a time, tries a finish and gives it back. The finish after the
        // loop still brings the popup, so the three failed tries used up no chance.
        foreach (var give in needs)
        {
            give(false);
            Finish();
            give(true);
        }
        Assert.Empty(TakeEvents());
        Finish();
        Assert.True(Shows("RatePopup"));
    }

    [Fact]
    public void MailAndStoreLieBehindTheGateAndTheStoreEndsTheAsking()
    {
        Begin(session: 2, finishes: 2);
        Press("RateButton", "Dislike", "Contact", WrongDigits, "Later", "RateButton", "Like");
        // An ordinary 200 doesn't pass the probe and leads to the connection alert; the 204 below
        // does.
        Server.Answer = _ => new(200);
        PressRate("ConnectionAlert");
        Assert.Single(TakeLog(LogKind.Error));
        Press("Ok");
        Server.Answer = _ => new(204);
        PressRate("ParentGate");
        Assert.Empty(TestDevice.OpenedLinks);

        Press(RightDigits);
        // A finish after the store visit adds no rate_ontimeline_show to the events below.
        Finish();
        // The store's link alone: the mail stayed closed behind the wrong digits.
        Assert.Equal(["https://maker.test/s/gi3ts?lang=en"], TestDevice.OpenedLinks);
        Assert.Equal(["rate_show times=0", "rate_dontlikeapp", "rate_show times=0", "rate_rateapp"], TakeEvents());
        Assert.False(Shows("RateButton") || Rules.IsShowRateBtnInAvailable());
    }

    static void Begin(int session, int finishes)
    {
        Start();
        if (Shows("Accept"))
            Press("Accept");
        (Profile.Session, Profile.trackFinishCount) = (session, finishes);
        // Added after the counts are set, because the button's visibility is decided from them:
        // none in the first session, one from the second.
        Node.Create("Rating").Add<RateManager>().ShowRateBtnInAvailable();
        Assert.Equal(session > 1, Shows("RateButton"));
        TakeEvents();
    }

    static void Finish()
    {
        Rules.isStartFromRace = true;
        Rules.ShowRateInAvailable();
    }

    static void PressRate(string outcome)
    {
        Press("Rate");
        TickUntil(() => Shows(outcome));
        Pass(0.6f);
    }
}
