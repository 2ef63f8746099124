/*
 * Draws the fraction kept by AbstractProgressBar on an image or a slider, as _type selects; Update
 * in the base class decides when Draw runs.
 */
namespace Vek;

/// <summary>What a <see cref="ProgressBar"/> moves.</summary>
public enum ProgressBarType
{
    Image,
    Slider,
}

/// <summary>Shows a progress as an image's fill or a slider's value.</summary>
public sealed class ProgressBar : AbstractProgressBar
{
    [Authored] private ProgressBarType _type;
    [Authored] private Slider? _slider;

    [Authored] public SceneEvent OnFilled { get; private set; } = new();
    [Authored] public SceneEvent OnEmpty { get; private set; } = new();

    protected override void OnAwake()
    {
        base.OnAwake();
        _slider ??= Get<Slider>();
        // Forced, because the authored target and current fractions may already be equal, and an
        // unforced call would then leave the image or slider undrawn.
        SetFillImmediate(_targetPercentage, forcedOverride: true);
    }

    protected override void OnRegister()
    {
        base.OnRegister();
        Game.Register(this);
    }

    protected override void Draw(float fraction)
    {
        if (_type == ProgressBarType.Slider) _slider?.Value = fraction;
        else if (_type == ProgressBarType.Image) _fillImage?.FillAmount = fraction;
        else Log.Error(TRVKCategory.Utility, $"Loading type not supported: {_type}", this);
    }
}
