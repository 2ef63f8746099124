namespace Vantoro.Fennick;

/// <summary>Claims the social battery's recharge from the server, which decides when one is due.</summary>
public sealed class DailyLoginHandler : BaseServiceHandler
{
    private const int OfflineStartingCharges = 2;

    /// <summary>The earliest moment of the next recharge, as the server last reported it.</summary>
    public DateTimeOffset NextRechargeTime { get; set; }

    public override void InitializeHandler() => Log.PrintIf(TRVKCategory.IncentiveService, LogVerbosity.Info,
        !RemoteConfigHandler.Instance.DailyLoginEnabled, "Remote config for DailyLoginEnabled is false");

    public async Task TryClaimDailyLoginAsync(bool isNewGame)
    {
        DailyBatteryResult? result;
        try
        {
            result = await new BatteryHandlerBindings().DailyBatterySync(isNewGame);
            if (result is null)
                Log.Error(TRVKCategory.IncentiveService, "No battery result came back from the server");
            else
                NextRechargeTime = DateTimeOffset.FromUnixTimeMilliseconds(result.NextRewardTimeUnixMs);
        }
        catch (Exception e)
        {
            Log.Temporary("NoInternet", $"Testing no internet, got exception {e.Message}");
            result = isNewGame ? new DailyBatteryResult(OfflineStartingCharges) : null;
        }

        if (result is not null && this.IsAlive())
            IncentivesService.Instance.RechargeSocialBattery(result);
    }
}
