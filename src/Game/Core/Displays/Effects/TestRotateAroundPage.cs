namespace Vantoro.Fennick;

/// <summary>Swings its object slowly around another, like a page on a spine.</summary>
public sealed class TestRotateAroundPage : Component
{
    private const float DegreesPerSecond = -20;

    [Authored] private SceneObject target = null!;

    protected override void Update()
    {
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, DegreesPerSecond * Time.Delta * Maths.DegToRad);
        var pivot = target.Transform.Position;
        Transform.Position = pivot + Vector3.Transform(Transform.Position - pivot, turn);
        Transform.Rotation = turn * Transform.Rotation;
    }
}
