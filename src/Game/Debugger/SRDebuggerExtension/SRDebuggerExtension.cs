/*
 * Feeds the options panel with option groups and status sections in two stages that follow the
 * life of a game. Waking can start the panel and lends a report prompt; starting subscribes to the
 * panel's visibility and loads the framework groups; a loaded session withdraws the game stage and
 * publishes it afresh. The list of loaded groups ties these steps together: loading appends to it,
 * unloading removes from it by flag, and showing the panel refreshes what it holds. A status
 * section is registered with a filler method, which writes its rows through AddEntry. Rows are
 * dropped while no panel exists.
 */
using TRVK.Debugger;
using TRVK.Debugger.DebuggerInfo;
using Vantoro.Fennick.DevTools;

namespace Vantoro.Fennick.SRDebuggerRelated;

/// <summary>
/// Publishes the option groups and status categories to the options panel: the framework stage when it starts, the game
/// stage each time a game has loaded, withdrawn again before the session is reset so that the next game lists each once.
/// </summary>
public sealed class SRDebuggerExtension : ManagedBehaviour
{
    /// <summary>
    /// Paired by position with the fillers in OnGameLoaded and used again to remove the sections.
    /// Zip stops at the shorter side, so a name added here without a filler would be skipped
    /// silently.
    /// </summary>
    private static readonly string[] GameCategories = ["Game State", "Live2D", "Dialogue", "Expression", "PlayerInventory", "Track Service", "Incentive"];

    /// <summary>
    /// Gates the panel start, the framework stage and the game stage; lending the report prompt in
    /// OnAwake does not depend on it.
    /// </summary>
    [Authored] private bool _actuallyUsed;
    private readonly List<AbstractDebuggerOptionsGroup> _loadedOptionContainers = [];

    public IReadOnlyList<AbstractDebuggerOptionsGroup> LoadedOptionContainers => _loadedOptionContainers;

    /// <summary>
    /// Looked up at each use instead of being cached, so a panel that starts later or goes away is
    /// noticed.
    /// </summary>
    private static OptionsPanel? Panel => OptionsPanel.Instance;

    /// <summary>
    /// Without a panel nothing is recorded, so the list holds just groups that were handed to one.
    /// There is no check for duplicates: a second call with the same flag adds the groups again
    /// unless they were unloaded first.
    /// </summary>
    public void LoadContainersWithServiceLoaderFlag(ServiceLoaderFlag flag)
    {
        if (Panel is not { } panel)
            return;

        foreach (var group in DebuggerExtensionsUtility.GetDebuggerOptionsGroupWithServiceLoaderFlag(flag))
        {
            panel.AddOptionContainer(group);
            panel.Catalogue.Collect(group, group.ImplementCustomCatalogue);
            _loadedOptionContainers.Add(group);
        }
    }

    public void UnloadContainersWithServiceLoaderFlag(ServiceLoaderFlag flag)
    {
        // The loop runs over a copy, because removing from the list while enumerating it would
        // throw.
        foreach (var group in _loadedOptionContainers.ToList().Where(group => group.GetServiceLoaderFlag() == flag))
        {
            // The group leaves the list even when the panel is already gone, so no stale entry
            // stays behind for the next stage.
            Panel?.RemoveOptionContainer(group);
            _loadedOptionContainers.Remove(group);
        }
    }

    /// <summary>Each showing re-reads what the groups keep, framework groups first since they were added first.</summary>
    public void OnDebugPanelVisibilityChanged(bool isVisible)
    {
        if (!isVisible)
            return;

        foreach (var group in _loadedOptionContainers.ToList())
        {
            // A group that fails in one of these three ways is logged and the remaining groups
            // still refresh; other exceptions leave the loop.
            try
            {
                group.RefreshLocalProperties();
            }
            catch (Exception problem) when (problem is InvalidOperationException or NullReferenceException or KeyNotFoundException)
            {
                Log.Warning(TRVKCategory.Cheats, $"{group.GroupName} kept its cached values: {problem.Message}");
            }
        }
    }

    /// <summary>
    /// The value is fixed at the moment of the call; the overload below hands the panel a function
    /// instead.
    /// </summary>
    public void AddEntry(string name, object? value, string category, bool isPrivate) => Panel?.AddStatusRow(category, name, value, isPrivate);

    public void AddEntry(string name, Func<object?> valueGetter, string category, bool isPrivate) => Panel?.AddStatusRow(category, name, valueGetter, isPrivate);

    /// <summary>
    /// A missing name becomes an empty one and a missing getter becomes one that returns null, so
    /// the panel gets neither as null.
    /// </summary>
    public void AddEntry(DefaultInfoEntry entry, string category) => AddEntry(entry.Name ?? "", entry.ValueGetter ?? (() => null), category, false);

    public void AddEntriesFromDebuggerInfo(AbstractDebuggerInfo info)
    {
        // Entries of another type are passed over; the rest become rows under the info's own name.
        foreach (var entry in info.GetEntries().OfType<DefaultInfoEntry>())
            AddEntry(entry, info.Name);
    }

    /// <summary>
    /// The bool parameter gives this and the following methods the Action&lt;bool&gt; shape that
    /// section fillers need.
    /// </summary>
    public void AddGameSettingsInfo(bool prettyPrint) => AddEntriesFromDebuggerInfo(new DebuggerInfo_GameSettings());

    public void AddGameInfo(bool prettyPrint) => AddEntriesFromDebuggerInfo(new DebuggerInfo_Gamestate());

    public void AddLive2DInfo(bool prettyPrint) => AddEntriesFromDebuggerInfo(new DebuggerInfo_Live2D());

    public void AddDialogueInfo(bool prettyPrint) => AddEntriesFromDebuggerInfo(new DebuggerInfo_Dialogue());

    public void AddExpressionInfo(bool prettyPrint) => AddEntriesFromDebuggerInfo(new DebuggerInfo_Expression());

    public void AddPlayerInventory(bool prettyPrint) => AddEntriesFromDebuggerInfo(new DebuggerInfo_PlayerInventory(GameInventoryKeys.PlayerInventory));

    public void AddTrackServiceInfo(bool prettyPrint) => AddEntriesFromDebuggerInfo(new DebuggerInfo_TrackService());

    public void AddIncentiveServiceInfo(bool prettyPrint) => AddEntriesFromDebuggerInfo(new DebuggerInfo_Incentive());

    public void AddBuffProgress(bool prettyPrint)
    {
        // The remaining time is turned into text here, so a row shows the time left when it was
        // added.
        foreach (var buff in CharacterMoodMatrix.Instance.Buffs)
            AddEntry(buff.Name, buff.GetTimeRemainingString(), "Buff Progress", false);
    }

    public void AddBuffInfluence(bool prettyPrint) => SRDebuggerSections.AddBuffInfluence(this, prettyPrint);

    public void AddNavigationInfo(bool prettyPrint) => SRDebuggerSections.AddNavigationInfo(this);

    public void AddResourceHandlingInfo(bool prettyPrint) => SRDebuggerSections.AddResourceHandlingInfo(this);

    /// <summary>
    /// The property is looked up inside the function, so it is not needed until the row's value is
    /// read, and each read looks it up again.
    /// </summary>
    public void AddGamepropertyInfo(string name, string category) =>
        AddEntry(name, () => DefaultInfoEntry.FromGameProperty(name).ValueGetter!(), category, false);

    public void AddLive2DParamsInfo(bool prettyPrint) { }

    public void AddCloudBuildInformation(bool prettyPrint) { }

    protected override void OnAwake()
    {
        base.OnAwake();
        // Has to happen before OnStart, which gives up when there is no panel.
        if (_actuallyUsed && App.IsDevelopmentBuild)
            OptionsPanel.Start();
        // A handler that is already set is kept.
        OptionsPanel.BugReportSheet ??= OpenReportPrompt;
    }

    // The options pages hold the game's report prompt; while they are not open, this component lends one of its own.
    private static void OpenReportPrompt(Action<bool>? onComplete, bool takeScreenshot, string description)
    {
        // A prompt present in the scene wins; otherwise one is attached next to this component,
        // and GetOrAdd reuses it on later calls. With neither found, prompt stays null.
        var prompt = SceneObject.FindFirst<ShowPlayerReportModal>() ?? SceneObject.FindFirst<SRDebuggerExtension>()?.SceneObject.GetOrAdd<ShowPlayerReportModal>();
        prompt?.PromptPlayerReportInfo();
        // Tells the caller whether a prompt was found, not whether a report was sent.
        onComplete?.Invoke(prompt is not null);
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (!_actuallyUsed || Panel is not { } panel)
            return;

        // Undone in OnDestroy.
        panel.VisibilityChanged += OnDebugPanelVisibilityChanged;
        LoadContainersWithServiceLoaderFlag(ServiceLoaderFlag.PostFrameworkRules);
        panel.RegisterStatusSection("Game Settings", AddGameSettingsInfo);
    }

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        if (!_actuallyUsed || Panel is not { } panel || !IsSessionLoading)
            return;

        // Clears what an earlier load published, so two loads without a reset between them do not
        // list the game stage twice.
        WithdrawGameStage();
        LoadContainersWithServiceLoaderFlag(ServiceLoaderFlag.PostGameRules);
        // The order must match GameCategories: the third filler, AddDialogueInfo, belongs to the
        // third name, "Dialogue".
        Action<bool>[] fillers = [AddGameInfo, AddLive2DInfo, AddDialogueInfo, AddExpressionInfo, AddPlayerInventory, AddTrackServiceInfo, AddIncentiveServiceInfo];
        foreach (var (category, fill) in GameCategories.Zip(fillers))
            panel.RegisterStatusSection(category, fill);
    }

    public override void PreGameReset()
    {
        base.PreGameReset();
        WithdrawGameStage();
    }

    /// <summary>The menu announces itself as loaded too; only a game's own announcement publishes the game stage.</summary>
    internal static bool IsSessionLoading => Game.HasInstance && Game.Instance.ActiveGameState is ActiveGameState.LoadingInGame or ActiveGameState.GameStarted;

    /// <summary>
    /// Takes back the game stage alone; the framework groups and the "Game Settings" section stay
    /// for the next game.
    /// </summary>
    private void WithdrawGameStage()
    {
        UnloadContainersWithServiceLoaderFlag(ServiceLoaderFlag.PostGameRules);
        foreach (var category in GameCategories)
            Panel?.RemoveStatusSection(category);
    }

    protected override void OnDestroy()
    {
        // The panel can outlive this component and would otherwise keep calling it. Removing a
        // handler that was not added does nothing.
        if (Panel is { } panel)
            panel.VisibilityChanged -= OnDebugPanelVisibilityChanged;
        base.OnDestroy();
    }
}
