namespace Vantoro.Fennick;

/// <summary>Fills a scrolling list with copies of a template.</summary>
public sealed class ScrollViewPopulater : ManagedBehaviour
{
    [Authored] private Transform _spawnParent = null!;

    public List<SceneObject> SpawnedItems { get; } = [];

    public List<SceneObject> SpawnItems(SceneObject template, int numberOfItems)
    {
        ClearScrollList();
        for (var i = 0; i < numberOfItems; i++)
            SpawnedItems.Add(template.Instantiate(_spawnParent));
        return SpawnedItems;
    }

    public void ClearScrollList()
    {
        SpawnedItems.ForEach(item => item.Destroy());
        SpawnedItems.Clear();
    }
}
