using System.Reflection;
using Newtonsoft.Json.Linq;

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

    /// <summary>The values that could not be read, each said once.</summary>
    private readonly HashSet<string> _unreadSaid = [];

    /// <summary>The key of each value the game reads from the remote configuration, and the kind it reads it as.</summary>
    public static IReadOnlyDictionary<string, Type> RemoteKeys { get; } = typeof(RemoteConfigHandler).GetProperties()
        .Where(property => property.GetCustomAttribute<RemoteConfigAttribute>() is not null)
        .ToDictionary(property => property.GetCustomAttribute<RemoteConfigAttribute>()!.Key, property => property.PropertyType);

    /// <summary>
    /// What a value of the kind would be, in words, when the value is not one; null when the game reads it. A yes or no is
    /// read only from true or false and a whole number only from one, so that 1 for a yes or 2.5 for a count is not taken
    /// for what it may not mean.
    /// </summary>
    public static string? Unreadable(JToken value, Type kind) => (value, Type.GetTypeCode(kind)) switch
    {
        (JValue { Type: JTokenType.Boolean }, TypeCode.Boolean) => null,
        (JValue { Type: JTokenType.Integer, Value: long whole }, TypeCode.Int32) when whole is >= int.MinValue and <= int.MaxValue => null,
        (JValue { Type: JTokenType.Integer or JTokenType.Float }, TypeCode.Single) => null,
        (JValue { Type: JTokenType.String or JTokenType.Integer or JTokenType.Float }, TypeCode.String) => null,
        (_, TypeCode.Boolean) => "true or false",
        (_, TypeCode.Int32) => "a whole number",
        (_, TypeCode.Single) => "a number",
        _ => "a text",
    };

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
        AvailablePopupMessages = Read(nameof(AvailablePopupMessages), "");
        DailyLoginEnabled = Read(nameof(DailyLoginEnabled), DailyLoginEnabled);
        ShowGooglePlayGamesLinkButton = Read(nameof(ShowGooglePlayGamesLinkButton), ShowGooglePlayGamesLinkButton);
        ShowModifiedTVAdWorkflow = Read(nameof(ShowModifiedTVAdWorkflow), ShowModifiedTVAdWorkflow);
        ForceMotionInDialogue = Read(nameof(ForceMotionInDialogue), ForceMotionInDialogue);
    }

    public void UpdateIncentiveProperties()
    {
        TotalSocialBatteries = Read(nameof(TotalSocialBatteries), TotalSocialBatteries);
        StoryTrackCooldownInDays = Read(nameof(StoryTrackCooldownInDays), StoryTrackCooldownInDays);
        WellRestedBonusDurationInDays = Read(nameof(WellRestedBonusDurationInDays), WellRestedBonusDurationInDays);
        WellRestedWorkBonus = Read(nameof(WellRestedWorkBonus), WellRestedWorkBonus);
        CoinsEarnedPerCorrectPaper = Read(nameof(CoinsEarnedPerCorrectPaper), CoinsEarnedPerCorrectPaper);
        CoinsLostPerIncorrectPaper = Read(nameof(CoinsLostPerIncorrectPaper), CoinsLostPerIncorrectPaper);
        CoinsEarnedPerTVAd = Read(nameof(CoinsEarnedPerTVAd), CoinsEarnedPerTVAd);
    }

    public void UpdateBetaProperties()
    {
        NumDaysBetweenBetaFeedbackPrompt = Read(nameof(NumDaysBetweenBetaFeedbackPrompt), NumDaysBetweenBetaFeedbackPrompt);
        BetaFeedbackURL = Read(nameof(BetaFeedbackURL), BetaFeedbackURL);
    }

    public void UpdateChildProperties()
    {
        CleanlinessLoss = Read(nameof(CleanlinessLoss), CleanlinessLoss);
        CleanlinessLossNewDay = Read(nameof(CleanlinessLossNewDay), CleanlinessLossNewDay);
        ComfortLoss = Read(nameof(ComfortLoss), ComfortLoss);
        ComfortLossNewDay = Read(nameof(ComfortLossNewDay), ComfortLossNewDay);
        NourishmentLoss = Read(nameof(NourishmentLoss), NourishmentLoss);
        NourishmentLossNewDay = Read(nameof(NourishmentLossNewDay), NourishmentLossNewDay);
        ClothesDirtyTresholdForWasher = Read(nameof(ClothesDirtyTresholdForWasher), ClothesDirtyTresholdForWasher);
    }

    public void UpdateAdsProperties()
    {
        TokensEarnedPerTVAd = Read(nameof(TokensEarnedPerTVAd), TokensEarnedPerTVAd);
        ChancePercentageEarnToken = Read(nameof(ChancePercentageEarnToken), ChancePercentageEarnToken);
    }

    public void UpdateEventProperties()
    {
        EventChristmasEnabled = Read(nameof(EventChristmasEnabled), EventChristmasEnabled);
        EventChristmasLastDay = Read(nameof(EventChristmasLastDay), EventChristmasLastDay);
        EventEasterEnabled = Read(nameof(EventEasterEnabled), EventEasterEnabled);
        EventEasterLastDay = Read(nameof(EventEasterLastDay), EventEasterLastDay);
    }

    /// <summary>The value under the key, or the fallback when there is none or it cannot be read as its kind, which is said once.</summary>
    private T Read<T>(string key, T fallback)
    {
        if (Config.Raw(key) is not { } value || Unreadable(value, typeof(T)) is not { } kind)
            return Config.Get(key, fallback);
        var written = value.ToString(Newtonsoft.Json.Formatting.None);
        if (_unreadSaid.Add($"{key}={written}"))
            Log.Warning(TRVKCategory.RemoteSettings, $"The remote value {key} is {written}, which is not {kind}; the game keeps {(fallback is bool yes ? (yes ? "true" : "false") : fallback)}");
        return fallback;
    }
}
