namespace Vantoro.Engine.Flow;

/// <summary>The content's texts in one language, by key.</summary>
public sealed record FlowLanguage(string Name, string Code, IReadOnlyDictionary<string, string> Table);

/// <summary>Looks the content's texts up in the current language.</summary>
public sealed class FlowTexts(IEnumerable<FlowLanguage> languages, string language)
{
    private readonly List<FlowLanguage> _languages = [.. languages];
    private readonly string _source = language;

    public IReadOnlyList<FlowLanguage> Languages => _languages;

    /// <summary>The code of the current language.</summary>
    public string Language { get; set; } = language;

    /// <summary>Without a translation, the same variant of the language the content is written in: "es-male" reads "en-male".</summary>
    public FlowLanguage? Nearest(string code) => Find(code) ?? Find(string.Join('-', code.Split('-').Skip(1).Prepend(_source)));

    public FlowLanguage? Find(string? code) => _languages.Find(known => known.Code.Equals(code, StringComparison.OrdinalIgnoreCase));

    /// <summary>Adds a translation, in place of any with the same code.</summary>
    public void Add(FlowLanguage translation)
    {
        _languages.RemoveAll(known => known.Code == translation.Code);
        _languages.Add(translation);
    }

    /// <summary>The text of the key; empty when the language lacks it.</summary>
    public string Localize(string? key) => key is null ? "" : Nearest(Language)?.Table.GetValueOrDefault(key) ?? "";
}
