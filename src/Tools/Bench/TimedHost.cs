using System.Diagnostics;
using Vantoro.Desktop;

namespace Vantoro.Tools;

/// <summary>Shows frames in the real window as fast as they come, on a stepped clock so that scripts play as they do headless.</summary>
internal sealed class TimedHost(WindowHost window, string? dataFolder = null) : HeadlessHost(dataFolder)
{
    private long _frameStart;

    /// <summary>Asked once a frame; a frame that is not drawn is not timed either.</summary>
    public Func<bool> Draws { get; set; } = () => true;

    public override bool IsHeadless => false;

    /// <summary>Called at every frame's end, drawn or not.</summary>
    public Action? EachFrame { get; init; }

    /// <summary>The longest frame since this was last cleared, not counting what a script does between frames.</summary>
    public double WorstFrameMs { get; set; }

    public static List<double> Measure(Action frame, int frames = 300)
    {
        var times = new List<double>(frames);
        for (var i = 0; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            frame();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        return times;
    }

    public override void Advance(TimeSpan span)
    {
        base.Advance(span);
        _frameStart = Stopwatch.GetTimestamp();
    }

    public override void Present()
    {
        EachFrame?.Invoke();
        window.IgnoreInput();
        if (!Draws())
            return;
        window.Present();
        WorstFrameMs = Math.Max(WorstFrameMs, Stopwatch.GetElapsedTime(_frameStart).TotalMilliseconds);
    }
}
