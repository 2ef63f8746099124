/*
 * Holds the one-way graph of places and the breadth-first search over it. BuildGraph turns the
 * table of names into linked nodes, which OnGameLoaded stores in Nodes and UpdatePath hands to
 * FindPath. A search writes its trail into the Parent links of those shared nodes, so it clears
 * them first, and TraceBack reads them before another search runs.
 */
namespace Vantoro.Fennick;

public sealed partial class NavigationService
{
    private const int StepCost = 10;

    /// <summary>
    /// Must stay above Graph: static fields are set in the order they are written, and Graph's
    /// initializer reads this array through Hub.
    /// </summary>
    private static readonly string[] Hubs = ["PlayerBedroom", "Kitchen", "Bathroom", "Bedroom", "LivingRoom"];

    // Steps are one-way: the house is left through the garden and entered by the front door.
    private static readonly (string Place, string[] Exits)[] Graph =
    [
        Hub("LivingRoom", "Garden"),
        ("Garden", ["Outside"]),
        Hub("PlayerBedroom"),
        Hub("Kitchen", "KitchenTable", "KitchenCounter"),
        ("KitchenCounter", Hubs),
        ("KitchenTable", Hubs),
        Hub("Bathroom", "BathroomSink", "BathroomTub"),
        ("BathroomSink", Hubs),
        ("BathroomTub", Hubs),
        Hub("Bedroom", "BedroomCloset"),
        ("BedroomCloset", Hubs),
        ("Outside", ["LivingRoom", "OutsideShop", "Work", "School", "SchoolRoad", "PaperCompany"]),
        ("OutsideShop", ["Outside"]),
        ("Work", ["Outside"]),
        ("School", ["Outside"]),
        ("SchoolRoad", ["Outside"]),
        ("PaperCompany", ["Outside"]),
        ("OutsideForest", ["Outside"]),
        ("OutsideDocks", ["Outside"]),
    ];

    /// <summary>
    /// Empty until OnGameLoaded fills it and again after ResetGraph; meanwhile each lookup by
    /// navigation gives null.
    /// </summary>
    public static IReadOnlyList<NavigationNode> Nodes { get; private set; } = [];

    public static NavigationNode? GetNodeByNavigation(Navigation? navigation) => Nodes.FirstOrDefault(node => node.Name == navigation?.Name);

    /// <summary>The shortest way, from the first step to <paramref name="end"/>; null when there is none or no step is needed.</summary>
    public static List<NavigationNode>? FindPath(NavigationNode startNode, NavigationNode endNode, IEnumerable<NavigationNode> nodes)
    {
        if (startNode == endNode)
            return null;

        foreach (var node in nodes)
            node.Parent = null;

        // Every step costs the same, so nodes are met in order of cost and the first way to one is its best.
        var open = new Queue<NavigationNode>([startNode]);
        while (open.TryDequeue(out var current))
        {
            if (current == endNode)
                return TraceBack(endNode);

            // A null Parent marks a node as not yet met. The start keeps a null Parent too, so it
            // is excluded by name; given one, it would close a loop and TraceBack would never end.
            foreach (var next in current.AccessibleNodes.Where(node => node != startNode && node.Parent is null))
            {
                next.Parent = current;
                next.G = current.G + StepCost;
                open.Enqueue(next);
            }
        }

        Log.Error(TRVKCategory.Game, $"#Navigation# Was unable to find path from {startNode.Name} to {endNode.Name}");
        return null;
    }

    [WorldReset]
    private static void ResetGraph() => Nodes = [];

    private static (string, string[]) Hub(string name, params string[] ownExits) => (name, [.. Hubs.Where(hub => hub != name), .. ownExits]);

    private static List<NavigationNode> BuildGraph()
    {
        var nodes = new OrderedDictionary<string, NavigationNode>();
        foreach (var (name, _) in Graph)
        {
            if (Navigation.Find(name) is { } place)
                nodes[name] = new NavigationNode(place);
            else
                Log.Error(TRVKCategory.Navigation, $"The place graph needs a Navigation rule named {name}");
        }

        // Links are made in a second pass because an exit may name a place further down the table.
        // Exits without a Navigation rule are dropped.
        foreach (var (name, exits) in Graph)
            nodes.GetValueOrDefault(name)?.AccessibleNodes.AddRange(exits.Where(nodes.ContainsKey).Select(exit => nodes[exit]));
        return [.. nodes.Values];
    }

    private static List<NavigationNode> TraceBack(NavigationNode end)
    {
        List<NavigationNode> path = [];
        // Stops at the start, which has no Parent, and so leaves it out: LivingRoom to Work gives
        // Garden, Outside, Work.
        for (var node = end; node.Parent is not null; node = node.Parent)
            path.Insert(0, node);
        return path;
    }
}
