/*
 * Open and OpenUnseen are the two ways in: each sets its driver hints, starts SDL's video and then
 * calls the private constructor, which creates a hidden window and its renderer. Open goes on to
 * Reveal, which shows the window and measures it for the first time, while OpenUnseen leaves
 * Screen as it was. Show then draws one frame. Measure must follow a change of size, because the
 * engine knows the window only through Screen. Dispose ends SDL as a whole, so nothing of SDL may
 * be used after it.
 */
using SDL;
using static SDL.SDL3;

namespace Vroomery.Desktop;

/// <summary>The window and what draws into it. It keeps <see cref="Screen"/> at its size in real pixels.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    /// <summary>
    /// The density at a display scale of 1. A scale of 1.5 gives 144.
    /// </summary>
    const float PlainDpi = 96;
    const float LargestShareOfDesktop = .9f;
    const float NarrowestAspect = (float)PixelSize.NarrowWidth / PixelSize.NarrowHeight;
    const float WidestAspect = (float)PixelSize.WideWidth / PixelSize.WideHeight;
    /// <summary>
    /// The same driver is forced for the unseen window and refused for a visible one.
    /// </summary>
    const string NoDisplayDriver = "offscreen";

    readonly SDL_Window* _window;

    GameWindow(PixelSize size, SDL_WindowFlags flags)
    {
        // The window is hidden whatever flags are passed, so no half-prepared window is seen
        // before Reveal.
        _window = SDL_CreateWindow(GameInfo.Name, size.Width, size.Height, flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        // A null name leaves the choice of renderer to SDL. If the window failed, no renderer is
        // tried, and the error reported below is still that of the window.
        var renderer = _window is null ? null : SDL_CreateRenderer(_window, (byte*)null);
        if (renderer is null)
            throw new StartupException($"The window could not be opened: {SDL_GetError()}");
        Graphics = new(renderer);
    }

    public SdlGraphics Graphics { get; }

    /// <summary>Without either of these, merely asking for Wayland makes it print complaints.</summary>
    static bool MayHaveWayland =>
        (Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") ?? Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")) is not null;

    /// <param name="size">None for a size that suits the desktop.</param>
    public static GameWindow Open(PixelSize? size, bool fullscreen)
    {
        // A hint can also come from the environment. A driver chosen that way is respected: the
        // Linux list below is not set, and a driver that shows nothing is let through.
        var driverWasChosen = SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is not null;
        if (!driverWasChosen && OperatingSystem.IsLinux() && !MayHaveWayland)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,kmsdrm");

        // Left to choose, SDL may fall back on a driver that shows nothing.
        if (!StartVideo() || (!driverWasChosen && SDL_GetCurrentVideoDriver() is NoDisplayDriver or "dummy" or "evdev"))
            throw new StartupException("There is no display to open a window on.");

        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var window = new GameWindow(size is { } asked ? Shaped(asked) : SuitableSize(), flags);
        window.Reveal(fullscreen);
        return window;
    }

    /// <summary>A window that needs no display and is never seen. Its pictures are taken with <see cref="SdlGraphics.Capture"/>.</summary>
    public static GameWindow OpenUnseen(PixelSize size)
    {
        // The override priority beats a driver named in the environment. The hint has to be set
        // before the video starts, because that is when SDL picks its driver.
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, NoDisplayDriver, SDL_HintPriority.SDL_HINT_OVERRIDE);
        return StartVideo()
            ? new(size, flags: default)
            : throw new StartupException($"Nothing can be drawn: {SDL_GetError()}");
    }

    /// <summary>Draws the world and puts the picture on the screen.</summary>
    public void Show()
    {
        Renderer.DrawScreen();
        Graphics.Present();
    }

    /// <summary>
    /// The size is in the window's own units, which can be fewer than its real pixels on a dense
    /// display.
    /// </summary>
    public void Resize(PixelSize size)
    {
        SDL_SetWindowSize(_window, size.Width, size.Height);
        // SDL may apply a new size later, so this waits for it. Without the wait, Measure could
        // read the old size.
        SDL_SyncWindow(_window);
        Measure();
    }

    public void Dispose()
    {
        // The graphics were made for the window, so they go first, then the window, and SDL itself
        // last.
        Graphics.Dispose();
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    internal void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        Screen.Resize(width, height);
        Screen.Dpi = PlainDpi * SDL_GetWindowDisplayScale(_window);
    }

    /// <summary>The window counts in points from the top; the engine counts in pixels from the bottom.</summary>
    internal Vector2 ToScreen(float x, float y)
    {
        // With a density of 2 and a screen 1440 high, the point (50, 100) becomes (100, 1240).
        var density = SDL_GetWindowPixelDensity(_window);
        return new(x * density, Screen.Height - y * density);
    }

    static bool StartVideo()
    {
        // The metadata and hints come before the start because SDL reads several of them while it
        // initialises.
        SDL_SetAppMetadata(GameInfo.Name, DesktopDevice.Version, DesktopDevice.Id);
        // SDL leaves the signals for interrupting and ending the program to the .NET runtime.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        // The click that brings the window to the front also reaches the game, and with the next
        // hint a touch also arrives as mouse events.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "1");
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    static PixelSize Shaped(PixelSize asked)
    {
        // An unsuitable size is corrected and logged, not refused.
        var shaped = asked.Shaped();
        if (shaped != asked)
            Log.Info($"The window is {shaped}: it is from 4:3 to 32:9 wide, and {asked} is not.");
        return shaped;
    }

    static PixelSize SuitableSize()
    {
        var (display, usual) = (SDL_GetPrimaryDisplay(), PixelSize.Usual);
        // The display's scale can enlarge the window but never shrink it. Only the desktop's limit
        // below can bring the factor under 1.
        var scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect desktop;
        // Width and height share one factor, which keeps the shape. For a usual size of 1280 by
        // 720 on a free desktop of 1920 by 1040 at scale 2, the height decides: 0.9 * 1040 / 720 =
        // 1.3, so about 1664 by 936. If the bounds cannot be read, the display's scale stands.
        if (SDL_GetDisplayUsableBounds(display, &desktop))
            scale = Math.Min(scale, LargestShareOfDesktop * Math.Min((float)desktop.w / usual.Width, (float)desktop.h / usual.Height));
        return new((int)(usual.Width * scale), (int)(usual.Height * scale));
    }

    void Reveal(bool fullscreen)
    {
        WindowIcon.Set(_window);
        // The limits and fullscreen are set while the window is still hidden, so it need not
        // change shape in front of the player.
        SDL_SetWindowAspectRatio(_window, NarrowestAspect, WidestAspect);
        SDL_SetWindowMinimumSize(_window, PixelSize.Smallest.Width, PixelSize.Smallest.Height);
        SDL_SetWindowFullscreen(_window, fullscreen);
        SDL_ShowWindow(_window);
        Graphics.WaitForMonitor();
        // Measuring comes last, since fullscreen and the limits above can change the size that was
        // asked for.
        Measure();
    }
}
