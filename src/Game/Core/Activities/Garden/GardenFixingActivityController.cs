/*
 * Runs one of two chores, chosen by Name, and ends it as soon as any one FixableItem below it
 * reports being fixed. StartActivity subscribes StopActivity to those items, and StopActivity
 * unsubscribes, ends the activity and restores the bottom bar. IsActivityRunning records that the
 * bar was hidden, so it is shown again once per chore.
 */
namespace Vantoro.Fennick;

/// <summary>A garden chore, cutting the grass or mending the fence, done by tapping until one thing is fixed.</summary>
public sealed class GardenFixingActivityController : SimpleActivityController
{
    private const string CutGrass = "CutGardenGrass";
    private const string FixFence = "FixGardenFence";
    private const string BrokenFenceProperty = "BrokenFence";

    [Authored] public Animator? DropdownAnimator { get; set; }
    [Authored] public SpriteButton? DropdownButton { get; set; }

    /// <summary>
    /// Gathered on first use and then kept, so placements added later are not seen.
    /// </summary>
    private List<SpawnablePlacement> Placements => field ??= GetAllInChildren<SpawnablePlacement>(true);

    private bool HasWeeds => Placements.Exists(placement => placement.HasSpawnedItem());

    public void ToggleActivity()
    {
        if (HasStartedActivity())
            CancelActivity();
        else
            StartActivity();
    }

    /// <summary>
    /// Grass needs at least one spawned weed and the fence needs its broken flag; any other name
    /// refuses to start.
    /// </summary>
    public override bool CanStartActivity() => base.CanStartActivity() && Name switch
    {
        CutGrass => HasWeeds,
        FixFence => GlobalProperties.Get<bool>(BrokenFenceProperty),
        _ => false,
    };

    public override void StartActivity()
    {
        if (!CanStartActivity())
            return;

        base.StartActivity();
        if (!HasStartedActivity())
            return;

        Hud.HideBottom(this);
        IsActivityRunning = true;
        // A cancelled chore leaves its handlers attached, so they are removed before adding;
        // otherwise one fixed item would call StopActivity more than once.
        StopListening();
        GetAllInChildren<FixableItem>().ForEach(item => item.OnItemFixed.Add(StopActivity));
    }

    public override bool CancelActivity()
    {
        if (!base.CancelActivity())
            return false;

        EndChore();
        DropdownAnimator?.SetTrigger("ToggleOpen");
        return true;
    }

    public override void StopActivity()
    {
        if (Name == FixFence)
        {
            // Clearing the flag makes CanStartActivity refuse the fence until something sets it
            // again.
            GlobalProperties.Set(BrokenFenceProperty, false);
            DropdownButton?.SetInteractable(false);
        }

        StopListening();
        TryStop();
        EndChore();
    }

    protected override void Update()
    {
        if (Name == CutGrass)
            DropdownButton?.SetInteractable(HasWeeds);
    }

    private void StopListening() => GetAllInChildren<FixableItem>(true).ForEach(item => item.OnItemFixed.Remove(StopActivity));

    private void EndChore()
    {
        if (IsActivityRunning)
            Hud.ShowBottom(this);
        IsActivityRunning = false;
    }
}
