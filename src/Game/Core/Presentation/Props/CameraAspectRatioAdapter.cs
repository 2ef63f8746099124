/*
 * Sets the camera's orthographic size from the screen's shape, where a smaller size shows less of
 * the room. Four aspect ratios each have a size, and CalculateContentSize blends between the two
 * that surround the screen's ratio. The size is set at the start and whenever UpdateSize is
 * called.
 */
namespace Vantoro.Fennick;

/// <summary>Zooms the camera in on screens wider than the rooms are drawn for.</summary>
public sealed class CameraAspectRatioAdapter : Component
{
    [Authored] private Camera? _camera;
    [Authored] public float SizeAt4_3 { get; private set; } = 10.55f;
    [Authored] private float sizeAt16_9 = 10.55f;
    [Authored] private float sizeAt18_9 = 9.34f;
    [Authored] private float sizeAt21_9 = 8;
    [Authored] private float aspectRatio4_3 = 4 / 3f;
    [Authored] private float aspectRatio16_9 = 16 / 9f;
    [Authored] private float aspectRatio18_9 = 2;
    [Authored] private float aspectRatio21_9 = 21 / 9f;

    private Camera? Camera => _camera ??= Get<Camera>();

    public void UpdateSize() => Camera?.OrthographicSize = CalculateContentSize(Screen.Aspect);

    public void SetDefaultSize() => UpdateSize();

    public void Set16By9Size() => Camera?.OrthographicSize = sizeAt16_9;

    /// <summary>
    /// The ratios must rise from 4:3 to 21:9 for the right pair to be chosen. By default an aspect
    /// of 2.167 is halfway between 2 and 2.333, so the size is halfway from 9.34 to 8, which is
    /// 8.67. Neighbouring spans share an end, so the size does not jump at a boundary.
    /// </summary>
    public float CalculateContentSize(float aspect)
    {
        float Between(float narrow, float wide, float from, float to) => Maths.Lerp(from, to, Maths.InverseLerp(narrow, wide, aspect));

        if (aspect > aspectRatio18_9)
            return Between(aspectRatio18_9, aspectRatio21_9, sizeAt18_9, sizeAt21_9);
        return aspect > aspectRatio16_9
            ? Between(aspectRatio16_9, aspectRatio18_9, sizeAt16_9, sizeAt18_9)
            : Between(aspectRatio4_3, aspectRatio16_9, SizeAt4_3, sizeAt16_9);
    }

    protected override void Start() => UpdateSize();
}
