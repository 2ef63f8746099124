/*
 * Lets a feature's properties be read and written by name, and copies them by reflection into a
 * fresh instance or an existing feature.
 */
namespace Vantoro.Engine.Flow;

/// <summary>A group of typed properties that templates share.</summary>
public abstract class Feature
{
    public ContentObject? Owner { get; internal set; }
    public ulong OwnerId => Owner?.Id ?? 0;
    public uint OwnerInstanceId => Owner?.ShortId ?? 0;

    public object? getProp(string name) => NamedProperties.Get(this, name);

    public void setProp(string name, object? value) => NamedProperties.Set(this, name, value);

    /// <summary>
    /// The clone has no Owner until one is set, and the feature type needs a parameterless
    /// constructor.
    /// </summary>
    public Feature CloneObject()
    {
        var clone = (Feature)Activator.CreateInstance(GetType())!;
        clone.CloneProperties(this);
        return clone;
    }

    public void CloneProperties(Feature source)
    {
        // Skipping what Feature itself declares keeps Owner from being copied.
        foreach (var property in GetType().GetProperties().Where(property => property.DeclaringType != typeof(Feature) && property.CanWrite))
        {
            var value = property.GetValue(source);
            // A list is copied so that the two features don't share it; its elements are still
            // shared.
            property.SetValue(this, value is IList list ? Activator.CreateInstance(list.GetType(), list) : value);
        }
    }
}
