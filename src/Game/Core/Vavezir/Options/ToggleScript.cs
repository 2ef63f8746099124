/*
 * Keeps an on/off state and eases a slider towards 1 or 0 to match it. A tap runs Toggle, then
 * SetStateAndStartAnimation, which updates CurrentValue, raises an event and starts Slide.
 * ForceToggleValue moves the slider alone, so a caller restoring a state sets CurrentValue as
 * well.
 */
namespace Vantoro.Fennick;

/// <summary>A switch made of a slider, which slides to its other end when tapped.</summary>
public sealed class ToggleScript : ManagedBehaviour, IPointerClickHandler
{
    [Authored, Bounds(0)] private float _animationDuration = 0.25f;
    [Authored] private Curve? _slideEase;
    [Authored] private SceneEvent onToggleOn = new();
    [Authored] private SceneEvent onToggleOff = new();
    private bool _previousValue;
    private Routine? _slide;

    /// <summary>The state; setting it raises nothing and moves nothing.</summary>
    public bool CurrentValue { get; set; }

    private Slider? _slider => Get<Slider>();

    public void SetupSliderComponent()
    {
        if (_slider is not { } slider)
        {
            Log.Error(TRVKCategory.UI, "Slider reference is not set up.", this);
            return;
        }

        slider.Feedback = Feedback.None;
        slider.Interactable = false;
    }

    public void SetupToggleComponents()
    {
        if (_slider is not null)
            SetupSliderComponent();
    }

    public void OnPointerClick(PointerEvent pointer) => Toggle();

    public void Toggle() => SetStateAndStartAnimation(!CurrentValue);

    public void SetStateAndStartAnimation(bool state)
    {
        _previousValue = CurrentValue;
        var hasChanged = state != CurrentValue;
        // Stored before the events are raised, so a listener reading CurrentValue sees the new
        // state.
        CurrentValue = state;
        if (hasChanged)
            (state ? onToggleOn : onToggleOff).Invoke();
        // Stops an unfinished slide, or two routines would write the slider's value at once.
        _slide?.Stop();
        if (_slider is { } slider)
            _slide = StartRoutine(Slide(slider, state ? 1 : 0));
    }

    public void ForceToggleValue(int value) => _slider?.Value = value > 0 ? 1 : 0;

    protected override void OnAwake()
    {
        base.OnAwake();
        SetupSliderComponent();
    }

    private IEnumerator Slide(Slider slider, float end)
    {
        var start = slider.Value;
        // With a duration of 0.25 and frames of 0.1 seconds, t is 0.4, then 0.8, and the loop
        // ends. A duration of 0 skips the loop, and its division, and lands on end at once.
        for (var elapsed = Time.Delta; elapsed < _animationDuration; elapsed += Time.Delta)
        {
            var t = elapsed / _animationDuration;
            slider.Value = Maths.Lerp(start, end, _slideEase?.Evaluate(t) ?? Maths.SmoothStep(0, 1, t));
            yield return null;
        }

        slider.Value = end;
    }
}
