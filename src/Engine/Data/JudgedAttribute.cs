namespace Vantoro.Engine;

/// <summary>
/// Marks a member whose value can be judged only with the other members of its object, once all are read: the value a
/// condition compares with is right or wrong by the property it is compared with. Only the check tool asks.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public abstract class JudgedAttribute : Attribute
{
    /// <param name="member">The value of another member of the object, by its key as content writes it.</param>
    /// <returns>Null when the value is sound with the rest of its object.</returns>
    public abstract string? Problem(Func<string, object?> member, object? value);
}
