using System.Diagnostics;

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

    /// <summary>How long a frame spends on a load that is spread over frames; null to do each load in one.</summary>
    public TimeSpan? StepTime { get; set; }

    public SceneOperation Enqueue(Action work) => Enqueue(new SceneOperation(work));

    public SceneOperation Enqueue(SceneOperation operation)
    {
        _pending.Enqueue(operation);
        return operation;
    }

    /// <summary>Runs the operations that were waiting when the frame began, in order; one spread over frames holds up those after it.</summary>
    public void RunPending()
    {
        if (_pending.Count == 0)
            return;

        var isTimeUp = StepTime is { } budget ? Deadline(Stopwatch.GetTimestamp(), budget) : null;
        for (var due = _pending.Count; due > 0 && _pending.Peek().Run(isTimeUp); due--)
            _pending.Dequeue();
    }

    private static Func<bool> Deadline(long start, TimeSpan budget) => () => Stopwatch.GetElapsedTime(start) >= budget;

    public void Close(Scene scene)
    {
        scene.IsLoaded = false;
        Open.Remove(scene);
        if (Active == scene)
            Active = Open.FirstOrDefault();
        foreach (var root in scene.RootList.ToArray().Where(root => root.Scene == scene))
            root.DestroyNow();
        scene.IsValid = false;

        // An object made in this scene and moved under another one still names it; the scene must not keep its dead roots for it.
        scene.RootList.Clear();
    }

    public void CloseAll()
    {
        while (Open.Count > 0)
            Close(Open[^1]);
        Close(Permanent);
    }
}
