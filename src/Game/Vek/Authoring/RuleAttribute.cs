namespace Vek;

/// <summary>The field holds the key of a record in the collection of <see cref="Type"/>.</summary>
public abstract class RuleAttribute(Type? type = null, bool includeChildClasses = true) : BaseAttribute
{
    public bool AllowNull { get; set; }
    public string? Default { get; set; }
    public string? Matching { get; set; }
    public Type? Type { get; set; } = type;
    public bool IncludeChildClasses { get; set; } = includeChildClasses;
}

/// <summary>The field names a game property, optionally one of a given value type.</summary>
public class GamePropertyAttribute(Type? type = null) : RuleAttribute(type);

/// <summary>The field names a global property.</summary>
public sealed class GlobalPropertyAttribute(Type? type = null) : GamePropertyAttribute(type);

/// <summary>The field names an internal property.</summary>
public sealed class InternalPropertyAttribute(Type? type = null) : GamePropertyAttribute(type);
