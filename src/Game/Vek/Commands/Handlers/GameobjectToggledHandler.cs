namespace Vek;

/// <summary>Runs its commands each time it is switched on (and when the game has loaded), or each time it is switched off.</summary>
public sealed class GameobjectToggledHandler : AbstractHandler
{
    [Authored] private Mode _mode;

    /// <summary>Which way the switch must go.</summary>
    public enum Mode { RunOnEnable, RunOnDisable }

    protected override void OnGameLoaded() => RunIn(Mode.RunOnEnable);

    protected override void OnEnable() => RunIn(Mode.RunOnEnable);

    protected override void OnDisable() => RunIn(Mode.RunOnDisable);

    private void RunIn(Mode mode)
    {
        if (_mode == mode)
            Run();
    }
}
