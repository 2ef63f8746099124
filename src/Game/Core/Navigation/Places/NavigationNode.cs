namespace Vantoro.Fennick;

/// <summary>A place in the graph of one-way steps between places.</summary>
public sealed class NavigationNode(Navigation area) : IComparable<NavigationNode>
{
    public Navigation Area { get; } = area;
    public string Name { get; } = area.Name;
    public List<NavigationNode> AccessibleNodes { get; } = [];

    /// <summary>The node from which the latest search reached this one.</summary>
    public NavigationNode? Parent { get; set; }

    public int G { get; set; }
    public int H { get; set; }
    public int F => G + H;

    public int CompareTo(NavigationNode? other) => F.CompareTo(other?.F);
}
