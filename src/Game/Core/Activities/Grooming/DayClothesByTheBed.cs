namespace Vantoro.Fennick;

/// <summary>
/// The day's clothes, folded at the foot of the bed while the child is in her pyjamas: a clean outfit she could put on,
/// and nothing while every day outfit is in the wash.
/// </summary>
public sealed class DayClothesByTheBed : AbstractConditionalSwitch
{
    private static readonly string[] WatchedProperties = ["LastClothingEquipped", Wardrobe.LastDayOutfit, "IsWashingClothes", "ClothesWashingIsFinished"];

    [Authored] private ItemDisplay _outfit = null!;
    private ClothingItem? _shown;

    protected override bool ConditionHolds => IsInNightwear() && (_shown = CleanDayOutfit()) is not null;

    /// <summary>
    /// The day outfit the child last wore while it is clean, as it was taken off at the foot of the bed; else the first
    /// clean one in the wardrobe's own order, so the same one waits each time.
    /// </summary>
    public static ClothingItem? CleanDayOutfit()
    {
        var clean = GameInventory.Player.ItemsByType(ItemType.Clothing).OfType<ClothingItem>().Where(piece => !Wardrobe.IsNightwear(piece)).ToList();
        var lastWorn = GlobalProperties.Get(Wardrobe.LastDayOutfit, "");
        return clean.Find(piece => piece.Name == lastWorn) ?? clean.FirstOrDefault();
    }

    protected override void Show(bool shown)
    {
        if (shown && _shown is not null && _outfit.GameItem != _shown)
            _outfit.GameItem = _shown;
        base.Show(shown);
    }

    protected override void OnGameLoaded() => ConditionWatch.NextFrame(this, () =>
    {
        foreach (var property in WatchedProperties)
            GlobalProperties.Register(property, PropertyChanged);
        ConditionsUpdated();
    });

    private static bool IsInNightwear() =>
        GameInventory.Player.GetItem(GlobalProperties.Get("LastClothingEquipped", "")) is ClothingItem worn && Wardrobe.IsNightwear(worn);
}
