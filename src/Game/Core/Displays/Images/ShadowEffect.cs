namespace Vantoro.Fennick;

/// <summary>Flickers an image between pictures, never showing the same one twice running.</summary>
public sealed class ShadowEffect : ManagedBehaviour
{
    private float _secondsToSwitch;
    private int _currentImage;

    [Authored] public List<Sprite> ImageList { get; private set; } = [];
    [Authored] public float SwitchImageTime { get; set; } = 0.1f;

    protected override void OnEnable()
    {
        base.OnEnable();
        _secondsToSwitch = Rng.Range(SwitchImageTime, SwitchImageTime + 0.2f);
    }

    protected override void Update()
    {
        if (!IsGameLoaded || ImageList.Count == 0 || (_secondsToSwitch -= Time.Delta) > 0)
            return;

        _secondsToSwitch = SwitchImageTime;
        _currentImage = BreakSameRandom(Rng.Range(0, ImageList.Count));
        Get<Image>()?.Sprite = ImageList[_currentImage];
    }

    private int BreakSameRandom(int index) =>
        index == _currentImage ? (index + (Rng.Value < 0.5f ? 1 : ImageList.Count - 1)) % ImageList.Count : index;
}
