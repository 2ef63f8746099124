namespace Vantoro.Tools;

/// <summary>
/// Names each file of the content saved in an encoding other than UTF-8, at the file: whatever else a reader would say of it
/// follows from that, and is not said.
/// </summary>
internal static class EncodingChecks
{
    private static readonly string[] Kinds = [".story", ".json", ".yaml", ".svg", ".txt"];

    /// <returns>The files, as findings name them, each with what is wrong with its encoding.</returns>
    public static Dictionary<string, string> Find(IReadOnlyList<string> overlays)
    {
        using var world = World.CreateHeadless();
        CheckVerb.Lay(overlays);
        var found = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var file in Kinds.SelectMany(kind => Content.List("", kind), (kind, name) => Content.Find(name + kind)).OfType<string>().Where(SafeFile.IsPlainFile))
        {
            if (TextEncoding.Decode(File.ReadAllBytes(file)).Fault is var (line, words))
                found[Content.Describe(file)] = $"{Content.Describe(file)}:{line}: {words}";
        }

        return found;
    }

    /// <summary>Whether a finding is at a file whose encoding is at fault, and not that fault itself.</summary>
    public static bool Follows(Dictionary<string, string> misencoded, string finding) =>
        ReaderWords.PlaceOf(finding) is { } at && misencoded.TryGetValue(at[..at.LastIndexOf(':')], out var said) && said != finding;
}
