namespace Vek.Sorting;

/// <summary>Highest priority first.</summary>
public sealed class SortByPriority<T> : IComparer<T> where T : IPriority
{
    public int Compare(T? a, T? b) => Nullable.Compare(b?.Priority, a?.Priority);
}

/// <summary>By name, the nameless first.</summary>
public sealed class SortByName<T> : IComparer<T> where T : INamed
{
    public int Compare(T? a, T? b) => string.Compare(a?.Name, b?.Name, StringComparison.CurrentCulture);
}

/// <summary>What a pointer ray hit, nearest first; the ray runs straight into the scene, so distance is depth.</summary>
public sealed class SortRaycastHitByDistance : IComparer<Collider>
{
    public int Compare(Collider? a, Collider? b) => Nullable.Compare(a?.Transform.Position.Z, b?.Transform.Position.Z);
}

/// <summary>Nearest to a point first.</summary>
public sealed class SortTransformByDistance(Vector3 origin = default) : IComparer<Transform>
{
    public int Compare(Transform? a, Transform? b) => Nullable.Compare(a?.Position.DistanceSquared(origin), b?.Position.DistanceSquared(origin));
}

/// <summary>Nearest to a point first.</summary>
public sealed class SortGameObjectByDistance(Vector3 origin = default) : IComparer<SceneObject>
{
    private readonly SortTransformByDistance _byTransform = new(origin);

    public int Compare(SceneObject? a, SceneObject? b) => _byTransform.Compare(a?.Transform, b?.Transform);
}
