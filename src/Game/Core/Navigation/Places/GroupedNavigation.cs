/*
 * Resolves a list of place names into Navigation objects in post-processing, then passes locking,
 * unlocking and lock checks on to them. Until that step has run, Navigations is empty.
 */
using Newtonsoft.Json;

namespace Vantoro.Fennick;

/// <summary>A named set of places that can be asked about, locked and unlocked as one.</summary>
public sealed class GroupedNavigation : ArticyRule, INavigation
{
    public GroupedNavigation()
    {
    }

    public GroupedNavigation(NavigationGroupDataHolder holder)
        : base(holder) => NavigationNames = [.. holder.navigationNames_SO.Select(place => place.Name)];

    [RuleName<INavigation>] public List<string> NavigationNames { get; set; } = [];

    [JsonIgnore]
    public List<Navigation> Navigations { get; private set; } = [];

    public static GroupedNavigation Create(string name, List<string> navigationNames) =>
        new() { Name = name, NavigationNames = navigationNames };

    public override bool IsValidAsCondition() => NavigationService.IsInsideGroupedNavigation(Name);

    /// <summary>
    /// Each place unlocks its parents as well, whereas Lock leaves parents alone.
    /// </summary>
    public void Unlock() => Navigations.ForEach(place => place.Unlock());

    /// <summary>
    /// Looks at each place's own property and ignores locked parents. An empty group counts as
    /// unlocked.
    /// </summary>
    public bool IsUnlocked() => Navigations.TrueForAll(place => place.IsOwnPropertyUnlocked());

    public void Lock() => Navigations.ForEach(place => place.Lock());

    protected override void OnInitialise()
    {
        base.OnInitialise();
        NavigationNames ??= [];
    }

    protected override void OnPostProcess()
    {
        base.OnPostProcess();
        // A name that does not resolve to a Navigation, such as that of another group, is dropped,
        // so groups do not nest.
        Navigations = [.. NavigationNames.Select(name => FennickRules.Get<INavigation>(name)).OfType<Navigation>()];
    }
}
