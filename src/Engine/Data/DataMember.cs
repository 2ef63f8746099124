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

    private DataMember(MemberInfo member, AuthoredAttribute? authored)
    {
        _property = member as PropertyInfo;
        _field = member as FieldInfo
            ?? (_property!.CanWrite ? null : member.DeclaringType!.GetField($"<{member.Name}>k__BackingField", TypeCatalog.Declared));
        _keys = [.. (authored?.FormerNames ?? []).Prepend(member.Name).Select(name => name.TrimStart('_'))];
        Type = _field?.FieldType ?? _property!.PropertyType;
        Names = member.GetCustomAttribute<NamesAttribute>();
        IsRequired = authored is not null && !Type.IsValueType && CanRead
            && (_property is null ? Nullability.Create(_field!) : Nullability.Create(_property)).ReadState == NullabilityState.NotNull;
    }

    public string Name => _keys[0];

    public Type Type { get; }

    public bool IsRequired { get; }

    /// <summary>What the member's text must name, if anything.</summary>
    public NamesAttribute? Names { get; }

    public bool CanRead => _field is not null || _property!.CanRead;

    /// <summary>Components offer their [Authored] members; other data its public settable ones as well. Base members come first.</summary>
    public static DataMember[] Of(Type type) => ByType.TryGetValue(type, out var known) ? known : ByType[type] = [.. Discover(type)];

    public static DataMember? Find(Type type, string key)
    {
        key = key.TrimStart('_');
        return Array.FindLast(Of(type), member => member._keys.Contains(key, StringComparer.OrdinalIgnoreCase));
    }

    public object? Get(object owner) => _field is not null ? _field.GetValue(owner) : _property!.GetValue(owner);

    public void Set(object owner, object? value)
    {
        if (_field is not null)
            _field.SetValue(owner, value);
        else
            _property!.SetValue(owner, value, BindingFlags.DoNotWrapExceptions, null, null, null);
    }

    private static IEnumerable<DataMember> Discover(Type type) =>
        from level in TypeCatalog.SelfAndBases(type).Reverse()
        from member in level.GetFields(TypeCatalog.Declared).Concat<MemberInfo>(level.GetProperties(TypeCatalog.Declared))
        let authored = member.GetCustomAttribute<AuthoredAttribute>(inherit: false)
        where authored is not null || (!type.IsAssignableTo(typeof(Component)) && IsPubliclySettable(member))
        select new DataMember(member, authored);

    private static bool IsPubliclySettable(MemberInfo member) =>
        member is FieldInfo { IsPublic: true } || (member is PropertyInfo { SetMethod.IsPublic: true } property && property.GetIndexParameters() is []);
}
