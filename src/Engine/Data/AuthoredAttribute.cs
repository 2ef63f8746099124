namespace Vantoro.Engine;

/// <summary>Marks a member that scene data fills and a template copy carries over. A non-nullable reference left unset is an error at load.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AuthoredAttribute(params string[] formerNames) : Attribute
{
    public string[] FormerNames { get; } = formerNames;
}

/// <summary>Data that wants to know when all its members have been filled or copied.</summary>
public interface IAfterRead
{
    void AfterRead();
}
