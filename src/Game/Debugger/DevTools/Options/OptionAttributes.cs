namespace Vantoro.Fennick.DevTools;

/// <summary>Puts an option of a container under a category of the options panel; without a name, the panel's default one.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Method)]
public sealed class OptionCategoryAttribute(string name = "") : Attribute
{
    public string Name { get; } = name;
}

/// <summary>Keeps a public member of an option container off the options panel.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Method)]
public sealed class OptionHiddenAttribute : Attribute;

/// <summary>Lower comes first within a category.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Method)]
public sealed class OptionSortAttribute(int priority) : Attribute
{
    public int Priority { get; } = priority;
}

/// <summary>The panel's number field keeps the value inside the range.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class OptionRangeAttribute(double min, double max) : Attribute
{
    public double Min { get; } = min;
    public double Max { get; } = max;
}

[AttributeUsage(AttributeTargets.Property | AttributeTargets.Method)]
public sealed class OptionTooltipAttribute(string text) : Attribute
{
    public string Text { get; } = text;
}
