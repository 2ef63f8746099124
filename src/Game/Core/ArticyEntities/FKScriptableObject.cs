namespace Vantoro.Fennick;

/// <summary>The base of the data holders and of the game's own settings assets.</summary>
public abstract class FKScriptableObject : Asset
{
    public virtual bool TryInitializeAsset() => true;

    /// <summary>Reads from the graph whether the node starts its container, waits for a sibling, or ends the container.</summary>
    public static void ParseInputOutputPins(FlowNode node, BaseEventDataHolder holder, params Type[] parentTypes)
    {
        var entries = (node.Parent as FlowNode)?.InputPins ?? [];
        var siblings = node.Parent?.Children.OfType<FlowNode>().Where(sibling => sibling != node) ?? [];
        holder.IsStartingNode |= Targets(entries).Contains(node);
        holder.IsInitiallyLockedFromPreceedingNode |= Targets(siblings.SelectMany(sibling => sibling.OutputPins)).Contains(node);
        holder.IsEndingNode |= Targets(node.OutputPins).Any(target => parentTypes.Contains(target.GetType()));
    }

    private static IEnumerable<FlowNode> Targets(IEnumerable<Pin> pins) =>
        pins.SelectMany(pin => pin.Connections).Select(link => link.Target);
}
