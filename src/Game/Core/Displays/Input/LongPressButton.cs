/*
 * A press starts a delayed call to Held, and lifting the pointer or leaving the button stops it.
 * If the delay runs out first, Held sets a flag and raises OnHeld, and OnPointerClick then drops
 * the click.
 */
namespace Vantoro.Fennick;

/// <summary>A button that tells a tap from a hold; a hold is not also a click.</summary>
public sealed class LongPressButton : Button
{
    [Authored, Bounds(0)] private float _holdSeconds = 0.6f;
    private Routine? _hold;
    private bool _wasHeld;

    [Authored] public SceneEvent OnHeld { get; private set; } = new();

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        // Cleared on each press, so an earlier hold does not swallow the next tap.
        _wasHeld = false;
        if (Interactable)
            _hold = Delay(_holdSeconds, Held);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        _hold?.Stop();
    }

    public override void OnPointerExit(PointerEvent pointer)
    {
        base.OnPointerExit(pointer);
        _hold?.Stop();
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (!_wasHeld)
            base.OnPointerClick(pointer);
    }

    private void Held()
    {
        _wasHeld = true;
        OnHeld.Invoke();
    }
}
