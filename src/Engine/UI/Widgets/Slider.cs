/*
 * Turns presses and drags into a number and lays out the fill and handle from it. The pointer
 * handlers set NormalizedValue, which goes through Value to SetWithoutNotify, where the number is
 * rounded, clamped and drawn. Show moves anchors only, and LateUpdate repeats it so that a changed
 * range is drawn too.
 */
using Vantoro.Engine.Rendering;

namespace Vantoro.Engine.UI;

/// <summary>A value in a range, shown by a fill and a handle that move across their parents. Given neither, it makes its own.</summary>
public class Slider : Selectable, IDragHandler
{
    [Authored] private float _value;

    public Slider() => Feedback = Feedback.Tint;

    [Authored] public RectTransform? Fill { get; set; }
    [Authored] public RectTransform? Handle { get; set; }
    [Authored("min")] public float MinValue { get; set; }
    [Authored("max")] public float MaxValue { get; set; } = 1;
    [Authored] public bool WholeNumbers { get; set; }
    [Authored] public Axis Direction { get; set; }
    [Authored] public SceneEvent<float> OnValueChanged { get; private set; } = new();

    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetWithoutNotify(value);
            if (_value != before)
                OnValueChanged.Invoke(_value);
        }
    }

    public float NormalizedValue
    {
        get => Maths.InverseLerp(MinValue, MaxValue, _value);
        // The lerp may overshoot: in a range of 10 to 20, a drag to 1.3 gives 23, which Value then
        // cuts to 20.
        set => Value = float.Lerp(MinValue, MaxValue, value);
    }

    public void SetWithoutNotify(float value)
    {
        // Rounding comes before clamping, so the bounds win: with whole numbers and a maximum of
        // 2.5, 2.6 rounds to 3 and ends as 2.5.
        _value = Math.Max(MinValue, Math.Min(MaxValue, WholeNumbers ? MathF.Round(value) : value));
        Show();
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        // On a track from -100 to 100, a pointer at 50 gives 0.75. A track without length is
        // skipped, since its size is the divisor.
        if (IsInteractable && ((Handle ?? Fill)?.Parent ?? Transform) is RectTransform track && track.Size[(int)Direction] > 0)
            NormalizedValue = ((track.FromScreen(pointer.Position) - track.Rect.Min) / track.Size)[(int)Direction];
    }

    protected override void OnEnable()
    {
        // Must come before the handle check, or a slider that builds its own handle would be taken
        // for a progress bar.
        if (Fill is null && Handle is null)
            BuildParts(RectTransform);

        // Without a handle it is a progress bar, which should not look greyed for being read-only.
        if (Handle is null)
            Feedback = Feedback.None;

        base.OnEnable();
        Show();
    }

    protected override void LateUpdate() => Show();

    private void BuildParts(RectTransform rect)
    {
        var isRow = Direction == Axis.Horizontal;
        var half = (isRow ? rect.Size.Y : rect.Size.X) / 2;
        Insets Margin(float along, float across) => isRow ? new(along, across, along, across) : new(across, along, across, along);

        rect.AddPart("Track", Margin(half * 0.6f, half * 0.6f)).AddCard(Palette.Cream, half);
        // The rail is inset by half the thickness, so that the handle, which reaches as far past
        // its anchor on both sides, stays inside the widget at either end.
        var rail = rect.AddPart("Rail", Margin(half, 0));
        Fill = rail.AddPart("Fill", Margin(half * -0.4f, half * 0.6f)).AddCard(Palette.Accent, half).RectTransform;
        Handle = rail.AddPart("Handle", Margin(-half, 0)).AddCard(Palette.Paper, half, shadow: 4).RectTransform;
    }

    private void Show()
    {
        var share = NormalizedValue;
        if (Fill is not null)
            (Fill.AnchorMin, Fill.AnchorMax) = (Fill.AnchorMin.With(Direction, 0), Fill.AnchorMax.With(Direction, share));

        if (Handle is not null)
            (Handle.AnchorMin, Handle.AnchorMax) = (Handle.AnchorMin.With(Direction, share), Handle.AnchorMax.With(Direction, share));
    }
}
