using System.Reflection;

namespace Vantoro.Engine;

/// <summary>A field or property that data can fill.</summary>
internal sealed class DataMember
{
    private static readonly Dictionary<Type, DataMember[]> ByType = [];
    private static readonly NullabilityInfoContext Nullability = new();

    private readonly FieldInfo? _field;
    private readonly PropertyInfo? _property;
    private readonly string[] _keys;

    /// <summary>For a member of an inline holder: the owner's field that holds it.</summary>
    private readonly FieldInfo? _holder;

    private DataMember(MemberInfo member, AuthoredAttribute? authored, FieldInfo? holder = null)
    {
        _holder = holder;
        _property = member as PropertyInfo;
        _field = member as FieldInfo
            ?? (_property!.CanWrite ? null : member.DeclaringType!.GetField($"<{member.Name}>k__BackingField", TypeCatalog.Declared));
        _keys = [.. (authored?.FormerNames ?? []).Prepend(member.Name).Select(name => name.TrimStart('_'))];
        Type = _field?.FieldType ?? _property!.PropertyType;
        Names = member.GetCustomAttribute<NamesAttribute>();
        Bounds = member.GetCustomAttribute<BoundsAttribute>();
        Judged = member.GetCustomAttribute<JudgedAttribute>();
        IsUnique = member.GetCustomAttribute<UniqueAttribute>() is not null;
        IsPeers = member.GetCustomAttribute<PeersAttribute>() is not null;
        ListRules = [.. member.GetCustomAttributes<ListRuleAttribute>(true)];
        IsRequired = authored is not null && !Type.IsValueType && CanRead
            && (_property is null ? Nullability.Create(_field!) : Nullability.Create(_property)).ReadState == NullabilityState.NotNull;
    }

    public string Name => _keys[0];

    public Type Type { get; }

    public bool IsRequired { get; }

    /// <summary>What the member's text must name, if anything.</summary>
    public NamesAttribute? Names { get; }

    /// <summary>The numbers the member may hold, if it is bounded.</summary>
    public BoundsAttribute? Bounds { get; }

    /// <summary>How the value is judged with the rest of its object, if it is.</summary>
    public JudgedAttribute? Judged { get; }

    /// <summary>Whether no two assets of a kind may share its value.</summary>
    public bool IsUnique { get; }

    /// <summary>Whether it names others of its owner's kind that are never followed on from them.</summary>
    public bool IsPeers { get; }

    /// <summary>What its list holds to as a whole, if it is a list that does.</summary>
    public ListRuleAttribute[] ListRules { get; }

    public bool CanRead => _field is not null || _property!.CanRead;

    /// <summary>Components offer their [Authored] members; other data its public settable ones as well. Base members come first.</summary>
    public static DataMember[] Of(Type type) => ByType.TryGetValue(type, out var known) ? known : ByType[type] = [.. Discover(type)];

    public static DataMember? Find(Type type, string key)
    {
        key = key.TrimStart('_');
        return Array.FindLast(Of(type), member => member._keys.Contains(key, StringComparer.OrdinalIgnoreCase));
    }

    public object? Get(object owner)
    {
        owner = HolderIn(owner);
        return _field is not null ? _field.GetValue(owner) : _property!.GetValue(owner);
    }

    public void Set(object owner, object? value)
    {
        owner = HolderIn(owner);
        if (_field is not null)
            _field.SetValue(owner, value);
        else
            _property!.SetValue(owner, value, BindingFlags.DoNotWrapExceptions, null, null, null);
    }

    private object HolderIn(object owner) => _holder is null ? owner
        : _holder.GetValue(owner) ?? throw new InvalidOperationException($"{owner.GetType().Name}.{_holder.Name} holds nothing to fill");

    private static IEnumerable<DataMember> Discover(Type type)
    {
        // A component offers only what is marked, so only that is looked at.
        Type[] marked = type.IsAssignableTo(typeof(Component)) ? [typeof(AuthoredAttribute), typeof(AuthoredInlineAttribute)] : [];
        foreach (var member in TypeCatalog.SelfAndBases(type).Reverse().SelectMany(level => TypeCatalog.DeclaredFieldsAndProperties(level, marked)))
        {
            if (member is FieldInfo holder && holder.IsDefined(typeof(AuthoredInlineAttribute), inherit: false))
            {
                foreach (var inner in InlineMembers(holder))
                    yield return inner;
            }
            else if (member.GetCustomAttribute<AuthoredAttribute>(inherit: false) is { } authored)
            {
                yield return new DataMember(member, authored);
            }
            else if (!type.IsAssignableTo(typeof(Component)) && IsPubliclySettable(member))
            {
                yield return new DataMember(member, null);
            }
        }
    }

    /// <summary>The [Authored] members of the holder's type, reached through the holder.</summary>
    private static IEnumerable<DataMember> InlineMembers(FieldInfo holder) =>
        from level in TypeCatalog.SelfAndBases(holder.FieldType).Reverse()
        from member in TypeCatalog.DeclaredFieldsAndProperties(level, typeof(AuthoredAttribute))
        let authored = member.GetCustomAttribute<AuthoredAttribute>(inherit: false)
        where authored is not null
        select new DataMember(member, authored, holder);

    private static bool IsPubliclySettable(MemberInfo member) =>
        member is FieldInfo { IsPublic: true } || (member is PropertyInfo { SetMethod.IsPublic: true } property && property.GetIndexParameters() is []);
}
