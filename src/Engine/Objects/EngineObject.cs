using System.Diagnostics.CodeAnalysis;

namespace Vantoro.Engine;

/// <summary>Anything the engine names, numbers and can destroy: scene objects, components and assets.</summary>
public abstract class EngineObject
{
    private static int _lastId;

    public virtual string Name { get; set; } = "";

    public int InstanceId { get; } = Interlocked.Increment(ref _lastId);

    internal bool IsDestroyed { get; set; }

    public override string ToString() => $"{Name} ({GetType().Name})";
}

/// <summary>The one liveness test. A plain null check misses destroyed objects.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this object? value) => value is not (null or EngineObject { IsDestroyed: true });

    public static T? OrNull<T>(this T? value) where T : class => value.IsAlive() ? value : null;
}
