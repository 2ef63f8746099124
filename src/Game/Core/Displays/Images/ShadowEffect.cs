namespace Vantoro.Fennick;

/// <summary>Flickers an image between pictures at a steady pace, never showing the same one twice running.</summary>
public sealed class ShadowEffect : ManagedBehaviour
{
    private float _nextSwitchTime;
    private float _currentTime;
    private Image? _image;
    private int _currentImage;

    [Authored] public List<Sprite> ImageList { get; private set; } = [];
    [Authored, Bounds(0)] public float SwitchImageTime { get; set; } = 0.1f;

    /// <summary>The first switch comes a little later on each image, so that several of them do not flicker in step.</summary>
    public void GetRandomStartTime(float min, float max) => _nextSwitchTime = _currentTime + Rng.Range(min, max);

    public void GetNextUpdateTime() => _nextSwitchTime = _currentTime + SwitchImageTime;

    protected override void OnAwake()
    {
        base.OnAwake();
        _image = Get<Image>();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        GetRandomStartTime(SwitchImageTime, SwitchImageTime + 0.2f);
    }

    protected override void Update()
    {
        if (!IsGameLoaded || ImageList.Count == 0 || _image is null)
            return;

        _currentTime += Time.Delta;
        if (_currentTime < _nextSwitchTime)
            return;

        _currentImage = BreakSameRandom(Rng.Range(0, ImageList.Count));
        _image.Sprite = ImageList[_currentImage];
        GetNextUpdateTime();
    }

    private int BreakSameRandom(int index) =>
        index == _currentImage ? (index + (Rng.Value < 0.5f ? 1 : ImageList.Count - 1)) % ImageList.Count : index;
}
