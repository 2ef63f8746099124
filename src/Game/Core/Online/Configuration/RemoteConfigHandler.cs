namespace Vantoro.Fennick;

/// <summary>Every value that can be tuned without a new build. Each keeps its built-in default until a fetch brings another.</summary>
public sealed class RemoteConfigHandler : BaseServiceHandler
{
    private IRemoteConfigService? _service;

    public static RemoteConfigHandler Instance => HostBackendService.Instance.RemoteConfigHandler;

    [RemoteConfig] public int TotalSocialBatteries { get; private set; } = 2;
    [RemoteConfig] public int StoryTrackCooldownInDays { get; private set; } = 3;
    [RemoteConfig] public int WellRestedBonusDurationInDays { get; private set; } = 7;
    [RemoteConfig] public int WellRestedWorkBonus { get; private set; } = 2;
    [RemoteConfig] public int CoinsEarnedPerCorrectPaper { get; private set; } = 3;
    [RemoteConfig] public int CoinsLostPerIncorrectPaper { get; private set; } = 1;
    [RemoteConfig] public int CoinsEarnedPerTVAd { get; private set; } = 1;

    [RemoteConfig] public int NumDaysBetweenBetaFeedbackPrompt { get; private set; }
    [RemoteConfig] public string BetaFeedbackURL { get; private set; } = OnlineSettings.Instance.BetaFeedbackAddress;

    [RemoteConfig] public int CleanlinessLoss { get; private set; } = 5;
    [RemoteConfig] public int CleanlinessLossNewDay { get; private set; } = 10;
    [RemoteConfig] public int ComfortLoss { get; private set; } = 5;
    [RemoteConfig] public int ComfortLossNewDay { get; private set; } = 10;
    [RemoteConfig] public int NourishmentLoss { get; private set; } = 5;
    [RemoteConfig] public int NourishmentLossNewDay { get; private set; } = 10;
    [RemoteConfig] public int ClothesDirtyTresholdForWasher { get; private set; } = 80;

    [RemoteConfig] public int TokensEarnedPerTVAd { get; private set; } = 1;

    /// <summary>A fraction from 0 to 1, despite its name.</summary>
    [RemoteConfig] public float ChancePercentageEarnToken { get; private set; } = 0.17f;

    [RemoteConfig] public bool EventChristmasEnabled { get; private set; }
    [RemoteConfig] public bool EventChristmasLastDay { get; private set; }
    [RemoteConfig] public bool EventEasterEnabled { get; private set; }
    [RemoteConfig] public bool EventEasterLastDay { get; private set; }

    /// <summary>The ids of the announcements that may be shown, joined by "|".</summary>
    [RemoteConfig] public string AvailablePopupMessages { get; private set; } = "";

    [RemoteConfig] public bool DailyLoginEnabled { get; private set; } = true;
    [RemoteConfig] public bool ShowGooglePlayGamesLinkButton { get; private set; }
    [RemoteConfig] public bool ShowModifiedTVAdWorkflow { get; private set; }
    [RemoteConfig] public bool ForceMotionInDialogue { get; private set; }

    public ConfigOrigin RemoteConfigOrigin { get; private set; }
    public ConfigRequestStatus RemoteConfigStatus { get; private set; }
    public List<string> ConfigKeys { get; private set; } = [];

    private static RemoteValues Config => Backend.Services.RemoteConfig.AppConfig;

    public override void InitializeHandler()
    {
        _service = Backend.Services.RemoteConfig;
        _service.FetchCompleted += ApplyRemoteSettings;
        FetchNewConfigs();
    }

    protected override void OnDestroy() => _service?.FetchCompleted -= ApplyRemoteSettings;

    public void FetchNewConfigs() => Backend.Services.RemoteConfig.FetchConfigsAsync(userAttributes: new(), appAttributes: new()).Forget();

    public string GetConfigValueAsString(string key) => Config.GetText(key);

    public void ApplyRemoteSettings(ConfigResponse response)
    {
        Log.Info(TRVKCategory.RemoteSettings, $"Remote configuration: {Config}");
        Log.Info(TRVKCategory.RemoteSettings, response.Origin switch
        {
            ConfigOrigin.Remote => "New settings loaded this session; update values accordingly.",
            ConfigOrigin.Cached => "No settings loaded this session; using cached values from a previous session.",
            _ => "No settings loaded this session; using default values.",
        });
        (RemoteConfigOrigin, RemoteConfigStatus) = response;
        UpdateRemoteProperties();
    }

    /// <summary>Every read falls back on the current value, so a key the configuration lacks keeps it; the announcements
    /// alone fall back on none, and end once they are no longer listed.</summary>
    public void UpdateRemoteProperties()
    {
        ConfigKeys = [.. Config.Keys];
        UpdateIncentiveProperties();
        UpdateBetaProperties();
        UpdateChildProperties();
        UpdateAdsProperties();
        UpdateEventProperties();
        AvailablePopupMessages = Config.Get(nameof(AvailablePopupMessages), "");
        DailyLoginEnabled = Config.Get(nameof(DailyLoginEnabled), DailyLoginEnabled);
        ShowGooglePlayGamesLinkButton = Config.Get(nameof(ShowGooglePlayGamesLinkButton), ShowGooglePlayGamesLinkButton);
        ShowModifiedTVAdWorkflow = Config.Get(nameof(ShowModifiedTVAdWorkflow), ShowModifiedTVAdWorkflow);
        ForceMotionInDialogue = Config.Get(nameof(ForceMotionInDialogue), ForceMotionInDialogue);
    }

    public void UpdateIncentiveProperties()
    {
        TotalSocialBatteries = Config.Get(nameof(TotalSocialBatteries), TotalSocialBatteries);
        StoryTrackCooldownInDays = Config.Get(nameof(StoryTrackCooldownInDays), StoryTrackCooldownInDays);
        WellRestedBonusDurationInDays = Config.Get(nameof(WellRestedBonusDurationInDays), WellRestedBonusDurationInDays);
        WellRestedWorkBonus = Config.Get(nameof(WellRestedWorkBonus), WellRestedWorkBonus);
        CoinsEarnedPerCorrectPaper = Config.Get(nameof(CoinsEarnedPerCorrectPaper), CoinsEarnedPerCorrectPaper);
        CoinsLostPerIncorrectPaper = Config.Get(nameof(CoinsLostPerIncorrectPaper), CoinsLostPerIncorrectPaper);
        CoinsEarnedPerTVAd = Config.Get(nameof(CoinsEarnedPerTVAd), CoinsEarnedPerTVAd);
    }

    public void UpdateBetaProperties()
    {
        NumDaysBetweenBetaFeedbackPrompt = Config.Get(nameof(NumDaysBetweenBetaFeedbackPrompt), NumDaysBetweenBetaFeedbackPrompt);
        BetaFeedbackURL = Config.Get(nameof(BetaFeedbackURL), BetaFeedbackURL);
    }

    public void UpdateChildProperties()
    {
        CleanlinessLoss = Config.Get(nameof(CleanlinessLoss), CleanlinessLoss);
        CleanlinessLossNewDay = Config.Get(nameof(CleanlinessLossNewDay), CleanlinessLossNewDay);
        ComfortLoss = Config.Get(nameof(ComfortLoss), ComfortLoss);
        ComfortLossNewDay = Config.Get(nameof(ComfortLossNewDay), ComfortLossNewDay);
        NourishmentLoss = Config.Get(nameof(NourishmentLoss), NourishmentLoss);
        NourishmentLossNewDay = Config.Get(nameof(NourishmentLossNewDay), NourishmentLossNewDay);
        ClothesDirtyTresholdForWasher = Config.Get(nameof(ClothesDirtyTresholdForWasher), ClothesDirtyTresholdForWasher);
    }

    public void UpdateAdsProperties()
    {
        TokensEarnedPerTVAd = Config.Get(nameof(TokensEarnedPerTVAd), TokensEarnedPerTVAd);
        ChancePercentageEarnToken = Config.Get(nameof(ChancePercentageEarnToken), ChancePercentageEarnToken);
    }

    public void UpdateEventProperties()
    {
        EventChristmasEnabled = Config.Get(nameof(EventChristmasEnabled), EventChristmasEnabled);
        EventChristmasLastDay = Config.Get(nameof(EventChristmasLastDay), EventChristmasLastDay);
        EventEasterEnabled = Config.Get(nameof(EventEasterEnabled), EventEasterEnabled);
        EventEasterLastDay = Config.Get(nameof(EventEasterLastDay), EventEasterLastDay);
    }
}
