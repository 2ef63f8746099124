/*
 * Drives its child tweens from its own time. Insert keeps the steps sorted by start and stretches
 * Duration; the base class turns the clock into calls of Show, which seeks every step already
 * begun and first resets later ones when time runs back.
 */
namespace Vantoro.Engine.Animation;

/// <summary>Tweens and callbacks laid out on one timeline. It can be added to while it plays.</summary>
public sealed class Sequence() : Tween(0, Ease.Linear)
{
    private readonly List<(float Start, Tween Tween)> _steps = [];
    private float _lastStart;
    private float _shown;

    public Sequence Append(Tween? tween) => Insert(_lastStart = Duration, tween);

    /// <summary>Starts together with the tween appended last.</summary>
    public Sequence Join(Tween? tween) => Insert(_lastStart, tween);

    public Sequence Insert(float at, Tween? tween)
    {
        if (tween is not { IsActive: true })
            return this;
        // Takes the tween out of TweenSystem's hands and stops it killing itself at its end, so it
        // can be replayed.
        tween.IsNested = true;
        // A 1 second tween delayed by 0.5 and put at 2 starts at 2.5 and ends at 3.5.
        var start = at + tween.Delay;
        _steps.Insert(_steps.FindLastIndex(step => step.Start <= start) + 1, (start, tween));
        Duration = Math.Max(Duration, start + tween.FullDuration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        _lastStart = Duration;
        Duration += Math.Max(0, seconds);
        return this;
    }

    public Sequence AppendCallback(Action? callback) => InsertCallback(_lastStart = Duration, callback);

    /// <summary>
    /// An empty sequence has no length, so its first Seek completes it and runs the callback.
    /// </summary>
    public Sequence InsertCallback(float at, Action? callback) => Insert(at, new Sequence().OnComplete(callback));

    private protected override void Begin() { }

    private protected override void Show(float progress)
    {
        var time = Maths.Clamp01(progress) * Duration;
        if (time < _shown)
            ResetStepsAfter(time);
        _shown = time;
        // Count and IsActive are read afresh because a step's callback may add steps or kill the
        // sequence.
        for (var i = 0; i < _steps.Count && IsActive && _steps[i].Start <= time; i++)
        {
            var (start, tween) = _steps[i];
            tween.Seek(time >= start + tween.FullDuration ? tween.FullDuration : time - start);
        }
    }

    private protected override void ShowStart() => ResetStepsAfter(_shown = -1);

    private protected override void Killed()
    {
        foreach (var (_, tween) in _steps.ToArray())
            tween.Kill();
    }

    private void ResetStepsAfter(float time)
    {
        // Backwards, so that of several steps on one property the earliest restores its start
        // last.
        for (var i = _steps.Count - 1; i >= 0 && _steps[i].Start > time; i--)
            _steps[i].Tween.Reset();
    }
}
