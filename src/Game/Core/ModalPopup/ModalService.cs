namespace Vantoro.Fennick;

/// <summary>Opens and closes every modal window, and keeps the list of those that are open.</summary>
[ServiceLoader(ServiceLoaderFlag.PostFrameworkRules)]
public sealed partial class ModalService : Service<ModalService>
{
    [Authored] private Transform? _spawnCanvas;

    private readonly List<ModalPanelBase> _spawnedModals = [];
    private Transform? _ingameModalCanvas;

    /// <summary>Oldest first. A modal that went with its scene no longer counts.</summary>
    private List<ModalPanelBase> OpenModals
    {
        get
        {
            _spawnedModals.RemoveAll(static modal => !modal.IsAlive());
            return _spawnedModals;
        }
    }

    /// <summary>Null when a unique kind is already open, or when the modal could not be made.</summary>
    public T? ShowModal<T>(ModalSpawnerBase<T> spawner) where T : ModalPanelBase
    {
        if (spawner.IsUniqueModal() && HasExistingModalOfUniqueSpawner(spawner.GetPanelType())) return null;

        var panel = spawner.SpawnModal(GetActiveModalParent());
        if (!panel.IsAlive())
        {
            Log.Error(TRVKCategory.UI, $"Spawned modal of expected type {typeof(T).FullName} was null, unable to show modal", this);
            spawner.OnSpawnFailed();
            return null;
        }

        _spawnedModals.Add(panel);
        panel.StartModal();
        return panel;
    }

    /// <summary>Closes the oldest open modal of exactly this type.</summary>
    public void HideModal<T>() where T : ModalPanelBase => HideModal(GetModalFromType(typeof(T)));

    public void HideModal<T>(T? panel) where T : ModalPanelBase
    {
        if (panel is not null && OpenModals.Remove(panel)) panel.SceneObject.Destroy();
    }

    /// <summary>The fixed screens do not count.</summary>
    public bool IsShowingAnyScreen() => OpenModals.Count > 0;

    public bool CanSpawnModal() => GetActiveModalParent() is not null;

    public ModalPanelBase? GetModalFromType(Type type) => OpenModals.Find(modal => modal.GetType() == type);

    public bool HasExistingModalOfUniqueSpawner(Type type) => GetModalFromType(type) is not null;

    public Transform? GetActiveModalParent()
    {
        _ingameModalCanvas = _ingameModalCanvas.OrNull() ?? Game.Find<ModalParent>("IngameModalParent")?.Transform;
        return _ingameModalCanvas ?? _spawnCanvas.OrNull();
    }
}
