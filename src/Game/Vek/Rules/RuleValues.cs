using System.Collections;
using Vantoro.Fennick;
using Newtonsoft.Json.Serialization;

namespace Vek;

/// <summary>A member of a rule record, by the path of keys and list places from the file's top to it.</summary>
public sealed record RuleMember(IReadOnlyList<object> Path)
{
    public RuleMember With(object step) => new([.. Path, step]);

    /// <summary>As an author finds it: "SpringForest.StockRefresh", "BerryWeek.ItemNames[0]".</summary>
    public override string ToString() => string.Concat(Path.Select((step, at) => step is int place ? $"[{place}]" : at == 0 ? $"{step}" : $".{step}"));
}

/// <summary>A number that a rule file gives a member outside what the game can take, and the nearest that it takes instead.</summary>
public sealed record HeldValue(RuleMember Member, object Written, object Held, string Range)
{
    public string Words => $"'{Member}' is {Described(Written)}, where the game takes {Range}";

    private static string Described(object value) => value switch
    {
        float or double => Convert.ToDouble(value, System.Globalization.CultureInfo.InvariantCulture).ToString("0.0##", System.Globalization.CultureInfo.InvariantCulture),
        IFormattable number => number.ToString(null, System.Globalization.CultureInfo.InvariantCulture),
        string text => $"'{text}'",
        _ => $"{value}",
    };
}

/// <summary>A record whose range depends on what it is, as a property's start value does on the property: it holds itself.</summary>
public interface IHeldRecord
{
    /// <param name="key">The record's name in its file, which it may not have been given yet.</param>
    /// <returns>What was held, by the name of the member that held it.</returns>
    IEnumerable<(string Member, object Written, object Held, string Range)> Hold(string key);
}

/// <summary>A record whose member names something by what the record is, as a property's start value does by the property.</summary>
public interface INamingRecord
{
    /// <param name="key">The record's name in its file.</param>
    /// <returns>Each text that names something, with what it names, by the name of the member that holds it.</returns>
    IEnumerable<(string Member, NamesAttribute Names, string Text)> Names(string key);
}

/// <summary>
/// Walks every record read from a rule file, through its nested records, lists and maps, by the members that the file writes.
/// The members declare what they take: <see cref="BoundsAttribute"/> the numbers, <see cref="NamesAttribute"/> what they name,
/// <see cref="ListRuleAttribute"/> what their lists hold to as a whole.
/// The game holds the numbers as it loads; the check tool names each, and each name that names nothing, at its line.
/// </summary>
public static class RuleValues
{
    private static IContractResolver Contracts => JsonDotNetDataSerializer.DefaultSettings.ContractResolver!;

    /// <summary>Brings each bounded number of the records within its bounds.</summary>
    public static List<HeldValue> Hold(IDictionary records)
    {
        var held = new List<HeldValue>();
        foreach (var (key, record) in Entries(records))
        {
            if (record is IHeldRecord holding)
            {
                foreach (var (member, written, kept, range) in holding.Hold(key))
                    held.Add(new HeldValue(new RuleMember([key, member]), written, kept, range));
            }

            Visit(record, new RuleMember([key]), new Walk { Held = held }, 0);
        }

        return held;
    }

    /// <summary>Each text that a member declares to name something, with what it names, by where it stands.</summary>
    public static List<(RuleMember Member, NamesAttribute Names, string Text)> Named(IDictionary records)
    {
        var named = new List<(RuleMember, NamesAttribute, string)>();
        foreach (var (key, record) in Entries(records))
        {
            if (record.GetType().GetCustomAttributes(typeof(NamesAttribute), true) is [NamesAttribute names, ..])
                named.Add((new RuleMember([key]), names, key));
            if (record is INamingRecord naming)
                named.AddRange(naming.Names(key).Select(name => (new RuleMember([key, name.Member]), name.Names, name.Text)));
            Visit(record, new RuleMember([key]), new Walk { Named = named }, 0);
        }

        return named;
    }

    /// <summary>The records that can tell what is wrong with them (<see cref="IChecked"/>), with what they say.</summary>
    public static List<(RuleMember Member, string Problem)> Problems(IDictionary records)
    {
        var problems = new List<(RuleMember, string)>();
        foreach (var (key, record) in Entries(records))
            Visit(record, new RuleMember([key]), new Walk { Problems = problems }, 0);
        problems.AddRange(Shared(records));
        return problems;
    }

    /// <summary>
    /// Each item of a list that breaks its member's rule (<see cref="ListRuleAttribute"/>), by where it stands, and the record it
    /// names where that is at fault: a list of names is judged by the records it names, as the levels of a hobby rise by the
    /// points each level takes.
    /// </summary>
    /// <param name="find">The record of a kind by its name, among every record read; null where there is none.</param>
    public static List<(RuleMember Member, string Problem, string? Named)> Lists(IDictionary records, Func<Type, string, object?> find)
    {
        var lists = new List<(RuleMember, string, string?)>();
        foreach (var (key, record) in Entries(records))
            Visit(record, new RuleMember([key]), new Walk { Lists = lists, Find = find }, 0);
        return lists;
    }

    /// <summary>What one walk gathers: each that is null is not looked for.</summary>
    private sealed class Walk
    {
        public List<HeldValue>? Held { get; init; }
        public List<(RuleMember, NamesAttribute, string)>? Named { get; init; }
        public List<(RuleMember, string)>? Problems { get; init; }
        public List<(RuleMember, string, string?)>? Lists { get; init; }
        public Func<Type, string, object?> Find { get; init; } = static (_, _) => null;
    }

    /// <summary>Records nest only a few deep; a deeper value is one that holds itself, which the walk does not follow round.</summary>
    private const int Deepest = 64;

    /// <summary>A text that a member declared <see cref="UniqueAttribute"/> gives to a record, given to one before it too.</summary>
    private static IEnumerable<(RuleMember Member, string Problem)> Shared(IDictionary records)
    {
        var first = new Dictionary<(string Member, string Text), string>();
        foreach (var (key, record) in Entries(records))
        {
            if (Contracts.ResolveContract(record.GetType()) is not JsonObjectContract contract)
                continue;
            foreach (var member in contract.Properties.Where(member => member.AttributeProvider?.GetAttributes(typeof(UniqueAttribute), true) is [_, ..]))
            {
                if (member.ValueProvider?.GetValue(record) is not string { Length: > 0 } text)
                    continue;
                if (first.TryGetValue((member.PropertyName!, text), out var before))
                    yield return (new RuleMember([key, member.PropertyName!]), $"'{text}' is the {member.PropertyName} of '{before}' already; no two records share one, or the game finds only one of them by it");
                else
                    first[(member.PropertyName!, text)] = key;
            }
        }
    }

    private static IEnumerable<(string Key, object Record)> Entries(IDictionary records) =>
        records.Keys.Cast<object>().Select(key => ($"{key}", records[key]!)).Where(entry => entry.Item2 is not null);

    private static void Visit(object value, RuleMember at, Walk walk, int depth)
    {
        if (depth > Deepest)
            return;
        var problems = walk.Problems;
        if (value is Enum kind && !Enum.IsDefined(kind.GetType(), kind))
            problems?.Add((at, $"{Convert.ToInt64(kind, System.Globalization.CultureInfo.InvariantCulture)} is no {kind.GetType().Name}; the kinds there are {string.Join(", ", Enum.GetNames(kind.GetType()))}"));
        // A text read into a number ("NaN", "Infinity") gives one that no sum of the game can take.
        if (value is float or double && !double.IsFinite(Convert.ToDouble(value, System.Globalization.CultureInfo.InvariantCulture)))
            problems?.Add((at, $"{Convert.ToDouble(value, System.Globalization.CultureInfo.InvariantCulture).ToString(System.Globalization.CultureInfo.InvariantCulture)} is no number"));
        if (value is string || value.GetType().IsPrimitive || value.GetType().IsEnum)
            return;
        if (problems is not null && value is IChecked checkable && checkable.Problem() is { } problem)
            problems.Add((at, problem));
        switch (Contracts.ResolveContract(value.GetType()))
        {
            case JsonObjectContract record:
                foreach (var member in record.Properties.Where(member => !member.Ignored && member.Readable && member.ValueProvider is not null))
                {
                    if (member.ValueProvider!.GetValue(value) is not { } inside)
                        continue;
                    var where = at.With(member.PropertyName!);
                    var bounds = member.AttributeProvider?.GetAttributes(typeof(BoundsAttribute), true).OfType<BoundsAttribute>().FirstOrDefault();
                    var names = member.AttributeProvider?.GetAttributes(typeof(NamesAttribute), true).OfType<NamesAttribute>().FirstOrDefault();
                    if (problems is not null && member.AttributeProvider?.GetAttributes(typeof(NeverRunAttribute), true) is [NeverRunAttribute never, ..] && NeverRunAttribute.IsGiven(inside))
                        problems.Add((where, $"'{member.PropertyName}' is given, but the game never acts on it: {never.Happens}; take it out"));
                    if (problems is not null && member.AttributeProvider?.GetAttributes(typeof(ColourAttribute), true) is [ColourAttribute colour, ..] && !ColourAttribute.Holds(inside))
                        problems.Add((where, $"'{inside}' is not {colour}; it would be drawn in another colour"));
                    if (bounds is not null && walk.Held is { } held)
                        HoldMember(value, member, inside, bounds, where, held);
                    if (names is not null && walk.Named is { } named)
                        NameMember(inside, names.For(value), where, named);
                    if (walk.Lists is { } lists)
                        JudgeList(member, inside, where, walk.Find, names, lists);
                    Visit(inside, where, walk, depth + 1);
                }

                break;
            case JsonDictionaryContract when value is IDictionary map:
                foreach (var key in map.Keys.Cast<object>().ToList())
                {
                    if (map[key] is { } inside)
                        Visit(inside, at.With($"{key}"), walk, depth + 1);
                }

                break;
            case JsonArrayContract when value is IList list:
                for (var place = 0; place < list.Count; place++)
                {
                    if (list[place] is { } inside)
                        Visit(inside, at.With(place), walk, depth + 1);
                }

                break;
        }
    }

    /// <summary>Each item of the member's list that breaks one of its rules, with the record it names where that record is at fault.</summary>
    private static void JudgeList(JsonProperty member, object list, RuleMember at, Func<Type, string, object?> find, NamesAttribute? names,
        List<(RuleMember, string, string?)> lists)
    {
        var rules = member.AttributeProvider?.GetAttributes(typeof(ListRuleAttribute), true).OfType<ListRuleAttribute>().ToList() ?? [];
        object? Resolve(object? item) => names?.Record is { } kind && item is string name ? find(kind, name) : null;
        foreach (var (place, problem, ofTheItem) in ListRuleAttribute.Broken(rules, list, Resolve))
            lists.Add((at.With(place), problem, ofTheItem && list is IList { } named && named[place] is string name && Resolve(name) is not null ? name : null));
    }

    /// <summary>A number, or each number of a list or of a map's values, however deep, is held to the member's bounds.</summary>
    private static void HoldMember(object owner, JsonProperty member, object value, BoundsAttribute bounds, RuleMember at, List<HeldValue> held)
    {
        if (Held(value, bounds, at, held) is { } kept)
            member.ValueProvider!.SetValue(owner, kept);
        else
            HoldInside(value, bounds, at, held);
    }

    private static void HoldInside(object value, BoundsAttribute bounds, RuleMember at, List<HeldValue> held)
    {
        if (value is IDictionary map)
        {
            foreach (var key in map.Keys.Cast<object>().ToList())
            {
                if (map[key] is not { } inside)
                    continue;
                if (Held(inside, bounds, at.With($"{key}"), held) is { } keptInside)
                    map[key] = keptInside;
                else
                    HoldInside(inside, bounds, at.With($"{key}"), held);
            }
        }
        else if (value is IList list)
        {
            for (var place = 0; place < list.Count; place++)
            {
                if (list[place] is not { } inside)
                    continue;
                if (Held(inside, bounds, at.With(place), held) is { } keptInside)
                    list[place] = keptInside;
                else
                    HoldInside(inside, bounds, at.With(place), held);
            }
        }
    }

    /// <returns>Null when the value is no number, or is within the bounds.</returns>
    private static object? Held(object value, BoundsAttribute bounds, RuleMember at, List<HeldValue> held)
    {
        if (value is not (int or long or float or double))
            return null;
        var number = Convert.ToDouble(value, System.Globalization.CultureInfo.InvariantCulture);
        if (bounds.Holds(number))
            return null;
        var kept = Convert.ChangeType(bounds.Held(number), value.GetType(), System.Globalization.CultureInfo.InvariantCulture);
        held.Add(new HeldValue(at, value, kept, bounds.ToString()));
        return kept;
    }

    /// <summary>A text, each text of a list, or each key of a map, such as an inventory's items by their counts.</summary>
    private static void NameMember(object value, NamesAttribute names, RuleMember at, List<(RuleMember, NamesAttribute, string)> named)
    {
        if (value is string text)
            named.Add((at, names, text));
        else if (value is IDictionary map)
        {
            foreach (var key in map.Keys.OfType<string>())
                named.Add((at.With(key), names, key));
        }
        else if (value is IList list)
        {
            for (var place = 0; place < list.Count; place++)
            {
                if (list[place] is string item)
                    named.Add((at.With(place), names, item));
            }
        }
    }
}
