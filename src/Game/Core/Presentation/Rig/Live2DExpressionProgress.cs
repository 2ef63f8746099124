/*
 * Parses a text table of keyframes once, then turns each progress value into a column number and
 * writes that column's value for each parameter to the chosen child's rig. ReadTable makes all
 * rows equally long, so one index suits them all. UpdateProgress also calls Initialize, so
 * progress may arrive before OnStart.
 */
using System.Globalization;

namespace Vantoro.Fennick;

/// <summary>Scrubs through a table of keyframes, one line of "PARAM_NAME=0,0.5,1" for each parameter.</summary>
public sealed class Live2DExpressionProgress : AbstractLive2DProgress
{
    public sealed record MotionKeyframeData(string paramName, List<float> frameData);

    [Authored] private int _startFrame;
    [Authored] private int _maxFrame;
    [Authored] private TextAsset expression = null!;
    private List<MotionKeyframeData>? expressionData;

    public int Index { get; private set; }

    public void Initialize() => expressionData ??= ReadTable(expression.Text);

    public static List<MotionKeyframeData> ReadTable(string text)
    {
        List<MotionKeyframeData> table = [];
        // Lines that do not start with PARAM are skipped without a warning.
        foreach (var line in text.Split('\n').Where(line => line.StartsWith("PARAM", StringComparison.Ordinal)))
        {
            if (line.Split('=') is [var name, var values] && ReadFrames(values) is { } frames)
                table.Add(new(name, frames));
            else
                Log.Warning(TRVKCategory.Editor, $"Invalid line {line} when parsing motion {text}");
        }

        // Shorter rows hold their last value: beside a row of three, "0,1" becomes 0, 1, 1. A row
        // has at least one frame here, because ReadFrames rejects an empty value.
        var longest = table.Count == 0 ? 0 : table.Max(row => row.frameData.Count);
        foreach (var (_, frames) in table)
            frames.AddRange(Enumerable.Repeat(frames[^1], longest - frames.Count));
        return table;
    }

    protected override void OnStart()
    {
        Initialize();
        base.OnStart();
    }

    protected override void UpdateProgress(Live2DController rigs, float progress)
    {
        // The start frame only shortens the span and is not added to the index. Frames 10 to 30 at
        // progress 0.5 give index 10, counted from the row's first value.
        Index = (int)MathF.Round(progress * (_maxFrame - _startFrame));
        Initialize();
        foreach (var (name, frames) in expressionData!)
        {
            // Outside the table the parameter keeps what it had.
            if (Index < 0 || Index >= frames.Count)
                continue;
            rigs.UpdateParam(name, frames[Index]);
            Log.Print(TRVKCategory.Live2D, LogVerbosity.VeryVerbose, $"Expression : {name} value : {frames[Index]}");
        }
    }

    private static List<float>? ReadFrames(string values)
    {
        List<float> frames = [];
        foreach (var value in values.Split(','))
        {
            // One bad number rejects the whole line. The carriage return of a Windows line ending
            // does no harm, since parsing allows white space at the end.
            if (!float.TryParse(value, CultureInfo.InvariantCulture, out var frame))
                return null;
            frames.Add(frame);
        }

        return frames;
    }
}
