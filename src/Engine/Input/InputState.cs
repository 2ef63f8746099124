namespace Vantoro.Engine;

/// <summary>Queues what a host or a script does with the pointer and keys, and deals it out frame by frame.</summary>
public sealed class InputState
{
    private readonly Queue<InputEvent> _events = new();
    private readonly List<IInputSurface> _surfaces = [];

    internal InputState() { }

    private enum Kind { Move, Press, Release, SecondaryPress, Scroll, KeyPress, KeyRelease, Text }

    internal Vector2 Position { get; private set; } = new(-1);

    internal Vector2 ScrollDelta { get; private set; }

    internal bool WentDown { get; private set; }

    internal bool WentUp { get; private set; }

    internal bool IsHeld { get; private set; }

    internal bool SecondaryWentDown { get; private set; }

    /// <summary>When this frame's press and the last release happened, on the scale of the frame clock's real time.</summary>
    internal double WentDownAt { get; private set; }

    internal double WentUpAt { get; private set; }

    internal bool IsTyping { get; set; }

    /// <summary>The surface that the press being held landed on; the game behind it sees no pointer until the release.</summary>
    internal IInputSurface? KeptBy { get; private set; }

    internal bool IsKeyboardHeld
    {
        get
        {
            foreach (var surface in _surfaces)
            {
                if (surface.HoldsKeys)
                    return true;
            }

            return false;
        }
    }

    internal string Text { get; private set; } = "";

    /// <summary>A character to take out of the text that the next frame brings, where a key's own text arrives.</summary>
    private char? _unwritten;

    private double _now;

    internal List<Touch> Touches { get; } = [];

    internal HashSet<Key> KeysDown { get; } = [];

    internal HashSet<Key> KeysRepeated { get; } = [];

    internal HashSet<Key> KeysHeld { get; } = [];

    internal HashSet<Key> KeysUp { get; } = [];

    internal void AddSurface(IInputSurface surface)
    {
        if (!_surfaces.Contains(surface))
            _surfaces.Add(surface);
    }

    internal void RemoveSurface(IInputSurface surface)
    {
        _surfaces.Remove(surface);
        if (KeptBy == surface)
            KeptBy = null;
    }

    public void Move(Vector2 screenPoint) => _events.Enqueue(new(Kind.Move, screenPoint));

    /// <summary>A press that happened at the start of the frame that takes it.</summary>
    public void Press() => _events.Enqueue(new(Kind.Press));

    /// <summary>A press at the moment the system stamped on it, on the scale of <see cref="Time.RealElapsed"/>.</summary>
    public void Press(double at) => _events.Enqueue(new(Kind.Press, At: at));

    public void Release() => _events.Enqueue(new(Kind.Release));

    /// <summary>A release at the moment the system stamped on it, on the scale of <see cref="Time.RealElapsed"/>.</summary>
    public void Release(double at) => _events.Enqueue(new(Kind.Release, At: at));

    /// <summary>The other mouse button, which only opens menus; it is no touch.</summary>
    public void SecondaryPress() => _events.Enqueue(new(Kind.SecondaryPress));

    public void Scroll(Vector2 notches) => _events.Enqueue(new(Kind.Scroll, notches));

    public void PressKey(Key key) => _events.Enqueue(new(Kind.KeyPress, Key: key));

    public void ReleaseKey(Key key) => _events.Enqueue(new(Kind.KeyRelease, Key: key));

    public void Type(string text) => _events.Enqueue(new(Kind.Text, Text: text));

    /// <summary>A move, a press and a release; it takes two frames.</summary>
    public void Tap(Vector2 screenPoint)
    {
        Move(screenPoint);
        Press();
        Release();
    }

    internal void ReleaseAll()
    {
        Release();
        foreach (var key in KeysHeld)
            ReleaseKey(key);
    }

    /// <param name="now">The frame's real time, which no press or release of the frame can come after.</param>
    internal void BeginFrame(double now)
    {
        _now = now;
        var previous = Position;
        (WentDown, WentUp, SecondaryWentDown, ScrollDelta, Text) = (false, false, false, Vector2.Zero, "");
        KeysDown.Clear();
        KeysRepeated.Clear();
        KeysUp.Clear();

        // A frame ends at a press or a release, so that neither is lost and each is seen where it happened.
        var more = true;
        while (more && _events.TryDequeue(out var next))
            more = Apply(next);
        if (_unwritten is { } character)
            (_unwritten, Text) = (null, Without(Text, character));

        if (WentDown)
            KeptBy = SurfaceAt(Position);
        else if (!IsHeld && !WentUp)
            KeptBy = null;

        Touches.Clear();
        var phase = WentDown ? TouchPhase.Began : WentUp ? TouchPhase.Ended : Position == previous ? TouchPhase.Stationary : TouchPhase.Moved;
        if (IsHeld || WentUp)
            Touches.Add(new Touch(Position, phase, WentDown ? Vector2.Zero : Position - previous));
    }

    /// <summary>
    /// Keeps a key that did something else from also writing its character: out of this frame's text, or else out of the
    /// next frame's, as the window hands a key's text in after the key.
    /// </summary>
    internal void Unwrite(char character)
    {
        if (Text.Contains(character))
            Text = Without(Text, character);
        else
            _unwritten = character;
    }

    private static string Without(string text, char character) => text.IndexOf(character) is var index and >= 0 ? text.Remove(index, 1) : text;

    private IInputSurface? SurfaceAt(Vector2 point)
    {
        // The last added lies on top.
        for (var i = _surfaces.Count - 1; i >= 0; i--)
        {
            if (_surfaces[i].Covers(point))
                return _surfaces[i];
        }

        return null;
    }

    /// <returns>Whether this frame can take more events.</returns>
    private bool Apply(InputEvent next)
    {
        switch (next.Kind)
        {
            case Kind.Move:
                Position = next.Vector;
                break;
            case Kind.Press when !IsHeld:
                WentDown = IsHeld = true;
                WentDownAt = Math.Clamp(next.At ?? _now, WentUpAt, _now);
                return false;
            case Kind.Release when IsHeld:
                (WentUp, IsHeld) = (true, false);
                WentUpAt = Math.Clamp(next.At ?? _now, WentDownAt, _now);
                return false;
            case Kind.SecondaryPress:
                SecondaryWentDown = true;
                return false;
            case Kind.Scroll:
                ScrollDelta += next.Vector;
                break;
            case Kind.KeyPress:
                KeysRepeated.Add(next.Key);
                if (KeysHeld.Add(next.Key))
                    KeysDown.Add(next.Key);

                // Letters and modifiers pass, or fast typing would lag behind; editing keys keep their place among the text.
                return next.Key is < Key.Space or Key.Shift or Key.Control && !KeysHeld.Contains(Key.Control);
            case Kind.KeyRelease when KeysHeld.Remove(next.Key):
                KeysUp.Add(next.Key);
                break;
            case Kind.Text:
                Text += next.Text;
                break;
        }

        return true;
    }

    private readonly record struct InputEvent(Kind Kind, Vector2 Vector = default, Key Key = Key.None, string? Text = null, double? At = null);
}
