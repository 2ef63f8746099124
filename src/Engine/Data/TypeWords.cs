namespace Vantoro.Engine;

/// <summary>Names the kind of value a member takes as its author thinks of it, where the program's name for it would show its insides.</summary>
public static class TypeWords
{
    public static string Of(Type type)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        return type switch
        {
            _ when type == typeof(string) => "a text",
            _ when type == typeof(bool) => "true or false",
            _ when type == typeof(float) || type == typeof(double) || type == typeof(decimal) => "a number",
            { IsPrimitive: true } => "a whole number",
            _ when type.GetInterface("IDictionary`2") is { } map => map.GenericTypeArguments[0] is { IsEnum: true } key
                ? $"a map of {key.Name} names to values"
                : "a map of names to values",
            _ when type.IsArray || type.GetInterface("IEnumerable`1") is not null => "a list",
            _ => Named(type.Name.Split('`')[0]),
        };
    }

    /// <summary>A kind that the program names, as in "an EventCondition".</summary>
    public static string Named(string name) => (name is ['A' or 'E' or 'I' or 'O' or 'U', ..] ? "an " : "a ") + name;
}
