namespace Vantoro.Fennick;

/// <summary>A line drawn as one sprite stretched from one point to another.</summary>
public sealed class Rope : ManagedBehaviour
{
    [Authored] private SpriteRenderer? _ropeImage;
    [Authored] private Transform? _startPoint;
    [Authored] private Transform? _endPoint;
    [Authored] private float _scaleX = 0.17156275f;
    [Authored] private float _scaleY = 1;

    public Transform? StartPoint { get => _startPoint; set => _startPoint = value; }

    public Transform? EndPoint { get => _endPoint; set => _endPoint = value; }

    /// <summary>Puts the line's middle between the points, turns it along them and stretches it to their distance.</summary>
    public void Strech(SceneObject sprite, Vector3 initialPosition, Vector3 finalPosition, bool mirrorZ)
    {
        var transform = sprite.Transform;
        var span = finalPosition - initialPosition;
        var distance = span.Length();
        transform.Position = (initialPosition + finalPosition) / 2;
        var right = distance < 1e-5f ? Vector3.Zero : span / distance;
        if (mirrorZ)
            right = -right;
        transform.LocalRotation = right == Vector3.Zero ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(right.Y, right.X));
        var parentScale = transform.Parent?.WorldScale ?? Vector3.One;
        transform.LocalScale = new Vector3(distance * _scaleX / parentScale.X, _scaleY, 1);
    }

    protected override void LateUpdate()
    {
        if (_startPoint.IsAlive() && _endPoint.IsAlive())
            Strech(_ropeImage?.SceneObject ?? SceneObject, _startPoint.Position, _endPoint.Position, false);
    }
}
