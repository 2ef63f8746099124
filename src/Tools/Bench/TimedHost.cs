using System.Diagnostics;
using Vantoro.Desktop;

namespace Vantoro.Tools;

/// <summary>Shows frames in the real window as fast as they come, on a stepped clock so that scripts play as they do headless.</summary>
internal sealed class TimedHost(WindowHost window, string? dataFolder = null) : HeadlessHost(dataFolder)
{
    private long _frameStart;
    private bool _isDrawn;

    /// <summary>Asked once a frame; a frame that is not drawn is not timed either.</summary>
    public Func<bool> Draws { get; set; } = () => true;

    public override bool IsHeadless => false;

    /// <summary>Whether a drawn frame counts towards <see cref="WorstFrameMs"/>.</summary>
    public bool IsTimed { get; set; } = true;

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
        _isDrawn = Draws();
        if (_isDrawn)
            window.Present();
    }

    /// <summary>A frame lasts until its work after the picture is done too, as the next picture waits for that.</summary>
    public override void EndFrame()
    {
        if (_isDrawn && IsTimed)
            WorstFrameMs = Math.Max(WorstFrameMs, Stopwatch.GetElapsedTime(_frameStart).TotalMilliseconds);
        _isDrawn = false;
    }
}
