using Newtonsoft.Json;

namespace Vantoro.Fennick.Model;

/// <summary>Food, eaten a portion at a time.</summary>
public sealed class FoodItem : StagedItem
{
    private const string LastEatenFood = "LastEatenFood";

    /// <summary>Bites that make a portion: the plate and what is left on it show one picture for each bite taken.</summary>
    public const int BitesPerPortion = 3;

    /// <summary>The lists of pictures with one for each bite of a portion, and what each shows.</summary>
    private static readonly (string Category, string Shows)[] PerBite = [("DraggableRemaining", "the plate"), ("Empty", "what is left on the plate")];

    /// <summary>The part of today in which she last had a portion; empty before her first.</summary>
    public const string MealPeriod = "MealPeriod";

    public FoodItem() { }

    public FoodItem(FoodItemDataHolder holder) : base(holder)
    {
        FillValues(this, holder.nourishment, (int)holder.usages, holder.foodIngredient_SO.NameOrEmpty(), holder.comfort,
            holder.canEatWhenFull, holder.putDownSFX);
        FoodPreparation = holder.foodPreparation;
        HideDraggableBeforeStart = holder.hideDraggableBeforeStart;
    }

    public override ItemType ItemType => ItemType.Food;

    /// <summary>Fullness from one portion, on the scale of 0 to 100.</summary>
    [Bounds(0, 100)] public int Nourishment { get; set; }

    /// <summary>Portions that baking gives.</summary>
    [Bounds(1)] public int Usages { get; set; }

    [ItemName<FoodIngredientItem>] public string FoodIngredient { get; set; } = "";
    public string PutDownSFX { get; set; } = "";
    [Bounds(-100, 100)] public int Comfort { get; set; }
    public bool CanEatWhenFull { get; set; }
    public string FoodPreparation { get; set; } = "";
    public bool HideDraggableBeforeStart { get; set; }

    /// <summary>The last portion is gone; the empty plate stays until the inventory clears it away.</summary>
    [JsonIgnore]
    public bool IsConsumed { get; set; }

    /// <summary>Whether it is kept at home: the campfire's stock stays by the fire, out of the kitchen and the pantry's count.</summary>
    public static bool IsInPantry(GameItem item) => item is FoodItem food && !food.LabelList.Contains("CampfireIngredient");

    public static void FillValues(FoodItem item, int nourishment, int usages, string ingredient, int comfort, bool canEatWhenFull,
        string putDownSfx)
    {
        (item.Nourishment, item.Usages, item.FoodIngredient) = (nourishment, usages, ingredient);
        (item.Comfort, item.CanEatWhenFull, item.PutDownSFX) = (comfort, canEatWhenFull, putDownSfx);
    }

    public override string? GetResource() => IsConsumed ? GetEmptyResource() : base.GetResource();

    /// <summary>A list of pictures by the bite shorter or longer than a portion shows a picture twice, or one never.</summary>
    public override string? Problem() => base.Problem() ?? PerBite
        .Where(list => GetSpritesListFromCategory(list.Category) is { Count: > 0 } sprites && sprites.Count != BitesPerPortion)
        .Select(list => $"'sprites {list.Category}' has {GetSpritesListFromCategory(list.Category)!.Count} pictures, where {list.Shows} takes one for each of the "
            + $"{BitesPerPortion} bites of a portion: {(GetSpritesListFromCategory(list.Category)!.Count < BitesPerPortion ? "the last is shown again for the bites past it" : $"those past the first {BitesPerPortion} are never shown")}; give it {BitesPerPortion}")
        .FirstOrDefault();
    public string? GetEmptyResource() => SpriteAddress("Empty");
    public string? GetRemainingResource() => IsConsumed ? GetEmptyResource() : SpriteAddress("DraggableRemaining");
    public string? GetRemainingSprite(int progress) => SpriteAddress("DraggableRemaining", progress);
    public string? GetDraggingSprite(int progress) => SpriteAddress("Draggable", progress);
    public string? GetEmptySprite(int progress) => SpriteAddress("Empty", progress);

    public void Consume(float multiplier = 1f)
    {
        Nourish(multiplier);
        GameManager.Instance.ExecutionHistoryHandler.FoodEatenHistory.IncrementHistory(Name);
        TakePortion();
        GameManager.Instance.TryPlayActivityPrompt("Eat");
    }

    public void ConsumeWithoutPrompt(float multiplier = 1f)
    {
        Nourish(multiplier);
        TakePortion();
    }

    protected override void ResetCopy() => (IsConsumed, Progress) = (false, 0);

    protected override void OnPostProcess()
    {
        base.OnPostProcess();
        if (Usages < 1)
            Log.Error(TRVKCategory.GameItem, $"Item {Name} has less that 1 usages");
    }

    private void Nourish(float multiplier)
    {
        // Before the fullness moves, so that whoever hears of that knows the portion is being had.
        GlobalProperties.Set(MealPeriod, $"{GameTimeService.Instance.PeriodOfDay}", true);
        ChildProperties.AddToNeed(ChildProperties.StomachFull, (int)MathF.Round(Nourishment * multiplier, MidpointRounding.ToEven));
        if (Comfort != 0)
            ChildProperties.AddToNeed(ChildProperties.Comfort, Comfort);

        GlobalProperties.Set("LastFoodFancy", LabelList.Contains("Fancy", StringComparer.OrdinalIgnoreCase), true);
        var repeats = GlobalProperties.Get(LastEatenFood, "") == Name ? GlobalProperties.Get("RepeatFoodCount", 0) + 1 : 0;
        GlobalProperties.Set("RepeatFoodCount", repeats, true);
    }

    private void TakePortion()
    {
        Inventory ??= FennickRules.Get<GameInventory>(GameInventoryKeys.PlayerInventory);
        if (Inventory?.NumItem(this) > 1)
        {
            Inventory.RemoveItem(this, false);
        }
        else if (Inventory is not null)
        {
            IsConsumed = true;
            Inventory.MarkForRemoval(Name);
        }

        GlobalProperties.Set(LastEatenFood, Name, true);
    }
}
