namespace Vroomery.Game;

/// <summary>Shows the offer to a player who came by a push message about it.</summary>
public sealed class PushPopupShowDispatcher : OfferListener
{
    [AdvertisingSelect] public AdvertisingInternalID jsonKeyOfferZrp = AdvertisingInternalID.None;
    public UiRect pullingParent = null!;

    protected override AdvertisingInternalID Key => jsonKeyOfferZrp;

    protected override void WhenStarted()
    {
        if (!Key.IsNone)
            Key.Ask();
    }

    protected override void OnOffer(AdContainer app)
    {
        if (PreOrderZRPRelease.ShowDownloadZrpGamePopupByPush)
            AdBannersPopupLoader.CreatePopup(AdBannersPopupLoader.ADOfferPopupName, pullingParent, Key.keyName, app, "push")?.Show();
    }
}
