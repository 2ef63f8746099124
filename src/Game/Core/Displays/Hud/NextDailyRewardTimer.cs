namespace Vantoro.Fennick;

/// <summary>Counts down, once a minute, to the social battery's next charge, and claims it when the time is up.</summary>
public sealed class NextDailyRewardTimer : ManagedBehaviour
{
    private const float RefreshSeconds = 60;

    [Authored] private TextLabel _timerText = null!;

    /// <summary>The card the time sits on, shown only while there is a time on it.</summary>
    [Authored] private SceneObject? _timerCard;
    private bool _isTimerActive;
    private DateTimeOffset _nextChargeTime;
    private float _timeSinceLastUpdate = 50;

    /// <summary>The card with the time on it, which hangs below the sparks.</summary>
    public SceneObject? Card => _timerCard;

    private static IncentivesService Incentives => IncentivesService.Instance;

    public void CheckTimer()
    {
        if (Incentives.CurrentSocialBatteryCharge >= Incentives.TotalSocialBatteryCharge)
            StopTimer();
        else
            (_isTimerActive, _nextChargeTime) = (true, Incentives.DailyLoginHandler.NextRechargeTime);
    }

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        Incentives.onSocialBatteryChargeUpdated += CheckTimer;
        CheckTimer();
    }

    protected override void Update()
    {
        if (!_isTimerActive || (_timeSinceLastUpdate += Time.Delta) < RefreshSeconds)
            return;

        _timeSinceLastUpdate = 0;
        var remaining = _nextChargeTime - Time.UtcNow;
        if (remaining > TimeSpan.Zero)
        {
            ShowTime($"{remaining.Hours:00}:{remaining.Minutes:00}");
            return;
        }

        StopTimer();
        Incentives.DailyLoginHandler.TryClaimDailyLoginAsync(isNewGame: false).Forget();
    }

    private void StopTimer()
    {
        _isTimerActive = false;
        ShowTime("");
    }

    private void ShowTime(string time)
    {
        _timerText.Text = time;
        _timerCard?.SetActive(time.Length > 0);
    }
}
