namespace Vantoro.Engine;

/// <summary>Something a routine can yield in order to sleep until it is done.</summary>
public interface IWaitable
{
    bool IsDone { get; }
}

/// <summary>The waits a routine can yield. They hold no progress, so one may be kept and yielded again.</summary>
public sealed class Wait
{
    private Wait(WaitKind kind, float amount = 0, Func<bool>? condition = null) => (Kind, Amount, Condition) = (kind, amount, condition);

    /// <summary>Resumes once this frame has been drawn.</summary>
    public static Wait EndOfFrame { get; } = new(WaitKind.EndOfFrame);

    public static Wait FixedStep { get; } = new(WaitKind.FixedStep);

    internal WaitKind Kind { get; }

    internal float Amount { get; }

    internal Func<bool>? Condition { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    public static Wait Frames(int count) => new(WaitKind.Frames, count);

    /// <summary>Costs no frame when the condition already holds.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, condition: condition);

    public static Wait While(Func<bool> condition) => Until(() => !condition());
}

internal enum WaitKind { Frames, Seconds, RealSeconds, Condition, FixedStep, EndOfFrame }
