/*
 * Copies a scene object and all below it in passes. CopyTree first makes every object and
 * component and notes each original's counterpart in a map; only then does CopyMembers fill the
 * members, so a reference to any part of the tree, even a later one, finds its copy. CopyValue
 * decides for each value whether it is redirected, shared or copied deeper. The map lasts for one
 * call of Copy.
 */
using System.Reflection;

namespace Vantoro.Engine;

/// <summary>Copies an object tree with its authored data. References into the tree move to the copy; assets are shared.</summary>
internal sealed class Cloner
{
    private static readonly Func<object, object> ShallowCopy =
        typeof(object).GetMethod(nameof(MemberwiseClone), BindingFlags.Instance | BindingFlags.NonPublic)!.CreateDelegate<Func<object, object>>();

    /// <summary>
    /// Null marks a type whose instances are shared, and is cached like any other answer.
    /// </summary>
    private static readonly Dictionary<Type, FieldInfo[]?> FieldsToFollow = [];

    /// <summary>
    /// Keyed by identity, so two equal records stay two objects in the copy.
    /// </summary>
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Parents come before their children, and the later passes keep that order.
    /// </summary>
    private readonly List<(Component Original, Component Copy)> _components = [];

    /// <returns>The copy, still dormant.</returns>
    public static SceneObject Copy(SceneObject original, Transform? parent)
    {
        var cloner = new Cloner();
        var root = cloner.CopyTree(original, parent, null);
        foreach (var (from, to) in cloner._components)
            cloner.CopyMembers(from, to);

        // After the members, some of which move their object when they are set.
        foreach (var (from, to) in cloner._components)
            (to as RectTransform)?.CopyFrom((RectTransform)from);
        // Last, so that a component may look at any other in the copy and find it filled.
        foreach (var (_, to) in cloner._components)
            (to as IAfterRead)?.AfterRead();
        return root;
    }

    private SceneObject CopyTree(SceneObject original, Transform? parent, SceneObject? root)
    {
        // Taken before the copy is made, which may itself become a child of the original.
        var children = original.Transform.SnapshotChildren();
        var copy = new SceneObject(original.Name, parent, Scenes.Active, active: false)
        {
            Tag = original.Tag,
            Layer = original.Layer,
            ActiveSelf = original.ActiveSelf,
        };
        _copies[original] = copy;
        foreach (var component in original.Components)
        {
            // A new object already has its transform, so that one is paired up and not attached.
            var counterpart = component is Transform ? copy.Transform : copy.Attach(component.GetType());
            _copies[component] = counterpart;
            _components.Add((component, counterpart));
        }

        // The copy may have been put inside the original.
        foreach (var child in children.Where(child => child.SceneObject != root))
            CopyTree(child.SceneObject, copy.Transform, root ?? copy);
        return copy;
    }

    private void CopyMembers(Component from, Component to)
    {
        foreach (var member in DataMember.Of(from.GetType()))
        {
            if (member.CanRead)
                member.Set(to, CopyValue(member.Get(from)));
        }
    }

    /// <summary>
    /// The order of the cases matters. The map is asked before the engine object case, so a
    /// component within the tree becomes its copy while one outside it stays shared. Delegates are
    /// dropped, since they could still call into the original.
    /// </summary>
    private object? CopyValue(object? value) => value switch
    {
        null or string or Enum or MemberInfo or DataNode => value,
        Delegate => null,
        _ when _copies.TryGetValue(value, out var copy) => copy,
        EngineObject => value,
        SceneEventBase sceneEvent => CopyEvent(sceneEvent),
        Array array => CopyItems(array, (Array)array.Clone()),
        IList list when !list.IsReadOnly && !TypeCatalog.IsOwn(list.GetType()) => CopyItems(list, (IList)Activator.CreateInstance(list.GetType(), list)!),
        IDictionary { IsReadOnly: false } map => CopyMap(map),
        _ when value.GetType().Name == typeof(HashSet<>).Name => Activator.CreateInstance(value.GetType(), value),
        _ => CopyFields(value),
    };

    private SceneEventBase CopyEvent(SceneEventBase original)
    {
        // A call aimed at a part of the tree is aimed at its copy; any other target is kept.
        var copy = (SceneEventBase)Activator.CreateInstance(original.GetType())!;
        copy.Calls = Array.ConvertAll(original.Calls, call => call with
        {
            Target = (EngineObject)CopyValue(call.Target)!,
            Arguments = (object?[]?)CopyValue(call.Arguments),
        });
        return copy;
    }

    /// <summary>
    /// The copy comes in as a shallow duplicate of the same count, so each slot is only replaced.
    /// </summary>
    private IList CopyItems(IList original, IList copy)
    {
        for (var i = 0; i < original.Count; i++)
            copy[i] = CopyValue(original[i]);
        return copy;
    }

    private IDictionary CopyMap(IDictionary original)
    {
        var type = original.GetType();
        // Without the same comparer, a map that ignores case, say, would no longer find its keys.
        var comparer = TypeCatalog.IsOwn(type) ? null : type.GetProperty("Comparer")?.GetValue(original);
        var copy = (IDictionary)Activator.CreateInstance(type, comparer is null ? [] : [comparer])!;
        foreach (DictionaryEntry entry in original)
            copy[CopyValue(entry.Key)!] = CopyValue(entry.Value);
        return copy;
    }

    private object CopyFields(object original)
    {
        var type = original.GetType();
        if (!FieldsToFollow.TryGetValue(type, out var fields))
            FieldsToFollow[type] = fields = FindFields(type);
        if (fields is null)
            return original;

        // Noted before its fields are followed, so a cycle back to this object ends at the copy,
        // and two references to it still meet in one object. The shallow copy already brings the
        // primitive fields, which FindFields leaves out.
        var copy = _copies[original] = ShallowCopy(original);
        foreach (var field in fields)
            field.SetValue(copy, CopyValue(field.GetValue(original)));
        return copy;
    }

    /// <returns>Null for a type whose instances are shared.</returns>
    private static FieldInfo[]? FindFields(Type type) => !TypeCatalog.IsOwn(type) || (Resources.IsResource(type) && type != typeof(Curve))
        ? null
        : [.. TypeCatalog.SelfAndBases(type).SelectMany(level => level.GetFields(TypeCatalog.Declared)).Where(field => !field.FieldType.IsPrimitive)];
}
