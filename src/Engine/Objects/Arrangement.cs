namespace Vantoro.Engine;

/// <summary>
/// Counts the changes to what is where: objects made, destroyed or moved in the tree, shown or hidden, and components added,
/// removed, switched on or off. A search of the whole tree for a few kinds of component can be kept until the count moves.
/// </summary>
internal static class Arrangement
{
    public static int Version { get; private set; }

    public static void Changed() => Version++;
}
