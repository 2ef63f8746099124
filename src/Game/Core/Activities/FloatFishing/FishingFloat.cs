namespace Vantoro.Fennick;

/// <summary>A float that dips now and then; reeling in during a dip lands a fish or a boot, and each boot makes a fish likelier.</summary>
public sealed class FishingFloat
{
    // Every pull of the line says what came of it: a fish, a boot, or an empty hook and when to tap.
    private const string Missed = "Fishing.Missed";
    private const string CaughtFish = "Fishing.CaughtFish";
    private const string CaughtBoot = "Fishing.CaughtBoot";

    private float _catchFishPercentage = 0.5f;
    private float _nextDelay;
    private float _deltaTime;
    private bool _isActive;

    [Authored] private TweenCommand _tweenCommand = null!;
    [Authored] private TweenDuckBobbing _DuppTweener = null!;
    [Authored] private Vector2 _tweenReplayRange = new(2, 4);
    [Authored] private SceneObject _fishObject = null!;
    [Authored] private TweenCommand _fishTweenCommand = null!;
    [Authored] private SceneObject _garbageObject = null!;
    [Authored] private TweenCommand _garbageTweenCommand = null!;
    [Authored] private AbstractCommandHandler? _disableSelfCommand;
    [Authored] public string OnDuppTweenAudio { get; set; } = "";
    [Authored] public string OnReelInAudio { get; set; } = "";
    [Authored] public string OnCaughtFishAudio { get; set; } = "";
    [Authored] public string OnCaughtBootAudio { get; set; } = "";
    [Authored] public SceneEvent OnFailedFishing { get; set; } = new();

    public bool IsActive { get => _isActive; set => _isActive = value; }

    public bool IsDown => _DuppTweener.IsPlaying();

    public void ResetChance() => _catchFishPercentage = GlobalProperties.Get("InitialCatchFishPercentage", 0.5f);

    /// <summary>Draws when, on the float's own clock, the next dip comes.</summary>
    public void ScheduleDip()
    {
        _deltaTime += Time.Delta;
        _nextDelay = _deltaTime + Rng.Range(_tweenReplayRange.X, _tweenReplayRange.Y);
    }

    public void Update()
    {
        if (!IsActive || (_deltaTime += Time.Delta) < _nextDelay)
            return;

        if (!IsDown)
        {
            _tweenCommand.Run();
            Sfx.Play(OnDuppTweenAudio);
        }

        ScheduleDip();
    }

    public void ReelIn()
    {
        if (!IsDown)
        {
            _disableSelfCommand?.Run();
            OnFailedFishing.Invoke();
            Sfx.Play(OnReelInAudio);
            Hud.SayOutcome(Missed);
        }
        else if (Rng.Value < _catchFishPercentage)
        {
            ResetChance();
            Land(_fishObject, _fishTweenCommand, OnCaughtFishAudio);
            Hud.SayOutcome(CaughtFish);
        }
        else
        {
            _catchFishPercentage += GlobalProperties.Get("IncrementalCatchFishPercentage", 0.2f);
            Land(_garbageObject, _garbageTweenCommand, OnCaughtBootAudio);
            Hud.SayOutcome(CaughtBoot);
        }
    }

    private void Land(SceneObject haul, TweenCommand tweens, string sound)
    {
        haul.SetActive(true);
        tweens.TweensToFire.ForEach(tween => tween.PrepareTween());
        tweens.Run();
        _disableSelfCommand?.Run();
        Sfx.Play(sound);
    }
}
