namespace Vroomery.Engine;

/// <summary>A texture that a camera draws into. It lives on the graphics card.</summary>
public sealed class RenderTarget(int width, int height) : Texture(width, height)
{
    /// <summary>What was last drawn into it, as a plain opaque texture.</summary>
    public Texture Read()
    {
        var texture = new Texture(Width, Height);
        Renderer.Graphics?.Read(SurfaceFor(1)).CopyTo(texture.Pixels, 0);
        foreach (ref var texel in texture.Texels)
            texel = texel with { A = byte.MaxValue };
        return texture;
    }

    private protected override Surface Prepare(int level) => Level(0) ?? Keep(0, new(Width, Height) { IsTarget = true, Repeats = Repeats });
}
