namespace Vroomery.Game;

/// <summary>A button that floods the paint with one colour.</summary>
public sealed class ClearByClolor : PainterControl
{
    public Rgba _ClearColor;

    protected override void WhenClicked() => m_TintDab.Clear(_ClearColor);
}
