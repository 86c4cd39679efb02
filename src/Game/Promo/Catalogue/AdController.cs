using VelmoCore.Utils.InternetConnection;

namespace Vroomery.Game;

/// <summary>Gets each key's catalogue and its pictures, and hands the key's apps to the widgets once all of them are ready.</summary>
public sealed class AdController : Component
{
    /// <summary>Each app costs downloads and a texture in every widget, so a catalogue cannot have as many as it likes.</summary>
    public const int MostApps = 50;

    public AdJsonProperty[] adJsonProperties = [];
    public bool _initOnStart;

    /// <summary>Reads the catalogues from text assets, with neither cache nor network.</summary>
    public bool _testLocalJson;

    public GetJsonData _getJsonData = null!;
    public TextureDownloader _textureDownloader = null!;
    public AdCacheJsonLoader adCacheJsonLoader = null!;

    readonly Dictionary<string, List<AdContainer>> _downloadedContainers = [];
    readonly Dictionary<string, int> _targetDownloadCount = [];
    readonly Dictionary<string, AdvertisingProperty> _newestCatalogues = [];

    protected override void WhenWoken()
    {
        Node.KeepAcrossScenes();
        Signals.Get<TryGetAdContainers>().AddListener(DeliverIfComplete);
        foreach (var source in adJsonProperties)
        {
            (_targetDownloadCount[source.Key], _downloadedContainers[source.Key]) = (0, []);
            if (_testLocalJson)
                LoadTestCatalogue(source);
            else if (_initOnStart)
                Load(source, InternetChecker.Instance!);
        }
    }

    protected override void WhenDestroyed() => Signals.Get<TryGetAdContainers>().RemoveListener(DeliverIfComplete);

    void LoadTestCatalogue(AdJsonProperty source)
    {
        if (Assets.Load<string>(source.TestAsset) is { } text && GetJsonData.DeserializeJson<AdvertisingProperty>(text) is { } catalogue)
            Process(source, catalogue);
        else
            Log.Warning("test json is null");
    }

    void Load(AdJsonProperty source, InternetChecker internet)
    {
        if (!internet.IsInternetAvailable())
            adCacheJsonLoader.LoadLocalAdvertisingData(source.Key, cached =>
            {
                if (cached is not null)
                    Process(source, cached);
            });

        internet.InvokeOnConnection(() => _getJsonData.DownloadJson<AdvertisingProperty>(source.Address, fetched =>
        {
            adCacheJsonLoader.SaveDataInCacheFile(source.Key, fetched with { AdContainers = [.. fetched.AdContainers.Take(MostApps)] });
            Process(source, fetched);
        }));
    }

    void Process(AdJsonProperty source, AdvertisingProperty catalogue)
    {
        var key = source.Key;
        if (catalogue.AdContainers.Length > MostApps)
            Log.Warning($"The catalogue \"{key}\" is too long; only its first {MostApps} apps are used.");

        // The count is settled before anything is queued, because a pack whose files are there completes at once.
        var packs = catalogue.AdContainers.Take(MostApps)
            .Where(app => source.canDownloadInstalledApps || !InstalledAppChecker.CheckInstallApp(app.UrlScheme))
            .Select(app => (App: app, Images: ImagePack.Of(key, app)))
            .Where(pack => pack.Images.Count > 0)
            .ToList();
        (_newestCatalogues[key], _targetDownloadCount[key]) = (catalogue, packs.Count);
        _downloadedContainers[key].Clear();

        foreach (var (app, images) in packs)
            _textureDownloader.StartLoadPack(images, () =>
            {
                if (!ReferenceEquals(_newestCatalogues[key], catalogue))
                    return;

                _downloadedContainers[key].Add(app);
                DeliverIfComplete(key);
            });
    }

    void DeliverIfComplete(string key)
    {
        if (_downloadedContainers.GetValueOrDefault(key) is { Count: > 0 } apps && apps.Count >= _targetDownloadCount[key])
            Signals.Get<WaitAdContainers>().Dispatch(key, apps);
    }
}
