using System.Text.RegularExpressions;

namespace Vantoro.Engine;

/// <summary>
/// A member and the kind that holds it as the author wrote them: a component by the key that adds it, and anything else, a
/// nested record or a settings asset, by the member's own key and the kind in words, as the program's names mean nothing there.
/// </summary>
public static partial class AuthorWords
{
    /// <summary>The kinds the engine reads whose names in the program are not the author's.</summary>
    private static readonly Dictionary<Type, string> Named = new()
    {
        [typeof(Vector2)] = "point [x, y]",
        [typeof(Vector3)] = "point [x, y, z]",
        [typeof(Vector4)] = "four numbers",
    };

    /// <summary>A member as in "TextLabel.fontSize" for a component, and "fontSize" for anything else.</summary>
    public static string Member(Type owner, string key) => IsWritten(owner) ? $"{owner.Name}.{key}" : Key(key);

    /// <summary>A kind in words, as in "an outfit setting" for OutfitSettingsScriptableObject; a component by its own name.</summary>
    public static string Kind(Type type)
    {
        if (IsWritten(type))
            return TypeWords.Named(type.Name);
        if (Named.TryGetValue(type, out var named))
            return $"a {named}";
        var words = Word().Matches(Suffix().Replace(type.Name.Split('`')[0].Replace("Live2D", "Figure", StringComparison.Ordinal), ""))
            .Select(word => word.Value.ToLowerInvariant()).ToList();
        // One asset of settings is a setting, as the words go.
        if (words is [.., "settings"])
            words[^1] = "setting";
        var said = string.Join(' ', words is [] ? ["value"] : words);
        return (said is ['a' or 'e' or 'i' or 'o' or 'u', ..] ? "an " : "a ") + said;
    }

    /// <summary>Whether the author writes the kind itself, as the key that adds a component.</summary>
    private static bool IsWritten(Type type) => type.IsAssignableTo(typeof(Component));

    private static string Key(string key) => key.Length > 0 && char.IsUpper(key[0]) ? char.ToLowerInvariant(key[0]) + key[1..] : key;

    [GeneratedRegex("(ScriptableObject|Asset|Data|Holder|SO)$")]
    private static partial Regex Suffix();

    [GeneratedRegex("[A-Z][a-z0-9]*|[a-z0-9]+")]
    private static partial Regex Word();
}
