using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Vek;
using Vek.Storage;

namespace Vantoro.Tools;

/// <summary>
/// The list of kinds a property may hold, by the names the rules and the story give them: each name must stand for its own kind,
/// for every property of that name's kind is read as the one it stands for.
/// </summary>
internal static class KindChecks
{
    /// <summary>The names of the kinds that stand for another, with the kind they stand for, from the last run.</summary>
    private static readonly List<(string Alias, string Kind)> Misnamed = [];

    /// <summary>The kinds of plain values, in the author's words.</summary>
    private static readonly Dictionary<Type, string> Plain = new()
    {
        [typeof(bool)] = "a yes or no",
        [typeof(int)] = "a whole number",
        [typeof(float)] = "a number",
        [typeof(string)] = "a text",
    };

    public static void Run()
    {
        Misnamed.Clear();
        if (Content.Find($"Rules/{TypeAlias.TypeAliasFileName}.json") is not { } path)
            return;
        JObject list;
        try
        {
            list = JObject.Parse(TextEncoding.Read(path), new JsonLoadSettings { LineInfoHandling = LineInfoHandling.Load, CommentHandling = CommentHandling.Ignore });
        }
        catch (JsonException)
        {
            return; // the game's reader says where the text breaks
        }

        foreach (var entry in list.Properties())
        {
            if (!TypeAlias.TryGetType(entry.Name, out var kind) || Declares(kind, entry.Name))
                continue;
            var own = TypeCatalog.All.FirstOrDefault(type => (type.IsEnum || type.IsPrimitive || type == typeof(string)) && Declares(type, entry.Name));
            Misnamed.Add((entry.Name, kind.Name));
            var values = kind.IsEnum ? $", whose values are {string.Join(", ", Enum.GetNames(kind))}" : "";
            EngineLog.Error($"{Content.Describe(path)}:{((IJsonLineInfo)entry).LineNumber}: '{entry.Name}' stands for {Plain.GetValueOrDefault(kind) ?? $"the kind {kind.Name}"}{values}, so every property "
                + $"given the Type '{entry.Name}' is read as that kind; {(own is null ? $"name it for its own kind" : $"write \"{entry.Name}\": \"{own.Name}\"")}");
        }
    }

    /// <summary>Whether the kind goes by this name: its own, or the one it declares.</summary>
    private static bool Declares(Type kind, string alias) =>
        kind.Name.Equals(alias, StringComparison.OrdinalIgnoreCase)
        || (kind.GetCustomAttributes(typeof(TypeAliasAttribute), false) is [TypeAliasAttribute { Alias: { } declared }, ..] && declared.Equals(alias, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// Whether a finding elsewhere only follows from a kind that stands for another: a value of it said to be none of the kind, or a
    /// comparison that never holds.
    /// </summary>
    public static bool Follows(string finding) => Misnamed.Count > 0
        && !finding.Contains($"{TypeAlias.TypeAliasFileName}.json:", StringComparison.Ordinal)
        && Misnamed.Exists(misnamed => System.Text.RegularExpressions.Regex.IsMatch(finding, $@"\b({misnamed.Alias}|{misnamed.Kind})\b"));
}
