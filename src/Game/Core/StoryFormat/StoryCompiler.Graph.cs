namespace Vantoro.Fennick;

public sealed partial class StoryCompiler
{
    private const string TrackEnd = "end";

    /// <summary>Wires exits and "then" into the connections that the story scheduler follows.</summary>
    private void ConnectStory()
    {
        foreach (var block in _blocks)
        {
            if (block.Content is SubEventDialogue or NewSlotEventDialogue)
            {
                block.Exits.ForEach(exit =>
                    ConnectAll(exit.Pin, exit.Pin.Name.Split(',', StringSplitOptions.RemoveEmptyEntries), exit.Source));
            }

            if (block.Then is { } then)
            {
                Guard(then.Source, () => ConnectThen(block, then));
            }
        }

        _story.Database.All<TrackFlowFragment>().ForEach(ConnectDays);
        foreach (var container in _story.Database.All<FlowFragment>().Where(node => node is StorylineFlowFragment or TrackDayFlowFragment))
        {
            foreach (var first in container.Children.Cast<FlowNode>().Where(child => child.Input.IncomingConnections.Count == 0))
            {
                container.Input.ConnectTo(first.Input);
            }
        }
    }

    private void ConnectThen(Block block, StoryProperty then)
    {
        var pins = block.Content switch
        {
            SubEventDialogue or NewSlotEventDialogue => block.Exits.Select(exit => exit.Pin),
            TrackFlowFragment or TrackDayFlowFragment => [((FlowNode)block.Content).Output()],
            _ => throw new FormatException($"a {block.Kind.Keyword} has no 'then'"),
        };
        foreach (var pin in pins.Distinct())
        {
            ConnectAll(pin, then.Items, then.Source);
        }
    }

    private void ConnectAll(OutputPin pin, string[] names, SourceLine source) =>
        Array.ForEach(names, name => Guard(source, () => Connect(pin, name, source)));

    private void Connect(OutputPin pin, string name, SourceLine source)
    {
        var (node, parent) = (pin.Owner, pin.Owner.Parent!);
        if (Sibling(node, name) is { } sibling)
        {
            pin.ConnectTo(sibling.Input);
        }
        else if (parent is TrackDayFlowFragment day && Sibling(day, name) is { } laterDay)
        {
            pin.ConnectTo(day.Output(name));
            day.Output(name).ConnectTo(laterDay.Input);
        }
        else if (node is TrackFlowFragment && _story.Database.Find(name) is TrackFlowFragment elsewhere)
        {
            // The scheduler follows connections only within a storyline.
            elsewhere.Template.GeneralConditions.RequiredAssets.Add(node);
            _requiresAt.TryAdd(elsewhere, source);
        }
        else if (parent is TrackFlowFragment track && name == TrackEnd)
        {
            pin.ConnectTo(track.Output());
        }
        else
        {
            var reachable = _blocks.Where(block => block.Content.GetType() == node.GetType() && block.Content.Parent == parent
                || (block.Content is TrackDayFlowFragment && block.Content.Parent == parent.Parent));
            throw new FormatException(StoryMistake.Unknown("exit", name, reachable.Select(block => block.ShortName)));
        }
    }

    private static FlowNode? Sibling(FlowNode node, string name) => node.Parent!.Children.OfType<FlowNode>().FirstOrDefault(other =>
        other != node && other.GetType() == node.GetType() && (other.Name == name || other.Name == $"{node.Parent.Name}_{name}"));

    /// <summary>The first day starts the track. A day that names no successor leads to the next one written, the last to the end.</summary>
    private void ConnectDays(TrackFlowFragment track)
    {
        var days = track.Children.Cast<FlowNode>().ToList();
        if (days.Count == 0)
        {
            Report(track.Source, $"the track '{track.Name}' has no day");
            return;
        }

        track.Input.ConnectTo(days[0].Input);
        for (var i = 0; i < days.Count; i++)
        {
            if (days[i].OutputPins.Count == 0)
            {
                days[i].Output().ConnectTo(i + 1 < days.Count ? days[i + 1].Input : track.Output());
            }
        }

        foreach (var orphan in days.Where(day => day.Input.IncomingConnections.Count == 0))
        {
            Report(orphan.Source, $"no day or exit leads to '{orphan.Name}'");
        }
    }

    /// <summary>
    /// A goto whose way back leads nowhere but round again holds the story there for ever, and the day cannot end. Every way
    /// counts, whatever its condition, so only a loop that no answer, "if" or exit can leave is named: once, at the last goto written
    /// of those that go round in it.
    /// </summary>
    private void FindEndlessLoops()
    {
        var closing = from jump in _story.Database.All<Jump>().Where(jump => jump.TargetPin is not null)
                      let onwards = Onwards(jump.TargetPin!)
                      where !onwards.Leaves && onwards.Reached.Contains(jump.Input)
                      group jump by string.Join(' ', onwards.Reached.Select(pin => pin.Id).Order()) into loop
                      select loop.OrderBy(jump => jump.Source.File, StringComparer.Ordinal).ThenBy(jump => jump.Source.Number).ToList();
        foreach (var jumps in closing)
        {
            var (last, others) = (jumps[^1], jumps[..^1].Select(jump => jump.Source.ToString()).ToList());
            var target = last.Target is ContextualStartDialogue passage ? $"the passage '{passage.Name}'" : $"the label '{last.Target!.DisplayName}'";
            var also = others.Count > 0 ? $" (so does the goto at {string.Join(" and ", others)})" : "";
            Report(last.Source, $"this goto goes back to {target}{also}, and no way from there leads on: the story would go round here for ever, "
                + "and the day could not end; give the loop a way out, an exit or an answer or 'if' that goes on past it");
        }
    }

    /// <summary>The pins the flow can reach from one, and whether it can leave its dialogue or end from any of them.</summary>
    private static (HashSet<Pin> Reached, bool Leaves) Onwards(Pin start)
    {
        var (reached, open) = (new HashSet<Pin> { start }, new Stack<Pin>([start]));
        while (open.TryPop(out var pin))
        {
            IEnumerable<Pin> next = pin switch
            {
                InputPin { Owner: Jump jump } => jump.TargetPin is { } target ? [target] : [],
                InputPin { Connections.Count: > 0 } inward => inward.Connections.Select(connection => connection.End),
                InputPin input => input.Owner.OutputPins,
                // A container's own way out leaves the dialogue; a way out that leads nowhere ends the flow.
                OutputPin output when output.Owner.Children.Count > 0 || output.Connections.Count == 0 => [],
                _ => pin.Connections.Select(connection => connection.End),
            };
            if (!next.Any())
                return (reached, true);
            foreach (var onward in next.Where(reached.Add))
                open.Push(onward);
        }

        return (reached, false);
    }

    /// <summary>
    /// What requires itself, directly or through what it requires, waits for ever: each loop is named at the "requires" (or the
    /// "then" of another storyline's track) that closes it, the last of its own written.
    /// </summary>
    private void FindSelfRequirements()
    {
        foreach (var round in Rounds.Find(_requiresAt.Keys, owner => Requirements(owner).Select(required => (required, required))))
        {
            // Each requires the next, and the last the first; the loop is told from the "requires" written last.
            var ring = round.Select(step => step.From).ToList();
            var closing = ring.Where(_requiresAt.ContainsKey).MaxBy(one => (_requiresAt[one].File, _requiresAt[one].Number), Written);
            ring = [.. ring.SkipWhile(one => one != closing), .. ring.TakeWhile(one => one != closing)];
            var loop = ring.Append(closing!).Select(one => $"'{AsWritten(one, closing!)}'").ToList();
            Report(_requiresAt[closing!], loop.Count == 2
                ? $"{loop[0]} requires itself, so it waits for ever and never plays; take it out of its own 'requires'"
                : $"{string.Join(" requires ", loop)}: each waits for the one it requires, so none of them ever plays; take one out of the other's 'requires'");
        }
    }

    // Files in the order of their paths, lines in theirs.
    private static readonly Comparer<(string File, int Number)> Written = Comparer<(string File, int Number)>.Create((one, other) =>
        string.CompareOrdinal(one.File, other.File) is var byFile and not 0 ? byFile : one.Number.CompareTo(other.Number));

    /// <summary>The name as written beside another: a scene or day of the same track by its short name.</summary>
    private static string AsWritten(ContentObject named, ContentObject beside) =>
        named.Parent is FlowNode { Name: var parent } && beside.Parent == named.Parent && named.Name.StartsWith(parent + "_", StringComparison.Ordinal)
            ? named.Name[(parent.Length + 1)..] : named.Name;

    private static IEnumerable<ContentObject> Requirements(ContentObject owner) =>
        (owner.GetFeature<GeneralConditionsFeature>()?.RequiredAssets ?? []).Concat(owner.GetFeature<QuestCompletionConditionsFeature>()?.RequiredAssets ?? []);
}
