namespace Vantoro.Engine.UI;

/// <summary>Sizes its rectangle to what its text, image or layout group would like.</summary>
public sealed class ContentFitter : LayoutController
{
    [Authored] public bool Horizontal { get; set => SetLook(ref field, value); }
    [Authored] public bool Vertical { get; set => SetLook(ref field, value); }

    internal override void Apply(Axis axis)
    {
        if (axis == Axis.Horizontal ? Horizontal : Vertical)
            RectTransform.SetSize(axis, Layout.Measure(RectTransform, axis).Preferred);
    }
}
