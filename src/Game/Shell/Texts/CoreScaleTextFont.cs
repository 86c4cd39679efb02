namespace VelmoCore.Utils.TextFix;

/// <summary>The core library's twin, which works only on the label that it is given.</summary>
public sealed class ScaleTextFont : Vroomery.Game.ScaleTextFont
{
    protected override Label? FindText() => null;
}
