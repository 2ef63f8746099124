namespace Vek;

/// <summary>
/// Marks the name of the language pack that a language is downloaded as, a folder of content/Text/Packs: a language that names
/// none can never be chosen. A language shipped with the game has its texts in the tables, and names no pack the game fetches.
/// </summary>
public sealed class PackNameAttribute : LineAttribute
{
    public const string Folder = "Text/Packs";

    private bool Shipped { get; init; }

    public override string Kind => "language pack";

    public override string Within => $" in content/{Folder}";

    public override IEnumerable<string> Known => Content.Laid.Append(Content.Root).Select(root => Path.Combine(root, Folder)).Where(Directory.Exists)
        .SelectMany(Directory.EnumerateDirectories).Where(pack => Directory.EnumerateFiles(pack, "*", SearchOption.AllDirectories).Any())
        .Select(Path.GetFileName).OfType<string>().Distinct().Order(StringComparer.Ordinal);

    public override NamesAttribute For(object owner) => owner is ILocalizationLanguage { IsPrePackaged: true } ? new PackNameAttribute { Shipped = true } : this;

    public override string? Problem(string line) => Shipped || Known.Contains(line, StringComparer.Ordinal) ? null
        : $"there is no language pack '{line}'{Within}, so the language can never be chosen: "
          + (Known.ToList() is { Count: > 0 } packs ? $"the packs are {string.Join(", ", packs)}" : "there are no packs");
}
