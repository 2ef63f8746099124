using System.Reflection;

namespace Vantoro.Engine;

/// <summary>
/// While checking, the calls bound to a <see cref="OneIndexEachAttribute"/> method, so that the buttons of a group, those under
/// one object that call one component, can be held to an index each.
/// </summary>
public static class IndexedCalls
{
    private static readonly List<(SceneObject Caller, EngineObject Target, MethodInfo Method, int Index, DataNode Written)> Bound = [];

    internal static void Note(SceneObject? caller, BoundCall call, DataNode written)
    {
        if (caller is not null && call.Method.IsDefined(typeof(OneIndexEachAttribute)) && call.Arguments?.FirstOrDefault(argument => argument is int) is int index)
            Bound.Add((caller, call.Target, call.Method, index, written));
    }

    /// <summary>Names, at its line, each call that passes an index another button of its group passes, and each group whose indexes skip.</summary>
    public static void Judge()
    {
        var said = new HashSet<string>();
        void Say(DataNode at, string problem)
        {
            if (said.Add($"{at.File}:{at.Line}: {problem}"))
                at.Report(problem);
        }

        foreach (var group in Bound.GroupBy(call => (call.Target, call.Method, Group: call.Caller.Transform.Parent)))
        {
            var calls = group.DistinctBy(call => call.Caller).OrderBy(call => call.Written.Line).ToList();
            var method = group.Key.Method.Name;
            foreach (var twice in calls.GroupBy(call => call.Index).Where(same => same.Count() > 1))
            {
                var first = twice.First();
                foreach (var again in twice.Skip(1))
                {
                    Say(again.Written, $"'{again.Caller.Name}' calls {method}({again.Index}), as '{first.Caller.Name}' beside it does at line {first.Written.Line}: "
                        + $"each button of the group passes its own index, {Indexes(calls.Count)}, or the choice of the one left out can never be made");
                }
            }

            if (calls.Select(call => call.Index).Distinct().Order().ToList() is var passed && passed.Count == calls.Count
                && Enumerable.Range(0, calls.Count).Except(passed).ToList() is [var gap, ..])
            {
                var past = calls.First(call => call.Index >= calls.Count);
                Say(past.Written, $"'{past.Caller.Name}' calls {method}({past.Index}), where the {calls.Count} buttons of its group take {Indexes(calls.Count)}, one each: "
                    + $"none passes {gap}, so that choice can never be made, and {past.Index} is past the last");
            }
        }
    }

    private static string Indexes(int count) => count switch
    {
        1 => "0",
        2 => "0 and 1",
        _ => $"0 to {count - 1}",
    };

    [WorldReset]
    private static void ResetStatics() => Bound.Clear();
}
