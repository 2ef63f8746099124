/*
 * Deals out lines by key: a pick takes a random key from the unspoken ones and removes it, and
 * GetDialogue turns that key into the text at the same position. When the unspoken keys run out,
 * the next pick refills them from the full list. The unspoken keys are serialised with the rule,
 * so a round half used can go on after loading.
 */
using Newtonsoft.Json;

namespace Vantoro.Fennick;

/// <summary>A set of interchangeable lines.</summary>
public interface IVariantDialogue
{
    List<string> LocContexts { get; }
    List<string> Text { get; }
    IReadOnlyList<string> UnspokenText { get; }
}

/// <summary>Lines that are picked at random, none twice until all have been used. Text and key go together by position.</summary>
public abstract class VariantDialogue : AbstractRule, IVariantDialogue, IHeldRecord
{
    [JsonProperty("Localisation")] private List<string> _localisationKeys = [];

    public bool IsLocalised { get; set; }

    [JsonProperty("LocContexts")] private List<string> _locContexts = [];
    [JsonProperty("Unspoken")] private List<string> _unspokenText = [];
    [JsonProperty] public List<string> Text { get; private set; } = [];
    [JsonIgnore] public IReadOnlyList<string> Keys => _localisationKeys;
    [JsonIgnore] public List<string> LocContexts => _locContexts;
    [JsonIgnore] public IReadOnlyList<string> UnspokenText => _unspokenText;

    [JsonIgnore] protected List<string> Unspoken => _unspokenText;

    /// <summary>A key with no text beside it, or a text with no key, would be picked and say nothing: the longer list is cut to the shorter.</summary>
    public IEnumerable<(string Member, object Written, object Held, string Range)> Hold(string key)
    {
        if (_localisationKeys.Count == Text.Count)
            yield break;
        // The counts are taken before the cut, since afterwards both lists are equally long and
        // would not show which was longer.
        var (keys, texts, kept) = (_localisationKeys.Count, Text.Count, Math.Min(_localisationKeys.Count, Text.Count));
        (_localisationKeys, Text) = ([.. _localisationKeys.Take(kept)], [.. Text.Take(kept)]);
        yield return keys > texts
            ? ("Localisation", keys, kept, $"as many keys as there are texts, {texts}, as each key goes with the text at its place")
            : (nameof(Text), texts, kept, $"as many texts as there are keys, {keys}, as each text goes with the key at its place");
    }

    public void AddLocalisations(bool isLocalised, List<string> contexts) => (IsLocalised, _locContexts) = (isLocalised, contexts);

    public void ForceRefreshUnspokenKeys()
    {
        // The keys are copied into a new list, because picking removes from it and must leave the
        // full list whole.
        _unspokenText = [.. _localisationKeys];
        Log.PrintIf(TRVKCategory.Dialogue, LogVerbosity.Error, Unspoken is [], $"There are is dialogue for '{Name}' for the dialogue {Name}");
    }

    public void RefreshUnspokenKeys()
    {
        if (Unspoken is [])
        {
            ForceRefreshUnspokenKeys();
        }
    }

    public bool IsUnspoken(string key) => Unspoken.Contains(key);

    /// <summary>
    /// GetDialogue picks through this method, so an override changes the order of the lines without
    /// touching the lookup of their text.
    /// </summary>
    public virtual string GetNextUnspokenDialogue() => GetNextRandomUnspokenDialogue();

    public string GetNextRandomUnspokenDialogue()
    {
        // Refilling comes before the pick: with three different keys the fourth pick starts a new
        // round, and may repeat the line just spoken.
        RefreshUnspokenKeys();
        var key = PickFrom(Unspoken);
        Unspoken.Remove(key);
        return key;
    }

    public string GetDialogue()
    {
        var key = GetNextUnspokenDialogue();
        // The position is sought in the full key list, as the unspoken one shrinks and no longer
        // lines up with the texts.
        if (_localisationKeys.IndexOf(key) is not (>= 0 and var index))
        {
            Log.Error(TRVKCategory.Game, $"Could not find index of localisation key: {key}");
            return "Error";
        }

        var text = GetTextAt(index);
        return Name == "End" && text == "." && LocalizationService.Instance.Language == "Chinese" ? "。" : text;
    }

    public string GetLocalisationContextAt(int index) => At(_locContexts, index, "No localisation context at index ");

    public string GetLocalisationKeyAt(int index) => At(_localisationKeys, index, "No localisation key at index ");

    public string GetTextAt(int index) => At(Text, index, "No text at index ");

    protected static string PickFrom(List<string> keys) => keys is [] ? "" : keys[Chances.Story.Range(0, keys.Count)];

    protected void SetLines(List<string> keys, List<string> texts) => (_localisationKeys, Text) = (keys, texts);

    protected override void OnInitialise()
    {
        base.OnInitialise();
        Text ??= [];
        // A null list does not match the empty pattern, so it has to become an empty one before
        // the refresh can fill it.
        _unspokenText ??= [];
        RefreshUnspokenKeys();
    }

    private string At(List<string> list, int index, string missing)
    {
        // An index out of range is logged and gives an empty string rather than an exception.
        Log.PrintIf(TRVKCategory.Game, LogVerbosity.Error, !list.ExistsAt(index), $"{missing}{index} for rule: {Name}");
        return list.ElementAtOrDefault(index) ?? "";
    }
}
