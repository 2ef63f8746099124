namespace Vantoro.Engine;

/// <summary>Frame time, game time and the wall clock, all taken from the host.</summary>
public static class Time
{
    public const float FixedDelta = 1f / 30;

    /// <summary>Scaled seconds since the last frame; the fixed step inside a fixed update.</summary>
    public static float Delta => Clock.InFixedStep ? FixedDelta : Clock.Delta;

    public static float UnscaledDelta => Clock.UnscaledDelta;

    public static float SmoothDelta => Clock.SmoothDelta;

    /// <summary>0 pauses the game; routines still step.</summary>
    public static float Scale { get => Clock.Scale; set => Clock.Scale = Math.Max(0, value); }

    public static float Elapsed => (float)Clock.Elapsed;

    public static float RealElapsed => (float)Clock.RealElapsed;

    /// <summary>The real time at this moment, on the scale of <see cref="RealElapsed"/>; read between frames, it runs ahead of it.</summary>
    public static double RealNow => Clock.RealNow;

    public static int FrameCount => Clock.FrameCount;

    public static DateTime Now => Provider.GetLocalNow().DateTime;

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    /// <summary>The host's time, with timers that fire on the game thread.</summary>
    public static TimeProvider Provider => Clock;

    private static FrameClock Clock => World.Current.Clock;

    public static Task Delay(int milliseconds, CancellationToken cancellation = default) =>
        Delay(TimeSpan.FromMilliseconds(milliseconds), cancellation);

    public static Task Delay(TimeSpan delay, CancellationToken cancellation = default) => Task.Delay(delay, Provider, cancellation);

    public static Task NextFrame() => Delay(1);
}
