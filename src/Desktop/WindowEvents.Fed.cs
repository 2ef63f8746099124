/*
 * Builds SDL events for pointer, wheel, keys and text and passes them to Deliver. Callers give
 * points in the game's screen space, which ToWindow turns into window coordinates. FeedKey also
 * follows a key press with its text where one would be typed, which depends on the Control state
 * kept from earlier calls.
 */
using System.Text;
using SDL;
using Vantoro.Engine;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Vantoro.Desktop;

/// <summary>
/// Events made as the system makes them for a person's mouse and keys, handed on as the window's own are: a click
/// carries its place, and while a field takes text a key that writes a character also sends that character.
/// </summary>
public sealed unsafe partial class WindowEvents
{
    private bool _isControlDown;

    public void FeedMove(World world, Vector2 screenPoint)
    {
        var next = Event(SDL_EVENT_MOUSE_MOTION);
        (next.motion.x, next.motion.y) = ToWindow(screenPoint);
        Deliver(next, world);
    }

    public void FeedButton(World world, Vector2 screenPoint, bool down)
    {
        var next = Event(down ? SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EVENT_MOUSE_BUTTON_UP);
        (next.button.x, next.button.y) = ToWindow(screenPoint);
        (next.button.button, next.button.down, next.button.clicks) = ((byte)SDLButton.SDL_BUTTON_LEFT, down, 1);
        Deliver(next, world);
    }

    public void FeedScroll(World world, Vector2 notches)
    {
        var next = Event(SDL_EVENT_MOUSE_WHEEL);
        (next.wheel.x, next.wheel.y) = (notches.X, notches.Y);
        Deliver(next, world);
    }

    public void FeedKey(World world, Key key, bool down)
    {
        var next = Event(down ? SDL_EVENT_KEY_DOWN : SDL_EVENT_KEY_UP);
        (next.key.key, next.key.down) = ((SDL_Keycode)CodeOf(key), down);
        Deliver(next, world);

        // A shortcut writes nothing.
        _isControlDown = key == Key.Control ? down : _isControlDown;
        FollowTyping();
        // Asked only after the key itself is delivered and FollowTyping has run; a release, or a
        // key without a character, sends no text.
        if (down && !_isControlDown && SDL_TextInputActive(_surface.Window) && CharacterOf(key) is { } character)
            FeedText(world, character);
    }

    public void FeedText(World world, string text)
    {
        // SDL's text is a C string, hence the closing zero. The bytes are pinned only within this
        // block, so the event's pointer must not be used after Deliver returns.
        fixed (byte* bytes = Encoding.UTF8.GetBytes(text + '\0'))
        {
            var next = Event(SDL_EVENT_TEXT_INPUT);
            next.text.text = bytes;
            Deliver(next, world);
        }
    }

    private static uint CodeOf(Key key)
    {
        // Relies on the letters being consecutive in both sets: Key.C gives SDLK_A + 2.
        if (key is >= Key.A and <= Key.Z)
            return SDLK_A + (uint)(key - Key.A);
        // Keys maps codes to keys, so it is searched backwards and the first code found for the
        // key wins.
        foreach (var (code, known) in Keys)
        {
            if (known == key)
                return code;
        }

        return SDLK_UNKNOWN;
    }

    private static string? CharacterOf(Key key) => key switch
    {
        >= Key.A and <= Key.Z => ((char)('a' + (key - Key.A))).ToString(),
        Key.Space => " ",
        Key.Backquote => "`",
        _ => null,
    };

    private SDL_Event Event(SDL_EventType type)
    {
        var next = default(SDL_Event);
        next.type = (uint)type;
        next.common.timestamp = SDL_GetTicksNS();
        return next;
    }

    private (float X, float Y) ToWindow(Vector2 screenPoint)
    {
        var (size, scale) = Letterbox();
        // Measured from the centre, with y turned over because the screen's y grows upwards. With
        // a screen of 1920 by 1080, a size of 960 by 540 and a scale of 0.5, the point (0, 0)
        // lands at (0, 540), the bottom left.
        var offset = (screenPoint - Screen.Size / 2) * scale;
        return (size.X / 2f + offset.X, size.Y / 2f - offset.Y);
    }
}
