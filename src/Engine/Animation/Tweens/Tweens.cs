/*
 * Builds ready-made tweens by pairing a property's getter and setter with an end value or a
 * wobble, then naming the property through Driving. That name and the target form the key by which
 * a later tween takes over from a running one. The private functions at the end compute a
 * rotation, wobble or path point from progress alone and keep no state. The methods only create
 * the tween; TweenSystem or a sequence moves it.
 */
namespace Vantoro.Engine.Animation;

public enum RotateMode
{
    /// <summary>The short way round.</summary>
    Shortest,

    /// <summary>To the angle exactly as written, so 260 turns through 260 degrees.</summary>
    Exact,

    /// <summary>By the angle, from wherever the object is.</summary>
    Relative,
}

/// <summary>Ready-made tweens of transforms, colours and opacity.</summary>
public static class Tweens
{
    /// <summary>
    /// World moves, local moves, paths, punches and position shakes share this key, so on one
    /// transform the latest to start silences the one before. Keys are compared as text: a tween
    /// under "x" does not take over from one under "position".
    /// </summary>
    private const string Place = "position";
    private const string Turn = "rotation";
    private const string Scale = "scale";

    public static Tween TweenMove(this Transform t, Vector3 end, float seconds) =>
        Tween.To(() => t.Position, v => t.Position = v, end, seconds).Driving(t, Place);

    public static Tween TweenLocalMove(this Transform t, Vector3 end, float seconds) =>
        Tween.To(() => t.LocalPosition, v => t.LocalPosition = v, end, seconds).Driving(t, Place);

    /// <summary>
    /// The setter reads the position back and replaces X alone, so a TweenMoveY can run on the same
    /// transform at the same time.
    /// </summary>
    public static Tween TweenMoveX(this Transform t, float end, float seconds) =>
        Tween.To(() => t.Position.X, x => t.Position = t.Position.WithX(x), end, seconds).Driving(t, "x");

    public static Tween TweenMoveY(this Transform t, float end, float seconds) =>
        Tween.To(() => t.Position.Y, y => t.Position = t.Position.WithY(y), end, seconds).Driving(t, "y");

    /// <summary>
    /// Has the same key as TweenMoveX, so a local and a world move along X replace each other.
    /// </summary>
    public static Tween TweenLocalMoveX(this Transform t, float end, float seconds) =>
        Tween.To(() => t.LocalPosition.X, x => t.LocalPosition = t.LocalPosition.WithX(x), end, seconds).Driving(t, "x");

    public static Tween TweenLocalMoveY(this Transform t, float end, float seconds) =>
        Tween.To(() => t.LocalPosition.Y, y => t.LocalPosition = t.LocalPosition.WithY(y), end, seconds).Driving(t, "y");

    public static Tween TweenAnchoredPosition(this RectTransform rect, Vector2 end, float seconds) =>
        Tween.To(() => rect.AnchoredPosition, v => rect.AnchoredPosition = v, end, seconds).Driving(rect, Place);

    public static Tween TweenSize(this RectTransform rect, Vector2 end, float seconds) =>
        Tween.To(() => rect.SizeDelta, v => rect.SizeDelta = v, end, seconds).Driving(rect, "size");

    public static Tween TweenScale(this Transform t, Vector3 end, float seconds) =>
        Tween.To(() => t.LocalScale, v => t.LocalScale = v, end, seconds).Driving(t, Scale);

    public static Tween TweenScale(this Transform t, float end, float seconds) => t.TweenScale(new Vector3(end), seconds);

    /// <summary>
    /// Takes over from a TweenLocalRotate, punch or shake of the same transform, since they share
    /// the rotation key.
    /// </summary>
    public static Tween TweenRotate(this Transform t, Vector3 euler, float seconds, RotateMode mode = RotateMode.Shortest) =>
        Rotate(() => t.EulerAngles, v => t.EulerAngles = v, euler, seconds, mode).Driving(t, Turn);

    public static Tween TweenLocalRotate(this Transform t, Vector3 euler, float seconds, RotateMode mode = RotateMode.Shortest) =>
        Rotate(() => t.LocalEulerAngles, v => t.LocalEulerAngles = v, euler, seconds, mode).Driving(t, Turn);

    /// <summary>A smooth curve from the current world position through every waypoint.</summary>
    public static Tween TweenPath(this Transform t, IReadOnlyList<Vector3> waypoints, float seconds) => new ValueTween<Vector3>(
        () => t.Position, v => t.Position = v, default, seconds, (start, _, progress) => AlongPath(start, waypoints, progress), Vector3.Add).Driving(t, Place);

    public static Tween TweenColor(this ITintable target, Color end, float seconds) =>
        Tween.To(() => target.Color, color => target.Color = color, end, seconds).Driving(target, "colour");

    /// <summary>
    /// Reads the colour afresh on each write, so changes made meanwhile to red, green and blue are
    /// kept.
    /// </summary>
    public static Tween TweenFade(this ITintable target, float alpha, float seconds) =>
        Tween.To(() => target.Color.A, a => target.Color = target.Color.WithAlpha(a), alpha, seconds).Driving(target, "alpha");

    public static Tween TweenFade(this IFadeable target, float alpha, float seconds) =>
        Tween.To(() => target.Alpha, a => target.Alpha = a, alpha, seconds).Driving(target, "alpha");

    /// <param name="vibrato">Swings a second.</param>
    /// <param name="elasticity">How far it swings past the rest value on the way back, 0 to 1.</param>
    public static Tween PunchScale(this Transform t, Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
        new WobbleTween(() => t.LocalScale, v => t.LocalScale = v, Punch(punch, seconds * vibrato, elasticity), seconds).Driving(t, Scale);

    /// <summary>
    /// Seconds times vibrato is the total number of swings: 0.5 seconds at 10 makes 5.
    /// </summary>
    public static Tween PunchRotation(this Transform t, Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
        new WobbleTween(() => t.LocalEulerAngles, v => t.LocalEulerAngles = v, Punch(punch, seconds * vibrato, elasticity), seconds).Driving(t, Turn);

    /// <summary>
    /// Snapping rounds only the position that is written; the wobble itself is still computed
    /// unrounded.
    /// </summary>
    public static Tween PunchPosition(this Transform t, Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1, bool snapping = false) =>
        new WobbleTween(() => t.LocalPosition, v => t.LocalPosition = snapping ? Vector3.Round(v) : v, Punch(punch, seconds * vibrato, elasticity), seconds)
            .Driving(t, Place);

    public static Tween ShakeRotation(this Transform t, float seconds, Vector3 strength, int vibrato = 10) =>
        new WobbleTween(() => t.LocalEulerAngles, v => t.LocalEulerAngles = v, Shake(strength, seconds * vibrato), seconds).Driving(t, Turn);

    /// <summary>
    /// Strength is the furthest offset on each axis, since Shake multiplies it by a sine; an axis
    /// with strength 0 stays still.
    /// </summary>
    public static Tween ShakePosition(this Transform t, float seconds, Vector3 strength, int vibrato = 10) =>
        new WobbleTween(() => t.LocalPosition, v => t.LocalPosition = v, Shake(strength, seconds * vibrato), seconds).Driving(t, Place);

    /// <summary>
    /// Going from 350 to 10 degrees, Shortest turns 20 forwards, while Exact blends the plain
    /// numbers and turns 340 back. Relative adds the angles to the start.
    /// </summary>
    private static Tween Rotate(Func<Vector3> get, Action<Vector3> set, Vector3 end, float seconds, RotateMode mode) => mode == RotateMode.Shortest
        ? new ValueTween<Vector3>(get, set, end, seconds, TurnShortest, Vector3.Add)
        : Tween.To(get, set, end, seconds).SetRelative(mode == RotateMode.Relative);

    /// <summary>
    /// Each axis takes its own short way. The result is not wrapped: halfway from 350 to 10 is 360.
    /// Nothing clamps t, so an ease that overshoots turns past the end.
    /// </summary>
    private static Vector3 TurnShortest(Vector3 from, Vector3 to, float t) =>
        from + t * new Vector3(Maths.DeltaAngle(from.X, to.X), Maths.DeltaAngle(from.Y, to.Y), Maths.DeltaAngle(from.Z, to.Z));

    private static Func<float, Vector3> Punch(Vector3 punch, float swings, float elasticity) => t =>
    {
        // A whole number of half waves brings the sine back to 0 at t = 1, so the punch ends at
        // rest. 3.3 swings round to 3: out, back and out again. The minimum of 1 keeps a very
        // short punch from vanishing.
        var wave = MathF.Sin(t * MathF.PI * Math.Max(1, MathF.Round(swings)));
        // Elasticity scales the backward swings alone: 0 removes them and 1 makes them as large as
        // the forward ones.
        return punch * (wave < 0 ? wave * elasticity : wave);
    };

    // Each axis has its own frequency, which looks random without drawing on the game's chance.
    private static Func<float, Vector3> Shake(Vector3 strength, float swings) =>
        t => strength * Vector3.Sin(new Vector3(1, 1.37f, 0.83f) * (t * MathF.PI * Math.Max(2, swings)));

    /// <summary>A Catmull-Rom spline, an equal share of the time to each stretch.</summary>
    private static Vector3 AlongPath(Vector3 start, IReadOnlyList<Vector3> waypoints, float progress)
    {
        // With 4 waypoints, progress 0.6 gives 2.4: stretch 2, from the second waypoint to the
        // third, at t = 0.4. The clamp holds an overshooting ease at the ends of the path.
        var along = Maths.Clamp01(progress) * waypoints.Count;
        // Keeps progress 1 in the last stretch with t = 1. With no waypoints the stretch is -1,
        // every point is the start, and the result is the start.
        var stretch = Math.Min((int)along, waypoints.Count - 1);
        // The stretch runs from b to c, while a and d, the points on either side, only bend it.
        var (a, b, c, d, t) = (Point(stretch - 1), Point(stretch), Point(stretch + 1), Point(stretch + 2), along - stretch);
        // Gives b at t = 0 and c at t = 1. The slope at b is half of c - a, which the stretch
        // before also ends with, so the path has no corners at waypoints.
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));

        // Index 0 is the start and index n the nth waypoint. Indexes off either end repeat the end
        // point, which gives the first and last stretches their missing neighbour.
        Vector3 Point(int index) => index <= 0 || waypoints.Count == 0 ? start : waypoints[Math.Min(index, waypoints.Count) - 1];
    }
}
