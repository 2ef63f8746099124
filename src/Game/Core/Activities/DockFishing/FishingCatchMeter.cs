namespace Vantoro.Fennick;

/// <summary>Shows how near the float is to landing what it sits on.</summary>
public sealed class FishingCatchMeter : ManagedBehaviour
{
    [Authored] private FishingActivityController _game = null!;
    [Authored] private ProgressBar _bar = null!;

    protected override void LateUpdate() =>
        _bar.SetProgress(_game.TimeRequiredCatch > 0 ? Maths.Clamp01(_game.CatchingProgress / _game.TimeRequiredCatch) : 0);
}
