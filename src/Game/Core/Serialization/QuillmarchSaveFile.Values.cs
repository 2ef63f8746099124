using System.Globalization;

namespace Vantoro.Fennick;

public sealed partial class QuillmarchSaveFile
{
    private const int ShownValueLength = 40;

    /// <summary>
    /// What the file holds that the game cannot play on: a number outside the bounds its member declares, a kind that names no
    /// member of its kind, and a property whose value is not of the property's type or outside its range. A save is read as
    /// carefully as content is, but nothing in it is held to its bounds: a value that is not what the game wrote means the file is
    /// not what it wrote, and the game goes on from a backup instead.
    /// </summary>
    /// <returns>Each fault as "'where' is what, where the game takes what"; empty for a sound file.</returns>
    public List<string> FindUnheldValues()
    {
        // The walk holds what it finds to its bounds, which does not matter here: a file with anything to hold is not played.
        var sections = new Dictionary<string, object>
        {
            [nameof(GameState)] = GameState,
            [nameof(TrackData)] = TrackData,
            [nameof(MoodState)] = MoodState,
            [nameof(CharacterState)] = CharacterState,
            [nameof(VavezirSaveData)] = VavezirSaveData,
            [nameof(DebugData)] = DebugData,
        };
        var faults = RuleValues.Hold(sections).Select(held => held.Words)
            .Concat(RuleValues.Problems(sections).Select(found => $"'{found.Member}': {found.Problem}")).ToList();
        if (!VersionBounds.Holds(SavedDataVersion))
            faults.Add($"'{nameof(SavedDataVersion)}' is {SavedDataVersion}, where the game takes {VersionBounds}");
        faults.AddRange(UnheldProperties());
        return faults;
    }

    private static readonly BoundsAttribute VersionBounds =
        typeof(SaveFile).GetProperty(nameof(SavedDataVersion))!.GetCustomAttributes(typeof(BoundsAttribute), false).OfType<BoundsAttribute>().Single();

    /// <summary>Each stored property that the game would not take as it restores it, by the property the content defines.</summary>
    private IEnumerable<string> UnheldProperties()
    {
        foreach (var (name, value) in GameState.ModifiedGlobalProperties)
        {
            if (!GlobalProperties.TryGetGameProperty(name, out var property, errorIfMissing: false) || property.Type is not { } type)
                continue;
            string at = $"'{nameof(GameState)}.{nameof(GameState.ModifiedGlobalProperties)}.{name}'";
            if (!IsOfType(value, type))
                yield return $"{at} is {Shown(value)}, where the game takes {Kind(type)}";
            else if (PropertyRanges.Of(name) is { } range && value is int number && !range.Holds(number))
                yield return $"{at} is {number}, where the game takes {range}";
        }
    }

    private static bool IsOfType(object value, Type type) => type.IsEnum
        ? value switch
        {
            string text => Util.TryParseEnum(text, type, out _),
            int number => Enum.IsDefined(type, number),
            _ => false,
        }
        : value.GetType() == type;

    private static string Kind(Type type) => type switch
    {
        _ when type.IsEnum => $"one of {string.Join(", ", Enum.GetNames(type))}",
        _ when type == typeof(int) => "a whole number",
        _ when type == typeof(float) => "a number with a point",
        _ when type == typeof(bool) => "true or false",
        _ => "a text",
    };

    private static string Shown(object value) => value switch
    {
        string { Length: > ShownValueLength } text => $"'{text[..ShownValueLength]}…'",
        string text => $"'{text}'",
        bool truth => truth ? "true" : "false",
        IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
        _ => $"{value}",
    };
}
