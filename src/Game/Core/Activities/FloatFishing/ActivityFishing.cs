/*
 * Passes scene callbacks straight to a FishingFloat, which keeps the clock and the odds: start and
 * resume draw the next dip, loading resets the catch chance, and FinalizeFishing reels in.
 */
namespace Vantoro.Fennick;

/// <summary>Float fishing for its own sake, outside the activity service.</summary>
public sealed class ActivityFishing : ManagedBehaviour
{
    [Authored] private FishingFloat _float = null!;

    public void SetActive(bool value) => _float.IsActive = value;

    public void StartFishing() => Sfx.Play(_float.OnReelInAudio);

    public void FinalizeFishing() => _float.ReelIn();

    protected override void OnStart() => _float.ScheduleDip();

    protected override void OnGameLoaded() => _float.ResetChance();

    protected override void OnResumed() => _float.ScheduleDip();

    protected override void Update() => _float.Update();
}
