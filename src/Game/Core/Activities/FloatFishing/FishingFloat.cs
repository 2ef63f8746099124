namespace Vantoro.Fennick;

/// <summary>A float that dips now and then; reeling in during a dip lands a fish or a boot, and each boot makes a fish likelier.</summary>
public sealed class FishingFloat
{
    private float _catchFishPercentage = 0.5f;
    private float _secondsToNextDip;

    [Authored] public TweenCommand TweenCommand { get; set; } = null!;
    [Authored] public TweenDuckBobbing DuppTweener { get; set; } = null!;
    [Authored] public Vector2 TweenReplayRange { get; set; } = new(2, 4);
    [Authored] public SceneObject FishObject { get; set; } = null!;
    [Authored] public TweenCommand FishTweenCommand { get; set; } = null!;
    [Authored] public SceneObject GarbageObject { get; set; } = null!;
    [Authored] public TweenCommand GarbageTweenCommand { get; set; } = null!;
    [Authored] public AbstractCommandHandler? DisableSelfCommand { get; set; }
    [Authored] public string OnDuppTweenAudio { get; set; } = "";
    [Authored] public string OnReelInAudio { get; set; } = "";
    [Authored] public string OnCaughtFishAudio { get; set; } = "";
    [Authored] public string OnCaughtBootAudio { get; set; } = "";
    [Authored] public SceneEvent OnFailedFishing { get; set; } = new();

    public bool IsActive { get; set; }

    public bool IsDown => DuppTweener.IsPlaying();

    public void ResetChance() => _catchFishPercentage = GlobalProperties.Get("InitialCatchFishPercentage", 0.5f);

    public void ScheduleDip() => _secondsToNextDip = Rng.Range(TweenReplayRange.X, TweenReplayRange.Y);

    public void Update()
    {
        if (!IsActive || (_secondsToNextDip -= Time.Delta) > 0)
            return;

        if (!IsDown)
        {
            TweenCommand.Run();
            Sfx.Play(OnDuppTweenAudio);
        }

        ScheduleDip();
    }

    public void ReelIn()
    {
        if (!IsDown)
        {
            DisableSelfCommand?.Run();
            OnFailedFishing.Invoke();
            Sfx.Play(OnReelInAudio);
        }
        else if (Rng.Value < _catchFishPercentage)
        {
            ResetChance();
            Land(FishObject, FishTweenCommand, OnCaughtFishAudio);
        }
        else
        {
            _catchFishPercentage += GlobalProperties.Get("IncrementalCatchFishPercentage", 0.2f);
            Land(GarbageObject, GarbageTweenCommand, OnCaughtBootAudio);
        }
    }

    private void Land(SceneObject haul, TweenCommand tweens, string sound)
    {
        haul.SetActive(true);
        tweens.TweensToFire.ForEach(tween => tween.PrepareTween());
        tweens.Run();
        DisableSelfCommand?.Run();
        Sfx.Play(sound);
    }
}
