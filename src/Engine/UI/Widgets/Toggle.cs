/*
 * Flips a stored bool on a click and shows it by a mark, or by a knob that slides along a switch.
 * IsOn notifies listeners of a change, SetWithoutNotify does not; neither moves the knob, which
 * LateUpdate brings towards the stored state frame by frame.
 */
using Vantoro.Engine.Rendering;

namespace Vantoro.Engine.UI;

/// <summary>On or off. With no graphic of its own and no mark, it draws itself as a switch.</summary>
public class Toggle : Selectable, IPointerClickHandler
{
    [Authored] private bool _isOn;
    [Authored] private Image? _knob;

    /// <summary>Shown while the toggle is on.</summary>
    [Authored("graphic")] public Graphic? Mark { get; set; }
    [Authored] public SceneEvent<bool> OnValueChanged { get; private set; } = new();

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (value == _isOn)
                return;

            SetWithoutNotify(value);
            OnValueChanged.Invoke(value);
        }
    }

    public void SetWithoutNotify(bool isOn)
    {
        _isOn = isOn;
        Mark?.Enabled = isOn;
    }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
            IsOn = !IsOn;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // The card added here becomes the target graphic, so enabling again does not build a
        // second switch.
        if (Mark is null && TargetGraphic is null)
        {
            var (rect, half) = (RectTransform, RectTransform.Size.Y / 2);
            rect.AddCard(Palette.Cream, half);
            // At a height of 40 the knob is 26 wide and 26 high, and stands 7 from the edge at
            // either end.
            _knob = rect.AddPart("Rail", new Insets(half, 7, half, 7))
                .AddPart("Knob", Vector2.Zero, Vector2.UnitY, new Insets(7 - half, 0, 7 - half, 0)).AddCard(Palette.Paper, half, shadow: 3);
        }

        SetWithoutNotify(_isOn);
        // A step of 1 covers the whole way, so the knob starts in place without sliding.
        Slide(1);
    }

    /// <summary>
    /// The full slide takes an eighth of a second, in unscaled time so that it also runs while game
    /// time is slowed or stopped.
    /// </summary>
    protected override void LateUpdate() => Slide(Time.UnscaledDelta * 8);

    private void Slide(float step)
    {
        if (_knob?.RectTransform is not { } knob)
            return;

        var x = Maths.MoveTowards(knob.AnchorMin.X, _isOn ? 1 : 0, step);
        (knob.AnchorMin, knob.AnchorMax) = (new Vector2(x, 0), new Vector2(x, 1));
        TargetGraphic?.Color = Color.Lerp(Palette.Cream, Palette.Accent, x);
    }
}
