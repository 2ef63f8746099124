namespace Vantoro.Fennick;

/// <summary>Zooms the camera in on screens wider than the rooms are drawn for.</summary>
public sealed class CameraAspectRatioAdapter : Component
{
    [Authored] private Camera? _camera;
    [Authored] private float _sizeAt4_3 = 10.55f;
    [Authored] private float _sizeAt16_9 = 10.55f;
    [Authored] private float _sizeAt18_9 = 9.34f;
    [Authored] private float _sizeAt21_9 = 8;
    [Authored] private float _aspectRatio4_3 = 4 / 3f;
    [Authored] private float _aspectRatio16_9 = 16 / 9f;
    [Authored] private float _aspectRatio18_9 = 2;
    [Authored] private float _aspectRatio21_9 = 21 / 9f;

    private Camera? Camera => _camera ??= Get<Camera>();

    public void UpdateSize() => Camera?.OrthographicSize = CalculateContentSize(Screen.Aspect);

    public void SetDefaultSize() => UpdateSize();

    public void Set16By9Size() => Camera?.OrthographicSize = _sizeAt16_9;

    public float CalculateContentSize(float aspect)
    {
        float Between(float narrow, float wide, float from, float to) => Maths.Lerp(from, to, Maths.InverseLerp(narrow, wide, aspect));

        if (aspect > _aspectRatio18_9)
            return Between(_aspectRatio18_9, _aspectRatio21_9, _sizeAt18_9, _sizeAt21_9);
        return aspect > _aspectRatio16_9
            ? Between(_aspectRatio16_9, _aspectRatio18_9, _sizeAt16_9, _sizeAt18_9)
            : Between(_aspectRatio4_3, _aspectRatio16_9, _sizeAt4_3, _sizeAt16_9);
    }

    protected override void Start() => UpdateSize();
}
