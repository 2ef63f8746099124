/*
 * Keeps two saved counters, the social battery charge and the remaining well-rested days, and
 * tells listeners when they change. A recharge result from the server reaches
 * RechargeSocialBattery, which renews the well-rested bonus first and then adds charges up to the
 * remote total. Charge changes made during play go through ChangeCharge, which stores the value,
 * raises the events and starts an autosave routine. Loading a save replaces both counters directly
 * and raises no event.
 */
using System.Runtime.CompilerServices;

namespace Vantoro.Fennick;

/// <summary>Paces the story: each track takes a charge of the social battery, and each recharge brings well-rested days.</summary>
[ServiceLoader(ServiceLoaderFlag.PostGameRules)]
public sealed class IncentivesService : Service<IncentivesService>
{
    private const string GingerbreadBought = "HasBoughtGingerbreadIngredient";

    /// <summary>
    /// Set by ApplyWellRestedBonus and read by HandleSeasonalDailyRewards, which clears the
    /// gingerbread property only when it is true.
    /// </summary>
    private bool _justAppliedWellRestedBonus;

    public event Action? onSocialBatteryRecharged;
    public event Action? onSocialBatteryChargeUpdated;
    public event Action? onWellRestedBonusApplied;
    public event Action? onWellRestedBonusUpdated;

    public DailyLoginHandler DailyLoginHandler { get; private set; } = null!;
    public int CurrentSocialBatteryCharge { get; private set; }
    public int WellRestedRemainingDays { get; private set; }
    public int TotalSocialBatteryCharge => RemoteConfigHandler.Instance.TotalSocialBatteries;
    public bool HasSocialBattery => CurrentSocialBatteryCharge > 0;
    /// <summary>
    /// Days left are not enough: the bonus is also off while the child has critical needs, so it
    /// can go off and come back without the day count changing.
    /// </summary>
    public bool HasWellRestedBonus => WellRestedRemainingDays >= 1 && !ChildService.Instance.HasCriticalNeeds();

    /// <summary>
    /// Compares with &gt;= because the total comes from remote config and may be lower than a
    /// charge that was saved earlier.
    /// </summary>
    public bool HasMaxedBatteryCharge() => CurrentSocialBatteryCharge >= TotalSocialBatteryCharge;

    protected override void OnAwake()
    {
        base.OnAwake();
        DailyLoginHandler = GetOrCreateComponent<DailyLoginHandler>();
    }

    protected override void OnStart()
    {
        base.OnStart();
        SaveService.Instance.RegisterForSaveAndLoad(PreSaveGame, PostLoadGame);
    }

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        DailyLoginHandler.InitializeHandler();
        // The rewards step runs after one yielded frame, on GameManager's routine rather than in
        // this call.
        GameManager.Instance.StartRoutine(NextFrame());

        IEnumerator NextFrame()
        {
            yield return null;
            HandleSeasonalDailyRewards();
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        SaveService.DeregisterForSaveAndLoad(PreSaveGame, PostLoadGame);
    }

    public void PreSaveGame(QuillmarchSaveFile saveFile) =>
        saveFile.GameState.IncentivesSaveData = new(CurrentSocialBatteryCharge, WellRestedRemainingDays);

    /// <summary>
    /// Overwrites both counters through deconstruction. No event is raised here, so a display that
    /// listens to the events must read the values itself after a load.
    /// </summary>
    public void PostLoadGame(QuillmarchSaveFile saveFile) =>
        (CurrentSocialBatteryCharge, WellRestedRemainingDays) = saveFile.GameState.IncentivesSaveData;

    /// <summary>
    /// A result with fewer than 1 charge changes nothing. Any other result renews the well-rested
    /// bonus, even when the battery is already full.
    /// </summary>
    public void RechargeSocialBattery(DailyBatteryResult batteryResult)
    {
        var nextRecharge = DateTimeOffset.FromUnixTimeMilliseconds(batteryResult.NextRewardTimeUnixMs).ToLocalTime();
        Note($"recharging social battery by : {batteryResult.BatteryChargesToGive} next time recharge : {nextRecharge}");
        if (batteryResult.BatteryChargesToGive < 1)
            return;

        ApplyWellRestedBonus();
        // Leaving here also protects a charge above the total: with 5 held and a total of 3, the
        // Math.Min below would cut it to 3.
        if (HasMaxedBatteryCharge())
            return;

        // With a total of 3, a charge of 2 and 2 charges to give, this is Math.Min(3, 4), so 3.
        int charge = Math.Min(TotalSocialBatteryCharge, CurrentSocialBatteryCharge + batteryResult.BatteryChargesToGive);
        Note($"Increasing social battery to :{charge}");
        ChangeCharge(charge, onSocialBatteryRecharged);
    }

    public void IncreaseSocialBattery()
    {
        if (HasMaxedBatteryCharge())
            return;
        Note("Increasing social battery");
        ChangeCharge(CurrentSocialBatteryCharge + 1);
    }

    public void ConsumeSocialBattery()
    {
        if (!HasSocialBattery)
        {
            Log.Verbose(TRVKCategory.IncentiveService, "Unable to consume social battery, already empty");
            return;
        }
        Note("Consuming social battery");
        // The analytics call is passed as the announcement, so it runs after the charge has
        // dropped and the update event has been raised.
        ChangeCharge(CurrentSocialBatteryCharge - 1, AnalyticsService.Instance.SocialBatteryConsumed);
    }

    /// <summary>
    /// Takes the same path as a server result, so an amount below 1 does nothing. The next reward
    /// time, one minute ahead, is only logged by that path; DailyLoginHandler.NextRechargeTime
    /// stays as it was.
    /// </summary>
    public void DebugRechargeBattery(int amount)
    {
        var now = Time.Provider.GetUtcNow();
        RechargeSocialBattery(new DailyBatteryResult(
            amount, NextRewardTimeUnixMs: now.AddMinutes(1).ToUnixTimeMilliseconds(), LastRewardTimeUnixMs: now.ToUnixTimeMilliseconds()));
    }

    /// <summary>
    /// Sets the days rather than adding to them: 1 day left with a configured duration of 3 becomes
    /// 3, not 4. Listeners run before the gingerbread property is cleared, so they still see its
    /// old value.
    /// </summary>
    public void ApplyWellRestedBonus()
    {
        WellRestedRemainingDays = RemoteConfigHandler.Instance.WellRestedBonusDurationInDays;
        Note($"Applying Well Rested bonus, duration set for {WellRestedRemainingDays} days");
        _justAppliedWellRestedBonus = true;
        onWellRestedBonusApplied?.Invoke();
        GlobalProperties.Set(GingerbreadBought, false);
    }

    /// <summary>A day on which the child's needs are critical earns no bonus, and so does not use one up.</summary>
    public void DecreaseWellRestedDuration()
    {
        if (!HasWellRestedBonus)
        {
            Log.Verbose(TRVKCategory.IncentiveService, "Attempted to decrease Well Rested duration but it was already 0");
            return;
        }
        // The decrement happens inside the message text, so removing or rewording this log call
        // must not lose it. The event follows it and listeners read the new count.
        Note($"Decreasing Well Rested bonus duration, now has {--WellRestedRemainingDays} days remaining");
        onWellRestedBonusUpdated?.Invoke();
    }

    public void ConsumeWellRestedBonus()
    {
        WellRestedRemainingDays = 0;
        Note("Consuming Well Rested bonus");
        onWellRestedBonusUpdated?.Invoke();
    }

    public void HandleSeasonalDailyRewards()
    {
        if (_justAppliedWellRestedBonus)
            GlobalProperties.Set(GingerbreadBought, false);
    }

    /// <summary>
    /// The charge is stored before any event, so listeners read the new value. A caller passes an
    /// event as it stands at the call: it is null without subscribers, and one added during the
    /// update event is not called this time.
    /// </summary>
    private void ChangeCharge(int charge, Action? announce = null)
    {
        CurrentSocialBatteryCharge = charge;
        onSocialBatteryChargeUpdated?.Invoke();
        announce?.Invoke();
        StartRoutine(AutosaveWhenPossible());
    }

    /// <summary>A save refused now, as while a story event runs or the child plays guitar, waits rather than fail.</summary>
    private static IEnumerator AutosaveWhenPossible()
    {
        // Checks again each frame until writing is allowed. Each charge change starts its own
        // routine, so several may be waiting at once, and each saves the state of the moment it
        // gets through.
        while (!SaveService.Instance.MayWrite())
            yield return null;
        SaveService.Instance.WriteGameplaySave(SaveFile.AutoSave, SaveEntryType.Autosave);
    }

    /// <summary>
    /// The compiler fills in the calling method's name, so log entries show that method instead of
    /// Note.
    /// </summary>
    private static void Note(string message, [CallerMemberName] string member = "") =>
        Log.Info(TRVKCategory.IncentiveService, message, null, member);
}
