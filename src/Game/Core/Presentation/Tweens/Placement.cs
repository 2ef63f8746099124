namespace Vantoro.Fennick;

/// <summary>Where an object was, and how large, before a tween moved it.</summary>
internal readonly struct Placement(Transform transform)
{
    public Vector3 Position { get; } = transform.Position;
    public Vector3 Scale { get; } = transform.LocalScale;

    public void Restore()
    {
        if (transform.IsAlive())
            (transform.Position, transform.LocalScale) = (Position, Scale);
    }
}
