namespace Vantoro.Fennick;

/// <summary>
/// Pitches and packs the tent on the mountain trip, a few taps a stage. The story asks for it by writing "MountainTentMode";
/// each finished stage charges "MountainsTentActivity" without holding a running activity.
/// </summary>
public sealed class MountainTentActivityController : ActivityController
{
    public const string ModeProperty = "MountainTentMode";
    public const string ProgressProperty = "MountainTentProgress";
    private const string StageActivity = "MountainsTentActivity";
    private const int Standing = 2;
    private const int BurstSize = 20;

    [Authored] public SceneObject? UnpackTentButton { get; private set; }
    [Authored] private List<Sprite> _tentProgressSprite = [];
    [Authored] private SpriteRenderer? _tentSpriteRenderer;
    [Authored, Bounds(1)] public int clicksPerStep { get; private set; } = 3;
    [Authored] public ParticleEmitter? particleSystem { get; private set; }
    [Authored] public AbstractParticleColors? particleColors { get; private set; }
    private int _currentClickCount;

    public TentMode CurrentTentMode { get; private set; }

    /// <summary>0 packed, 1 half up, 2 standing.</summary>
    public int TentProgress { get; private set; }

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        RefreshFromProperty();
    }

    // Listening only while enabled: the story may write the mode long after this place has been left.
    protected override void OnEnable()
    {
        base.OnEnable();
        GlobalProperties.Register(ModeProperty, OnMountainTentPropertyChanged);
        RefreshFromProperty();
    }

    protected override void OnDisable()
    {
        GlobalProperties.Deregister(ModeProperty, OnMountainTentPropertyChanged);
        base.OnDisable();
    }

    public void RefreshFromProperty()
    {
        TentProgress = GlobalProperties.Get(ProgressProperty, 0);
        UpdateFromModeString(GlobalProperties.Get(ModeProperty, nameof(TentMode.None)));
    }

    /// <remarks>
    /// A save restores the mode before the stage, so the two are read together once the game has loaded; acting on the mode
    /// alone would take a half-packed tent for a packed one and end the trip's packing before it was done.
    /// </remarks>
    public void OnMountainTentPropertyChanged(GameProperty? property)
    {
        if (property is null || SaveService.HasInstance && SaveService.Instance.IsLoading())
            return;
        TentProgress = GlobalProperties.Get(ProgressProperty, 0);
        UpdateFromModeString(property.Get<string>() ?? "");
    }

    public void UpdateFromModeString(string text)
    {
        var mode = text.Length > 0 && Enum.TryParse<TentMode>(text, ignoreCase: true, out var parsed) && Enum.IsDefined(parsed)
            ? parsed
            : TentMode.None;
        StoreProgress(TentProgress);
        CurrentTentMode = mode;
        ApplySprite();
        switch (mode)
        {
            case TentMode.Packing when TentProgress <= 0:
            case TentMode.Unpacking when TentProgress >= Standing:
                SetModeProperty(TentMode.None);
                StopActivity();
                break;
            case TentMode.Packing or TentMode.Unpacking:
                StartActivity();
                break;
            default:
                StopActivity();
                break;
        }
    }

    public void ApplySprite()
    {
        if (_tentSpriteRenderer is not null && TentProgress >= 0 && TentProgress < _tentProgressSprite.Count)
            _tentSpriteRenderer.Sprite = _tentProgressSprite[TentProgress];
    }

    public void SetModeProperty(TentMode mode) => GlobalProperties.Set(ModeProperty, mode.ToString());

    /// <summary>Shows the tent button; the activity service is not asked, as each stage is charged by itself.</summary>
    public override void StartActivity()
    {
        _currentClickCount = 0;
        UnpackTentButton?.SetActive(true);
    }

    public override void StopActivity()
    {
        _currentClickCount = 0;
        UnpackTentButton?.SetActive(false);
    }

    public void TentButtonPressed()
    {
        // The tent asks what a meal would: whether there is time left in the period, and the child is free.
        if (CurrentTentMode == TentMode.None || !Activities.CanRunActivity("Eat", true, true))
            return;

        PlayParticles();
        if (++_currentClickCount >= clicksPerStep)
            StepProgress();
    }

    public void PlayParticles()
    {
        if (particleSystem is null)
            return;

        if (particleColors is not null)
            particleSystem.StartColor = particleColors.Evaluate(Rng.Range(0, 100) / 100f);
        particleSystem.Clear();
        particleSystem.Emit(BurstSize);
    }

    public void StepProgress()
    {
        _currentClickCount = 0;
        var step = CurrentTentMode switch { TentMode.Unpacking => 1, TentMode.Packing => -1, _ => 0 };
        StoreProgress(TentProgress + step);
        ApplySprite();
        Activities.RunActivity(StageActivity);
        if (TentProgress is 0 or Standing)
            FinishActivity();
    }

    public void FinishActivity()
    {
        StopActivity();
        CurrentTentMode = TentMode.None;
        SetModeProperty(TentMode.None);
    }

    // A stage out of range in a save is mended there too, not only in memory.
    private void StoreProgress(int progress)
    {
        TentProgress = Math.Clamp(progress, 0, Standing);
        if (GlobalProperties.Get(ProgressProperty, 0) != TentProgress)
            GlobalProperties.Set(ProgressProperty, TentProgress);
    }
}
