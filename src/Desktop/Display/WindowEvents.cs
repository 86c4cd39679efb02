using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Vroomery.Desktop;

/// <summary>Tells the engine what happens to the window. SDL reports the first finger on a touch screen as the mouse.</summary>
public static unsafe class WindowEvents
{
    /// <summary>A very short click can come twice under a window manager that replays presses. No hand presses again this soon.</summary>
    const ulong EchoNanoseconds = 20_000_000;

    static ulong _releasedAt;

    public static void PassOn(GameWindow window)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            PassOn(next, window);
    }

    /// <summary>Sleeps until there is something to pass on.</summary>
    public static void Await(TimeSpan atMost) => SDL_WaitEventTimeout(null, (int)atMost.TotalMilliseconds);

    static void PassOn(in SDL_Event news, GameWindow window)
    {
        switch (news.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN when news.button.Button == SDLButton.SDL_BUTTON_LEFT:
                if (news.button.timestamp >= _releasedAt + EchoNanoseconds)
                    Input.Press(window.ToScreen(news.button.x, news.button.y));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Input.Move(window.ToScreen(news.motion.x, news.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when news.button.Button == SDLButton.SDL_BUTTON_LEFT:
                _releasedAt = news.button.timestamp;
                Input.Release();
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.TurnWheel(window.ToScreen(news.wheel.mouse_x, news.wheel.mouse_y), news.wheel.y);
                break;
            case SDL_EVENT_KEY_DOWN when news.key.key == SDL_Keycode.SDLK_ESCAPE && !news.key.repeat:
                Input.Back();
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
                window.Measure();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                World.SetFocus(news.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                World.SetFocus(false);
                World.SetPaused(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                World.SetPaused(false);
                break;
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                World.Quit();
                break;
        }
    }
}
