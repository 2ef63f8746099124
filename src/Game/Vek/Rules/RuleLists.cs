using System.Collections;
using Newtonsoft.Json.Serialization;

namespace Vek;

/// <summary>
/// The lists of rule records that hold to a rule as a whole (<see cref="ListRuleAttribute"/>), through nested records: a list of
/// names is judged by the records it names, so that the levels of a hobby rise by the points each level takes.
/// </summary>
public static class RuleLists
{
    private static IContractResolver Contracts => JsonDotNetDataSerializer.DefaultSettings.ContractResolver!;

    /// <summary>Each item of a list that breaks its member's rule, by where it stands, and the record it names where that is at fault.</summary>
    /// <param name="find">The record of a kind by its name, among every record read; null where there is none.</param>
    public static List<(RuleMember Member, string Problem, string? Named)> Problems(IDictionary records, Func<Type, string, object?> find)
    {
        var problems = new List<(RuleMember, string, string?)>();
        foreach (var key in records.Keys.Cast<object>())
        {
            if (records[key] is { } record)
                Visit(record, new RuleMember([$"{key}"]), find, problems, 0);
        }

        return problems;
    }

    private static void Visit(object value, RuleMember at, Func<Type, string, object?> find, List<(RuleMember, string, string?)> problems, int depth)
    {
        // Records nest only a few deep; a deeper one is a value that holds itself, which is walked elsewhere.
        if (depth > 16 || value is string || value.GetType().IsPrimitive || value.GetType().IsEnum)
            return;
        switch (Contracts.ResolveContract(value.GetType()))
        {
            case JsonObjectContract record:
                foreach (var member in record.Properties.Where(member => !member.Ignored && member.Readable && member.ValueProvider is not null))
                {
                    if (member.ValueProvider!.GetValue(value) is not { } inside)
                        continue;
                    var where = at.With(member.PropertyName!);
                    var rules = member.AttributeProvider?.GetAttributes(typeof(ListRuleAttribute), true).OfType<ListRuleAttribute>().ToList() ?? [];
                    var names = member.AttributeProvider?.GetAttributes(typeof(NamesAttribute), true).OfType<NamesAttribute>().FirstOrDefault();
                    object? Resolve(object? item) => names?.Record is { } kind && item is string name ? find(kind, name) : null;
                    foreach (var (place, problem, ofTheItem) in ListRuleAttribute.Broken(rules, inside, Resolve))
                        problems.Add((where.With(place), problem, ofTheItem && inside is IList { } named && named[place] is string name && Resolve(name) is not null ? name : null));
                    Visit(inside, where, find, problems, depth + 1);
                }

                break;
            case JsonArrayContract when value is IList list:
                for (var i = 0; i < list.Count; i++)
                {
                    if (list[i] is { } item)
                        Visit(item, at.With(i), find, problems, depth + 1);
                }

                break;
        }
    }
}
