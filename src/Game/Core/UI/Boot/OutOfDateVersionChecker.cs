/*
 * Compares the running version with the one in the remote settings and, when it is older, fills
 * the warning label and raises OnOutOfDate. ShouldShow makes the decision and stores it in
 * _isOutOfDate, so it has to run before StartSequence, which only reads the result. The label is
 * also rebuilt whenever the remote settings report an update, from OnAwake until OnDestroy. When
 * no warning is due, StartSequence finishes the part itself.
 */
namespace Vantoro.Fennick;

/// <summary>Warns that a newer version is out; a listener of <see cref="OnOutOfDate"/> has to finish the part.</summary>
public sealed class OutOfDateVersionChecker : BootSequencePart, ILocalizedUI
{
    public const string PlayerPrefsLastPatchWarnedName = "FKQ_Last_Version_Warned";
    public const string AndroidRemoteName = "GameVersionAndroid";
    public const string IOSRemoteName = "GameVersionIOS";
    public const string UpdateMessageRemoteName = "GameUpdateMessage";
    public const string IsRemoteMessageSevereKey = "GameUpdateMessageSevere";

    /// <summary>
    /// Matched anywhere in the product name and in any case, so "Beta" counts as well as "beta".
    /// </summary>
    private static readonly string[] _previewMarks = ["dev", "beta", "test"];

    [Authored] private string _localisationKey = "";
    [Authored] private string _fallbackWarningMessage = "Version {0} of the game is now available";
    [Authored] private TextLabel? _textMesh;

    private bool _isOutOfDate;

    [Authored] public SceneEvent? OnOutOfDate { get; set; } = new();
    [Authored] public bool WarnOnlyFirstTimeOutdatedVersion { get; set; } = true;
    public TextLabel? TextMeshGUI => _textMesh;
    public Font? OriginalFontAsset => null;
    /// <summary>
    /// Without a label the comparison is null == true, which gives false.
    /// </summary>
    public bool OriginalBoldValue => _textMesh?.FontStyle.HasFlag(FontStyle.Bold) == true;

    private static IRemoteSettings RemoteSettings => Backend.Services.RemoteSettings;
    /// <summary>
    /// The local version is the default, so without a remote value the two are equal and no warning
    /// follows.
    /// </summary>
    private static string RemoteVersion => RemoteSettings.Settings.Get(AndroidRemoteName, App.Version);
    private static bool IsSevere => RemoteSettings.Settings.Get(IsRemoteMessageSevereKey, false);
    private static bool IsProductionBuild => !_previewMarks.Any(mark => App.ProductName.Contains(mark, StringComparison.OrdinalIgnoreCase));

    // Deciding records the version as warned of, so it is done only once.
    public override bool ShouldShow() => _isOutOfDate = IsOutOfDate();

    public override void StartSequence()
    {
        base.StartSequence();
        Log.Verbose(TRVKCategory.Game, $"Starting application: {App.ProductName}", this);
        if (!IsProductionBuild) Log.Verbose(TRVKCategory.Game, "Non proudction build, skipping boot sequence and version check...", this);

        // A preview build finishes the part even if ShouldShow found a newer version.
        if (IsProductionBuild && _isOutOfDate)
        {
            UpdateWarningText();
            OnOutOfDate?.Invoke();
        }
        else
        {
            FinishSequence();
        }
    }

    public void UpdateWarningText()
    {
        string text = _fallbackWarningMessage;
        if (_localisationKey.Length > 0 && LocalizationService.HasKey(_localisationKey))
        {
            text = LocalizationService.GetText(_localisationKey);
            // The message is looked up per language, under the base name, an underscore and the
            // current language. It is added only if it has text and the severe flag is set, and
            // not to the fallback text.
            string emergency = RemoteSettings.Settings.Get($"{UpdateMessageRemoteName}_{LocalizationService.GetLanguage()}", "");
            if (emergency.Length > 0 && IsSevere) text += "\n\n" + emergency;
        }
        else
        {
            Log.Warning(TRVKCategory.Localization, $"{_localisationKey} has not been localised, falling back to the English text", this);
        }

        // Not a format string: the remote message may hold any braces.
        _textMesh?.Text = text.Replace("{0}", RemoteVersion, StringComparison.Ordinal);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        // Subscribed before the refresh starts, so its result cannot be missed. The refresh is not
        // awaited, so a label filled early is written again when Updated fires.
        RemoteSettings.Updated += UpdateWarningText;
        RemoteSettings.RefreshAsync().Forget();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Otherwise the event would keep this object reachable and go on calling it after its
        // destruction.
        RemoteSettings.Updated -= UpdateWarningText;
    }

    private bool IsOutOfDate()
    {
        if (OnOutOfDate is null)
        {
            Log.Error(TRVKCategory.VersionChecker, "OnOutOfDate is null, leaving OutOfDateVersionChecker early", this);
            return false;
        }

        // Parsed versions compare number by number, so 1.10 is newer than 1.9, which a comparison
        // of the texts would reverse. Parse throws on text that is not a version.
        Version local = Version.Parse(App.Version), remote = Version.Parse(RemoteVersion);
        Trace($" Local version = {local}");
        Trace($" Remote version = {remote}");
        Trace(local < remote ? " Local version is out of date" : " Local version is up to date");
        if (local >= remote) return false;
        // Returns before RecordWarning, so nothing is stored and the warning comes back at each
        // check until the game is updated.
        if (!WarnOnlyFirstTimeOutdatedVersion) return true;

        Trace("Will check if need to warn player");
        // A severe update skips RecordWarning, so it warns again each time and leaves the stored
        // version as it was.
        return IsSevere || RecordWarning(RemoteVersion);
    }

    /// <summary>False when the player has been warned of this version before.</summary>
    private bool RecordWarning(string version)
    {
        string last = Preferences.GetString(PlayerPrefsLastPatchWarnedName, "");
        Trace($"Last version warned about is \"{last}\"");
        if (last == version)
        {
            Trace($"Player has already been warned about version \"{version}\", won't warn again");
            return false;
        }

        // Only the latest version is kept: after a warning about 1.3, a remote 1.4 differs from
        // it, warns again and takes its place.
        Preferences.SetString(PlayerPrefsLastPatchWarnedName, version);
        Trace($"Player has not been warned about version \"{version}\", will display warning message");
        return true;
    }

    private void Trace(string message) => Log.Verbose(TRVKCategory.VersionChecker, message, this);
}
