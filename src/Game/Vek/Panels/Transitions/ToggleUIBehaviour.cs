namespace Vek;

/// <summary>Switches the panel's object on and off at once.</summary>
public sealed class ToggleUIBehaviour(AbstractPanel panel, CanvasGroup? group) : AbstractUIBehaviour(panel, group)
{
    public override bool IsDisablingObjects => true;

    protected override void OnEnableRequest() => Switch(true);

    protected override void OnDisableRequest() => Switch(false);

    private void Switch(bool shown)
    {
        Owner.SetActive(shown);
        if (CanvasGroup is not null)
        {
            CanvasGroup.Interactable = shown;
            CanvasGroup.Alpha = shown ? 1f : 0f;
        }

        // Done before the hooks run, so that they may start routines on the panel or show it again.
        Forget();
        Completed(shown);
    }
}
