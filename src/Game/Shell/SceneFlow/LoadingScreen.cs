namespace Vroomery.Game;

/// <summary>The cover over a scene that is loading. It switches every canvas off, so its own content is not on one.</summary>
public sealed class LoadingScreen : Component
{
    public static LoadingScreen? instance;

    public required Node content;

    public void Show()
    {
        LockTouches.Lock();
        SwitchCanvases(false);
        content.Active = true;
    }

    public void Hide()
    {
        LockTouches.Unlock();
        SwitchCanvases(true);
        content.Active = false;
    }

    internal static void SwitchCanvases(bool on) => Scenes.FindAll<Canvas>().ForEach(canvas => canvas.Enabled = on);

    protected override void WhenWoken() => instance = this;

    protected override void WhenStarted() => Show();
}
