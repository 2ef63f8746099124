/*
 * Runs timed waits and other routines for a component, and lets a pause hold some of them.
 * AfterSeconds and WaitForSeconds start CountDown directly, so they run on through a pause of the
 * component. PauseForSeconds and StartPausableCoroutine wrap the routine in RunUnlessPaused, which
 * does not advance it while IsCoroutinePaused is set. Paused and Resumed change that flag through
 * PauseCoroutine and ResumeCoroutine.
 */
namespace Vek;

public abstract partial class ManagedBehaviour
{
    private bool _wasAlreadyPaused;

    public bool IsCoroutineActive { get; protected set; }
    public bool IsCoroutinePaused { get; private set; }
    public bool IsCoroutineStopped { get; protected set; }
    public float PausedDeltaTime => IsCoroutinePaused ? 0f : Time.Delta;

    public virtual void PauseCoroutine()
    {
        Log.PrintIf(TRVKCategory.Game, LogVerbosity.Warning, IsCoroutinePaused, "Coroutine was already paused, will not restart after resume");
        // Read before the next line overwrites the flag. Only one earlier pause is remembered, so
        // a third pause still takes just two resumes.
        _wasAlreadyPaused = IsCoroutinePaused;
        IsCoroutinePaused = true;
    }

    /// <summary>A component that was paused twice takes two resumes.</summary>
    public virtual void ResumeCoroutine()
    {
        IsCoroutinePaused = _wasAlreadyPaused;
        _wasAlreadyPaused = false;
    }

    public Routine WaitForSeconds(float seconds, Func<bool>? breakOut = null) => AfterSeconds(seconds, null, breakOut);

    /// <summary>The callback also runs when <paramref name="breakOut"/> cuts the wait short.</summary>
    public Routine AfterSeconds(float seconds, Action? callback, Func<bool>? breakOut = null) =>
        StartRoutine(CountDown(seconds, callback, breakOut));

    /// <summary>A wait in which no time passes while this component is paused.</summary>
    public Routine PauseForSeconds(float seconds) => StartPausableCoroutine(CountDown(seconds, null, null));

    public Routine StartPausableCoroutine(IEnumerator coroutine) => StartRoutine(RunUnlessPaused(coroutine));

    public IEnumerator WaitForSaveLoading()
    {
        while (!GameManager.Instance.GameStateSaveLoadHandler.HasFinishedModifyingProperties)
            yield return null;
        GameLoaded();
    }

    /// <summary>
    /// With 1 second and frames of 0.4, the remainder goes 0.6, 0.2, -0.2, and the callback runs on
    /// the step after that. Zero or less runs the callback on the first step, without asking
    /// breakOut.
    /// </summary>
    private static IEnumerator CountDown(float seconds, Action? callback, Func<bool>? breakOut)
    {
        while (seconds > 0f)
        {
            seconds -= Time.Delta;
            if (breakOut?.Invoke() == true)
                break;
            yield return null;
        }

        callback?.Invoke();
    }

    private IEnumerator RunUnlessPaused(IEnumerator coroutine)
    {
        // Ties the inner routine to this wrapper: when the wrapper ends or is disposed of midway,
        // the inner routine's finally blocks run as well.
        using var finallyBlocks = coroutine as IDisposable;
        while (true)
        {
            while (IsCoroutinePaused)
            {
                if (IsCoroutineStopped)
                    yield break;
                yield return null;
            }

            if (!coroutine.MoveNext())
                yield break;
            yield return coroutine.Current;
        }
    }
}
