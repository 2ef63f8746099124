namespace Vantoro.Engine;

/// <summary>A world's open scenes and the operations waiting to change them.</summary>
internal sealed class SceneList
{
    private readonly Queue<SceneOperation> _pending = new();

    public List<Scene> Open { get; } = [];

    public Scene Permanent { get; } = new("Permanent");

    /// <summary>Holds loaded templates; nothing in it is ever active.</summary>
    public Scene Templates { get; } = new("", isValid: false);

    public Scene? Active { get; set; }

    public IEnumerable<SceneObject> AllRoots => Open.Append(Permanent).SelectMany(scene => scene.RootList);

    public SceneOperation Enqueue(Action work)
    {
        var operation = new SceneOperation(work);
        _pending.Enqueue(operation);
        return operation;
    }

    public void RunPending()
    {
        for (var due = _pending.Count; due > 0; due--)
            _pending.Dequeue().Run();
    }

    public void Close(Scene scene)
    {
        scene.IsLoaded = false;
        Open.Remove(scene);
        if (Active == scene)
            Active = Open.FirstOrDefault();
        foreach (var root in scene.RootList.ToArray().Where(root => root.Scene == scene))
            root.DestroyNow();
        scene.IsValid = false;
    }

    public void CloseAll()
    {
        while (Open.Count > 0)
            Close(Open[^1]);
        Close(Permanent);
    }
}
