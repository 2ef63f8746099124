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
        ActivityService.Instance.StartActivity("HideAndSeek");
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

        DialogueFollowUp.TryRun(
            dialogues => dialogues.RunArticyDialogueTechnicalName(_homeworkDialogues[level]),
            () => ActivityService.Instance.RunActivity("Homeworks"));
        GlobalProperties.Set(LevelProperty, (level + 1) % _homeworkDialogues.Length);
    }
}
