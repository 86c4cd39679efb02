/*
 * Connects a widget to the list of apps for its key and calls the hooks that subclasses override.
 * On waking it runs OnAwakened, listens, and asks for the list; the first match is stored before
 * OnInit, which can therefore read AdContainers.
 */
namespace Vroomery.Game;

/// <summary>Base of a widget that builds itself from the first list of its key. It never rebuilds.</summary>
public abstract class AdComponentBase : Component
{
    [AdvertisingSelect] public AdvertisingInternalID jsonPropertyKey = AdvertisingInternalID.None;

    bool _hasList;

    /// <summary>The loader's own list; empty until it arrives.</summary>
    public List<AdContainer> AdContainers { get; protected set; } = [];

    public void Show() => OnShow();

    public void Hide() => OnHide();

    public void InitAdComponent(string key, List<AdContainer> downloadedContainers)
    {
        if (_hasList || key != jsonPropertyKey.keyName)
            return;

        Signals.Get<WaitAdContainers>().RemoveListener(InitAdComponent);
        (_hasList, AdContainers) = (true, downloadedContainers);
        OnInit();
    }

    protected virtual void OnAwakened() { }
    protected virtual void OnInit() { }
    protected virtual void OnShow() { }
    protected virtual void OnHide() { }
    protected virtual void OnBeginDestroy() { }

    protected sealed override void WhenWoken()
    {
        OnAwakened();
        // Listens before asking, so that a list sent at once is not missed.
        if (!jsonPropertyKey.IsNone)
            Signals.Get<WaitAdContainers>().AddListener(InitAdComponent);
        jsonPropertyKey.Ask();
    }

    protected sealed override void WhenDestroyed()
    {
        // Needed for a widget destroyed before its list came, which is still listening.
        Signals.Get<WaitAdContainers>().RemoveListener(InitAdComponent);
        OnBeginDestroy();
    }
}
