/*
 * Moves a canvas group's alpha to 1 or 0 frame by frame, in a routine that PanelTransition starts
 * on the panel. Subclasses prepare the group in BeginShow or BeginHide, and Settle sets the final
 * alpha and input flags when the fade ends or, by default, when it is cancelled.
 */
namespace Vek;

/// <summary>Fades a canvas group; the kinds differ in how a fade begins.</summary>
public abstract class FadingUIBehaviour : AbstractUIBehaviour, IEnableOverTime, IDisableOverTime, IFadeable
{
    protected FadingUIBehaviour(AbstractPanel panel, float speed, CanvasGroup? group) : base(panel, group)
    {
        if (group is null) Log.Error(TRVKCategory.UI, "Fade transitions must have a canvasGroup, value was null!", panel);
        Group = group ?? panel.SceneObject.GetOrAdd<CanvasGroup>();
        FadeTime = Math.Max(0f, speed);
    }

    /// <summary>The fade's rate; 0 ends it in its first frame.</summary>
    public float FadeTime { get; }

    public override bool IsDisablingObjects => false;
    protected CanvasGroup Group { get; }
    protected virtual float FadeMultiplier => 1.5f;

    public IEnumerator Enabling(Action onComplete) => Fade(true, onComplete);

    public IEnumerator Disabling(Action onComplete) => Fade(false, onComplete);

    protected virtual void BeginShow() { }

    protected virtual void BeginHide() { }

    protected override void OnCancelledEnabling() => Settle(true);

    protected override void OnCancelledDisabling() => Settle(false);

    private IEnumerator Fade(bool show, Action onComplete)
    {
        if (show) BeginShow();
        else BeginHide();

        float target = show ? 1f : 0f;
        while (FadeTime > 0f && Group.Alpha != target)
        {
            // At a rate of 2, a frame of 0.02 s and a multiplier of 1.5 the step is 0.06, so a
            // full fade takes 17 frames. MoveTowards stops exactly on the target, which lets the
            // loop compare with !=.
            Group.Alpha = Maths.MoveTowards(Group.Alpha, target, FadeTime * Time.SmoothDelta * FadeMultiplier);
            yield return null;
        }

        Settle(show);
        if (!show && IsDisablingObjects) Owner.SetActive(false);
        // The state must be inactive before the panel is told. A hook that reaches
        // CancelUIBehaviour, as the panel's OnDisabled does, would otherwise treat the finished
        // fade as one cut short.
        onComplete();
        Completed(show);
    }

    private void Settle(bool shown)
    {
        Group.Alpha = shown ? 1f : 0f;
        Group.Interactable = shown;
        Group.BlocksRaycasts = shown && WasBlockingRaycasts;
    }
}
