/*
 * Replaces the target's anchors, pivot and offsets with authored values when ApplyOverrideValues
 * is called. The anchors and pivot are written before the offsets, because offsets are distances
 * from the anchors.
 */
namespace Vantoro.Fennick;

/// <summary>Other edges for a rectangle, for screens with a notch.</summary>
public sealed class iPhoneXOverrideRectSize : Component
{
    [Authored] private Vector2 _offsetMin;
    [Authored] private Vector2 _offsetMax;
    [Authored] private Vector2 _anchorMin;
    [Authored] private Vector2 _anchorMax;
    [Authored] private Vector2 _pivot;

    [Authored] public RectTransform? TargetRectTransform { get; set; }

    public void ApplyOverrideValues()
    {
        // With no target, an error is logged and nothing is changed.
        if (TargetRectTransform is not { } rect)
        {
            Log.Error(TRVKCategory.UI, "No TargetRectTransform is set, unable to override values for iPhoneX", this);
            return;
        }

        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (_anchorMin, _anchorMax, _pivot);
        (rect.OffsetMin, rect.OffsetMax) = (_offsetMin, _offsetMax);
    }
}
