/*
 * Owns the copies it spawns under one parent, and destroys the previous batch before making
 * another.
 */
namespace Vantoro.Fennick;

/// <summary>Fills a scrolling list with copies of a template.</summary>
public sealed class ScrollViewPopulater : ManagedBehaviour
{
    [Authored] private Transform _spawnParent = null!;

    private readonly List<SceneObject> _spawnedItems = [];

    public List<SceneObject> SpawnedItems => _spawnedItems;

    /// <summary>
    /// Returns the live internal list, not a copy, so a later spawn or clear changes what the
    /// caller holds. A count of zero just empties the list.
    /// </summary>
    public List<SceneObject> SpawnItems(SceneObject template, int numberOfItems)
    {
        ClearScrollList();
        for (var i = 0; i < numberOfItems; i++)
            _spawnedItems.Add(template.Instantiate(_spawnParent));
        return _spawnedItems;
    }

    public void ClearScrollList()
    {
        _spawnedItems.ForEach(item => item.Destroy());
        _spawnedItems.Clear();
    }
}
