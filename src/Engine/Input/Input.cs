namespace Vantoro.Engine;

public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }

public readonly record struct Touch(Vector2 Position, TouchPhase Phase, Vector2 Delta);

/// <summary>The pointer and keys as they are this frame; the same for every reader.</summary>
public static class Input
{
    /// <summary>In screen pixels from the bottom-left.</summary>
    public static Vector2 PointerPosition => State.Position;

    public static bool PointerDown => State.WentDown;

    public static bool PointerUp => State.WentUp;

    public static bool PointerHeld => State.IsHeld;

    /// <summary>Whether the other mouse button went down this frame.</summary>
    public static bool SecondaryPointerDown => State.SecondaryWentDown;

    /// <summary>Wheel notches this frame; positive is away from the player.</summary>
    public static Vector2 Scroll => State.ScrollDelta;

    /// <summary>The mouse as a finger: one touch from the press to the release, none otherwise.</summary>
    public static IReadOnlyList<Touch> Touches => State.Touches;

    public static string TypedText => State.Text;

    /// <summary>Set by a text field while it has the caret, so that shortcuts can stand aside.</summary>
    public static bool IsTyping { get => State.IsTyping; set => State.IsTyping = value; }

    private static InputState State => World.Current.Input;

    public static bool KeyDown(Key key) => State.KeysDown.Contains(key);

    /// <summary>Like <see cref="KeyDown"/>, and again each time a held key repeats.</summary>
    public static bool KeyRepeated(Key key) => State.KeysRepeated.Contains(key);

    public static bool KeyHeld(Key key) => State.KeysHeld.Contains(key);

    public static bool KeyUp(Key key) => State.KeysUp.Contains(key);
}
