namespace Vek;

/// <summary>Fades a sprite panel in and out. The three kinds differ only in how a fade begins and ends.</summary>
public abstract class FadingSpriteBehaviour : AbstractSpriteBehaviour, IEnableOverTime, IDisableOverTime, Vek.IFadeable
{
    private const float FadeMultiplier = 1.5f;

    protected FadingSpriteBehaviour(AbstractSpritePanel panel, SpriteRendererGroup? group, float speed) : base(panel, group)
    {
        FadeTime = MathF.Max(speed, 0);
        if (group is null)
            Log.Error(TRVKCategory.UI, "Fade transitions must have a canvasGroup, value was null!", panel);
    }

    /// <summary>A speed: a whole fade takes 1 / (1.5 × this) seconds.</summary>
    public float FadeTime { get; }

    public override bool IsDisablingObjects => true;

    protected virtual bool TakesTapsWhileAppearing => false;
    protected virtual bool HidesFromCurrentAlpha => false;
    protected virtual bool DeactivatesWhenHidden => false;

    public IEnumerator Enabling(Action onComplete)
    {
        Group?.Alpha = 0;
        if (TakesTapsWhileAppearing)
            Group?.Interactable = true;
        Owner.SetActive(true);
        while (StepTowards(1))
            yield return null;
        Group?.Show(true);
        onComplete();
        Completed(true);
    }

    public IEnumerator Disabling(Action onComplete)
    {
        if (!HidesFromCurrentAlpha)
            Group?.Alpha = 1;
        while (StepTowards(0))
            yield return null;
        Group?.Show(false);
        if (DeactivatesWhenHidden)
            Owner.SetActive(false);
        onComplete();
        Completed(false);
    }

    protected override void OnCancelledEnabling() => Group?.Show(true);

    protected override void OnCancelledDisabling() => Group?.Show(false);

    private bool StepTowards(float alpha)
    {
        if (Group is null || FadeTime == 0 || Group.Alpha == alpha)
            return false;
        Group.Alpha = Maths.MoveTowards(Group.Alpha, alpha, FadeTime * Time.SmoothDelta * FadeMultiplier);
        return true;
    }
}

/// <summary>Fades, and switches the object off once it is gone.</summary>
public sealed class FadeOffSpriteBehaviour(AbstractSpritePanel panel, SpriteRendererGroup? group, float speed)
    : FadingSpriteBehaviour(panel, group, speed)
{
    protected override bool DeactivatesWhenHidden => true;
}

/// <summary>Fades out from wherever it is, and leaves the object on.</summary>
public sealed class HideSpriteBehaviour(AbstractSpritePanel panel, SpriteRendererGroup? group, float speed)
    : FadingSpriteBehaviour(panel, group, speed)
{
    public override bool IsDisablingObjects => false;
    protected override bool HidesFromCurrentAlpha => true;
}

/// <summary>Fades, taking taps from the first moment, and leaves the object on.</summary>
public sealed class HideInstantBlockSpriteBehaviour(AbstractSpritePanel panel, SpriteRendererGroup? group, float speed)
    : FadingSpriteBehaviour(panel, group, speed)
{
    protected override bool TakesTapsWhileAppearing => true;
}
