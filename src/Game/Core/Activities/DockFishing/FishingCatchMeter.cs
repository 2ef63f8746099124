namespace Vantoro.Fennick;

/// <summary>Shows how near the float is to landing what it sits on.</summary>
public sealed class FishingCatchMeter : ManagedBehaviour
{
    [Authored] private FishingActivityController _game = null!;
    [Authored] private Slider _bar = null!;

    protected override void LateUpdate() => _bar.Value = _game.TimeRequiredCatch > 0 ? _game.CatchingProgress / _game.TimeRequiredCatch : 0;
}
