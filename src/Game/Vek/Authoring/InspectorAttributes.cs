namespace Vek;

/// <summary>The base of the attributes that tell authoring tools about a field. The running game reads none of them.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public abstract class BaseAttribute : Attribute
{
    public string? RequiredInContext { get; set; }
    public string? UsedInContext { get; set; }
    public string? ShowInContext { get; set; }
    public bool HideInPlay { get; set; }
}

/// <summary>Draws a line above the field.</summary>
public sealed class DividerAttribute(string colour = "white", float thickness = 1f, float width = 0.85f, float space = 45f) : BaseAttribute
{
    public DividerAttribute(float width, float thickness = 1f, float space = 45f) : this("white", thickness, width, space)
    {
    }

    public string Colour { get; } = colour;
    public float Thickness { get; } = thickness;
    public float Width { get; } = width;
    public float Space { get; } = space;
}

/// <summary>Draws a heading above the field.</summary>
public sealed class LabelAttribute(string label) : BaseAttribute
{
    public string Label { get; } = label;
}

/// <summary>The field names a type.</summary>
public sealed class TypeAttribute : BaseAttribute
{
    public Type? SubTypeOf { get; set; }
    public string? Matching { get; set; }
    public ExcludeType ExcludeTypes { get; set; }
    public Type? RequiredAttribute { get; set; }
}

/// <summary>Where a name must be unique.</summary>
public enum UniquelyNamedType { Scene, Global }

/// <summary>No other component of the type may have this field's name.</summary>
public sealed class UniquelyNamedAttribute(Type? namedComponentType = null) : BaseAttribute
{
    public Type? NamedComponentType { get; set; } = namedComponentType;
    public bool SynchWithGameObject { get; set; }
    public UniquelyNamedType UniqueType { get; set; }
}

/// <summary>The field holds a record name.</summary>
public sealed class NameAttribute : BaseAttribute
{
    public bool AllowNull { get; set; }
    public string? Matching { get; set; }
}

/// <summary>Offers a method, or on a field the method of that name, as a menu entry.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Method)]
public sealed class MenuMethodAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
