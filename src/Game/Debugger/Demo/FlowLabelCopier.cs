namespace Vantoro.Fennick;

/// <summary>Hands a tap on a label of the flow viewer to the viewer, which copies the label's text.</summary>
public sealed class FlowLabelCopier : Component, IPointerClickHandler
{
    public void OnPointerClick(PointerEvent pointer) => GetInParent<FKArticyFlowPlayer>()?.CopyTargetLabel(pointer);
}
