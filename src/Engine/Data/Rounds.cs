namespace Vantoro.Engine;

/// <summary>
/// Finds where links from records to others of their kind come back round to a record already on the way: a fallback that
/// falls back to itself, a command that runs the handler that runs it. Whatever follows such links would never end.
/// </summary>
public static class Rounds
{
    /// <summary>
    /// Each round once, as the links that make it up, each from a record to the next; walked without recursion, so a long chain
    /// costs no stack.
    /// </summary>
    /// <param name="starts">Where to walk from; any record reached from them is walked too.</param>
    /// <param name="onward">The links out of a record, each with the record it leads to.</param>
    public static List<List<(T From, T To, TLink Link)>> Find<T, TLink>(IEnumerable<T> starts, Func<T, IEnumerable<(T To, TLink Link)>> onward,
        IEqualityComparer<T>? same = null) where T : notnull
    {
        var done = new Dictionary<T, bool>(same);
        var way = new List<(T Record, TLink? Into)>();
        var rounds = new List<List<(T, T, TLink)>>();
        var walking = new Stack<IEnumerator<(T To, TLink Link)>>();
        foreach (var start in starts)
        {
            if (done.ContainsKey(start))
                continue;
            Enter(start, default);
            while (walking.TryPeek(out var links))
            {
                if (!links.MoveNext())
                {
                    done[way[^1].Record] = true;
                    way.RemoveAt(way.Count - 1);
                    walking.Pop().Dispose();
                    continue;
                }

                var (to, link) = links.Current;
                if (!done.TryGetValue(to, out var left))
                {
                    Enter(to, link);
                }
                else if (!left)
                {
                    // The record is still on the way: from it to here, and back by this link, is a round.
                    var from = way.FindLastIndex(step => (same ?? EqualityComparer<T>.Default).Equals(step.Record, to));
                    var round = new List<(T, T, TLink)>();
                    for (var step = from + 1; step < way.Count; step++)
                        round.Add((way[step - 1].Record, way[step].Record, way[step].Into!));
                    round.Add((way[^1].Record, to, link));
                    rounds.Add(round);
                }
            }
        }

        return rounds;

        void Enter(T record, TLink? into)
        {
            done[record] = false;
            way.Add((record, into));
            walking.Push(onward(record).GetEnumerator());
        }
    }

    /// <summary>The round in words, from the record whose link is said, as in "'A' leads to 'B', which leads to 'A' again".</summary>
    /// <param name="names">The records of the round in order, the one whose link is said first.</param>
    public static string Words(IReadOnlyList<string> names, string leads = "leads to") => names.Count == 1
        ? $"'{names[0]}' {leads} itself"
        : $"'{names[0]}' {leads} " + string.Join($", which {leads} ", names.Skip(1).Select(name => $"'{name}'").Append($"'{names[0]}' again"));
}
