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
        Array.ForEach(names, name => Guard(source, () => Connect(pin, name)));

    private void Connect(OutputPin pin, string name)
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
}
