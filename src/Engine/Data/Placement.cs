/*
 * Sets an object's name, tag, layer, active flag, transform and rect layout from the keys of its
 * YAML node. SceneBuilder hands over each key that it does not handle itself, in the order
 * written, so where two set the same value the later wins. A rect goes on to ApplyRect, which
 * sorts its keys first because they build on each other's results. An unknown key or anchor name
 * throws a FormatException, which SceneBuilder reports at the value's node before going on to the
 * next key.
 */
namespace Vantoro.Engine;

/// <summary>Reads the lower-case keys of an object: its name, flags and place.</summary>
internal static class Placement
{
    /// <summary>
    /// Fractions of the parent, with y rising from 0 at the bottom to 1 at the top. Min and Max
    /// differ only along an axis that stretches. Names match by exact case.
    /// </summary>
    private static readonly Dictionary<string, (Vector2 Min, Vector2 Max)> Anchors = new()
    {
        ["center"] = Point(0.5f, 0.5f),
        ["top"] = Point(0.5f, 1),
        ["bottom"] = Point(0.5f, 0),
        ["left"] = Point(0, 0.5f),
        ["right"] = Point(1, 0.5f),
        ["top-left"] = Point(0, 1),
        ["top-right"] = Point(1, 1),
        ["bottom-left"] = Point(0, 0),
        ["bottom-right"] = Point(1, 0),
        ["stretch"] = (new(0, 0), new(1, 1)),
        ["stretch-top"] = (new(0, 1), new(1, 1)),
        ["stretch-bottom"] = (new(0, 0), new(1, 0)),
        ["stretch-left"] = (new(0, 0), new(0, 1)),
        ["stretch-right"] = (new(1, 0), new(1, 1)),
        ["stretch-x"] = (new(0, 0.5f), new(1, 0.5f)),
        ["stretch-y"] = (new(0.5f, 0), new(0.5f, 1)),
    };

    /// <summary>
    /// The order in which ApplyRect applies the keys, as well as the list its error message shows.
    /// </summary>
    private static readonly string[] RectKeys = ["anchor", "anchorMin", "anchorMax", "pivot", "size", "margin", "position"];

    /// <summary>Stages away from the stage's middle that a place may lie: far enough for anything waiting off it to slide on.</summary>
    private const int StagesAway = 10;

    /// <summary>
    /// A place or a size, in pixels of the stage or of a canvas, or in the world's units, which are fewer; one further off is
    /// never seen, and numbers far past it lose their fraction.
    /// </summary>
    private static readonly BoundsAttribute Reach = new(-StagesAway * Screen.Width, StagesAway * Screen.Width);

    public static void Apply(SceneObject target, string key, DataNode value)
    {
        var transform = target.RectTransform;
        var text = value.Text ?? "";
        switch (key)
        {
            case "name": target.Name = text; break;
            case "tag": target.Tag = text; break;
            // A number is taken as the layer itself; other text is looked up as a layer's name.
            case "layer": target.Layer = int.TryParse(text, out var layer) ? layer : Layers.NameToLayer(text); break;
            case "active": target.ActiveSelf = bool.TryParse(text, out var active) ? active : throw new FormatException($"wants true or false, not '{text}'"); break;
            // The message uses the name held so far, so a position written before the name is
            // reported under the earlier one.
            case "position": transform.LocalPosition = Held(value, $"the position of '{target.Name}'", ShortForms.Vector(value, 0), Reach); break;
            // The bounds are applied to the pixel as written, before it becomes a world position.
            case "pixel": transform.LocalPosition = Screen.PictureToWorld(Held(value, $"the pixel of '{target.Name}'", Pair(value), Reach)).WithZ(0); break;
            case "rotation": transform.LocalRotation = (Quaternion)new DataReader().Convert(value, typeof(Quaternion))!; break;
            case "scale":
                transform.LocalScale = ShortForms.Vector(value, 1);
                if (DataReader.Checking)
                    DataReader.ScalesWritten.AddOrUpdate(transform, value);
                break;
            case "rect": ApplyRect(transform, value); break;
            default: throw new FormatException("an object has no such key (components begin with a capital)");
        }
    }

    private static void ApplyRect(RectTransform rect, DataNode node)
    {
        if (node.Text is not null)
            Anchor(rect, node);
        // Anchor resets the pivot and scales the size, and a margin reads the anchors and pivot,
        // so each must come after what it depends on; a position comes last and replaces the one a
        // margin set. An unknown key sorts as -1, so it throws before any known key is applied.
        foreach (var (key, value) in (node.Entries ?? []).OrderBy(entry => Array.IndexOf(RectKeys, entry.Key)))
        {
            switch (key)
            {
                case "anchor": Anchor(rect, value); break;
                case "anchorMin": rect.AnchorMin = Pair(value); break;
                case "anchorMax": rect.AnchorMax = Pair(value); break;
                // A named point has equal Min and Max, so Min alone gives the pivot.
                case "pivot": rect.Pivot = Anchors.TryGetValue(value.Text ?? "", out var named) ? named.Min : Pair(value); break;
                case "size": rect.SizeDelta = Held(value, $"the size of '{rect.SceneObject.Name}'", Pair(value), Reach); break;
                case "margin": Inset(rect, value); break;
                case "position": rect.AnchoredPosition = Held(value, $"the position of '{rect.SceneObject.Name}'", Pair(value), Reach); break;
                default: throw new FormatException($"'{key}' is not one of {string.Join(", ", RectKeys)}");
            }
        }
    }

    /// <summary>The pivot follows the anchor, so a position is the gap to that edge or corner.</summary>
    private static void Anchor(RectTransform rect, DataNode name)
    {
        if (!Anchors.TryGetValue(name.Text ?? "", out var anchor))
            throw new FormatException($"'{name.Text}' is not one of {string.Join(", ", Anchors.Keys)}");
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (anchor.Min, anchor.Max, (anchor.Min + anchor.Max) / 2);
        // Clears the size along a stretched axis, where it would add to the parent's span: (100,
        // 40) under stretch-top becomes (0, 40).
        rect.SizeDelta *= Vector2.One - (anchor.Max - anchor.Min);
    }

    /// <summary>Margins apply along the axes that stretch; along the others the size stands and the margin is the gap to the edge.</summary>
    private static void Inset(RectTransform rect, DataNode margin)
    {
        // Low holds the left and bottom gaps, high the right and top: [10, 20, 30, 40] gives (10,
        // 40) and (30, 20).
        var (low, high) = margin.AsList.Select(ShortForms.Number).ToArray() switch
        {
            [var all] => (new Vector2(all), new Vector2(all)),
            [var x, var y] => (new Vector2(x, y), new Vector2(x, y)),
            [var left, var top, var right, var bottom] => (new Vector2(left, bottom), new Vector2(right, top)),
            _ => throw new FormatException("a margin is one number, [x, y] or [left, top, right, bottom]"),
        };
        // Chosen for each axis apart: equal anchors keep the size, others take the negated sum of
        // both gaps, here (-40, -60) under stretch.
        rect.SizeDelta = Vector2.ConditionalSelect(Vector2.Equals(rect.AnchorMin, rect.AnchorMax), rect.SizeDelta, -low - high);
        // The pivot weighs the two gaps: at 0 only the low one counts, at 1 only the high one,
        // negated to point inward. With the pivot at (0.5, 0.5), the same margins give (-10, 10).
        rect.AnchoredPosition = low * (Vector2.One - rect.Pivot) - high * rect.Pivot;
    }

    private static Vector2 Pair(DataNode node) => ShortForms.Pair(node);

    private static Vector2 Held(DataNode node, string what, Vector2 place, BoundsAttribute reach) =>
        new(Held(node, what, place.X, reach), Held(node, what, place.Y, reach));

    private static Vector3 Held(DataNode node, string what, Vector3 place, BoundsAttribute reach) =>
        new(Held(node, what, place.X, reach), Held(node, what, place.Y, reach), Held(node, what, place.Z, reach));

    private static float Held(DataNode node, string what, float number, BoundsAttribute reach) =>
        (float)DataReader.Hold(node, what, reach, number);

    private static (Vector2, Vector2) Point(float x, float y) => (new(x, y), new(x, y));
}
