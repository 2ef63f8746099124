/*
 * Turns the bindings written under an event into calls on live objects. The outer `Bind` creates
 * the event and hands each binding to the inner one, which splits the text, has the reader locate
 * the target, and picks a method by the values written or, without parentheses, by the types the
 * event passes. A binding that fails with a `FormatException` is reported at its own node, and the
 * rest are still bound.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Vantoro.Engine;

/// <summary>Reads event bindings of the form <c>Path:Type.Method(arguments)</c>.</summary>
internal static partial class EventBinder
{
    public static SceneEventBase Bind(DataNode node, Type eventType, DataReader reader)
    {
        // The type arguments of the level directly below `SceneEventBase` are the types the event
        // passes; a level that is not generic gives none.
        var passed = TypeCatalog.SelfAndBases(eventType).First(level => level.BaseType == typeof(SceneEventBase)).GenericTypeArguments;
        var sceneEvent = (SceneEventBase)Activator.CreateInstance(eventType)!;
        foreach (var binding in node.AsList)
        {
            try
            {
                var call = Bind(binding, passed, reader);
                sceneEvent.Calls = [.. sceneEvent.Calls, call];
                if (DataReader.Checking)
                    IndexedCalls.Note(reader.Self, call, binding);
            }
            catch (FormatException exception)
            {
                binding.Report($"'{binding.Text}' cannot be bound: {exception.Message}");
            }
        }

        return sceneEvent;
    }

    internal static BoundCall Bind(DataNode binding, Type[] passed, DataReader reader)
    {
        if (Form().Match(binding.Text ?? "") is not { Success: true, Groups: var groups })
            throw new FormatException("expected Path:Type.Method(arguments), in quotes if it holds a comma");

        var (owner, componentKey) = reader.Locate(groups["target"].Value);
        // Without a component key, methods of the object itself come before those of its
        // components.
        EngineObject[] targets = componentKey is null
            ? [owner, .. owner.Components]
            : [ComponentKey.Parse(componentKey).FindOn(owner) ?? throw new FormatException($"{owner.Name} has no {componentKey}")];
        var candidates = targets.SelectMany(target => TypeCatalog.Methods(target.GetType(), groups["method"].Value), (target, method) => (target, method)).ToList();

        // Null arguments mark a call that takes the event's own values. Empty parentheses still
        // match the group, so `Open()` skips this branch and counts as no values written.
        if (!groups["arguments"].Success && passed.Length > 0 && candidates.Find(c => Accepts(c.method, passed)) is { method: not null } taker)
            return new BoundCall(taker.target, taker.method, null);

        var written = groups["arguments"].Value is "" ? [] : DataNode.Parse($"[{groups["arguments"].Value}]", binding.File, binding.Line)?.Items ?? [];
        var takes = candidates.Select(candidate => candidate.method.GetParameters().Length).Distinct().Order().Select(Values).ToList();
        var problem = candidates.Count == 0 ? "there is no such method"
            : $"'{groups["method"].Value}' is given {Values(written.Count)} here, where it takes {string.Join(" or ", takes)}";
        // Fewest parameters first, so with one value written `Set(int)` is tried before `Set(int,
        // bool = true)`.
        foreach (var (target, method) in candidates.OrderBy(candidate => candidate.method.GetParameters().Length))
        {
            var parameters = method.GetParameters();
            if (parameters.Length < written.Count || !parameters.Skip(written.Count).All(parameter => parameter.IsOptional))
                continue;
            try
            {
                return new BoundCall(target, method, [.. parameters.Select((p, i) => i < written.Count ? reader.Convert(written[i], p.ParameterType) : Type.Missing)]);
            }
            catch (FormatException exception)
            {
                // A failed conversion moves on to the next candidate; if none fits, the last such
                // message replaces the one about counts.
                problem = exception.Message;
            }
        }

        throw new FormatException(problem);
    }

    private static string Values(int count) => count switch { 0 => "no value", 1 => "1 value", _ => $"{count} values" };

    private static bool Accepts(MethodInfo method, Type[] passed) =>
        method.GetParameters() is var parameters && parameters.Length == passed.Length
        && parameters.Zip(passed).All(pair => pair.First.ParameterType.IsAssignableFrom(pair.Second));

    /// <summary>
    /// The target runs to the last dot before the first parenthesis: `Hall.Door:Lock.Turn(1.5)`
    /// gives `Hall.Door:Lock`, `Turn` and `1.5`.
    /// </summary>
    [GeneratedRegex(@"^(?<target>[^(]*)\.(?<method>\w+)\s*(\((?<arguments>.*)\))?$", RegexOptions.Singleline)]
    private static partial Regex Form();
}
