/*
 * Compiles a layer's node into formulas once, so that Local only has to evaluate them against the
 * current variables. Construction depends on order, because the index and the clip both come from
 * the bones already in the skeleton's list. Local leaves the parent's matrix out, so its result is
 * relative to the parent.
 */
namespace Vantoro.Engine.Rigs;

/// <summary>A joint of a skeleton, which may also show a piece of artwork or a shape. Measures are sheet pixels, y down.</summary>
internal sealed class Bone
{
    /// <summary>
    /// A key read in the constructor must also stand here, or layers that use it are reported.
    /// </summary>
    private static readonly string[] Keys =
        ["pivot", "x", "y", "turn", "scale", "scaleX", "scaleY", "show", "order", "art", "path", "fill", "stroke", "width", "clip", "layers"];

    private readonly Formula? _x, _y, _turn, _scale, _scaleX, _scaleY, _pivotX, _pivotY;
    private readonly bool _mirrors;

    public Bone(Skeleton skeleton, string name, DataNode node, Bone? parent, Side side, bool mirrors)
    {
        // A missing key stays null instead of becoming a constant, and Local then supplies the
        // neutral value.
        Formula? Channel(DataNode? value) => value is null ? null : skeleton.Compile(value, side);

        foreach (var (key, value) in node.Entries?.Where(entry => !Keys.Contains(entry.Key)) ?? [])
            value.Report($"a layer has no '{key}' (it has {string.Join(", ", Keys)})");

        (Name, Index, Parent, _mirrors, Node) = (name, skeleton.Bones.Count, parent, mirrors, node);
        if (DataReader.Checking && node["art"] is { } art)
            new RigArtNameAttribute().Check(art, "a layer's art");
        (_pivotX, _pivotY) = (Channel(node["pivot"]?.Items?[0]), Channel(node["pivot"]?.Items?[1]));
        (_x, _y, _turn) = (Channel(node["x"]), Channel(node["y"]), Channel(node["turn"]));
        (_scale, _scaleX, _scaleY) = (Channel(node["scale"]), Channel(node["scaleX"]), Channel(node["scaleY"]));
        (Show, Order, StrokeWidth) = (Channel(node["show"]), Channel(node["order"]), Channel(node["width"]));
        (Art, Fill, Stroke) = (node["art"]?.Text, node["fill"]?.Text, node["stroke"]?.Text);
        Shape = node["path"] is { } path ? new Shape(path, word => skeleton.Compile(word, path, side)) : null;
        Clip = parent?.Clip;
        // Without a clip of its own a layer keeps its parent's, so one clip reaches down through
        // the descendants until another is named.
        if (node["clip"] is not { Text: { } clipName } clip)
            return;
        // This replaces the inherited clip and does not combine with it; when no match is found,
        // the layer ends up with none.
        Clip = skeleton.Bones.Find(bone => bone.Name == side.Apply(clipName) && bone.Shape is not null);
        if (Clip is null)
            clip.Report($"'{clipName}' is not an earlier layer with a path");
    }

    public string Name { get; }

    /// <summary>Where the layer is written.</summary>
    public DataNode Node { get; }
    /// <summary>
    /// Matches the position in the skeleton's list only if the bone is appended before another is
    /// constructed.
    /// </summary>
    public int Index { get; }
    public Bone? Parent { get; }
    public Formula? Show { get; }
    public Formula? Order { get; }

    /// <summary>The group of a sheet that the layer shows.</summary>
    public string? Art { get; }
    public Shape? Shape { get; }
    public string? Fill { get; }
    public string? Stroke { get; }
    public Formula? StrokeWidth { get; }

    /// <summary>The shape outside which the layer does not show.</summary>
    public Bone? Clip { get; }

    /// <summary>
    /// Scale and turn work about the pivot, and the offset follows unscaled. With pivot x 10, scale
    /// 2 and x 5, a point at 12 goes to 14, then 19, and to -19 if mirrored.
    /// </summary>
    public Matrix3x2 Local(float[] variables)
    {
        var pivot = new Vector2(_pivotX?.Invoke(variables) ?? 0, _pivotY?.Invoke(variables) ?? 0);
        var scale = new Vector2(_scaleX?.Invoke(variables) ?? 1, _scaleY?.Invoke(variables) ?? 1) * (_scale?.Invoke(variables) ?? 1);
        var local = Matrix3x2.CreateScale(scale, pivot);
        if (_turn is not null)
            local *= Matrix3x2.CreateRotation(float.DegreesToRadians(_turn(variables)), pivot);
        local.Translation += new Vector2(_x?.Invoke(variables) ?? 0, _y?.Invoke(variables) ?? 0);
        // Mirroring comes last, so it flips the offset and the turn along with the shape.
        return _mirrors ? local * Matrix3x2.CreateScale(-1, 1) : local;
    }
}
