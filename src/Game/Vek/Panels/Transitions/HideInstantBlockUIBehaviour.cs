namespace Vek;

/// <summary>Takes taps from the first frame of its show to the last of its hide.</summary>
public sealed class HideInstantBlockUIBehaviour(AbstractPanel panel, float speed, CanvasGroup? group) : HideUIBehaviour(panel, speed, group)
{
    protected override void BeginShow()
    {
        base.BeginShow();
        Group.Interactable = true;
    }

    protected override void BeginHide() => Group.Alpha = 1f;

    protected override void OnCancelledEnabling() => Group.Alpha = 1f;
}
