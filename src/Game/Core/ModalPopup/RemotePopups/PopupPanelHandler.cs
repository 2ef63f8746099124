/*
 * Looks through the announcement ids offered by remote config and shows the first one that is
 * unseen and can be loaded. CheckForPopupMessageAsync drives it: the ids are split and filtered
 * through IsUnseen, the content is fetched from cloud storage in the player's language, and Show
 * presents it. The state that lasts between checks is a player preference named after the id,
 * written once the popup has been answered.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Vantoro.Fennick;

/// <summary>Shows the first published announcement that this installation has not seen.</summary>
public sealed class PopupPanelHandler : ManagedBehaviour
{
    private const string ChristmasTown = "ChristmasTown";

    /// <summary>
    /// Compared without regard to case, so an id such as "musicvolume" is turned away as well.
    /// </summary>
    private static readonly HashSet<string> _ownPreferences = new(StringComparer.OrdinalIgnoreCase)
    {
        AdRewardSequence.ListPreference, AdRewardSequence.StepPreference, CloudSaveHandler.UploadTimePreference,
        "MusicVolume", "SFXVolume", "QualityOptions", "HapticFeedback", "VersionDisplayEnabled", "Vavezir_Calendar_Notes",
        "FirstBootSplashScreen", "FirstBootContentWarning", "FirstBootChosenLanguage",
        "ForceBootSplashScreen", "ForceBootContentWarning", "ForceBootChosenLanguage",
    };

    /// <summary>An announcement in the player's language.</summary>
    public sealed record PopupMessageInfo(
        string TitleString = "", string BodyString = "", string ButtonString = "", string ButtonEffectString = "", string SpritePath = "");

    /// <summary>
    /// Shows at most one popup per call. An id whose content fails to load gets no seen flag, so a
    /// later check tries it again.
    /// </summary>
    public async Task CheckForPopupMessageAsync()
    {
        if (GetAvailablePopupIdsFromRemoteConfigAsync() is not { Count: > 0 } ids)
        {
            Trace("availablePopupIdsFromRemoteConfigAsync null or empty");
            return;
        }

        foreach (string id in ids.Where(IsUnseen))
        {
            if (await GetPopupCloudSaveInfo(id) is { } info)
            {
                await Show(id, info);
                return;
            }

            Trace("Something went wrong with the cloud save retrieving the popup data");
        }

        Trace("Could not find a popup to play");
    }

    /// <summary>
    /// Gives null rather than an empty list: "a||b" yields a and b, while "" and "|" both yield
    /// null.
    /// </summary>
    public List<string>? GetAvailablePopupIdsFromRemoteConfigAsync()
    {
        string offered = HostBackendService.Instance.RemoteConfigHandler.AvailablePopupMessages;
        if (offered.Split('|', StringSplitOptions.RemoveEmptyEntries) is { Length: > 0 } ids) return [.. ids];

        Trace(offered.Length == 0 ? "not available popups" : "not available popups after parsing");
        return null;
    }

    public async Task<PopupMessageInfo?> GetPopupCloudSaveInfo(string chosenPopupID)
    {
        if (LocalizationService.Instance.LanguageRule is not { } language) return null;

        if (await Backend.Services.CloudStorage.LoadCustomItemAsync("PopupMessages", chosenPopupID) is not { } json)
        {
            Log.Error(TRVKCategory.Game, $" did not find popup message : {chosenPopupID}", this);
            return null;
        }

        if (ParseObject(json) is not { } popup)
        {
            Log.Error(TRVKCategory.Game, $"Invalid JSON for popup: {chosenPopupID}", this);
            return null;
        }

        // A member that is absent, is not an object or lacks this language gives an empty text, so
        // a partly translated popup still appears.
        string Translated(string member) => (popup[member] as JObject)?[language.CultureInfoShortCode]?.ToString() ?? "";
        return new(Translated("title"), Translated("message"), Translated("button"), $"{popup["ButtonEffect"]}", $"{popup["SpritePath"]}");
    }

    private static async Task Show(string id, PopupMessageInfo info)
    {
        bool accepted = await AsyncModalPopup.ShowPopupMessageAsync(info, info.ButtonEffectString.Length > 0);
        // Set whatever the answer was, and before any travel, so a declined popup does not come
        // back.
        AppSettings.SetPlayerPref(id, true);
        if (!accepted || info.ButtonEffectString != ChristmasTown) return;

        Macro.Navigation.GoTo(["goto", ChristmasTown]);
        // Keeps the caller's await pending for two more seconds after the move is requested.
        await Time.Delay(2000);
    }

    // An id doubles as the name of its seen flag, so it must not be one of the game's own preferences.
    private bool IsUnseen(string id)
    {
        // The flag's existence counts, not its value.
        if (!_ownPreferences.Contains(id)) return !AppSettings.HasPlayerKey(id);

        Log.Warning(TRVKCategory.Game, $"Skipping popup '{id}', whose id is the name of a preference", this);
        return false;
    }

    /// <summary>
    /// Valid JSON that is not an object, such as an array, also gives null.
    /// </summary>
    private static JObject? ParseObject(string json)
    {
        try
        {
            return JToken.Parse(json) as JObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private void Trace(string message) => Log.Verbose(TRVKCategory.Game, message, this);
}
