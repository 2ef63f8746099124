/*
 * Colours a sprite for the current period, fading when the component is active and at once when it
 * is not. OnAwake finds the renderer, OnRegister subscribes to period changes, and OnGameLoaded
 * applies the first tint without a fade.
 */
namespace Vantoro.Fennick;

/// <summary>Tints a sprite to match the period of the day.</summary>
public sealed class DaylightSpriteTinter : AbstractDaylightTinter
{
    private SpriteRenderer? _spriteRenderer;
    private Tween? _transition;

    [Authored, Bounds(0)] public float TweenDuration { get; set; } = 3;

    /// <summary>
    /// The argument is not used: the tint comes from the PeriodOfDay property, which must already
    /// hold the new period.
    /// </summary>
    public void MajorPeriodChanged(TimeOfDayPeriod period) => UpdateLightForMajorPeriod(IsActiveAndEnabled);

    public void UpdateLightForMajorPeriod(bool playTransition)
    {
        if (playTransition)
            SetLightParametersTransition(CurrentTint);
        else
            SetLightParameters(CurrentTint);
    }

    public void SetLightParameters(Color tint)
    {
        // A fade still running would go on overwriting the colour set here.
        _transition?.Kill();
        _spriteRenderer?.Color = tint;
    }

    public void SetLightParametersTransition(Color tint)
    {
        _transition?.Kill();
        _transition = _spriteRenderer?.TweenColor(tint, TweenDuration);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        if (!TryGet(out _spriteRenderer))
            Destroy();
    }

    protected override void OnRegister()
    {
        base.OnRegister();
        GameTimeService.Instance.OnMajorPeriodChanged += MajorPeriodChanged;
    }

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        UpdateLightForMajorPeriod(false);
    }
}
