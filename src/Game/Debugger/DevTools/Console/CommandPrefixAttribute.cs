namespace Vantoro.Fennick.DevTools;

/// <summary>Puts a text before the name of every console command that the class declares, such as "save.".</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class CommandPrefixAttribute(string prefix) : Attribute
{
    public string Prefix { get; } = prefix;
}
