namespace Vek;

/// <summary>An object that may only stand on walkable ground.</summary>
public sealed class NavMeshAgent : Component
{
    /// <summary>With none, all ground is walkable.</summary>
    [Authored] private Collider? _walkable;

    public bool Warp(Vector3 position)
    {
        if (_walkable?.Contains(position) == false)
            return false;
        Transform.Position = position;
        return true;
    }
}
