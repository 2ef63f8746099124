// The interface has an adapter of the same name.
namespace TRVK;

/// <summary>Moves and scales its object to suit the shape of the screen.</summary>
public sealed class AspectRatioAdapter : Component
{
    /// <summary>
    /// Both bounds use float division. The defaults are exactly one apart, 1.333 and 2.333.
    /// </summary>
    [Authored] private float minAspectRatio = 4 / 3f;
    [Authored] private float maxAspectRatio = 21 / 9f;
    [Authored] private Vector3 minPosition;
    [Authored] private Vector3 maxPosition;
    [Authored] private Vector3 minScale;
    [Authored] private Vector3 maxScale;

    /// <summary>
    /// A screen of 16:9 between the default bounds lies (1.778 - 1.333) / 1 = 0.444 of the way from
    /// minValue to maxValue.
    /// </summary>
    public static Vector3 Interpolate(float minRatio, float maxRatio, Vector3 minValue, Vector3 maxValue, float currentRatio) =>
        Vector3.Lerp(minValue, maxValue, Maths.InverseLerp(minRatio, maxRatio, currentRatio));

    public void UpdateScaleAndPosition()
    {
        Transform.LocalPosition = Blend(minPosition, maxPosition) ?? Transform.LocalPosition;
        Transform.LocalScale = Blend(minScale, maxScale) ?? Transform.LocalScale;
    }

    protected override void Start() => UpdateScaleAndPosition();

    /// <summary>
    /// Null means that the two ends coincide, within 0.00001 units, and the caller then keeps what
    /// the object has. Without this, a pair left at zero would move the object to the origin or
    /// shrink it to nothing.
    /// </summary>
    private Vector3? Blend(Vector3 min, Vector3 max) =>
        Vector3.DistanceSquared(min, max) < 1e-10f ? null : Interpolate(minAspectRatio, maxAspectRatio, min, max, Screen.Aspect);
}
