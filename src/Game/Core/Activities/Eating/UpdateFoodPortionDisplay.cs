namespace Vantoro.Fennick;

/// <summary>Shows how many portions of the food on the table are left.</summary>
public sealed class UpdateFoodPortionDisplay : ItemCounter
{
    public override void UpdateGameItem(GameItem? item)
    {
        if (item is FoodItem)
            base.UpdateGameItem(item);
        else
            Log.Error(TRVKCategory.Inventory, $"ActivityEat received item {item?.Name} to consume, but it's not FoodItem", this);
    }

    protected override int? Count(GameItem item) => Portions(item);
}
