/*
 * Fills the empty spots with random finds, then plays the picking before the player or lets it
 * pass elsewhere. The full start leads to a coroutine that moves the panel to one find and ends
 * the activity itself, while the start from another scene merely marks it as running. Both ways of
 * stopping put the panel back at the position saved on awake.
 */
namespace Vantoro.Fennick;

/// <summary>The child goes into the forest and picks something.</summary>
public sealed class PickUpChildActivityController : ChildActivityController
{
    private static readonly string[] Finds = ["Berries", "Mushrooms", "Toadstool"];

    [Authored] private List<SpawnablePlacement> spawnablePlacementsList = [];
    private Vector3 _initialPanelPosition;
    private List<GameItem?>? pickupItemsList;

    public override void StartChildActivity()
    {
        if (TryFillSpots())
            base.StartChildActivity();
    }

    public override void StartChildActivityInDifferentScene() => IsRunning |= TryFillSpots();

    public override void StopChildActivity()
    {
        EngineLog.Info("stopping pickup activity");
        base.StopChildActivity();
        Transform.LocalPosition = _initialPanelPosition;
    }

    public override void ForceStopChildActivity()
    {
        StopPlaying();
        // A tween left alive would go on moving the panel after its position is reset below.
        Tween.KillAll(Transform);
        spawnablePlacementsList.GetRandom(Chances.Child)?.GetInChildren<ActivityPickUp>(includeInactive: true)?.FinalizePickup();
        (IsRunning, Transform.LocalPosition) = (false, _initialPanelPosition);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        _initialPanelPosition = Transform.LocalPosition;
    }

    protected override IEnumerator ChildActivityCoroutine()
    {
        yield return Wait.Seconds(1f);
        if (spawnablePlacementsList.Random(Chances.Child).GetInChildren<PickupActivityController>() is { } find)
        {
            yield return Transform.TweenMove(find.Transform.Position, 1f);
            // The find may be gone by the end of the one-second move, hence the check before its
            // command runs.
            find.OrNull()?.ChildTweenCommand?.Run();
            yield return Wait.Seconds(2f);
        }

        StopChildActivity();
    }

    private bool TryFillSpots()
    {
        pickupItemsList ??= [.. Finds.Select(name => FennickRules.Get<GameItem>(name))];
        foreach (var spot in spawnablePlacementsList.Where(spot => !spot.HasSpawnedItem()))
        {
            if (pickupItemsList.Random(Chances.Child) is { } item)
                spot.SpawnItemAndFixReferencesForController(item);
        }

        // True means that there are spots at all, even if this call filled none because they still
        // held items.
        return spawnablePlacementsList.Count > 0;
    }
}
