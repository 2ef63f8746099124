/*
 * Turns a member path and its authored keys into a setter driven by time. Bind locates the member,
 * makes an Action of the member's type and wraps it in a Keyed of that type, which reads and sorts
 * the keys. Apply then finds the keys around a time and hands the setter a blended or stepped
 * value. The setter is tied to the component found while binding. A FormatException on the way is
 * reported on the keys and gives null instead of a track.
 */
using System.Reflection;

namespace Vantoro.Engine.Animation;

/// <summary>One member's keys, bound to the component they move.</summary>
internal abstract class ClipTrack
{
    /// <summary>
    /// Keyed looks up its own value type here and casts the delegate, so each entry must take and
    /// return its key type; a mismatch would cast to null and make the values step.
    /// </summary>
    private static readonly Dictionary<Type, Delegate> Blends = new()
    {
        [typeof(float)] = (Func<float, float, float, float>)Maths.LerpUnclamped,
        [typeof(Vector2)] = (Func<Vector2, Vector2, float, Vector2>)Vector2.Lerp,
        [typeof(Vector3)] = (Func<Vector3, Vector3, float, Vector3>)Vector3.Lerp,
        [typeof(Color)] = (Func<Color, Color, float, Color>)Color.Lerp,
    };

    public abstract float EndTime { get; }

    /// <param name="path">As in <c>Lid.LocalAngle</c> or <c>Lid:SpriteRenderer.Color</c>.</param>
    public static ClipTrack? Bind(SceneObject owner, string path, DataNode keys, Ease ease)
    {
        // The last dot parts the owner from the member: "Lid:SpriteRenderer.Color" gives
        // "Lid:SpriteRenderer" and "Color". Without a dot the index is -1, so the owner's path is
        // empty and the whole text is the name.
        var dot = path.LastIndexOf('.');
        var reader = new DataReader(new ReferenceScope { Roots = { owner } }, owner);
        try
        {
            var (target, componentKey) = reader.Locate(path[..Math.Max(0, dot)]);
            // Without a component key, all the target's components are candidates; OfType drops
            // the null of a key that finds nothing.
            var components = componentKey is null ? target.Components : [.. new[] { ComponentKey.Parse(componentKey).FindOn(target) }.OfType<Component>()];
            var name = path[(dot + 1)..];
            // The first component with the member wins, and Shorthand is asked only when none has
            // it.
            var setter = components.Select(component => SetterOf(component, name)).FirstOrDefault(found => found is not null)
                ?? Shorthand(target, name) ?? throw new FormatException($"{target.Name} has no member '{name}'");
            // The value type is known only at run time, so the generic class is closed over the
            // type argument of the setter's Action.
            var track = (ClipTrack)Activator.CreateInstance(typeof(Keyed<>).MakeGenericType(setter.GetType().GenericTypeArguments), setter)!;
            foreach (var key in keys.AsList)
                track.AddKey(key.Items is { Count: 2 or 3 } items ? items : throw new FormatException("a key is [time, value] or [time, value, ease]"), reader, ease);
            return track;
        }
        catch (FormatException exception)
        {
            keys.Report($"{path}: {exception.Message}");
            return null;
        }
    }

    public abstract void Apply(float time);

    protected abstract void AddKey(List<DataNode> key, DataReader reader, Ease ease);

    private static Delegate? SetterOf(Component component, string name)
    {
        // A property's set method becomes a delegate bound to the component, which spares a
        // reflection call on each Apply. Members without one go through DataMember.
        if (TypeCatalog.Methods(component.GetType(), $"set_{name}") is [var setter, ..])
            return setter.CreateDelegate(typeof(Action<>).MakeGenericType(setter.GetParameters()[0].ParameterType), component);
        return DataMember.Find(component.GetType(), name) is { } member
            ? (Delegate?)typeof(ClipTrack).GetMethod(nameof(MemberSetter), BindingFlags.Static | BindingFlags.NonPublic)!
                .MakeGenericMethod(member.Type).Invoke(null, [component, member])
            : null;
    }

    private static Action<T> MemberSetter<T>(Component component, DataMember member) => value => member.Set(component, value);

    /// <summary>
    /// X, Y and Alpha read the current value back on each call and replace one part, so tracks for
    /// X and Y can run together.
    /// </summary>
    private static Delegate? Shorthand(SceneObject target, string name) => (name, target.RectTransform) switch
    {
        ("Active", _) => new Action<bool>(target.SetActive),
        ("X", var rect) => new Action<float>(x => rect.AnchoredPosition = rect.AnchoredPosition.WithX(x)),
        ("Y", var rect) => new Action<float>(y => rect.AnchoredPosition = rect.AnchoredPosition.WithY(y)),
        ("Alpha", _) when target.Get<ITintable>() is { } tinted => new Action<float>(alpha => tinted.Color = tinted.Color.WithAlpha(alpha)),
        _ => null,
    };

    /// <summary>Numbers, vectors and colours blend between keys; anything else steps.</summary>
    private sealed class Keyed<T>(Action<T> set) : ClipTrack
    {
        private readonly List<(float Time, T Value, Ease Ease)> _keys = [];
        private readonly Func<T, T, float, T>? _blend = Blends.GetValueOrDefault(typeof(T)) as Func<T, T, float, T>;

        public override float EndTime => _keys.Count > 0 ? _keys[^1].Time : 0;

        public override void Apply(float time)
        {
            if (_keys.Count == 0)
                return;
            // Ends at the first key later than the time. With keys at 0, 1 and 2, time 1.5 gives
            // 2, and the blend runs from key 1 to key 2.
            var next = 0;
            while (next < _keys.Count && _keys[next].Time <= time)
                next++;
            var from = _keys[Math.Max(0, next - 1)];
            // Outside the keys the nearest one's value holds. Between two keys, the ease of the
            // later one shapes the stretch.
            if (_blend is null || next == 0 || next == _keys.Count)
                set(from.Value);
            else
                set(_blend(from.Value, _keys[next].Value, _keys[next].Ease.Evaluate(Maths.InverseLerp(from.Time, _keys[next].Time, time))));
        }

        /// <summary>Each key goes after those of its time or earlier, so keys written out of order still play in time.</summary>
        protected override void AddKey(List<DataNode> key, DataReader reader, Ease ease)
        {
            var time = ShortForms.Number(key[0]);
            // No earlier key gives -1 + 1 = 0, the front. Apply's scan and EndTime rely on this
            // order.
            var at = _keys.FindLastIndex(earlier => earlier.Time <= time) + 1;
            _keys.Insert(at, (time, reader.Read<T>(key[1])!, key.Count > 2 ? reader.Read<Ease>(key[2]) : ease));
        }
    }
}
