using System.Diagnostics.CodeAnalysis;

namespace Vantoro.Engine;

/// <summary>Anything the engine names, numbers and can destroy: scene objects, components and assets.</summary>
public abstract class EngineObject
{
    private static int _lastId;

    public virtual string Name { get; set; } = "";

    public int InstanceId { get; } = Interlocked.Increment(ref _lastId);

    private List<(object Key, Action Leave)>? _leaves;

    internal bool IsDestroyed
    {
        get;
        set
        {
            var dies = value && !field;
            field = value;
            if (dies)
                Leave();
        }
    }

    /// <summary>
    /// Calls <paramref name="leave"/> as this object is destroyed, or at once if it already is: how a list that outlives the object
    /// lets go of it, so that a room that was left is not kept whole by one of its components. One call per key.
    /// </summary>
    public void WhenDestroyed(object key, Action leave)
    {
        if (IsDestroyed)
            leave();
        else if (!(_leaves ??= []).Exists(entry => entry.Key.Equals(key)))
            _leaves.Add((key, leave));
    }

    private void Leave()
    {
        var leaves = _leaves;
        _leaves = null;
        foreach (var (_, leave) in leaves ?? [])
            leave();
    }

    public override string ToString() => $"{Name} ({GetType().Name})";
}

/// <summary>The one liveness test. A plain null check misses destroyed objects.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this object? value) => value is not (null or EngineObject { IsDestroyed: true });

    public static T? OrNull<T>(this T? value) where T : class => value.IsAlive() ? value : null;
}
