/*
 * Draws lists of batches through an SDL renderer and copies finished pictures back into memory.
 * Draw picks a target, then sets the clip and edge mode for each batch ahead of its triangles.
 * TextureOf supplies the textures, made and refreshed on demand through Create and Upload, and
 * parked in the surface's Handle until Forget. Drawing without a target goes to _screen, which is
 * null, and so means the window, except inside Capture. Colours are premultiplied by alpha, and
 * Present comes last to show the window's picture.
 */
using SDL;
using static SDL.SDL3;

namespace Vroomery.Desktop;

/// <summary>Hands the engine's triangles to SDL, and keeps a texture for each surface that they use.</summary>
public sealed unsafe class SdlGraphics : IGraphics, IDisposable
{
    /// <summary>Red, green, blue and alpha, in that order in memory.</summary>
    internal static readonly SDL_PixelFormat Format = SDL_PIXELFORMAT_RGBA32;

    readonly SDL_Renderer* _renderer;

    /// <summary>Takes the window's place during <see cref="Capture"/>.</summary>
    SDL_Texture* _screen;

    internal SdlGraphics(SDL_Renderer* renderer)
    {
        _renderer = renderer;
        // Batches without a surface blend by this mode, while textured ones blend by the mode that
        // Create gives their texture.
        SDL_SetRenderDrawBlendMode(_renderer, SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED);
    }

    public string Name => SDL_GetRendererName(_renderer) ?? "";

    public void Draw(DrawList list, Surface? target)
    {
        SDL_SetRenderTarget(_renderer, target is null ? _screen : TextureOf(target));
        if (list.Background is { } colour)
            Clear(colour);

        fixed (Vertex* vertices = list.Vertices)
        fixed (int* indices = list.Indices)
            foreach (var batch in list.Batches)
            {
                Clip(batch.Clip);
                var edges = batch.Surface is { Repeats: true }
                    ? SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_WRAP
                    : SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP;
                SDL_SetRenderTextureAddressMode(_renderer, edges, edges);
                // Indices count from the batch's own first vertex, since the vertex pointer is
                // moved there. The cast needs Vertex to be laid out in memory as SDL_Vertex is.
                Check(SDL_RenderGeometry(_renderer, batch.Surface is null ? null : TextureOf(batch.Surface),
                    (SDL_Vertex*)vertices + batch.FirstVertex, batch.VertexCount, indices + batch.FirstIndex, batch.IndexCount));
            }
        Clip(null);
    }

    public byte[] Read(Surface target) => Read(TextureOf(target));

    /// <summary>
    /// With the handle gone, a surface that is drawn again gets a new texture and a whole upload.
    /// </summary>
    public void Forget(Surface surface)
    {
        if (surface.Handle is Uploaded uploaded)
            SDL_DestroyTexture(uploaded.Texture);
        surface.Handle = null;
    }

    /// <summary>What <paramref name="draw"/> would have put on the screen, as RGBA from the top row down.</summary>
    public byte[] Capture(Action draw)
    {
        _screen = Create(Screen.Width, Screen.Height, isTarget: true);
        try
        {
            draw();
            return Read(_screen);
        }
        finally
        {
            SDL_DestroyTexture(_screen);
            _screen = null;
        }
    }

    /// <summary>Waits until the window's picture is really drawn, by asking for one pixel of it.</summary>
    public void Finish()
    {
        // The read comes before Present, after which the back buffer's content can no longer be
        // relied on.
        var pixel = new SDL_Rect { w = 1, h = 1 };
        var read = SDL_RenderReadPixels(_renderer, &pixel);
        Check(read is not null);
        SDL_DestroySurface(read);
        Present();
    }

    /// <summary>
    /// SDL destroys the renderer's textures along with it, so handles still held by surfaces are
    /// useless afterwards.
    /// </summary>
    public void Dispose() => SDL_DestroyRenderer(_renderer);

    internal void WaitForMonitor() => SDL_SetRenderVSync(_renderer, 1);

    internal void Present()
    {
        SDL_SetRenderTarget(_renderer, null);
        SDL_RenderPresent(_renderer);
    }

    static void Check(bool succeeded)
    {
        if (!succeeded)
            Log.Error($"Drawing failed: {SDL_GetError()}");
    }

    void Clear(Colour colour)
    {
        // Half-transparent red, (1, 0, 0, 0.5), becomes (0.5, 0, 0, 0.5), as the premultiplied
        // blend mode expects.
        SDL_SetRenderDrawColorFloat(_renderer, colour.R * colour.A, colour.G * colour.A, colour.B * colour.A, colour.A);
        SDL_RenderClear(_renderer);
    }

    void Clip(Box? clip)
    {
        // Rounds the corners and not the size, so boxes that share an edge still meet: 10.4 to
        // 20.6 gives x 10 and width 11. A null clip lifts the limit.
        var (min, max) = (Vector2.Round(clip?.Min ?? default), Vector2.Round(clip?.Max ?? default));
        var area = new SDL_Rect { x = (int)min.X, y = (int)min.Y, w = (int)(max.X - min.X), h = (int)(max.Y - min.Y) };
        SDL_SetRenderClipRect(_renderer, clip is null ? null : &area);
    }

    SDL_Texture* TextureOf(Surface surface)
    {
        if (surface.Handle is not Uploaded uploaded)
            surface.Handle = uploaded = new(Create(surface.Width, surface.Height, surface.IsTarget));

        if (!surface.IsTarget && uploaded.Version != surface.Version)
        {
            // A new texture has no version yet and no defined content, so it takes the whole
            // surface; after that the changed box is enough.
            Upload(uploaded.Texture, surface, uploaded.Version is null ? PixelBox.Whole(surface.Width, surface.Height) : surface.Changed);
            uploaded.Version = surface.Version;
            surface.Uploaded();
        }
        return uploaded.Texture;
    }

    /// <summary>
    /// Sends the rows that hold a box of the surface's pixels, whole. Given a box narrower than the surface, read from the surface's own
    /// rows, software OpenGL put it in the garage as many pixels too far right as the box began from the left edge.
    /// </summary>
    static void Upload(SDL_Texture* texture, Surface surface, PixelBox area)
    {
        if (area.IsEmpty)
            return;

        var stride = surface.Width * Texture.BytesPerPixel;
        // Bottom is the box's first row in memory: with Bottom 20 and Height 5, rows 20 to 24 go,
        // read from 20 strides into the pixels.
        var rows = new SDL_Rect { x = 0, y = area.Bottom, w = surface.Width, h = area.Height };
        fixed (byte* pixels = surface.Pixels)
            Check(SDL_UpdateTexture(texture, &rows, (nint)(pixels + area.Bottom * stride), stride));
    }

    SDL_Texture* Create(int width, int height, bool isTarget)
    {
        var access = isTarget ? SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET : SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC;
        var texture = SDL_CreateTexture(_renderer, Format, access, width, height);
        Check(texture is not null);
        SDL_SetTextureBlendMode(texture, SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED);
        SDL_SetTextureScaleMode(texture, SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
        return texture;
    }

    byte[] Read(SDL_Texture* texture)
    {
        SDL_SetRenderTarget(_renderer, texture);
        var read = SDL_RenderReadPixels(_renderer, null);
        if (read is null)
            throw new InvalidOperationException($"A picture could not be read back: {SDL_GetError()}");

        // SDL may pad its rows up to pitch, while the result is packed: 100 by 50 pixels give 400
        // * 50 = 20,000 bytes.
        var stride = read->w * Texture.BytesPerPixel;
        var pixels = new byte[stride * read->h];
        fixed (byte* first = pixels)
            Check(SDL_ConvertPixels(read->w, read->h, read->format, read->pixels, read->pitch, Format, (nint)first, stride));
        SDL_DestroySurface(read);
        return pixels;
    }

    sealed class Uploaded(SDL_Texture* texture)
    {
        public SDL_Texture* Texture => texture;
        public int? Version { get; set; }
    }
}
