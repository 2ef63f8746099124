/*
 * Draws a fraction as an image's fill and chooses an end cap and a colour from the stage it falls
 * in. InitializeImages derives the width of a stage from the number of sprites, and until it has
 * run UpdateUIImage uses stage 0. Draw raises OnFilled when a drawn fraction is exactly 1.
 */
namespace Vek;

/// <summary>A fill whose colour and end cap change by stages.</summary>
public sealed class LoadingBar : AbstractProgressBar
{
    [Authored] private Image? _meterMax;
    [Authored] private Sprite[] _meterMaxImages = [];
    [Authored] private Color[] _meterColors = [];

    // The share of the bar that each stage sprite covers.
    private float _sector;

    public event Action? OnFilled;

    public override void SetFill(float value)
    {
        base.SetFill(value);
        UpdateUIImage();
    }

    public void InitializeImages()
    {
        if (_meterMaxImages.Length > 0)
        {
            _sector = 1f / _meterMaxImages.Length;
            UpdateUIImage();
        }
        else Log.Error(TRVKCategory.Utility, "Loading bar meter Max Images array is empty, at least one image have to be added", this);
    }

    public void UpdateUIImage()
    {
        if (_meterMaxImages.Length == 0) return;

        // With four sprites _sector is 0.25, so 0.6 gives 2.4 and stage 2. A full bar gives 4,
        // which the clamp brings back to 3.
        int stage = _sector > 0f ? Math.Clamp((int)(_currentPercentage / _sector), 0, _meterMaxImages.Length - 1) : 0;
        if (_meterMax is not null) _meterMax.Sprite = _meterMaxImages[stage];
        // A stage without a colour of its own leaves the fill's colour as it was.
        if (_fillImage is not null && stage < _meterColors.Length)
            _fillImage.Color = _currentPercentage == 1f ? _meterColors[^1] : _meterColors[stage];
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        if (_currentPercentage == 0f) _currentPercentage = 1f;
        if (_targetPercentage == 0f) _targetPercentage = 1f;
        SetFillImmediate(_targetPercentage);
        InitializeImages();
    }

    protected override void OnRegister()
    {
        base.OnRegister();
        Game.Register(this);
    }

    protected override void Draw(float fraction)
    {
        if (_fillImage is not null) _fillImage.FillAmount = fraction;
        if (fraction == 1f)
        {
            Log.Verbose(TRVKCategory.Game, $"Maxed out bar: {SceneObject.Name}", this);
            OnFilled?.Invoke();
        }

        UpdateUIImage();
    }
}
