namespace Vantoro.Fennick;

/// <summary>Lays pages out at once, so that they are never seen before they have been.</summary>
public sealed class LayoutRefresher : Component
{
    [Authored] private bool refreshOnUpdate;

    public static void ForceRefreshLayout(LayoutGroup? layout)
    {
        if (layout is not null)
            Layout.Rebuild(layout.SceneObject.RectTransform);
    }

    public void ForceRefreshChildHierarchy(bool includeInactive) =>
        GetAllInChildren<LayoutGroup>(includeInactive).FindAll(layout => layout.SceneObject != SceneObject).ForEach(ForceRefreshLayout);

    protected override void Update()
    {
        if (refreshOnUpdate)
            ForceRefreshLayout(Get<LayoutGroup>());
    }
}
