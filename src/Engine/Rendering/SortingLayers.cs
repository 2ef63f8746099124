namespace Vantoro.Engine.Rendering;

/// <summary>The bands in which the world is drawn, back to front. Ids rise in that order, and the default layer's is 0.</summary>
public static class SortingLayers
{
    public const string Default = "Default";

    private static readonly string[] Ordered = ["Background", Default, "Character", "Foreground", "Effects", "UI"];

    public static IReadOnlyList<string> Names => Ordered;

    public static string NameOf(int id) => (uint)(id + 1) < Ordered.Length ? Ordered[id + 1] : Default;

    public static int IdOf(string? name)
    {
        if (Array.IndexOf(Ordered, name) is >= 0 and var index)
            return index - 1;

        if (!string.IsNullOrEmpty(name))
            EngineLog.Warning($"There is no sorting layer '{name}'; the layers are {string.Join(", ", Ordered)}.");

        return 0;
    }
}

/// <summary>Marks a text that names a layer of the drawing order; one it does not know draws on the default layer.</summary>
public sealed class SortingLayerNameAttribute : NamesAttribute
{
    public override string Kind => "sorting layer";

    public override bool Exists(string name) => SortingLayers.Names.Contains(name);

    public override IEnumerable<string> Known => SortingLayers.Names;
}
