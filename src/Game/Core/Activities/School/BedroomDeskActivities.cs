namespace Vantoro.Fennick;

/// <summary>The menu on the child's desk: drawing, hide-and-seek and homework.</summary>
public sealed class BedroomDeskActivities : Component
{
    private const string LevelProperty = "HomeworksLevel";

    private static readonly string[] _homeworkDialogues = ["FFr_13E76B46", "FFr_3BC7D8C5", "FFr_3FCCB3EC", "FFr_9DAB12E6"];

    [Authored] private DrawActivityController? _drawActivityController;
    [Authored] private SpriteMenu _menu = null!;

    public void StartDrawing()
    {
        _menu.CloseMenu();
        _drawActivityController?.StartActivity();
    }

    public void StartHideAndSeek()
    {
        _menu.CloseMenu();
        if (!ActivityService.Instance.StartActivity("HideAndSeek"))
            ActivityService.Instance.ExplainRefusal("HideAndSeek");
    }

    public void StartHomework()
    {
        _menu.CloseMenu();
        var level = GlobalProperties.Get<int>(LevelProperty);
        if (level < 0 || level >= _homeworkDialogues.Length)
        {
            Log.Warning(TRVKCategory.Activity, $" HomeworksLevel was outside of the bounds : {level}", this);
            level = 0;
        }

        var dialogues = DialogueService.Instance;
        var started = dialogues.RunArticyDialogueTechnicalName(_homeworkDialogues[level]);
        GlobalProperties.Set(LevelProperty, (level + 1) % _homeworkDialogues.Length);
        if (!started)
            return;
        ActivityService.Instance.NoteBegun("Homeworks");
        dialogues.RegisterForComplete(EndHomeworks);
    }

    /// <summary>The homework has been talked through; the time for it passes once the dialogue has closed.</summary>
    public void EndHomeworks(string message)
    {
        DialogueService.Instance.DeregisterForComplete(EndHomeworks);
        // Waited for on the service, so that a dialogue which takes the player out of the bedroom still ends the homework.
        ActivityService.Instance.StartRoutine(DialogueFollowUp.OnceClosed(() =>
        {
            ActivityService.Instance.RunActivity("Homeworks");
            IndependenceInteractionState.CarryOn(InteractionState.DoingHomeworks);
        }));
    }
}
