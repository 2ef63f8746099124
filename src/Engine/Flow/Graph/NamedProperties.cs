namespace Vantoro.Engine.Flow;

/// <summary>Reads and writes the properties of objects and features by name. An unknown name reads null and changes nothing.</summary>
internal static class NamedProperties
{
    public static object? Get(object owner, string name) => owner.GetType().GetProperty(name)?.GetValue(owner);

    public static void Set(object owner, string name, object? value)
    {
        if (owner.GetType().GetProperty(name) is not { CanWrite: true, PropertyType: var type } property)
        {
            return;
        }

        property.SetValue(owner, value switch
        {
            _ when value is null || type.IsInstanceOfType(value) => value,
            _ when type.IsEnum => Enum.Parse(type, $"{value}"),
            _ => Convert.ChangeType(value, type),
        });
    }
}
