/*
 * Keeps the requested fraction apart from the drawn one, so that a change shows on the next
 * Update. SetProgress checks the range and passes the value to SetFill, which only stores it;
 * Update then hands it to SetFillImmediate, which calls the subclass's Draw if the value differs
 * from the drawn one.
 */
namespace Vek;

/// <summary>A bar that shows the requested fraction from the next frame on. It has no show or hide transition.</summary>
public abstract class AbstractProgressBar : AbstractPanel, IProgressController
{
    [Authored] protected Image? _fillImage;
    [Authored] protected float _targetPercentage;
    [Authored] protected float _currentPercentage;
    [Authored, Bounds(0)] private float _speed;

    public float GetProgress() => _targetPercentage;

    public void SetProgress(float value)
    {
        // NaN fails both comparisons too, so it is logged and the earlier target stays.
        if (value is >= 0f and <= 1f) SetFill(value);
        else
            Log.Error(
                TRVKCategory.Utility, $"Loading bar SetProgress expects a float value as a percentage between 0 and 1, but got: {value}", this);
    }

    public void SetProgress(GameProperty value) => Log.Error(TRVKCategory.Utility, "GameProperty was null", this);

    public void SetProgress(IProgressController other) => SetProgress(other.GetProgress());

    public virtual void SetFill(float value) => _targetPercentage = value;

    public void SetFillImmediate(float value, bool forcedOverride = false)
    {
        // Update comes through here, so without this test Draw would run again while the value
        // stands still.
        if (!forcedOverride && value == _currentPercentage) return;
        _targetPercentage = _currentPercentage = value;
        Draw(value);
    }

    protected abstract void Draw(float fraction);

    protected override void OnAwake() => _fillImage ??= Get<Image>();

    protected override void OnReset() => _speed = _targetPercentage = _currentPercentage = 1f;

    protected override void Update() => SetFillImmediate(_targetPercentage);
}
