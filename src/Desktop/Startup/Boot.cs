namespace Vroomery.Desktop;

/// <summary>Gives the engine what it needs of this machine, and starts the game.</summary>
public static class Boot
{
    public static void Start(IDevice device, Settings settings, IGraphics graphics)
    {
        NativeHeap.ReturnLargeBlocks();
        Housekeeping.Released += NativeHeap.GiveBackFreePages;
        Device.Current = device;
        Settings.Current = settings;
        Renderer.Graphics = graphics;
        Scenes.Loaded += scene => Log.Info($"Scene \"{scene.Name}\" is open.");
        GameContent.Start();
    }
}
