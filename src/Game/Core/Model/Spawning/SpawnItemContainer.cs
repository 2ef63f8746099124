/*
 * Finds the spots below a scene object and marks them with that object's place, which the spawning
 * code reads back from each spot.
 */
namespace Vantoro.Fennick;

/// <summary>Ties the placements below it to a place.</summary>
public class SpawnItemContainer : ManagedBehaviour
{
    [Authored, RuleName<INavigation>(Optional = true)] public string Navigation { get; set; } = "";

    public List<SpawnablePlacement> GetAllChildren() => GetChildren(false, ItemType.Unspecified);

    public List<SpawnablePlacement> GetChildrenWithItemType(ItemType type) => GetChildren(true, type);

    public List<SpawnablePlacement> GetChildren(bool specificType, ItemType itemType)
    {
        // A spot below an inactive parent still counts, but one switched off itself does not. The
        // place is written before the filter by type, so taken spots get it too.
        var placements = GetAllInChildren<SpawnablePlacement>(includeInactive: true).FindAll(spot => spot.SceneObject.ActiveSelf);
        placements.ForEach(spot => spot.Navigation = Navigation);
        return specificType ? placements.FindAll(spot => spot.CanSpawnItem(itemType)) : placements;
    }

    protected override void OnRegister()
    {
        base.OnRegister();
        Game.Register<SpawnItemContainer>(this);
    }
}
