/*
 * Derives what may be authored for a property from its declared type and attributes, then tests a
 * value, or each element of a list, against that.
 */
using System.Reflection;

namespace Vantoro.Engine.Flow;

/// <summary>What may be authored for a feature's property: the class of its values and, for a number, its bounds.</summary>
public sealed record Constraint(Type AllowedClass, BoundsAttribute? Bounds, ColourAttribute? Colour = null)
{
    /// <summary>
    /// A list property is judged by its elements: List&lt;int&gt; gives the class int.
    /// </summary>
    public static Constraint Of(PropertyInfo property) => new(
        property.PropertyType.IsAssignableTo(typeof(IList)) ? property.PropertyType.GenericTypeArguments[0] : property.PropertyType,
        property.GetCustomAttribute<BoundsAttribute>(), property.GetCustomAttribute<ColourAttribute>());

    /// <summary>
    /// The bounds arm precedes the class test, so with bounds an int may fill a float property. An
    /// empty list passes.
    /// </summary>
    public bool Allows(object? value) => value switch
    {
        null => !AllowedClass.IsValueType,
        IList list => list.Cast<object>().All(Allows),
        int or float when Bounds is not null => Bounds.Holds(Convert.ToDouble(value)),
        string when Colour is not null => ColourAttribute.Holds(value),
        _ => AllowedClass.IsInstanceOfType(value),
    };

    public override string ToString() => Bounds?.ToString() ?? Colour?.ToString() ?? $"a {AllowedClass.Name}";
}
