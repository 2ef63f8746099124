namespace Vek.Translations;

/// <summary>An entry of a translation file.</summary>
public interface INamed
{
    string N { get; set; }
}

/// <summary>A named variant of a translation.</summary>
public sealed class StringKeyPair : INamed
{
    public string N { get; set; } = "";
    public string? V { get; set; }
}

/// <summary>One translation of a translation file: its key, its text and its variants.</summary>
public sealed class LocalizedText : INamed
{
    public string N { get; set; } = "";
    public string? V { get; set; }
    public List<StringKeyPair>? Vs { get; set; }

    public bool HasRuntimeVariants() => Vs is { Count: > 0 };

    /// <summary>Checks the entry and straightens its apostrophes.</summary>
    public void Process()
    {
        if (string.IsNullOrEmpty(N)) throw new FormatException("Name was empty");

        V = Straighten(V);
        foreach (var variant in Vs ?? throw new FormatException($"Variant list was missing: {N}"))
        {
            if (string.IsNullOrEmpty(variant.N)) throw new FormatException($"Variant Name was empty: {N}");
            variant.V = Straighten(variant.V);
        }
    }

    private static string? Straighten(string? text) => text?.Replace('\u2019', '\'');
}
