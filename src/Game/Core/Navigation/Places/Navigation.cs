/*
 * Describes one place as rule data and keeps its lock in a game property rather than in the
 * object. A place is filled from a data holder, by Create or through its setters; OnInitialise
 * then replaces nulls, and OnPostProcess turns the parent's name into an object. IsUnlocked asks
 * up the chain of parents and Unlock opens that chain, while Lock closes this place alone and runs
 * macros if the player is inside. Both raise their event even if the state was already the same.
 */
using Newtonsoft.Json;

namespace Vantoro.Fennick;

/// <summary>A place the player can be in: its scene, its lock and what happens on entering it.</summary>
public sealed partial class Navigation : ArticyRule, INavigation
{
    // The cabin trip goes on while the house behind it is locked.
    private const string IgnoresParentLock = "Mountains";

    private GameProperty? _navigationProperty;

    public Navigation()
    {
    }

    public Navigation(NavigationRuleDataHolder holder)
        : base(holder)
    {
        NavigationPropertyName = holder.navigationProperty;
        SceneName = holder.screemName;
        AmbientSound = holder.ambientSound;
        AmbientSoundEvening = holder.ambientSoundEvening;
        AudioWhenEnterLocation = holder.audioWhenEnterLocation;
        IsSubRoom = holder.isSubRoom;
        HideRadialNavigation = holder.hideRadialNavigation;
        KeepSceneLoadedAfterLeaving = holder.keepSceneLoadedAfterLeaving;
        // No parent is stored as an empty string, while the two optional names below stay null.
        ParentNavigationName = holder.parentNavigation_SO?.Name ?? "";
        InsideOnLockNavigation = holder.insideOnLockNavigation_SO?.Name;
        OnLockNotification = holder.onLockNotification_SO?.Name;
        DontUnloadIfAnySceneLoaded = NullIfEmpty(holder.dontUnloadIfAnySceneLoaded_SO.Select(place => place.Name));
        InsideOnLockMacros = NullIfEmpty(holder.InsideOnLockMacros);
        InsideOnLockNoChildMacros = NullIfEmpty(holder.InsideOnLockNoChildMacros);
        Labels = NullIfEmpty(holder.labels_SO.Select(label => label.Name));
    }

    [PropertyName] public string NavigationPropertyName { get; set; } = "";

    /// <summary>The restriction key with which a prompt activity keeps the player here.</summary>
    public string LeaveRoomName => "Leave" + Name;

    [RuleName<INavigation>] public string ParentNavigationName { get; set; } = "";

    [JsonIgnore]
    public INavigation? ParentNavigation { get; private set; }

    public string AmbientSound { get; set; } = "";
    public string AmbientSoundEvening { get; set; } = "";
    [MacroLines] public List<string> RunMacros { get; set; } = [];
    /// <summary>
    /// May be empty: entering such a place runs its RunMacros without loading a scene or changing
    /// the screen.
    /// </summary>
    [SceneName, Unique] public string SceneName { get; set; } = "";
    public string? AudioWhenEnterLocation { get; set; }
    [RuleName<INavigation>] public string? InsideOnLockNavigation { get; set; }
    public string? OnLockNotification { get; set; }
    public bool IsSubRoom { get; set; }
    public bool HideRadialNavigation { get; set; }
    [MacroLines] public List<string>? InsideOnLockMacros { get; set; }
    [MacroLines] public List<string>? InsideOnLockNoChildMacros { get; set; }
    public bool KeepSceneLoadedAfterLeaving { get; set; }
    [SceneName] public List<string>? DontUnloadIfAnySceneLoaded { get; set; }
    [RuleName<Label>] public List<string>? Labels { get; set; }

    [JsonIgnore]
    public NavigationChangedEvent OnUnlock { get; } = new();

    [JsonIgnore]
    public NavigationChangedEvent OnLock { get; } = new();

    /// <summary>
    /// A place named "Kitchen" gives "KitchenIsUnlocked". The lock itself is read from
    /// NavigationPropertyName, not from this name.
    /// </summary>
    [JsonIgnore]
    public string IsUnlockedPropertyName => Name + "IsUnlocked";

    /// <summary>
    /// Looked up on first use and then kept. With an empty property name it stays null, so the
    /// place reads as locked, and Lock and Unlock store nothing though they still raise their
    /// events.
    /// </summary>
    private GameProperty? NavigationProperty =>
        _navigationProperty ??= NavigationPropertyName.Length > 0 ? GlobalProperties.Instance[NavigationPropertyName] : null;

    private bool IsItselfUnlocked => NavigationProperty?.Get<bool>() ?? false;

    /// <summary>The place of that name, or null.</summary>
    public static Navigation? Find(string name) => FennickRules.GetAs<INavigation, Navigation>(name, true);

    /// <summary>Every place, in the order of the rule data.</summary>
    public static List<Navigation> All() => FennickRules.GetAs<INavigation, Navigation>(true);

    public static Navigation Create(
        string name,
        string sceneName,
        string parentNavigationName = "",
        bool isSubRoom = false,
        bool hideRadialNavigation = false,
        bool keepSceneLoadedAfterLeaving = false,
        List<string>? dontUnloadIfAnySceneLoaded = null,
        string ambientSound = "",
        string ambientSoundEvening = "",
        List<string>? runMacros = null,
        string navigationPropertyName = "",
        List<string>? insideOnLockMacros = null,
        List<string>? insideOnLockNoChildMacros = null) => new()
        {
            Name = name,
            SceneName = sceneName,
            ParentNavigationName = parentNavigationName,
            IsSubRoom = isSubRoom,
            HideRadialNavigation = hideRadialNavigation,
            KeepSceneLoadedAfterLeaving = keepSceneLoadedAfterLeaving,
            DontUnloadIfAnySceneLoaded = dontUnloadIfAnySceneLoaded,
            AmbientSound = ambientSound,
            AmbientSoundEvening = ambientSoundEvening,
            RunMacros = runMacros ?? [],
            NavigationPropertyName = navigationPropertyName,
            InsideOnLockMacros = insideOnLockMacros,
            InsideOnLockNoChildMacros = insideOnLockNoChildMacros,
        };

    public override bool IsValidAsCondition() => NavigationService.IsInsideNavigation(Name);

    /// <summary>
    /// A place whose own property is true under a locked parent is locked, unless it is the one
    /// named in IgnoresParentLock; if its own property is false, it is locked whatever the parent
    /// says. A parent that is a group answers from its members' own properties.
    /// </summary>
    public bool IsUnlocked() => IsItselfUnlocked && (ParentNavigation is null || Name == IgnoresParentLock || ParentNavigation.IsUnlocked());

    public void Unlock()
    {
        // Parents go first, so that listeners of this place's OnUnlock find the way above it
        // already open.
        ParentNavigation?.Unlock();
        UnlockOnly();
    }

    /// <summary>Unlocks this place and leaves its parent as it is.</summary>
    public void UnlockOnly()
    {
        // The property is written before the event, so a listener that asks IsUnlocked sees the
        // new value.
        NavigationProperty?.Set(true);
        OnUnlock.Invoke(this);
    }

    public void Lock()
    {
        NavigationProperty?.Set(false);
        // The macros run after the property is cleared and before OnLock is raised, and only if
        // the player is in this place. Any child state other than Available picks the no-child
        // list, and a missing list runs nothing.
        if (NavigationService.IsInsideNavigation(Name))
        {
            var childIsHere = GlobalProperties.Get<AwayState>("ChildAwayState") == AwayState.Available;
            ActivityService.Instance.FoundAndRunMacros((childIsHere ? InsideOnLockMacros : InsideOnLockNoChildMacros) ?? []);
        }

        OnLock.Invoke(this);
    }

    public void RegisterOnUnlock(Action<INavigation> listener) => OnUnlock.AddOnce(listener);

    public void RegisterOnLock(Action<INavigation> listener) => OnLock.AddOnce(listener);

    /// <summary>
    /// Lets a group ask about its members without going up to their parents. If the group used
    /// IsUnlocked, a member whose parent is that same group would send the question round without
    /// end.
    /// </summary>
    internal bool IsOwnPropertyUnlocked() => IsItselfUnlocked;

    /// <summary>
    /// Later steps read the Length of these strings, so nulls have to be gone by then. Optional
    /// members such as InsideOnLockMacros may stay null.
    /// </summary>
    protected override void OnInitialise()
    {
        base.OnInitialise();

        // Rule data may spell out a null.
        NavigationPropertyName ??= "";
        ParentNavigationName ??= "";
        AmbientSound ??= "";
        AmbientSoundEvening ??= "";
        SceneName ??= "";
        RunMacros ??= [];
    }

    protected override void OnPreProcess()
    {
        base.OnPreProcess();
        // An empty name is logged, not thrown, so the place stays among the rules and reads as
        // locked.
        if (NavigationPropertyName.Length == 0)
            Log.Error(TRVKCategory.Navigation, $"Navigation Property Name is invalid for {Name}");
    }

    protected override void OnPostProcess()
    {
        base.OnPostProcess();
        if (NavigationPropertyName.Length == 0)
            Log.Error(TRVKCategory.Navigation, $"Navigation rule '{Name}' property name is null and failed to initialise properly");
        // Properties that could not be read at all have been reported by their file, not as missing one by one.
        else if (GlobalProperties.Instance.HasLoadedRules && !GlobalProperties.Contains(NavigationPropertyName))
            Log.Error(TRVKCategory.Navigation, $"Rule {Name} is unable to find property {NavigationPropertyName}");

        // Until this has run ParentNavigation is null, and IsUnlocked looks at the place's own
        // property alone.
        if (ParentNavigationName.Length > 0)
            ParentNavigation = FennickRules.Get<INavigation>(ParentNavigationName);
    }

    /// <summary>
    /// Lists taken from a holder are therefore either null or hold at least one name; Create passes
    /// its optional lists through as given.
    /// </summary>
    private static List<string>? NullIfEmpty(IEnumerable<string> names) => names.ToList() is { Count: > 0 } list ? list : null;
}
