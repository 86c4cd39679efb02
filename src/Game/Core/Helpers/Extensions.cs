namespace Vroomery.Game;

public static class Extensions
{
    /// <summary>A plain copy whose pixels can be read and changed, whatever kind of texture the source is.</summary>
    public static Texture DeCompress(this Texture source)
    {
        var copy = source is RenderTarget target ? target.Read() : source.Copy();
        copy.Name = "Extensions_readableText";
        return copy;
    }
}
