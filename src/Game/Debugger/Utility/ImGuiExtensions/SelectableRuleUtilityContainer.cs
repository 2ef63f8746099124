namespace Vantoro.Fennick.ImGuiExtensions;

/// <summary>What a list of the overlay keeps between frames: its filter, tooltip, entries and selection.</summary>
public sealed class SelectableRuleUtilityContainer<T> where T : class
{
    public bool ShowSearchFilter { get; set; }
    public string SearchFilterTitle { get; set; } = "SearchFilter";
    public string SearchFilterInput = "";
    public Action<T>? TooltipDraw { get; set; }
    public Func<List<T>>? OverrideRuleFetcher { get; set; }
    public bool CanCacheEntries { get; set; } = true;
    public List<T>? cachedEntries;
    public T? selectedEntry;

    /// <summary>The entries, fetched again when they may not be kept.</summary>
    public List<T> Entries() =>
        cachedEntries is not null && CanCacheEntries ? cachedEntries : cachedEntries = OverrideRuleFetcher?.Invoke() ?? RuleRecords.All<T>();
}

/// <summary>What a list of parents with a list of the selected parent's children keeps between frames.</summary>
public sealed class DualSelectableRuleUtilityContainer<T, U> where T : class where U : class
{
    public SelectableRuleUtilityContainer<U>? childSelectable;
    public Func<List<T>>? OverrideRuleFetcher { get; set; }
    public bool CanCacheEntries { get; set; } = true;
    public List<T>? cachedEntries;
    public T? selectedEntry;

    public List<T> Entries() =>
        cachedEntries is not null && CanCacheEntries ? cachedEntries : cachedEntries = OverrideRuleFetcher?.Invoke() ?? RuleRecords.All<T>();
}

/// <summary>The records of a kind in the game's rule set, for lists over any entry type, with the name each is listed by.</summary>
public static class RuleRecords
{
    public static List<T> All<T>() where T : class =>
        typeof(IStorage).IsAssignableFrom(typeof(T)) && FennickRules.IsInitialised()
            ? ((System.Collections.IEnumerable)Of<T>.Get.Invoke(null, null)!).Cast<T>().ToList()
            : [];

    public static string NameOf(object? entry) => entry switch
    {
        null => "",
        INamed named => named.Name,
        PlayerTask task => task.Name,
        _ => entry.ToString() ?? "",
    };

    private static class Of<T>
    {
        public static readonly System.Reflection.MethodInfo Get = typeof(GameRules<FennickRules>)
            .GetMethod(nameof(GameRules<FennickRules>.Get), Type.EmptyTypes)!.MakeGenericMethod(typeof(T));
    }
}
