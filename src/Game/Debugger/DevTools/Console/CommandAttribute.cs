namespace Vantoro.Fennick.DevTools;

/// <summary>
/// Makes a method a command of the developer console. A static method runs as it is; an instance method runs on each
/// object of its class that has been registered with <see cref="CommandRegistry.RegisterObject"/>. The name is the class's
/// <see cref="CommandPrefixAttribute"/> followed by <paramref name="alias"/>, or by the method's own name without one.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class CommandAttribute(string? alias = null) : Attribute
{
    public string? Alias { get; } = alias;

    /// <summary>One line for <c>help</c>.</summary>
    public string Description { get; init; } = "";
}
