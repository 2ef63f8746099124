/*
 * Lays a sprite between two points anew in each LateUpdate, from where they are at that moment.
 * Nothing is carried over between frames, so a changed StartPoint or EndPoint takes effect at the
 * next one, and while either point is missing or destroyed the sprite stays as it was last laid.
 */
namespace Vantoro.Fennick;

/// <summary>A line drawn as one sprite stretched from one point to another.</summary>
public sealed class Rope : ManagedBehaviour
{
    [Authored] private SpriteRenderer? ropeImage;
    [Authored] private Transform? startPoint;
    [Authored] private Transform? endPoint;
    [Authored] private float scaleX = 0.17156275f;
    [Authored] private float scaleY = 1;

    public Transform? StartPoint { get => startPoint; set => startPoint = value; }

    public Transform? EndPoint { get => endPoint; set => endPoint = value; }

    /// <summary>Puts the line's middle between the points, turns it along them and stretches it to their distance.</summary>
    public void Strech(SceneObject sprite, Vector3 initialPosition, Vector3 finalPosition, bool mirrorZ)
    {
        var transform = sprite.Transform;
        var span = finalPosition - initialPosition;
        var distance = span.Length();
        transform.Position = (initialPosition + finalPosition) / 2;
        // Points closer than 0.00001 give no usable direction; the zero vector avoids the division
        // and leads to the identity rotation below.
        var right = distance < 1e-5f ? Vector3.Zero : span / distance;
        if (mirrorZ)
            right = -right;
        transform.LocalRotation = right == Vector3.Zero ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(right.Y, right.X));
        var parentScale = transform.Parent?.WorldScale ?? Vector3.One;
        // Dividing by the parent's world scale cancels it along the length: a distance of 10 under
        // a parent scaled by 2 gives 5 * scaleX.
        transform.LocalScale = new Vector3(distance * scaleX / parentScale.X, scaleY, 1);
    }

    protected override void LateUpdate()
    {
        if (startPoint.IsAlive() && endPoint.IsAlive())
            Strech(ropeImage?.SceneObject ?? SceneObject, startPoint.Position, endPoint.Position, false);
    }
}
