/*
 * Gives a window its icon from the game's art, turned upright through a temporary SDL surface.
 */
using SDL;
using static SDL.SDL3;

namespace Vroomery.Desktop;

static unsafe class WindowIcon
{
    public static void Set(SDL_Window* window)
    {
        // The flip below writes into these very pixels, as SDL_CreateSurfaceFrom makes no copy of
        // them.
        var picture = Art.Of("ui/icon")["icon"].Texture.Copy();
        var stride = picture.Width * Texture.BytesPerPixel;
        fixed (byte* pixels = picture.Pixels)
        {
            var icon = SDL_CreateSurfaceFrom(picture.Width, picture.Height, SdlGraphics.Format, (nint)pixels, stride);
            // A texture's rows go from the bottom up.
            SDL_FlipSurface(icon, SDL_FlipMode.SDL_FLIP_VERTICAL);
            SDL_SetWindowIcon(window, icon);
            SDL_DestroySurface(icon);
        }
    }
}
