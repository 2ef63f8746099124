/*
 * Runs the shift's clock as a coroutine that redraws the fill and the needle each second, then
 * tells the activity handler that time is up. StartTimer begins it, or ends the shift at once if
 * SkipTimer was called beforehand. A phone interruption can cut the shift short through a
 * different handler call.
 */
namespace Vantoro.Fennick;

/// <summary>The clock of a shift, ticking once a second.</summary>
public sealed class PaperActivityTimer : Component
{
    [Authored] private Image _uiFill = null!;
    [Authored] private SceneObject _longNeedle = null!;
    [Authored] private WorkPaperActivity _activityHandler = null!;
    [Authored] private Color _startcolor;
    [Authored] private Color _middleColor;
    [Authored] private Color _endColor;
    private int _remainingDuration;
    private bool _isTimerRunning;
    private bool _skipTimer;

    [Authored, Bounds(0)] public int Duration { get; set; }
    [Authored, Bounds(0)] public int TimeLostWalkingChildToSchool { get; set; }

    public void StartTimer()
    {
        if (_skipTimer)
        {
            // The skip is used up here, so the next StartTimer runs normally.
            _skipTimer = false;
            OnEnd();
        }
        else if (!_isTimerRunning)
        {
            var timeLost = GlobalProperties.Get<bool>("WalkedChildToSchool") ? TimeLostWalkingChildToSchool : 0;
            // Only the remaining time shrinks, not Duration, so the clock starts partly filled.
            // With a Duration of 100 and 20 lost, 80 remain and elapsed begins at 0.2.
            _remainingDuration = Duration - timeLost;
            StartRoutine(Tick());
        }
    }

    public void SkipTimer() => _skipTimer = true;

    public void OnEnd()
    {
        Stop();
        _activityHandler.OnTimesUp();
        SceneObject.SetActive(false);
    }

    protected override void OnDisable() => _isTimerRunning = false;

    private IEnumerator Tick()
    {
        _isTimerRunning = true;
        _uiFill.Color = _startcolor;
        for (; _remainingDuration >= 0; _remainingDuration--)
        {
            // A Duration of 0 shows a full clock rather than dividing by zero.
            var elapsed = Duration == 0 ? 1 : 1 - Maths.Clamp01((float)_remainingDuration / Duration);
            _uiFill.FillAmount = elapsed;
            // The needle starts at 90 degrees and turns by falling angles: a quarter elapsed gives
            // 90 - 90 = 0.
            _longNeedle.Transform.Angle = 90 - (elapsed * 360);
            if (elapsed > 0.4)
            {
                _uiFill.Color = elapsed > 0.8 ? _endColor : _middleColor;
            }
            else if (elapsed > 0.3 && GlobalProperties.Get<bool>(Phone.InterruptsWorkProperty))
            {
                // Reached only between about 0.3 and 0.4 of the shift. Leaving the coroutine here
                // keeps OnEnd from also reporting that time is up.
                Stop();
                _activityHandler.OnActivityCancelledForDemo();
                yield break;
            }

            yield return Wait.Seconds(1);
        }

        OnEnd();
    }

    private void Stop()
    {
        _isTimerRunning = false;
        _uiFill.FillAmount = 0;
    }
}
