using System.Globalization;

namespace Vantoro.Engine;

/// <summary>The compact ways of writing vectors, rotations, curves, gradients and untyped values.</summary>
internal static class ShortForms
{
    public static bool TryRead(DataNode node, Type type, DataReader reader, out object? value)
    {
        value = node.Entries is not null ? null : type switch
        {
            _ when type == typeof(Vector2) => Pair(node),
            _ when type == typeof(Vector3) => Vector(node, 0),
            _ when type == typeof(Quaternion) => Maths.Euler(node.Items is null ? new Vector3(0, 0, Number(node)) : Vector(node, 0)),
            _ when type == typeof(Curve) => ReadCurve(node, reader),
            _ when type == typeof(Gradient) => ReadGradient(node, reader),
            _ when type == typeof(object) => Untyped(node),
            _ => null,
        };
        return value is not null;
    }

    /// <summary>One number for all axes, or two or three.</summary>
    public static Vector3 Vector(DataNode node, float defaultZ) => node.Items switch
    {
        null => new Vector3(Number(node)),
        [var x, var y] => new Vector3(Number(x), Number(y), defaultZ),
        [var x, var y, var z] => new Vector3(Number(x), Number(y), Number(z)),
        _ => throw new FormatException("expected [x, y] or [x, y, z]"),
    };

    /// <summary>One number for both axes, or two: a third would be dropped unseen.</summary>
    public static Vector2 Pair(DataNode node) => node.Items switch
    {
        null => new Vector2(Number(node)),
        [var x, var y] => new Vector2(Number(x), Number(y)),
        _ => throw new FormatException("expected [x, y]"),
    };

    public static float Number(DataNode node) =>
        float.TryParse(node.Text, CultureInfo.InvariantCulture, out var number) ? number : throw new FormatException($"'{node.Text}' is not a number");

    private static Curve? ReadCurve(DataNode node, DataReader reader) => node.Text switch
    {
        null => new Curve((CurveKey[])reader.Convert(node, typeof(CurveKey[]))!),
        nameof(Curve.Linear) => Curve.Linear(),
        nameof(Curve.EaseInOut) => Curve.EaseInOut(),
        _ => null,
    };

    /// <summary>
    /// Either <c>[[time, colour], …]</c> or evenly spaced colours. A key earlier than the one before it is named at its line: the
    /// gradient is read forwards, and blends to the first key past the time.
    /// </summary>
    private static Gradient ReadGradient(DataNode node, DataReader reader)
    {
        var keys = node.AsList.Select((key, i) => key.Text is { } color
            ? new GradientKey(i / Math.Max(1f, node.AsList.Count - 1), Color.Parse(color))
            : (GradientKey)reader.Convert(key, typeof(GradientKey))!).ToArray();
        for (var i = 1; i < keys.Length; i++)
        {
            if (keys[i].Time < keys[i - 1].Time)
                DataReader.Refuse(node.AsList[i], FormattableString.Invariant(
                    $"the key at time {keys[i].Time} comes after one at {keys[i - 1].Time}; the gradient blends its keys in the order of their times, so write them so"));
        }

        return new Gradient(keys);
    }

    private static object? Untyped(DataNode node) => node switch
    {
        { IsQuoted: true } => node.Text,
        _ when bool.TryParse(node.Text, out var flag) => flag,
        _ when int.TryParse(node.Text, CultureInfo.InvariantCulture, out var whole) => whole,
        _ when float.TryParse(node.Text, CultureInfo.InvariantCulture, out var number) => number,
        _ => node.Text,
    };
}
