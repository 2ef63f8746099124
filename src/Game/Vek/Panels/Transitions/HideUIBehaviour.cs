namespace Vek;

/// <summary>Fades in from nothing and out from wherever it is; the hidden object keeps running.</summary>
public class HideUIBehaviour(AbstractPanel panel, float speed, CanvasGroup? group) : FadingUIBehaviour(panel, speed, group)
{
    protected override void BeginShow()
    {
        Group.Alpha = 0f;
        Group.BlocksRaycasts = WasBlockingRaycasts;
    }
}
