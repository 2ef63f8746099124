namespace Vek;

/// <summary>Lets taps through as soon as it starts to fade out, and switches the object off at the end.</summary>
public sealed class FadeOffUIBehaviour(AbstractPanel panel, float speed, CanvasGroup? group) : HideUIBehaviour(panel, speed, group)
{
    public override bool IsDisablingObjects => true;

    protected override void BeginHide()
    {
        Group.Alpha = 1f;
        Group.BlocksRaycasts = false;
    }
}
