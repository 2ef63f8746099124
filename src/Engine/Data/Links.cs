using System.Runtime.CompilerServices;

namespace Vantoro.Engine;

/// <summary>
/// The authored members that name another of their owner's own kind: a settings asset's fallback, a handler's commands, a fade
/// group that passes its fade on. They are found from the declarations, so a new one is walked with the rest. Once a file is
/// read, the links from what it made are walked, and a round among them is said at the link written first and left out, so
/// nothing that follows them can go round without end.
/// </summary>
public static class Links
{
    /// <summary>Kinds that every component or asset is, so that a member of them names anything rather than its owner's own kind.</summary>
    private static readonly HashSet<Type> Roots = [typeof(object), typeof(EngineObject), typeof(Asset), typeof(Component)];

    // Sounds are read on the synthesiser's threads too.
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<Type, DataMember[]> ByType = new();

    /// <summary>Where each link was written, by its owner and member.</summary>
    private static readonly ConditionalWeakTable<object, Dictionary<DataMember, (DataNode Node, string Key)>> Written = [];

    [WorldReset]
    private static void ResetStatics() => Written.Clear();

    internal static DataMember[] LinksOf(Type type) =>
        ByType.GetOrAdd(type, owner => [.. DataMember.Of(owner).Where(member => !member.IsPeers && KindOf(member.Type) is { } kind && kind.IsAssignableFrom(owner))]);

    internal static bool IsLink(object owner, DataMember member) => LinksOf(owner.GetType()).Contains(member);

    /// <summary>The kind a member names: its own type, or its items' for a list.</summary>
    private static Type? KindOf(Type type)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        var kind = type.IsArray ? type.GetElementType()
            : type.IsGenericType && type.IsAssignableTo(typeof(IList)) ? type.GenericTypeArguments[0]
            : type;
        return kind is null || kind.IsValueType || kind == typeof(string) || Roots.Contains(kind) ? null : kind;
    }

    internal static void Remember(object owner, DataMember member, DataNode node, string key) => Written.GetOrCreateValue(owner)[member] = (node, key);

    /// <summary>Walks the links from each of the owners, and leaves out each round's link written first, saying it there.</summary>
    public static void Cut(IEnumerable<object> owners)
    {
        var starts = owners.Where(owner => LinksOf(owner.GetType()).Length > 0).ToList();
        // Each pass leaves out a link of every round it finds; one that a round shared with another hid is found by the next.
        for (var pass = 0; starts.Count > 0 && pass < 64; pass++)
        {
            var rounds = Rounds.Find(starts, Onward, ReferenceEqualityComparer.Instance);
            if (rounds.Count == 0)
                return;
            var said = new HashSet<(object, DataMember, object)>();
            foreach (var round in rounds)
            {
                var link = round.MinBy(step => Place(step.Link));
                var (owner, member, place) = link.Link;
                if (!said.Add((owner, member, link.To)))
                    continue;
                var at = round.IndexOf(link);
                var names = round.Skip(at).Concat(round.Take(at)).Select(step => Describe(step.From)).ToList();
                var node = WrittenAt(owner, member, place);
                var key = Written.TryGetValue(owner, out var members) && members.TryGetValue(member, out var written) ? written.Key : member.Name;
                var words = $"{owner.GetType().Name}.{key}: {Rounds.Words(names)}: a round the game would follow without end; the game leaves this link out";
                if (node is not null)
                    node.Report(words);
                else
                    EngineLog.Error(words);
            }

            foreach (var (owner, member, to) in said)
                Leave(owner, member, to);
        }
    }

    private static IEnumerable<(object To, (object Owner, DataMember Member, int Place) Link)> Onward(object owner)
    {
        foreach (var member in LinksOf(owner.GetType()))
        {
            switch (member.Get(owner))
            {
                case IList list:
                    for (var place = 0; place < list.Count; place++)
                    {
                        if (list[place] is { } item)
                            yield return (item, (owner, member, place));
                    }

                    break;
                case { } next:
                    yield return (next, (owner, member, -1));
                    break;
            }
        }
    }

    private static DataNode? WrittenAt(object owner, DataMember member, int place) =>
        Written.TryGetValue(owner, out var members) && members.TryGetValue(member, out var written)
            ? place >= 0 && written.Node.Items is { } items && place < items.Count ? items[place] : written.Node
            : null;

    /// <summary>Where a link was written, for the one said of a round to be the same whatever was read first.</summary>
    private static (string, int, int) Place((object Owner, DataMember Member, int Place) link) =>
        WrittenAt(link.Owner, link.Member, link.Place) is { } node ? (node.File, node.Line, link.Place) : ("\uffff", 0, link.Place);

    /// <summary>Leaves out the member's link to the record, and every other it has to the same one.</summary>
    private static void Leave(object owner, DataMember member, object to)
    {
        switch (member.Get(owner))
        {
            case IList { IsFixedSize: false } list:
                for (var place = list.Count - 1; place >= 0; place--)
                {
                    if (ReferenceEquals(list[place], to))
                        list.RemoveAt(place);
                }

                break;
            case IList items:
                for (var place = 0; place < items.Count; place++)
                {
                    if (ReferenceEquals(items[place], to))
                        items[place] = null;
                }

                break;
            default:
                member.Set(owner, null);
                break;
        }
    }

    private static string Describe(object record) => record switch
    {
        Component component => $"{component.SceneObject.Path}:{component.GetType().Name}",
        EngineObject named => named.Name,
        _ => $"{record}",
    };
}
