namespace Vantoro.Fennick;

/// <summary>A drawing lying in a room; its close-up is moved out so that it covers the whole room.</summary>
public sealed class FindableDrawingContainer : ManagedBehaviour
{
    private const float SideMargin = 25;

    [Authored] public RectTransform UpCloseContainer { get; set; } = null!;

    public void DestroySelf()
    {
        SceneObject.Destroy();
        UpCloseContainer.SceneObject.Destroy();
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        if (Transform.Parent?.Parent?.Parent is not { } room)
            return;

        UpCloseContainer.SetParent(room);
        UpCloseContainer.LocalPosition = new Vector3(0, 0, UpCloseContainer.LocalPosition.Z);
        UpCloseContainer.AnchorMin = Vector2.Zero;
        UpCloseContainer.AnchorMax = Vector2.One;
        UpCloseContainer.Pivot = new Vector2(0.5f);
        UpCloseContainer.SetRectValues(SideMargin, 0, SideMargin, 0);
    }
}
