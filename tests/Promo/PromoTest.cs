using System.Text.Json;
using Reply = Vroomery.Tests.LoopbackServer.Reply;

namespace Vroomery.Tests;

/// <summary>The game's own scenes and promotion services, against a server that has the sample catalogues.</summary>
public abstract class PromoTest : ParentsTest
{
    protected const string Street = "OutDoorHD";

    protected PromoTest()
    {
        TestDevice.HasNetwork = true;
        (Apps, Offer) = (Samples(Promotion.MoreApps), Samples(Promotion.Offer));
        Server.Answer = request => Instead(request.Path) ?? request.Path switch
        {
            "/generate_204" => new(TestDevice.HasNetwork ? 204 : 500),
            "/apps.json" => Listing(Apps),
            "/offer.json" => Listing(Offer),
            var picture => new(200, SampleApps.Picture(picture)),
        };
        Settings.Current = Settings.Parse(SettingsText);
    }

    protected AdContainer[] Apps { get; set; }
    protected AdContainer[] Offer { get; set; }

    /// <summary>Gives the server's answer for a path, or none for the usual one.</summary>
    protected Func<string, Reply?> Instead { get; set; } = _ => null;

    protected string SettingsText => $$"""
        { "probes": { "public": "{{Server.Address}}" },
          "promo": { "catalogues": { "MoreApps": "{{Server.Address}}/apps.json", "Offer": "{{Server.Address}}/offer.json" },
                     "apps": { "owl": "example.owl", "whale": "example.whale", "rocket": "example.rocket" } } }
        """;

    protected IEnumerable<string> PicturesAskedFor => Server.Requests.Select(request => request.Path).Where(path => path.EndsWith(".png"));

    protected static Reply Listing(AdContainer[] apps) =>
        new(200, JsonSerializer.Serialize(new AdvertisingProperty { AdContainers = apps }));

    /// <summary>Begins a new session, with no scene yet.</summary>
    protected static void Restart()
    {
        Launch();
        GameContent.Define();
        Node.Create("Scenes").With(new StartAppKeepAliveContainer(), new ScenesManager());
        Node.Draft("Services").Do(services => services.PromoServices()).Copy();
        Tick();
    }

    /// <summary>Begins a new session, and waits for both catalogues.</summary>
    protected static void RestartAndLoad()
    {
        Restart();
        TickUntil(() => Delivered(Promotion.MoreApps) is not null && Delivered(Promotion.Offer) is not null);
    }

    protected static void Visit(string scene)
    {
        Scenes.Load(scene);
        Pass(1.5f);
        if (Shows("Accept"))
            Press("Accept");
    }

    /// <summary>What a widget that asked now would get.</summary>
    protected static List<AdContainer>? Delivered(AdvertisingInternalID key)
    {
        List<AdContainer>? delivered = null;
        void Take(string _, List<AdContainer> apps) => delivered = apps;
        Signals.Get<WaitAdContainers>().AddListener(Take);
        key.Ask();
        Signals.Get<WaitAdContainers>().RemoveListener(Take);
        return delivered;
    }

    protected static string Names(IEnumerable<AdContainer>? apps) => string.Join(' ', apps?.Select(app => app.AppName) ?? ["(none)"]);

    /// <summary>Waits for a popup that comes after a probe, and lets it slide in.</summary>
    protected static void Await(string popup)
    {
        TickUntil(() => Shows(popup));
        Pass(0.6f);
    }

    AdContainer[] Samples(AdvertisingInternalID key) => SampleApps.Catalogue(key, Server.Address).AdContainers;
}
