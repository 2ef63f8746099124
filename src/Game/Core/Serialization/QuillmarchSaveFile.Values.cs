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
        faults.AddRange(RootBounds.Where(root => !root.Bounds.Holds(root.Of(this)))
            .Select(root => $"'{root.Name}' is {root.Of(this)}, where the game takes {root.Bounds}"));
        faults.AddRange(UnheldProperties());
        faults.AddRange(UnheldClock());
        return faults;
    }

    private static readonly (string Name, BoundsAttribute Bounds, Func<SaveFile, int> Of)[] RootBounds =
    [
        (nameof(SavedDataVersion), BoundsOf(nameof(SavedDataVersion)), save => save.SavedDataVersion),
        (nameof(SaveNumber), BoundsOf(nameof(SaveNumber)), save => save.SaveNumber),
    ];

    private static BoundsAttribute BoundsOf(string member) =>
        typeof(SaveFile).GetProperty(member)!.GetCustomAttributes(typeof(BoundsAttribute), false).OfType<BoundsAttribute>().Single();

    /// <summary>
    /// The names the game writes in properties that name content: the child is one of those a new game offers, the place one of
    /// the places. A save naming another is not the game's own, as a number out of its range is not.
    /// </summary>
    private static readonly Dictionary<string, Func<IReadOnlyList<string>>> NamedContent = new(StringComparer.OrdinalIgnoreCase)
    {
        [ChosenCharacter] = () => NewGameSetup.Children,
        [GameTimeProperties.Place] = Enum.GetNames<RoomLocation>,
    };

    /// <summary>A saved day is one the game can end: the last day it counts to has no next one.</summary>
    private static readonly PropertyRange SavedDays = PropertyRanges.Days with { Max = PropertyRanges.Days.Max - 1 };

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
            else if (RangeOf(name) is { } range && value is int number && !range.Holds(number))
                yield return $"{at} is {number}, where the game takes {range}";
            else if (NamedContent.TryGetValue(name, out var names) && value is string text && !names().Contains(text))
                yield return $"{at} is {Shown(value)}, where the game takes one of {string.Join(", ", names())}";
        }
    }

    private static PropertyRange? RangeOf(string name) =>
        string.Equals(name, GameTimeProperties.Day, StringComparison.OrdinalIgnoreCase) ? SavedDays : PropertyRanges.Of(name);

    /// <summary>
    /// A minor period runs from 1 to one past its period's units, which the game writes once they are all spent; a period the game
    /// cannot read is set back to the morning as the file is loaded, and its minor period with it.
    /// </summary>
    private IEnumerable<string> UnheldClock()
    {
        if (GetProperty(GameTimeProperties.MinorPeriod) is not int minor
            || TimeOfDayPeriods.Parse(GetProperty(PeriodOfDay) ?? nameof(TimeOfDayPeriod.Morning)) is not { } period)
            yield break;
        var range = new PropertyRange(1, GameTimeService.GetNumOfMinorPeriods(period) + 1);
        if (!range.Holds(minor))
        {
            yield return $"'{nameof(GameState)}.{nameof(GameState.ModifiedGlobalProperties)}.{GameTimeProperties.MinorPeriod}' is {minor} "
                + $"in the {period}, where the game takes {range}";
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
