namespace Vantoro.Engine.Flow;

/// <summary>A group of typed properties that templates share.</summary>
public abstract class Feature
{
    public ContentObject? Owner { get; internal set; }
    public ulong OwnerId => Owner?.Id ?? 0;
    public uint OwnerInstanceId => Owner?.ShortId ?? 0;

    public object? getProp(string name) => GetType().GetProperty(name)?.GetValue(this);

    /// <summary>Assigns the property of that name; an unknown name changes nothing.</summary>
    public void setProp(string name, object? value)
    {
        if (GetType().GetProperty(name) is not { CanWrite: true } property)
        {
            return;
        }

        var type = property.PropertyType;
        property.SetValue(this, value switch
        {
            _ when value is null || type.IsInstanceOfType(value) => value,
            _ when type.IsEnum => Enum.Parse(type, $"{value}"),
            _ => Convert.ChangeType(value, type),
        });
    }

    public Feature CloneObject()
    {
        var clone = (Feature)Activator.CreateInstance(GetType())!;
        clone.CloneProperties(this);
        return clone;
    }

    public void CloneProperties(Feature source)
    {
        foreach (var property in GetType().GetProperties().Where(property => property.CanWrite))
        {
            var value = property.GetValue(source);
            property.SetValue(this, value is IList list ? Activator.CreateInstance(list.GetType(), list) : value);
        }
    }
}
