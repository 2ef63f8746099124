/*
 * Wraps a FishingFloat in an activity that locks navigation while it runs. StartActivity opens the
 * panel and locks only once TryStart succeeds, and StopActivity unlocks and ends the activity.
 * FinalizeFishing settles the cast through the float.
 */
namespace Vantoro.Fennick;

/// <summary>Float fishing as an activity: one cast, which costs nothing if it is reeled in at the wrong moment.</summary>
public sealed class FishingOld : ActivityController
{
    [Authored] private FishingFloat _float = null!;
    [Authored] private UICommand? enableFishingActivityPanel;
    [Authored] private GameObjectCommand? disableActivityButton;
    [Authored] private NavigationCommand? lockNav;
    [Authored] private NavigationCommand? unlockNav;

    public override void StartActivity()
    {
        if (!TryStart())
            return;

        enableFishingActivityPanel?.Run();
        disableActivityButton?.Run();
        lockNav?.Run();
    }

    public override void StopActivity()
    {
        unlockNav?.Run();
        TryStop();
    }

    public void SetActive(bool value) => _float.IsActive = value;

    public void StartFishing() => Sfx.Play(_float.OnReelInAudio);

    public void FinalizeFishing()
    {
        _float.IsActive = false;
        // IsDown is true only while the dip is playing. Reeling in outside it cancels the activity
        // and unlocks navigation here, since StopActivity is not called on this path; a catch
        // leaves the activity running.
        if (!_float.IsDown)
        {
            CancelActivity();
            unlockNav?.Run();
        }

        _float.ReelIn();
    }

    protected override void OnStart() => _float.ScheduleDip();

    protected override void OnGameLoaded() => _float.ResetChance();

    protected override void OnResumed() => _float.ScheduleDip();

    protected override void Update() => _float.Update();
}
