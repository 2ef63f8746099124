namespace Vantoro.Fennick;

/// <summary>A short commercial for one of the town's own shops. Watching it to the end earns the reward; skipping does not.</summary>
public sealed class HouseSpot : Component
{
    private const string Template = "Ads/HouseSpot";

    private readonly TaskCompletionSource<bool> _outcome = new();
    [Authored, Bounds(0)] private float _seconds = 6f;
    [Authored] private List<SceneObject> _spots = [];
    [Authored] private RectTransform _timeBar = null!;
    [Authored] private SceneObject _skipButton = null!;
    [Authored] private SceneObject _collectButton = null!;
    private float _watched;

    /// <summary>Plays a spot over everything else; true when it was watched to the end.</summary>
    public static Task<bool> Present(string placement)
    {
        if (Resources.Load<HouseSpot>(Template)?.Instantiate() is not { } spot)
            return Task.FromResult(false);

        spot.SceneObject.KeepAcrossScenes();
        return spot._outcome.Task;
    }

    public void Close() => SceneObject.Destroy();

    protected override void OnCreate()
    {
        var chosen = _spots[Rng.Range(0, _spots.Count)];
        _spots.ForEach(spot => spot.SetActive(spot == chosen));
        ShowProgress();
    }

    // Scaled time, so that a spot does not play on while the window is in the background.
    protected override void Update()
    {
        _watched += Time.Delta;
        ShowProgress();
    }

    protected override void OnDestroy() => _outcome.TrySetResult(_watched >= _seconds);

    private void ShowProgress()
    {
        _timeBar.AnchorMax = new Vector2(Maths.Clamp01(_watched / _seconds), 1f);
        _skipButton.SetActive(_watched < _seconds);
        _collectButton.SetActive(_watched >= _seconds);
    }
}
