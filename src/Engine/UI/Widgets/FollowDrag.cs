namespace Vantoro.Engine.UI;

/// <summary>Lets the pointer carry its object about.</summary>
public sealed class FollowDrag : Component, IDragHandler
{
    public void OnDrag(PointerEvent pointer) => Transform.Position = Transform.TransformPoint(Transform.FromScreen(pointer.Position).WithZ(0));
}
