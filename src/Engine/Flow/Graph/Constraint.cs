using System.Reflection;

namespace Vantoro.Engine.Flow;

/// <summary>The lowest and highest number that may be authored for a feature's property.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class BoundsAttribute(double min, double max = double.PositiveInfinity) : Attribute
{
    public double Min { get; } = min;
    public double Max { get; } = max;
}

/// <summary>What may be authored for a feature's property: the class of its values and, for a number, its bounds.</summary>
public sealed record Constraint(Type AllowedClass, BoundsAttribute? Bounds)
{
    public static Constraint Of(PropertyInfo property) => new(
        property.PropertyType.IsAssignableTo(typeof(IList)) ? property.PropertyType.GenericTypeArguments[0] : property.PropertyType,
        property.GetCustomAttribute<BoundsAttribute>());

    public bool Allows(object? value) => value switch
    {
        null => !AllowedClass.IsValueType,
        IList list => list.Cast<object>().All(Allows),
        int or float when Bounds is not null => Convert.ToDouble(value) is var number && number >= Bounds.Min && number <= Bounds.Max,
        _ => AllowedClass.IsInstanceOfType(value),
    };

    public override string ToString() => Bounds switch
    {
        null => $"a {AllowedClass.Name}",
        { Max: double.PositiveInfinity } => $"at least {Bounds.Min}",
        _ => $"from {Bounds.Min} to {Bounds.Max}",
    };
}
