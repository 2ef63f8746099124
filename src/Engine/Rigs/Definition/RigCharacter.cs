using Vantoro.Engine.Rendering;

namespace Vantoro.Engine.Rigs;

/// <summary>One character's look: the sheets that hang on a skeleton, the colours of its shapes, and its build.</summary>
public sealed class RigCharacter : IResource<RigCharacter>
{
    private readonly Dictionary<string, Color> _colors;

    /// <summary>The names of the colours as written, those that could not be read among them.</summary>
    private readonly HashSet<string> _written;

    /// <summary>The build numbers a character may set, each within what the figure can be drawn with.</summary>
    private static readonly Dictionary<string, BoundsAttribute> Build = new()
    {
        ["size"] = new(0.01),
        ["grown"] = new(0, 1),
        ["girth"] = new(0, 1),
    };

    private RigCharacter(DataNode root)
    {
        var reader = new DataReader();
        T Read<T>(string key) where T : new() => (root[key] is { } node ? reader.Read<T>(node) : default) ?? new T();

        Skeleton = RigFiles.Named<Skeleton>(root, "skeleton");
        Sheets = Read<List<string>>("sheets");
        Defaults = Read<Dictionary<string, float>>("defaults");
        foreach (var (name, bounds) in Build)
        {
            if (Defaults.TryGetValue(name, out var value) && root["defaults"]?[name] is { } node)
                Defaults[name] = (float)DataReader.Hold(node, $"a character's {name}", bounds, value);
        }

        _colors = Read<Dictionary<string, Color>>("colors");
        _written = [.. root["colors"]?.Entries?.Select(entry => entry.Key) ?? []];
        foreach (var missing in Sheets.Where(sheet => Sprite.GroupsOf(sheet).Count == 0))
            root["sheets"]!.Report($"there is no sheet '{missing}'");
    }

    public Skeleton Skeleton { get; }

    /// <summary>A layer shows its group from the first of these that has it.</summary>
    internal List<string> Sheets { get; }

    /// <summary>The character's own resting values, by short name.</summary>
    internal Dictionary<string, float> Defaults { get; }

    public static RigCharacter? Load(string path) => RigFiles.Read(path) is { } root ? new RigCharacter(root) : null;

    /// <summary>The character's colour of the name, or the colour that it writes; none for a name that is neither.</summary>
    internal Color? ColorOf(string? name) => name is null ? null : _colors.TryGetValue(name, out var color) || Color.TryParse(name, out color) ? color : null;

    /// <summary>Reports each colour of the skeleton's shapes that this character has no colour for, at the layer's line.</summary>
    public void CheckColors(string file)
    {
        foreach (var bone in Skeleton.Bones)
        {
            foreach (var key in (string[])["fill", "stroke"])
            {
                // A colour of the character's that cannot be read has been said where it is written.
                if (bone.Node[key] is { Text: { } name } node && ColorOf(name) is null && !_written.Contains(name))
                    node.Report($"a layer's {key}: '{name}' is not a colour, as in \"#7d3d2b\" or \"#6a5a60aa\", nor one that {file} names in its colors");
            }
        }
    }
}
