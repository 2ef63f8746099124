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

    private static IContractResolver Contracts => JsonDotNetDataSerializer.DefaultSettings.ContractResolver!;

    /// <summary>Each round of the records, as the link said and the round in words.</summary>
    public static List<(RuleMember Member, string Round)> Find(IDictionary records)
    {
        var order = records.Keys.Cast<object>().Select(key => $"{key}").ToList();
        var links = RuleValues.Named(records)
            .Where(named => named.Member.Path.Count > 1 && named.Text.Length > 0 && named.Names.Record is { } kind && records.Contains(named.Text)
                && kind.IsInstanceOfType(records[named.Member.Path[0]]))
            .ToLookup(named => $"{named.Member.Path[0]}", named => (To: named.Text, Link: named.Member));
        var rounds = new List<(RuleMember, string)>();
        foreach (var round in Rounds.Find(order.Where(links.Contains), record => links[record]))
        {
            var said = round.MinBy(step => order.IndexOf(step.From));
            var at = round.IndexOf(said);
            var names = round.Skip(at).Concat(round.Take(at)).Select(step => step.From).ToList();
            rounds.Add((said.Link, $"{Rounds.Words(names)}: {Said}"));
        }

        return rounds;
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

    /// <summary>Finds the rounds and leaves out the link said of each.</summary>
    public static List<(RuleMember Member, string Round)> Cut(IDictionary records)
    {
        var rounds = Find(records);
        // From the end of a list, so that what is left out first moves nothing else left out of it.
        foreach (var (member, _) in rounds.OrderByDescending(round => round.Member.Path[^1] is int place ? place : -1))
            Leave(records[member.Path[0]]!, member.Path.Skip(1).ToList());
        return rounds;
    }

    private static void Leave(object owner, List<object> path)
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
            case int place when owner is IList { IsFixedSize: false } list && place < list.Count:
                list.RemoveAt(place);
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
