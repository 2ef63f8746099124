namespace Vantoro.Engine;

/// <summary>The names of the 32 layers that queries filter by. A name gets its number when it is first used.</summary>
public static class Layers
{
    private static readonly List<string> Names = ["Default", "UI"];

    public static int NameToLayer(string name)
    {
        if (!Names.Contains(name) && Names.Count < 32)
            Names.Add(name);
        return Names.IndexOf(name);
    }

    public static string LayerToName(int layer) => Names.ElementAtOrDefault(layer) ?? "";
}

/// <summary>A set of layers; in data, their names separated by commas.</summary>
public readonly record struct LayerMask(int Value)
{
    public static LayerMask All => new(-1);

    public static LayerMask Of(params string[] names) => new(names.Aggregate(0, (bits, name) => bits | (1 << Layers.NameToLayer(name))));

    public static LayerMask Parse(string text) => text == nameof(All) ? All : Of(text.Split(',', StringSplitOptions.TrimEntries));

    public bool Contains(int layer) => (Value & (1 << layer)) != 0;
}
