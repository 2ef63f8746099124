namespace Vantoro.Engine;

public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }

public readonly record struct Touch(Vector2 Position, TouchPhase Phase, Vector2 Delta);

/// <summary>The pointer and keys as they are this frame; the same for every reader.</summary>
public static class Input
{
    /// <summary>In screen pixels from the bottom-left.</summary>
    public static Vector2 PointerPosition => State.Position;

    /// <summary>A press that landed on an open <see cref="IInputSurface"/> is not seen here, nor its release.</summary>
    public static bool PointerDown => State.WentDown && State.KeptBy is null;

    public static bool PointerUp => State.WentUp && State.KeptBy is null;

    public static bool PointerHeld => State.IsHeld && State.KeptBy is null;

    /// <summary>
    /// When the press of <see cref="PointerDown"/> happened, on the scale of <see cref="Time.RealElapsed"/>: the moment the
    /// system stamped on it, so that a slow frame before it is seen does not move it where the system stamps a press as it
    /// happens rather than as it is read.
    /// </summary>
    public static double PointerDownAt => State.WentDownAt;

    /// <summary>When the release of <see cref="PointerUp"/> happened, as <see cref="PointerDownAt"/> is for the press.</summary>
    public static double PointerUpAt => State.WentUpAt;

    /// <summary>Whether the other mouse button went down this frame.</summary>
    public static bool SecondaryPointerDown => State.SecondaryWentDown;

    /// <summary>Wheel notches this frame; positive is away from the player.</summary>
    public static Vector2 Scroll => State.ScrollDelta;

    /// <summary>The mouse as a finger: one touch from the press to the release, none otherwise.</summary>
    public static IReadOnlyList<Touch> Touches => State.KeptBy is null ? State.Touches : [];

    public static string TypedText => State.Text;

    /// <summary>Set by a text field while it has the caret, so that shortcuts can stand aside.</summary>
    public static bool IsTyping { get => State.IsTyping; set => State.IsTyping = value; }

    /// <summary>Whether a text field or an open <see cref="IInputSurface"/> has the keyboard, so that the game's keys stand aside.</summary>
    public static bool IsKeyboardTaken => State.IsTyping || State.IsKeyboardHeld;

    /// <summary>Keeps the key just pressed from writing its character, when it has done something else, such as open a panel.</summary>
    public static void Unwrite(char character) => State.Unwrite(character);

    /// <summary>Registers a surface that, while open, keeps the pointer and keys from the game; those added later lie on top.</summary>
    public static void AddSurface(IInputSurface surface) => State.AddSurface(surface);

    public static void RemoveSurface(IInputSurface surface)
    {
        if (World.Exists)
            State.RemoveSurface(surface);
    }

    private static InputState State => World.Current.Input;

    public static bool KeyDown(Key key) => State.KeysDown.Contains(key);

    /// <summary>Like <see cref="KeyDown"/>, and again each time a held key repeats.</summary>
    public static bool KeyRepeated(Key key) => State.KeysRepeated.Contains(key);

    public static bool KeyHeld(Key key) => State.KeysHeld.Contains(key);

    public static bool KeyUp(Key key) => State.KeysUp.Contains(key);
}
