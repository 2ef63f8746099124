using Vantoro.Fennick.DevTools;

namespace TRVK.Debugger;

/// <summary>A tag attribute without filters: its one tag is made once.</summary>
public abstract class SimpleTagAttribute<TTag> : SuggestorTagAttribute where TTag : ISuggestorTag, new()
{
    private readonly ISuggestorTag[] _tags = [new TTag()];

    public override ISuggestorTag[] GetSuggestorTags() => _tags;
}

/// <summary>Offers names for the arguments that carry its tag, read afresh from their source on every request.</summary>
public abstract class TagSuggestor<TTag> : BasicCachedSuggestor<string> where TTag : ISuggestorTag
{
    public override bool CanProvideSuggestions(SuggestionContext context, SuggestorOptions options) => context.HasTag<TTag>();

    protected override IConsoleSuggestion ItemToSuggestion(string item) => new RawSuggestion(item, SingleLiteral: true);

    protected override IEnumerable<string> GetItems(SuggestionContext context, SuggestorOptions options) => GetNames(context.GetTag<TTag>());

    protected abstract IEnumerable<string> GetNames(TTag tag);

    /// <summary>Names without repeats, in the culture-aware order a reader expects.</summary>
    protected static IEnumerable<string> DistinctSorted(IEnumerable<string> names) => names.Distinct().Order(StringComparer.CurrentCulture);
}

/// <summary>Offers the record names of one rule collection of the game, in key order.</summary>
public abstract class RuleKeySuggestor<TTag, TRecord> : TagSuggestor<TTag> where TTag : ISuggestorTag where TRecord : class, IStorage
{
    protected override IEnumerable<string> GetNames(TTag tag) => FennickRules.Instance.GetKeys<TRecord>();
}
