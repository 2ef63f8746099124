/*
 * Keeps a label's words in step with the chosen language. The words come from one of three
 * sources: the authored key, a story text or a string-table entry. Each assignment passes through
 * Assign, which replaces all three and refreshes the label at once. Otherwise UpdateText runs as
 * the component wakes, as the game loads or as it is enabled, depending on whether its set-up
 * waits for the game to load.
 */
namespace Vek;

/// <summary>Shows a text in the current language, and again whenever that changes. The latest assignment shows.</summary>
public sealed class LocalizedText : LanguageStyledText, ILocalized
{
    /// <summary>The text shown until code assigns another.</summary>
    [Authored] private TRVKLocalizedString? _key;
    /// <summary>
    /// When set, loading the game initialises the component but leaves the label's words alone
    /// until a later update.
    /// </summary>
    [Authored] private bool _skipGameLoadedTextChange;
    [Authored] private bool _announceTextUpdated;

    /// <summary>
    /// At most one of this and _articyLocalizedString is filled, since Assign writes both together.
    /// </summary>
    private StringEntry _hostLocalizedString;
    private ArticyLocalizedString? _articyLocalizedString;

    [Authored] public SceneEvent OnTextUpdated { get; private set; } = new();
    [Authored] public string LocalisationKey { get; private set; } = "";

    /// <summary>
    /// An invalid or null reference is logged and changes nothing, so the label keeps the text it
    /// had.
    /// </summary>
    public void AssignTRVKLocalization(TRVKLocalizedString? reference)
    {
        if (reference?.IsValid() != true)
            Log.Error(TRVKCategory.Localization, $"Invalid TRVKLocalizedString provided to LocalizedText {SceneObject.Name}", this);
        else if (reference.IsArticyLocalization())
            Assign(default, reference.ToArticy());
        else
            Assign(reference.ToHost(), null);
    }

    public void AssignArticyLocalization(ArticyLocalizedString? articyString)
    {
        if (articyString is not null) Assign(default, articyString);
        else Log.Error(TRVKCategory.Localization, $"Null articy localized string provided to {SceneObject.Name}", this);
    }

    public void AssignArticyLocalization(string key) => Assign(default, new(key, "RuntimeAssigned"));

    public void AssignHostLocalizationKey(string key) => InternalAssignHostLocalizationKey(StringTables.DefaultTable, key);

    public void AssignHostLocalizationKey(string table, string id) => InternalAssignHostLocalizationKey(table, id);

    public void InternalAssignHostLocalizationKey(string table, string id) => Assign(new(table, id), null);

    /// <summary>Shows words that no language change will replace.</summary>
    public void AssignPlainText(string? text) => Assign(default, new("", text ?? ""));

    /// <summary>
    /// Plain text counts as assigned even when it is empty, because it is held as an
    /// ArticyLocalizedString. That lets AssignPlainText(null) blank the label.
    /// </summary>
    public bool HasAssignedLocalizedKey() => _key is not null || !_hostLocalizedString.IsEmpty || _articyLocalizedString is not null;

    // The engine shapes text as it draws it, so no script needs converting here.
    public string GetLocalizedText() => _key?.GetText() ?? _articyLocalizedString?.GetText() ?? _hostLocalizedString.GetText();

    public override void Initialise()
    {
        if (IsInitialised) return;
        base.Initialise();
        if (_tmpText is null) Log.Error(TRVKCategory.Localization, $"No text component was found on {SceneObject.Name}", this);
    }

    /// <summary>
    /// Without a label nothing happens and no event is raised. Without an assigned key the label
    /// keeps its own words, but the base update and the event still run. The event comes last, so
    /// its listeners see the finished label.
    /// </summary>
    public override void UpdateText()
    {
        if (_tmpText is null) return;

        if (HasAssignedLocalizedKey()) _tmpText.Text = GetLocalizedText();
        base.UpdateText();
        if (_announceTextUpdated) OnTextUpdated.Invoke();
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        // Set-up that waits for the game to load is left to OnGameLoaded.
        if (_willInitialiseOnGameLoaded) return;
        Initialise();
        UpdateText();
    }

    protected override void OnRegister()
    {
        base.OnRegister();
        Game.Register(this);
    }

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        // Does nothing for a component that OnAwake or an assignment has already initialised.
        Initialise();
        if (!_skipGameLoadedTextChange) UpdateText();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Before the game has loaded there is nothing to follow yet; OnGameLoaded brings the text
        // up to date.
        if (!IsGameLoaded) return;
        FollowLanguage();
        if (!_willInitialiseOnGameLoaded) UpdateText();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // HasInstance is asked first, because the service may be absent when the component is
        // disabled.
        if (IsGameLoaded && LocalizationService.HasInstance) LocalizationService.Instance.OnLanguageUpdated -= LanguageUpdated;
    }

    /// <summary>
    /// Clearing _key matters: GetLocalizedText asks it first, so an authored key left in place
    /// would hide every later assignment.
    /// </summary>
    private void Assign(StringEntry entry, ArticyLocalizedString? articyString)
    {
        (_key, _hostLocalizedString, _articyLocalizedString) = (null, entry, articyString);
        UpdateAfterAssignedLocalization();
    }

    private void UpdateAfterAssignedLocalization()
    {
        FollowLanguage();
        // Initialise must come before UpdateText, which returns early while _tmpText is null. This
        // lets code assign a text before the component's usual set-up has run.
        Initialise();
        UpdateText();
    }
}
