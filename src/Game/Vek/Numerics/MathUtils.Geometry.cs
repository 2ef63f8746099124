/*
 * Answers geometric questions about points, lines, planes, rectangles and rotations, and applies
 * some of the answers to scene objects and the pointer. Larger tests are built from smaller ones:
 * a line is tested against a rectangle through point and segment tests, which rest on projections
 * and closest points. Methods with an out result return false and a zero point when there is no
 * answer. Several formulas need unit vectors and do not check for them. Nothing is kept between
 * calls.
 */
using static System.Numerics.Vector3;

namespace Vek;

public static partial class MathUtils
{
    /// <summary>
    /// The length up to which a vector has no usable direction, and also how far from coplanar two
    /// lines may be in LineLineIntersection.
    /// </summary>
    private const float Tiny = 1e-5f;
    /// <summary>
    /// Compared with the squared sine of the angle between two unit normals, so planes less than
    /// about 4.4 degrees apart count as parallel.
    /// </summary>
    private const float ParallelPlanes = 0.006f;

    public static float VectorDistanceSquared(Vector3 point1, Vector3 point2) => DistanceSquared(point1, point2);

    /// <summary>
    /// Compares squares to spare a square root. A point exactly at the range is outside it.
    /// </summary>
    public static bool IsWithinRange(Vector3 point1, Vector3 point2, float maxRange) => DistanceSquared(point1, point2) < maxRange * maxRange;

    /// <summary>
    /// Lengthens by the given amount: (3, 0, 0) with 2 becomes (5, 0, 0). A vector too short to
    /// have a direction comes back unchanged.
    /// </summary>
    public static Vector3 AddVectorLength(Vector3 vector, float size) => vector + SetVectorLength(vector, size);

    /// <summary>
    /// A negative size reverses the vector; one without a direction becomes zero whatever the size.
    /// </summary>
    public static Vector3 SetVectorLength(Vector3 vector, float size) => Normalise(vector) * size;

    /// <summary>
    /// The dot product over the squared length is the fraction of the way along, clamped to stay on
    /// the segment: from (0, 0, 0) to (10, 0, 0), the point (13, 4, 0) gives 130 / 100, clamped to
    /// 1, hence the end. Equal ends are answered first because they would divide zero by zero.
    /// </summary>
    public static Vector3 FindClosestPointOnLineSegment(Vector3 start, Vector3 end, Vector3 point) =>
        start == end ? start : Lerp(start, end, Maths.Clamp01(Dot(end - start, point - start) / DistanceSquared(start, end)));

    /// <summary>
    /// Needs a unit lineVec, since its length would enter the result twice. The line runs on
    /// without end both ways.
    /// </summary>
    public static Vector3 ProjectPointOnLine(Vector3 linePoint, Vector3 lineVec, Vector3 point) =>
        linePoint + (lineVec * Dot(point - linePoint, lineVec));

    public static Vector3 ProjectPointOnLineSegment(Vector3 linePoint1, Vector3 linePoint2, Vector3 point) =>
        FindClosestPointOnLineSegment(linePoint1, linePoint2, point);

    /// <returns>0 on the segment, 1 at or before its start, 2 beyond its end.</returns>
    public static int PointOnWhichSideOfLineSegment(Vector3 linePoint1, Vector3 linePoint2, Vector3 point) =>
        Dot(point - linePoint1, linePoint2 - linePoint1) <= 0f ? 1 : Distance(point, linePoint1) <= Distance(linePoint2, linePoint1) ? 0 : 2;

    /// <summary>
    /// Positive on the side the normal points to. It is a true distance only for a unit normal.
    /// </summary>
    public static float SignedDistancePlanePoint(Vector3 planeNormal, Vector3 planePoint, Vector3 point) => Dot(planeNormal, point - planePoint);

    /// <summary>
    /// Steps back along the normal by the signed distance: with a unit normal up and a plane at
    /// height 2, (0, 5, 0) is 3 above and lands on (0, 2, 0).
    /// </summary>
    public static Vector3 ProjectPointOnPlane(Vector3 planeNormal, Vector3 planePoint, Vector3 point) =>
        point - SetVectorLength(planeNormal, SignedDistancePlanePoint(planeNormal, planePoint, point));

    public static Vector3 ProjectVectorOnPlane(Vector3 planeNormal, Vector3 vector) => vector - (planeNormal * Dot(vector, planeNormal));

    /// <summary>
    /// The sign tells which way vectorB is turned from vectorA about the normal; it is zero when
    /// they are parallel.
    /// </summary>
    public static float SignedDotProduct(Vector3 vectorA, Vector3 vectorB, Vector3 normal) => Dot(Cross(normal, vectorA), vectorB);

    /// <summary>
    /// The size is the full angle between the two vectors, and the normal only decides the sign.
    /// With the normal on +Y, going from +Z to +X gives 90 and the reverse gives -90. Exactly
    /// opposite vectors give a positive 180.
    /// </summary>
    public static float SignedVectorAngle(Vector3 referenceVector, Vector3 otherVector, Vector3 normal)
    {
        var lengths = referenceVector.Length() * otherVector.Length();
        // Vectors of almost no length have no angle, and dividing by their lengths could give NaN.
        var angle = lengths < 1e-15f ? 0f : Acos(Dot(referenceVector, otherVector) / lengths) * Maths.RadToDeg;
        return SignedDotProduct(referenceVector, otherVector, normal) < 0f ? -angle : angle;
    }

    /// <summary>In radians, between unit vectors.</summary>
    public static float DotProductAngle(Vector3 vec1, Vector3 vec2) => Acos(Dot(vec1, vec2));

    /// <summary>In radians.</summary>
    public static float AngleVectorPlane(Vector3 vector, Vector3 normal) => (MathF.PI / 2) - DotProductAngle(vector, normal);

    /// <summary>
    /// The slope is the approach to the plane per unit of travel, so lineVec must have length 1,
    /// while the length of the normal cancels out. From (0, 5, 0) heading down to a plane at height
    /// 0, -5 / -1 gives 5 units of travel. The hit may also lie behind linePoint.
    /// </summary>
    public static bool LinePlaneIntersection(out Vector3 intersection, Vector3 linePoint, Vector3 lineVec, Vector3 planeNormal,
        Vector3 planePoint)
    {
        var slope = Dot(lineVec, planeNormal);
        intersection = slope == 0f ? Zero : linePoint + SetVectorLength(lineVec, Dot(planePoint - linePoint, planeNormal) / slope);
        return slope != 0f;
    }

    /// <summary>The first line reaches only as far as its vector.</summary>
    public static bool LineLineIntersection(out Vector3 intersection, Vector3 linePoint1, Vector3 lineVec1, Vector3 linePoint2, Vector3 lineVec2)
    {
        var (offset, normal) = (linePoint2 - linePoint1, Cross(lineVec1, lineVec2));
        // The fraction of lineVec1 at which the lines meet. Parallel lines make this 0 / 0, and
        // the NaN fails the range test below, so they need no check of their own.
        var along = Dot(Cross(offset, lineVec2), normal) / normal.LengthSquared();
        // The first test asks whether the lines share a plane, the second whether the meeting
        // point lies within lineVec1. The second line has no such limit.
        var meets = MathF.Abs(Dot(offset, normal)) < Tiny && along is >= 0f and <= 1f;
        intersection = meets ? linePoint1 + (lineVec1 * along) : Zero;
        return meets;
    }

    /// <summary>
    /// Treats both lines as endless and solves for the two points whose connection is perpendicular
    /// to both.
    /// </summary>
    public static bool ClosestPointsOnTwoLines(out Vector3 closestPointLine1, out Vector3 closestPointLine2,
        Vector3 linePoint1, Vector3 lineVec1, Vector3 linePoint2, Vector3 lineVec2)
    {
        var (a, b, e) = (Dot(lineVec1, lineVec1), Dot(lineVec1, lineVec2), Dot(lineVec2, lineVec2));
        // d is zero when the lines are parallel or a direction is zero; there is then no single
        // pair of closest points.
        var (c, f, d) = (Dot(lineVec1, linePoint1 - linePoint2), Dot(lineVec2, linePoint1 - linePoint2), (a * e) - (b * b));
        closestPointLine1 = d == 0f ? Zero : linePoint1 + (lineVec1 * (((b * f) - (c * e)) / d));
        closestPointLine2 = d == 0f ? Zero : linePoint2 + (lineVec2 * (((a * f) - (c * b)) / d));
        return d != 0f;
    }

    /// <summary>
    /// On failure linePoint is zero, but lineVec still holds the cross product of the normals.
    /// </summary>
    public static bool PlanePlaneIntersection(out Vector3 linePoint, out Vector3 lineVec,
        Vector3 plane1Normal, Vector3 plane1Position, Vector3 plane2Normal, Vector3 plane2Position)
    {
        lineVec = Cross(plane1Normal, plane2Normal);
        // Lies in the second plane at right angles to the shared line, so walking along it from
        // plane2Position reaches the first plane.
        var across = Cross(plane2Normal, lineVec);
        var slope = Dot(plane1Normal, across);
        var meets = MathF.Abs(slope) > ParallelPlanes;
        linePoint = meets ? plane2Position + (across * (Dot(plane1Normal, plane1Position - plane2Position) / slope)) : Zero;
        return meets;
    }

    /// <summary>The point is the triangle's centroid; points in a row give zero for both.</summary>
    public static void PlaneFrom3Points(out Vector3 planeNormal, out Vector3 planePoint, Vector3 pointA, Vector3 pointB, Vector3 pointC)
    {
        // The order of the points decides which way the normal faces. Very small triangles count
        // as points in a row too, because their cross product is too short to normalise.
        planeNormal = Normalise(Cross(pointB - pointA, pointC - pointA));
        planePoint = planeNormal == Zero ? Zero : (pointA + pointB + pointC) / 3f;
    }

    /// <summary>The second corner is the one opposite the first. Edges count as inside.</summary>
    public static bool IsPointInRectangle(Vector3 point, Vector3 rectA, Vector3 rectC, Vector3 rectB, Vector3 rectD)
    {
        var centre = Lerp(rectA, rectC, 0.5f);
        // The point may be at most half the width from one midline and half the height from the
        // other. In a 4 by 2 rectangle, a point 1.5 along and 0.5 up from the centre passes with
        // 0.5 <= 1 and 1.5 <= 2.
        return IsNearMidline(rectB - rectA, rectD - rectA) && IsNearMidline(rectD - rectA, rectB - rectA);

        bool IsNearMidline(Vector3 along, Vector3 across) =>
            Distance(point, ProjectPointOnLine(centre, Normalise(along), point)) <= across.Length() / 2f;
    }

    /// <summary>
    /// Corners come in order around the edge. Partial overlap is enough, and the edges are tested
    /// as well because a line can pass through with both ends outside.
    /// </summary>
    public static bool IsLineInRectangle(Vector3 linePoint1, Vector3 linePoint2, Vector3 rectA, Vector3 rectB, Vector3 rectC, Vector3 rectD)
    {
        return Holds(linePoint1) || Holds(linePoint2) || Crosses(rectA, rectB) || Crosses(rectB, rectC) || Crosses(rectC,
            rectD) || Crosses(rectD, rectA);

        // IsPointInRectangle wants opposite corners first, hence the changed order.
        bool Holds(Vector3 point) => IsPointInRectangle(point, rectA, rectC, rectB, rectD);
        // Looks only at where the closest points fall, not at the gap between them, so the line is
        // expected to lie in the rectangle's plane.
        bool Crosses(Vector3 from, Vector3 to) => AreLineSegmentsCrossing(linePoint1, linePoint2, from, to);
    }

    /// <summary>Meeting exactly at the start of either segment is no crossing.</summary>
    public static bool AreLineSegmentsCrossing(Vector3 pointA1, Vector3 pointA2, Vector3 pointB1, Vector3 pointB2) =>
        ClosestPointsOnTwoLines(out var onA, out var onB, pointA1, Normalise(pointA2 - pointA1), pointB1, Normalise(pointB2 - pointB1))
        && PointOnWhichSideOfLineSegment(pointA1, pointA2, onA) == 0 && PointOnWhichSideOfLineSegment(pointB1, pointB2, onB) == 0;

    /// <summary>
    /// The axis convention used here: +Z is forward, +Y up and +X right.
    /// </summary>
    public static Vector3 GetForwardVector(Quaternion q) => Vector3.Transform(UnitZ, q);

    public static Vector3 GetUpVector(Quaternion q) => Vector3.Transform(UnitY, q);

    public static Vector3 GetRightVector(Quaternion q) => Vector3.Transform(UnitX, q);

    /// <summary>
    /// TransformNormal leaves the translation out, so only the turned axes reach LookRotation.
    /// </summary>
    public static Quaternion QuaternionFromMatrix(Matrix4x4 m) => Maths.LookRotation(TransformNormal(UnitZ, m), TransformNormal(UnitY, m));

    public static Vector3 PositionFromMatrix(Matrix4x4 m) => m.Translation;

    /// <summary>Turns an object so that two directions of its own end up along the given ones.</summary>
    public static void LookRotationExtended(SceneObject obj, Vector3 alignWithVector, Vector3 alignWithNormal, Vector3 customForward,
        Vector3 customUp) =>
        obj.Transform.Rotation = Maths.LookRotation(alignWithVector,
            alignWithNormal) * Quaternion.Inverse(Maths.LookRotation(customForward, customUp));

    public static void PreciseAlign(SceneObject obj, Vector3 alignWithVector, Vector3 alignWithNormal, Vector3 alignWithPosition,
        Vector3 triangleForward, Vector3 triangleNormal, Vector3 trianglePosition)
    {
        LookRotationExtended(obj, alignWithVector, alignWithNormal, triangleForward, triangleNormal);
        // Must follow the rotation: TransformPoint has to see the new one, or the shift would
        // bring the wrong spot onto the target.
        obj.Transform.Position += alignWithPosition - obj.Transform.TransformPoint(trianglePosition);
    }

    public static void VectorsToTransform(SceneObject obj, Vector3 positionVector, Vector3 directionVector, Vector3 normalVector) =>
        (obj.Transform.Position, obj.Transform.Rotation) = (positionVector, Maths.LookRotation(directionVector, normalVector));

    /// <summary>In pixels, from a segment in the world.</summary>
    public static float MouseDistanceToLine(Vector3 linePoint1, Vector3 linePoint2) => Vector2.Distance(Input.PointerPosition,
        ProjectPointOnLineSegment(OnScreen(linePoint1), OnScreen(linePoint2), Input.PointerPosition.WithZ(0f)).XY());

    /// <summary>In pixels; negative inside the circle.</summary>
    public static float MouseDistanceToCircle(Vector3 point, float radius) =>
        Vector2.Distance(OnScreen(point).XY(), Input.PointerPosition) - radius;

    /// <summary>
    /// Drops the depth, so that distances are measured in the screen plane alone.
    /// </summary>
    private static Vector3 OnScreen(Vector3 world) => Camera.Main.WorldToScreen(world).WithZ(0f);

    /// <summary>
    /// Gives zero for a vector of almost no length, where plain normalising could give NaN; callers
    /// rely on that zero.
    /// </summary>
    private static Vector3 Normalise(Vector3 vector) => vector.Length() > Tiny ? Normalize(vector) : Zero;
}
