// The interface has an adapter of the same name.
namespace TRVK;

/// <summary>Moves and scales its object to suit the shape of the screen.</summary>
public sealed class AspectRatioAdapter : Component
{
    [Authored] private float _minAspectRatio = 4 / 3f;
    [Authored] private float _maxAspectRatio = 21 / 9f;
    [Authored] private Vector3 _minPosition;
    [Authored] private Vector3 _maxPosition;
    [Authored] private Vector3 _minScale;
    [Authored] private Vector3 _maxScale;

    public static Vector3 Interpolate(float minRatio, float maxRatio, Vector3 minValue, Vector3 maxValue, float currentRatio) =>
        Vector3.Lerp(minValue, maxValue, Maths.InverseLerp(minRatio, maxRatio, currentRatio));

    public void UpdateScaleAndPosition()
    {
        Transform.LocalPosition = Blend(_minPosition, _maxPosition) ?? Transform.LocalPosition;
        Transform.LocalScale = Blend(_minScale, _maxScale) ?? Transform.LocalScale;
    }

    protected override void Start() => UpdateScaleAndPosition();

    private Vector3? Blend(Vector3 min, Vector3 max) =>
        Vector3.DistanceSquared(min, max) < 1e-10f ? null : Interpolate(_minAspectRatio, _maxAspectRatio, min, max, Screen.Aspect);
}
