namespace Vantoro.Fennick;

/// <summary>Counts down, once a minute, to the social battery's next charge, and claims it when the time is up.</summary>
public sealed class NextDailyRewardTimer : ManagedBehaviour
{
    private const float RefreshSeconds = 60;

    [Authored] private TextLabel _timerText = null!;
    private DateTimeOffset? _nextChargeTime;
    private float _timeSinceLastUpdate = 50;

    private static IncentivesService Incentives => IncentivesService.Instance;

    public void CheckTimer()
    {
        if (Incentives.CurrentSocialBatteryCharge >= Incentives.TotalSocialBatteryCharge)
            StopTimer();
        else
            _nextChargeTime = Incentives.DailyLoginHandler.NextRechargeTime;
    }

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        Incentives.onSocialBatteryChargeUpdated += CheckTimer;
        CheckTimer();
    }

    protected override void Update()
    {
        if (_nextChargeTime is not { } due || (_timeSinceLastUpdate += Time.Delta) < RefreshSeconds)
            return;

        _timeSinceLastUpdate = 0;
        var remaining = due - Time.UtcNow;
        if (remaining > TimeSpan.Zero)
        {
            _timerText.Text = $"{remaining.Hours:00}:{remaining.Minutes:00}";
            return;
        }

        StopTimer();
        Incentives.DailyLoginHandler.TryClaimDailyLoginAsync(isNewGame: false).Forget();
    }

    private void StopTimer() => (_nextChargeTime, _timerText.Text) = (null, "");
}
