namespace Vantoro.Engine;

/// <summary>
/// One stroke of the pointer, from its press to its release, in screen pixels and unscaled seconds; the seconds are those
/// between the moments the system stamped on the press and the release, not between the frames that saw them.
/// </summary>
public readonly record struct Swipe(Vector2 Delta, float Duration)
{
    public float Length => Delta.Length();

    /// <summary>Of unit length; zero for a stroke that went nowhere.</summary>
    public Vector2 Direction => Length > 1e-5f ? Delta / Length : Vector2.Zero;

    /// <summary>Pixels a second.</summary>
    public float Speed => Length / Duration;

    /// <summary>Leaning more downwards than to either side.</summary>
    public bool IsDownward => Delta.Y < 0 && MathF.Abs(Delta.Y) >= MathF.Abs(Delta.X);

    /// <summary>Leaning more to the right than up or down.</summary>
    public bool IsRightward => Delta.X > 0 && Delta.X >= MathF.Abs(Delta.Y);
}

/// <summary>
/// Follows the primary pointer and hands over each finished stroke once. A press and release seen in the same frame, or
/// a release where the press was, is no stroke: it has no length or no time, so it has no speed either.
/// </summary>
public sealed class SwipeTracker
{
    private Vector2 _start;
    private double _startTime;

    public bool IsSwiping { get; private set; }

    /// <summary>Called once a frame; true on the frame of the release of a stroke that went somewhere over some time.</summary>
    public bool Follow(out Swipe swipe)
    {
        swipe = default;
        if (Input.PointerDown)
            (_start, _startTime, IsSwiping) = (Input.PointerPosition, Input.PointerDownAt, true);
        if (!Input.PointerUp || !IsSwiping)
            return false;

        IsSwiping = false;
        swipe = new Swipe(Input.PointerPosition - _start, (float)(Input.PointerUpAt - _startTime));
        return swipe.Duration > 0 && swipe.Length > 0;
    }

    /// <summary>Forgets a stroke under way, so that its release gives nothing.</summary>
    public void Cancel() => IsSwiping = false;
}
