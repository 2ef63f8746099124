namespace Vantoro.Fennick;

/// <summary>One request for a modal: it names the template and carries what the window needs.</summary>
public abstract class ModalSpawnerBase<T> where T : ModalPanelBase
{
    public const string PrefabDirectory = "ModalWindows/";

    /// <summary>A unique kind is refused while one of it is open.</summary>
    public virtual bool IsUniqueModal() => false;

    public virtual SceneObject? LoadPrefab() => Resources.Load<SceneObject>(PrefabDirectory + GetPrefabName());

    public abstract string GetPrefabName();

    public Type GetPanelType() => typeof(T);

    public T? SpawnModal(Transform? parent)
    {
        var panel = SpawnPrefabInternal(parent);
        if (panel is not null) Configure(panel);
        return panel;
    }

    /// <summary>Lets a modal that the game waits for release its caller when it cannot be shown.</summary>
    public virtual void OnSpawnFailed() { }

    /// <summary>Hands the request's values to the new panel.</summary>
    protected virtual void Configure(T panel) { }

    protected virtual T? SpawnPrefabInternal(Transform? parent)
    {
        var copy = LoadPrefab()?.Instantiate(parent);
        var panel = copy?.Get<T>();
        if (panel is null) copy?.Destroy();
        return panel;
    }
}
