/*
 * Makes tweens from a getter and a setter, and finds them again by target. Each To supplies the
 * blend and the addition for its value type, and the new tween enters TweenSystem from its
 * constructor.
 */
namespace Vantoro.Engine.Animation;

public abstract partial class Tween
{
    public static Tween To(Func<float> get, Action<float> set, float end, float seconds) =>
        new ValueTween<float>(get, set, end, seconds, Maths.LerpUnclamped, static (a, b) => a + b);

    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds) =>
        new ValueTween<Vector2>(get, set, end, seconds, Vector2.Lerp, Vector2.Add);

    public static Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 end, float seconds) =>
        new ValueTween<Vector3>(get, set, end, seconds, Vector3.Lerp, Vector3.Add);

    public static Tween To(Func<Color> get, Action<Color> set, Color end, float seconds) =>
        new ValueTween<Color>(get, set, end, seconds, Color.Lerp, static (a, b) => a + b);

    public static Tween Value(float from, float to, float seconds, Action<float> set) => To(() => from, set, to, seconds);

    /// <summary>
    /// The empty interval is the sequence's whole length, so completing it runs the action; killing
    /// the tween earlier cancels it.
    /// </summary>
    public static Tween After(float seconds, Action action) => new Sequence().AppendInterval(seconds).OnComplete(action);

    public static void KillAll(object target, bool complete = false)
    {
        // Of returns a new list, so callbacks run by Kill may start tweens without upsetting this
        // loop.
        foreach (var tween in World.Current.System<TweenSystem>().Of(target))
            tween.Kill(complete);
    }

    public static bool IsTweening(object target) => World.Current.System<TweenSystem>().Of(target).Any(tween => tween.IsPlaying);

    /// <summary>Names what the tween writes, so that a later tween of the same thing takes over from it.</summary>
    internal Tween Driving(object target, string property)
    {
        (this as PropertyTween)?.Property = (target, property);
        // Sets Target as well, which makes the tween visible to KillAll and IsTweening.
        return SetTarget(target);
    }
}
