namespace Vantoro.Engine;

/// <summary>Marks a member that scene data fills and a template copy carries over. A non-nullable reference left unset is an error at load.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AuthoredAttribute(params string[] formerNames) : Attribute
{
    public string[] FormerNames { get; } = formerNames;
}

/// <summary>
/// Marks a field (or an auto-property's field) that holds authored members of its own, read and copied as though its owner declared them: the owner's
/// data names them under their own keys, with no block of their own. The field is set when the owner is made, and each
/// owner has its own instance.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AuthoredInlineAttribute : Attribute;

/// <summary>Data that wants to know when all its members have been filled or copied.</summary>
public interface IAfterRead
{
    void AfterRead();

    /// <summary>After reading from data, which a copy has not: a mistake found here can be reported at its own line.</summary>
    void AfterRead(DataNode node) => AfterRead();
}
