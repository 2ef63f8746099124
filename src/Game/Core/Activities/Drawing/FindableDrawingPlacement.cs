namespace Vantoro.Fennick;

/// <summary>Where one drawing lies from a certain day until it is found. Spawns are not saved, so it looks after its own.</summary>
public sealed class FindableDrawingPlacement : SpawnablePlacement
{
    [Authored, RuleName<GameItem>(Optional = true)] private string _drawing = "";
    [Authored] private int _fromDay;

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        GameTimeService.Instance.OnDayChanged += LeaveDrawing;
        LeaveDrawing(GameTimeService.Instance.Day);
    }

    private void LeaveDrawing(int day)
    {
        if (day >= _fromDay && !HasSpawnedItem() && !GameInventory.Player.HaveItem(_drawing)
            && FennickRules.Get<GameItem>(_drawing) is { } item)
            SpawnGameItemUtility.SpawnItem(this, item);
    }
}
