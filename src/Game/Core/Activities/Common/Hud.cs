namespace Vantoro.Fennick;

/// <summary>Clears the screen for an activity, and gives it back.</summary>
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
}
