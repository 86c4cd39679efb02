namespace Vroomery.Game;

/// <summary>A scene's UI hub: the stack of its open popups, and those popups that others need to find.</summary>
public sealed class UIController : Component
{
    public static UIController? instance;

    public ParentalGate? parentGateNumber;
    public ForParentsPopup? forParentsPopup;
    public RatePopup? ratePopup;
    public ExitPopup? exitPopup;
    public SoundClip? clickSound;
    readonly List<BasePopup> popupsAtScene = [];

    public int PopupsAtScene => Stack.Count;

    /// <summary>Entries whose popup is no longer shown are dropped, or the back key would go dead on them.</summary>
    List<BasePopup> Stack
    {
        get
        {
            popupsAtScene.RemoveAll(popup => !popup.IsAlive() || !popup.Node.Active);
            return popupsAtScene;
        }
    }

    public static void AddPopup(BasePopup popup) => instance.IfAlive()?.Stack.Add(popup);

    /// <summary>Takes a hiding popup's own entry off, so that one shown over it stays within the back key's reach.</summary>
    public static void RemovePopup(BasePopup popup)
    {
        var stack = instance.IfAlive()?.Stack;
        if (stack?.LastOrDefault() == popup)
            RemoveLastPopup(isFromHidding: true);
        else
            stack?.Remove(popup);
    }

    /// <summary>Takes the top entry off, whoever asks, and leaves its popup as it is.</summary>
    public static void RemoveLastPopup(bool isFromHidding)
    {
        if (instance.IfAlive()?.Stack is [_, ..] stack)
            stack.RemoveAt(stack.Count - 1);
    }

    /// <summary>Hides the top popup; false when none is open.</summary>
    public static bool HideActive()
    {
        if (instance.IfAlive()?.Stack is not [.., var top])
            return false;

        top.Hide();
        return true;
    }

    public static void PlayClickSound() => SoundsPlayer.instance?.PlaySoundOneShot(instance.IfAlive()?.clickSound);

    protected override void WhenWoken() => instance = instance.IfAlive() ?? this;
}
