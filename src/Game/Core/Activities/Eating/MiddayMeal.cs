namespace Vantoro.Fennick;

/// <summary>
/// A noon that the clock is moved over, as the shift's end moves it to the afternoon, still has her lunch in it: a packed one
/// from the larder, eaten as a meal at the table is, and said; with nothing fit to pack she goes without, and that is said
/// too, so that she is fed once they are home rather than missing it unseen.
/// </summary>
public static class MiddayMeal
{
    public const string PackedNote = "PackedLunch";
    public const string MissedNote = "NoPackedLunch";

    /// <summary>Whether running an activity now moves the clock from before the noon to past it.</summary>
    public static bool IsPassedOverBy(Activity activity) =>
        GameTimeService.Instance.PeriodOfDay is TimeOfDayPeriod.Morning && activity.MovesClockTo is TimeOfDayPeriod.Afternoon or TimeOfDayPeriod.Evening;

    public static void HadWhileAway()
    {
        if (!Restrictions.Child.Hungry())
            return;

        var lunch = GameInventory.Player.SortedItems.OfType<FoodItem>().FirstOrDefault(food => !food.IsConsumed);
        lunch?.ConsumeWithoutPrompt();
        GameInventory.Player.RemoveMarkedItems();
        // Had at the noon, though the clock has moved on by now: the afternoon's meal is still asked for in the afternoon.
        if (lunch is not null)
            GlobalProperties.Set(FoodItem.MealPeriod, $"{TimeOfDayPeriod.Noon}", true);
        Hud.ShowOnTaskBar(lunch is null ? MissedNote : PackedNote);
    }
}
