using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;
using Vantoro.Fennick;

namespace Vek;

/// <summary>
/// The members of rule records that name a record of their own kind in the same file (a place's parent, an event's children)
/// are links the game follows from one record to the next. A round among them is found as the file is loaded, said at the
/// link of its record that comes first in the file, and that link is left out, so that nothing follows it without end.
/// </summary>
public static class RuleRounds
{
    /// <summary>What is said of each round, after the records it goes through.</summary>
    public const string Said = "a round the game would follow without end";

    /// <summary>What the game does with the link said, said after the round.</summary>
    public const string LeftOut = "the game leaves this link out";

    private static IContractResolver Contracts => JsonDotNetDataSerializer.DefaultSettings.ContractResolver!;

    /// <summary>Whether a kind of record declares, anywhere within it, a name of a record of its own kind; by kind, once.</summary>
    private static readonly Dictionary<Type, bool> Linking = [];

    /// <summary>Each round of the records, as the link said and the round in words.</summary>
    public static List<(RuleMember Member, string Round)> Find(IDictionary records) => [.. FindLinks(records).Select(round => (round.Member, round.Round))];

    private static List<(RuleMember Member, string To, string Round)> FindLinks(IDictionary records)
    {
        // Most kinds name none of their own, and are not walked record by record at each load.
        if (!records.Values.Cast<object?>().Select(record => record?.GetType()).Distinct().Any(kind => kind is not null && Links(kind)))
            return [];
        var order = records.Keys.Cast<object>().Select(key => $"{key}").ToList();
        var links = RuleValues.Named(records)
            .Where(named => named.Member.Path.Count > 1 && named.Text.Length > 0 && named.Names.Record is { } kind && records.Contains(named.Text)
                && kind.IsInstanceOfType(records[named.Member.Path[0]]))
            .ToLookup(named => $"{named.Member.Path[0]}", named => (To: named.Text, Link: named.Member));
        var rounds = new List<(RuleMember, string, string)>();
        foreach (var round in Rounds.Find(order.Where(links.Contains), record => links[record]))
        {
            var said = round.MinBy(step => order.IndexOf(step.From));
            var at = round.IndexOf(said);
            var names = round.Skip(at).Concat(round.Take(at)).Select(step => step.From).ToList();
            rounds.Add((said.Link, said.To, $"{Rounds.Words(names)}: {Said}"));
        }

        return rounds;
    }

    private static bool Links(Type kind)
    {
        if (Linking.TryGetValue(kind, out var links))
            return links;
        var seen = new HashSet<Type>();
        var open = new Stack<Type>([kind]);
        while (open.TryPop(out var type) && !links)
        {
            if (!seen.Add(type) || type.IsPrimitive || type == typeof(string) || type.IsEnum)
                continue;
            // A member may hold any kind of its type, each with members of its own.
            if ((type.IsAbstract || type.IsInterface) && type != typeof(object))
                TypeCatalog.All.Where(concrete => !concrete.IsAbstract && type.IsAssignableFrom(concrete)).ToList().ForEach(open.Push);
            switch (Contracts.ResolveContract(type))
            {
                case JsonObjectContract record:
                    foreach (var member in record.Properties.Where(member => !member.Ignored && member.PropertyType is not null))
                    {
                        links |= member.AttributeProvider?.GetAttributes(typeof(NamesAttribute), true).OfType<NamesAttribute>()
                            .Any(names => names.Record?.IsAssignableFrom(kind) == true) == true;
                        open.Push(member.PropertyType!);
                    }

                    break;
                case JsonArrayContract list when list.CollectionItemType is { } item:
                    open.Push(item);
                    break;
                case JsonDictionaryContract map when map.DictionaryValueType is { } value:
                    open.Push(value);
                    break;
            }
        }

        return Linking[kind] = links;
    }

    /// <summary>The line of the file at which a member of a record is written, or the record where the member is not.</summary>
    public static int LineOf(string text, RuleMember member)
    {
        JToken? at = JToken.Parse(text, new JsonLoadSettings { LineInfoHandling = LineInfoHandling.Load, CommentHandling = CommentHandling.Ignore });
        var line = 1;
        foreach (var step in member.Path)
        {
            at = (at, step) switch
            {
                (JObject record, string key) => record.Properties().LastOrDefault(property => property.Name.Equals(key, StringComparison.OrdinalIgnoreCase))?.Value,
                (JArray list, int place) when place < list.Count => list[place],
                _ => null,
            };
            if (at is not IJsonLineInfo { } info || !info.HasLineInfo())
                break;
            line = info.LineNumber;
        }

        return line;
    }

    /// <summary>Finds the rounds and leaves out the link said of each, with every other of its member to the same record.</summary>
    public static List<(RuleMember Member, string Round)> Cut(IDictionary records)
    {
        var all = new List<(RuleMember, string)>();
        // Each pass leaves out a link of every round it finds; one that a round shared with another hid is found by the next.
        for (var pass = 0; pass <= records.Count; pass++)
        {
            var rounds = FindLinks(records).DistinctBy(round => (string.Join('/', round.Member.Path.Where(step => step is string)), round.To)).ToList();
            if (rounds.Count == 0)
                break;
            all.AddRange(rounds.Select(round => (round.Member, round.Round)));
            foreach (var (member, to, _) in rounds)
                Leave(records[member.Path[0]]!, [.. member.Path.Skip(1)], to);
        }

        return all;
    }

    /// <summary>Leaves out the link at the path, with every other of its list to the same record.</summary>
    private static void Leave(object owner, List<object> path, string to)
    {
        foreach (var step in path.SkipLast(1))
        {
            object? inside = step switch
            {
                string key when Contracts.ResolveContract(owner.GetType()) is JsonObjectContract record
                    && record.Properties.GetClosestMatchProperty(key) is { ValueProvider: { } value } => value.GetValue(owner),
                string key when owner is IDictionary map => map[key],
                int place when owner is IList list => list[place],
                _ => null,
            };
            if (inside is null)
                return;
            owner = inside;
        }

        switch (path[^1])
        {
            case int when owner is IList { IsFixedSize: false } list:
                for (var place = list.Count - 1; place >= 0; place--)
                {
                    if (Equals(list[place], to))
                        list.RemoveAt(place);
                }

                break;
            case string key when Contracts.ResolveContract(owner.GetType()) is JsonObjectContract record
                && record.Properties.GetClosestMatchProperty(key) is { Writable: true, ValueProvider: { } value }:
                value.SetValue(owner, "");
                break;
            case string key when owner is IDictionary map:
                map.Remove(key);
                break;
        }
    }
}
