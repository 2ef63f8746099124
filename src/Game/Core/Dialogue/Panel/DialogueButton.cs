/*
 * Enables the inherited Panel when a dialogue starts and disables it when one completes, while a
 * press toggles the separate dialogue panel. Both reactions depend on Listen, which registers them
 * with DialogueService.
 */
namespace Vantoro.Fennick;

/// <summary>Shows while a dialogue runs, and folds the dialogue panel away and out again.</summary>
public sealed class DialogueButton : AbstractButton
{
    [Authored] private DialoguePanel? _dialoguePanel;

    public override void Run()
    {
        SceneObject.SetActive(true);
        _dialoguePanel?.ToggleEnabled();
    }

    protected override void OnStart()
    {
        base.OnStart();
        Log.PrintIf(TRVKCategory.UI, LogVerbosity.Error, Panel is null, "Options button did not specify a panel for the button");
        Log.PrintIf(TRVKCategory.UI, LogVerbosity.Error, _dialoguePanel is null, "Options button did not specify the dialogue panel");
        // Registers at once when the service manager has finished its pulse; before that,
        // registration is left to OnGameLoaded.
        if (ServiceManager.Instance.FinishedPulse)
        {
            Listen();
        }
    }

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        Listen();
    }

    protected override void OnReset()
    {
        base.OnReset();
        // An authored panel is kept; the scene is searched just to fill an empty field.
        _dialoguePanel ??= SceneObject.FindFirst<DialoguePanel>();
    }

    private void Listen()
    {
        DialogueService.Instance.RegisterForStart(OnDialogueStart);
        DialogueService.Instance.RegisterForComplete(OnDialogueComplete);
    }

    private void OnDialogueStart() => Panel?.Enable();

    private void OnDialogueComplete(string dialogue)
    {
        Log.Info(TRVKCategory.UI, "Dialogue button disabling self, because dialogue had completed");
        Panel?.Disable();
    }
}
