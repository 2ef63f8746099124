namespace Vantoro.Fennick;

/// <summary>Clears the screen for an activity, and gives it back; says what came of it.</summary>
public static class Hud
{
    public static void Hide(Component invoker)
    {
        HideBottom(invoker);
        GameEventService.Fire("UIPanel/HideTopPanel", invoker);
    }

    public static void Show(Component invoker)
    {
        ShowBottom(invoker);
        ShowTop(invoker);
    }

    public static void HideBottom(Component invoker) => GameEventService.Fire("UIPanel/HideBottomPanel", invoker);

    public static void ShowBottom(Component invoker) => GameEventService.Fire("UIPanel/ShowBottomPanel", invoker);

    public static void ShowTop(Component invoker) => GameEventService.Fire("UIPanel/ShowTopPanel", invoker);

    public static void QueueTutorial(string name) => Game.Find<UpperPanel>()?.QueueNotification<TutorialNotification>(name);

    public static void QueueNote(string name) => Game.Find<NotePanel>()?.QueueNotification<NoteNotification>(name);

    public static void ShowOnTaskBar(string noteName) => Game.Find<VavezirTaskNotification>()?.ShowNoteNotification(noteName);

    /// <summary>
    /// Says on the task bar what a game has just put in the basket, by the names the player knows the things by, so that
    /// its end is more than a picture flying to the corner. What is not yet a meal is said to wait at the kitchen counter, as
    /// the basket's count of portions does not grow by it.
    /// </summary>
    public static void TellWhatCameOfIt(IEnumerable<string> itemNames)
    {
        var came = itemNames.Distinct().Select(static name => FennickRules.Get<GameItem>(name))
            .Where(static item => item?.ShownName is { Length: > 0 }).ToList();
        foreach (var group in came.GroupBy(static item => item is FoodIngredientItem ? ToBake : IntoTheBasket))
        {
            Game.Find<VavezirTaskNotification>()?.ShowOutcome(
                LocalizationService.Format(group.Key, string.Join(", ", group.Select(static item => item!.ShownName))));
        }
    }

    /// <summary>Says on the task bar, next, what came of what the player has just done.</summary>
    public static void SayOutcome(string textKey) => Game.Find<VavezirTaskNotification>()?.ShowOutcome(LocalizationService.GetText(textKey));

    private const string IntoTheBasket = "Activity.IntoTheBasket";
    private const string ToBake = "Activity.ToBake";
}
