namespace Vantoro.Fennick;

/// <summary>Two sizes for scene events to switch between.</summary>
public sealed class TestScale : Component
{
    public void FullSize() => Transform.LocalScale = Vector3.One;

    public void SmallSize() => Transform.LocalScale = new Vector3(0.9f);
}
