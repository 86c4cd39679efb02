namespace Vroomery.Playtest;

/// <summary>This machine, except that links are noted and not opened, and that a server on the machine itself is network enough.</summary>
public sealed class PlaytestDevice(string dataFolder, string language, string graphicsName)
    : DesktopDevice(dataFolder, language, graphicsName)
{
    public List<string> OpenedLinks { get; } = [];

    protected override bool IsConnected => true;

    protected override void Open(Uri link) => OpenedLinks.Add(link.AbsoluteUri);
}
