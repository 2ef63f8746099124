namespace Vantoro.Engine.Flow;

/// <summary>Where connections start and end. A container's input pin connects inwards, to its first nodes.</summary>
public abstract class Pin(FlowNode owner) : FlowObject
{
    public override FlowKinds Kind => FlowKinds.Pins;
    public FlowNode Owner { get; } = owner;
    public List<OutgoingConnection> Connections { get; } = [];
    public List<IncomingConnection> IncomingConnections { get; } = [];

    public List<OutgoingConnection> GetOutgoingConnections() => [.. Connections];

    public void ConnectTo(Pin target, string label = "")
    {
        if (!Connections.Exists(connection => connection.End == target))
        {
            Connections.Add(new OutgoingConnection(target, label));
            target.IncomingConnections.Add(new IncomingConnection(Owner, Id, label));
        }
    }

    public override string ToString() => $"{GetType().Name} of {Owner.TechnicalName}";
}

/// <summary>The way into a node; a false condition closes it.</summary>
public sealed class InputPin(FlowNode owner) : Pin(owner)
{
    public ScriptCondition? Text { get; set; }
}

/// <summary>A way out of a node; its instruction runs as the flow passes.</summary>
public sealed class OutputPin(FlowNode owner, string name) : Pin(owner)
{
    public string Name { get; } = name;
    public ScriptInstruction? Text { get; set; }
    internal override ScriptInstruction? Effect => Text;
}

/// <summary>A connection as its source pin sees it.</summary>
public sealed class OutgoingConnection(Pin end, string label) : FlowObject
{
    public override FlowKinds Kind => FlowKinds.Connections;
    public Pin End { get; } = end;
    public string Label { get; } = label;
    public FlowNode Target => End.Owner;
    public ulong TargetPin => End.Id;

    public override string ToString() => $"Connection to {Target.TechnicalName}";
}

/// <summary>A connection as its target pin sees it.</summary>
public readonly record struct IncomingConnection(FlowNode Source, ulong SourcePin, string Label);
