/*
 * Runs one countdown that ends in Disable, started from OnStart and again from OnEnabledCompleted,
 * so the latest start decides when the panel hides.
 */
namespace Vantoro.Fennick;

/// <summary>Hides itself a fixed time after it has appeared.</summary>
public sealed class TimedSelfDisablePanel : BasicPanel
{
    [Authored, Bounds(0)] private float _delayBeforeDisable = 2.5f;

    private Routine? _disableCoroutine;

    public void StartSelfDisableCourutine()
    {
        if (_disableCoroutine is { IsRunning: true })
            Log.Warning(TRVKCategory.UI, $"TimeSelfDisablePanel {Name} already has coroutine going for ", this);
        // Stopping the earlier countdown first keeps a second one from hiding the panel too soon.
        DisableCourutineEarly();
        _disableCoroutine = Delay(_delayBeforeDisable, Disable);
    }

    public void DisableCourutineEarly()
    {
        _disableCoroutine?.Stop();
        _disableCoroutine = null;
    }

    protected override void OnStart()
    {
        base.OnStart();
        StartSelfDisableCourutine();
    }

    protected override void OnEnabledCompleted()
    {
        base.OnEnabledCompleted();
        StartSelfDisableCourutine();
    }

    protected override void OnDisabling()
    {
        base.OnDisabling();
        // A countdown left running could hide the panel shortly after it is shown again.
        DisableCourutineEarly();
    }
}
