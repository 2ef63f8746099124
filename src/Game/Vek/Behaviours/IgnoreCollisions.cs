namespace Vek;

/// <summary>Lets its object pass through the listed colliders, and through those of some layers once it has met them.</summary>
public sealed class IgnoreCollisions : Component, ICollisionEnter
{
    [Authored] private List<Collider> _collidersToIgnore = [];
    [Authored] private LayerMask _layerMask = LayerMask.All;

    public void OnCollisionEnter(Collision collision)
    {
        if ((_layerMask.Value & (1 << collision.Other.SceneObject.Layer)) > 0)
            Ignore(collision.Other);
    }

    protected override void Start() => _collidersToIgnore.ForEach(Ignore);

    private void Ignore(Collider other)
    {
        foreach (var own in GetAll<Collider>())
            Physics.IgnoreCollision(own, other);
    }
}
