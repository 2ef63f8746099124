/*
 * Turns the window's queued SDL events into calls on the world, its input and the app.
 * WindowHost.Step calls Pump before the world steps, so a frame sees the input that came before
 * it. Pump first matches SDL's text input to the game's typing state, then polls until the queue
 * is empty, passing each event to Deliver. Deliver translates keys, pointer positions and
 * timestamps through the helpers below it.
 */
using SDL;
using Vantoro.Engine;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Vantoro.Desktop;

/// <summary>Hands the window's events to the world.</summary>
public sealed unsafe partial class WindowEvents
{
    /// <summary>
    /// Several codes may share one Key: both Enter keys do, and the GUI keys count as Control.
    /// Letters are absent because KeyOf works them out.
    /// </summary>
    private static readonly (uint Code, Key Key)[] Keys =
    [
        (SDLK_SPACE, Key.Space), (SDLK_RETURN, Key.Enter), (SDLK_KP_ENTER, Key.Enter), (SDLK_ESCAPE, Key.Escape),
        (SDLK_TAB, Key.Tab), (SDLK_BACKSPACE, Key.Backspace), (SDLK_DELETE, Key.Delete), (SDLK_HOME, Key.Home),
        (SDLK_END, Key.End), (SDLK_LEFT, Key.Left), (SDLK_RIGHT, Key.Right), (SDLK_UP, Key.Up), (SDLK_DOWN, Key.Down),
        (SDLK_LSHIFT, Key.Shift), (SDLK_RSHIFT, Key.Shift), (SDLK_LCTRL, Key.Control), (SDLK_RCTRL, Key.Control),
        (SDLK_LGUI, Key.Control), (SDLK_RGUI, Key.Control), (SDLK_GRAVE, Key.Backquote), (SDLK_F1, Key.F1),
        (SDLK_F2, Key.F2), (SDLK_F3, Key.F3),
    ];

    private readonly WindowSurface _surface;
    /// <summary>
    /// What SDL was last asked for, so that text input is started or stopped only when the typing
    /// state changes.
    /// </summary>
    private bool _takingText;

    internal WindowEvents(WindowSurface surface) => _surface = surface;

    internal void Pump(World world)
    {
        FollowTyping();
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Deliver(next, world);
    }

    // Asked for only while a field has the caret, so input methods stay out of the way.
    private void FollowTyping()
    {
        if (_takingText != Input.IsTyping)
            _ = (_takingText = Input.IsTyping) ? SDL_StartTextInput(_surface.Window) : SDL_StopTextInput(_surface.Window);
    }

    private static Key KeyOf(SDL_Keycode code)
    {
        // Relies on Key's letters running from A in alphabetical order: SDLK_C is 2 past SDLK_A,
        // so it gives Key.A + 2.
        if ((uint)code is >= SDLK_A and <= SDLK_Z)
            return Key.A + (int)((uint)code - SDLK_A);
        foreach (var (known, key) in Keys)
        {
            if (known == (uint)code)
                return key;
        }

        return Key.None;
    }

    private void Deliver(in SDL_Event next, World world)
    {
        var input = world.Input;
        // An event that matches no case is dropped.
        switch (next.Type)
        {
            case SDL_EVENT_QUIT:
                App.Quit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                world.SetFocused(next.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED:
                world.SetPaused(next.Type == SDL_EVENT_WINDOW_MINIMIZED);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                input.Move(ToScreen(next.motion.x, next.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // Moves the pointer first, so that the press lands where the button went down.
                input.Move(ToScreen(next.button.x, next.button.y));
                input.Press(HappenedAt(next.common.timestamp));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_RIGHT:
                input.SecondaryPress();
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Release(HappenedAt(next.common.timestamp));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.Scroll(new Vector2(next.wheel.x, next.wheel.y));
                break;
            case SDL_EVENT_KEY_DOWN:
                input.PressKey(KeyOf(next.key.key));
                break;
            case SDL_EVENT_KEY_UP:
                input.ReleaseKey(KeyOf(next.key.key));
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.Type(next.text.GetText() ?? "");
                break;
        }
    }

    /// <summary>
    /// An event's own moment on the game's real clock: it is as much older than now as the system's stamp says, however
    /// long the frames before it took to come round to it.
    /// </summary>
    private static double HappenedAt(ulong stampNs)
    {
        // The stamps are unsigned, so one later than now would wrap to a huge age; it counts as 0
        // instead. A stamp 16,000,000 ns old gives 0.016 s.
        var age = SDL_GetTicksNS() is var now && now > stampNs ? (now - stampNs) / 1e9 : 0;
        return Time.RealNow - age;
    }

    /// <summary>Undoes the letterbox, and turns y upwards.</summary>
    private Vector2 ToScreen(float x, float y)
    {
        var (size, scale) = Letterbox();
        // Measured from the centre, which both share. For a 1280 by 720 screen in a 1600 by 1000
        // window the scale is 1.25, so (0, 50) becomes (0, 720). Points on the bars fall outside
        // the screen, unclamped.
        return Screen.Size / 2 + new Vector2(x - size.X / 2f, size.Y / 2f - y) / scale;
    }

    private (Vector2 Size, float Scale) Letterbox()
    {
        int width, height;
        SDL_GetWindowSize(_surface.Window, &width, &height);
        // The smaller ratio lets the whole screen fit.
        return (new Vector2(width, height), MathF.Min((float)width / Screen.Width, (float)height / Screen.Height));
    }
}
