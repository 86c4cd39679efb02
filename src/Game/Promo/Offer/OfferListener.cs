namespace Vroomery.Game;

/// <summary>Base of what waits for the offered game, and hears of it once.</summary>
public abstract class OfferListener : Component
{
    /// <summary>Read when a list arrives, by which time the offer's state has heard of that list.</summary>
    protected virtual AdvertisingInternalID Key => new(PreOrderZRPRelease.CurrentJsonKey);

    protected abstract void OnOffer(AdContainer app);

    protected sealed override void WhenWoken() => Signals.Get<WaitAdContainers>().AddListener(OnList);

    protected override void WhenStarted() => Key.Ask();

    protected sealed override void WhenDestroyed() => Signals.Get<WaitAdContainers>().RemoveListener(OnList);

    void OnList(string key, List<AdContainer> apps)
    {
        if (key != Key.keyName)
            return;

        Signals.Get<WaitAdContainers>().RemoveListener(OnList);
        OnOffer(apps[^1]);
    }
}
