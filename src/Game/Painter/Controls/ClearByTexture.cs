namespace Vroomery.Game;

/// <summary>A button that takes all paint off again.</summary>
public sealed class ClearByTexture : PainterControl
{
    protected override void WhenClicked() => m_TintDab.Clear();
}
