/*
 * Answers point and overlap questions for collider outlines, given as corners in order with the
 * last joined to the first.
 */
namespace Vantoro.Engine;

/// <summary>Tests on closed outlines, convex or not.</summary>
internal static class Polygons
{
    public static bool Contains(List<Vector2> outline, Vector2 point)
    {
        var inside = false;
        for (int i = 0, previous = outline.Count - 1; i < outline.Count; previous = i++)
        {
            var (a, b) = (outline[previous], outline[i]);
            // Each edge crossed to the right of the point flips the answer: from (1, 1) in a
            // square from 0 to 2, only the side at x = 2 counts. Level edges fail the first test,
            // so the division never meets zero.
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y))
                inside = !inside;
        }

        return inside;
    }

    public static bool Overlap(List<Vector2> first, List<Vector2> second)
    {
        if (first.Count == 0 || second.Count == 0)
            return false;
        for (var i = 0; i < first.Count; i++)
        {
            for (var j = 0; j < second.Count; j++)
            {
                if (Cross(first[i], first[(i + 1) % first.Count], second[j], second[(j + 1) % second.Count]))
                    return true;
            }
        }

        // With no edges crossing, the outlines are apart or one holds the other, so one corner of
        // each settles it.
        return Contains(first, second[0]) || Contains(second, first[0]);
    }

    private static bool Cross(Vector2 a, Vector2 b, Vector2 c, Vector2 d) => IsLeft(a, b, c) != IsLeft(a, b, d) && IsLeft(c, d, a) != IsLeft(c, d, b);

    private static bool IsLeft(Vector2 from, Vector2 to, Vector2 point) => Vector2.Cross(to - from, point - from) > 0;
}
