using System.Globalization;
using Vantoro.Fennick;

namespace Vantoro.Tools;

/// <summary>Builds every scene, template and settings asset without running it; the loader logs what it cannot resolve.</summary>
internal static class SceneChecks
{
    public static void Run()
    {
        var roots = new List<SceneObject>();
        foreach (var scene in Content.List("Scenes", ".yaml"))
            roots.AddRange(Scenes.LoadDormant(scene));

        // A nested template may leave members for its user to fill, so it is checked where it is used.
        var nested = new[] { "Scenes", "Templates" }.SelectMany(Documents).SelectMany(NestedTemplates).ToHashSet();
        foreach (var template in Content.List("Templates", ".yaml").Except(nested))
            roots.AddRange(Resources.Load<SceneObject>(template) is { } root ? [root] : []);
        Resources.LoadAll<Asset>("");
        IndexedCalls.Judge();
        CheckDrawnSizes(roots);
        CheckRoomLocations();
    }

    /// <summary>The components that act only in some rooms name them by <see cref="RoomLocation"/>, so each room needs a member there.</summary>
    private static void CheckRoomLocations()
    {
        var rooms = Enum.GetNames<RoomLocation>();
        foreach (var place in Navigation.All().Select(place => place.Name).Where(name => !rooms.Contains(name, StringComparer.OrdinalIgnoreCase)))
        {
            if (Content.Find($"Scenes/{place}.yaml") is { } scene && DataNode.Load(scene)?.AsList.FirstOrDefault() is { } root)
            {
                root.Report($"the place '{place}' has no member in the RoomLocation enumeration (src/Game/Core/GameTime/RoomLocation.cs); "
                    + $"add '{place} = 1 << {rooms.Length}' at its end, as the props, sounds and menus that act only in some rooms know rooms by those names");
            }
        }
    }

    /// <summary>Many times the stage: the largest picture of the game, a room's wall, is drawn at less than one and a half.</summary>
    private const float MostStages = 4;

    /// <summary>A figure stands about this many units tall at its spot's scale of 1, its face at 10.3 (Templates/Characters/Child.yaml).</summary>
    private const float FigureHeight = 12;

    /// <summary>
    /// A scale is judged by what it draws: each sprite and each spot where a figure stands, at the scales of its object and of
    /// those that hold it. One drawn many times the size of the stage is said at the scale that does most to make it so, once
    /// for each such scale, with the size it would be drawn at. A scale of 0 is left alone, as menus grow from it.
    /// </summary>
    private static void CheckDrawnSizes(List<SceneObject> roots)
    {
        var stage = new Vector2(Screen.Width, Screen.Height);
        var found = new Dictionary<DataNode, (string What, Vector2 Size)>();
        foreach (var drawn in roots.SelectMany(root => root.SelfAndDescendants()))
        {
            var (what, size) = drawn.Get<SpriteRenderer>() is { Sprite: { } sprite } renderer
                ? ($"the sprite '{sprite.Name}' of '{drawn.Name}'", new Vector2(renderer.Bounds.Width, renderer.Bounds.Height))
                : drawn.Get<Live2DPanel>() is not null
                    ? ($"the figure standing at '{drawn.Name}'", new Vector2(FigureHeight / 2, FigureHeight) * Flat(drawn.Transform.WorldScale))
                    : ("", Vector2.Zero);
            size *= Screen.PixelsPerUnit;
            if (size.X <= stage.X * MostStages && size.Y <= stage.Y * MostStages)
                continue;
            var scaled = Up(drawn.Transform).Select(at => DataReader.ScalesWritten.TryGetValue(at, out var node) ? (Node: node, Scale: Flat(at.LocalScale)) : default)
                .Where(at => at.Node is not null).MaxBy(at => MathF.Max(at.Scale.X, at.Scale.Y));
            if (scaled.Node is { } written && (!found.TryGetValue(written, out var before) || Area(size) > Area(before.Size)))
                found[written] = (what, size);
        }

        foreach (var (written, (what, size)) in found)
        {
            var times = MathF.Max(size.X / stage.X, size.Y / stage.Y);
            written.Report(string.Create(CultureInfo.InvariantCulture,
                $"at this scale {what} is drawn at {size.X:N0} by {size.Y:N0} pixels, {times:N0} times the size of the {Screen.Width}x{Screen.Height} stage"));
        }
    }

    private static Vector2 Flat(Vector3 scale) => new(MathF.Abs(scale.X), MathF.Abs(scale.Y));

    private static float Area(Vector2 size) => size.X * size.Y;

    private static IEnumerable<Transform> Up(Transform? at)
    {
        for (; at is not null; at = at.Parent)
            yield return at;
    }

    private static IEnumerable<DataNode> Documents(string folder) =>
        Content.List(folder, ".yaml").Select(name => DataNode.Load(Content.Find($"{folder}/{name}.yaml")!)).OfType<DataNode>();

    private static IEnumerable<string> NestedTemplates(DataNode node) =>
        (node.Items ?? node.Entries?.Select(entry => entry.Value) ?? []).SelectMany(NestedTemplates).Append(node["template"]?.Text).OfType<string>();
}
