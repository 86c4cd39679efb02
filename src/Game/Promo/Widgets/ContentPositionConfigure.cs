namespace Vroomery.Game;

/// <summary>Brings a list back to its top whenever it is shown, once it has been filled.</summary>
public sealed class ContentPositionConfigure : Component
{
    /// <summary>Anchored to the top of its viewport.</summary>
    public UiRect content = null!;

    bool _isInit;

    public UiRect Content => content;

    public void ConfigureCurrentPositionToContent()
    {
        _isInit = true;
        Canvas.ArrangeTree(content.Node);
        content.Offset = new(0, -content.Bounds.Max.Y);
    }

    protected override void WhenEnabled()
    {
        if (_isInit)
            ConfigureCurrentPositionToContent();
    }
}
