namespace Vek;

/// <summary>Declares how a rule type is stored, and which other rule types it needs.</summary>
[AttributeUsage(AttributeTargets.All, AllowMultiple = true)]
public sealed class DataModelAttribute(int dataModelVersion, DataModelMode mode, string category = "", params Type[] requiredTypes)
    : Attribute, ICategory
{
    public int DataModelVersion { get; } = dataModelVersion;
    public DataModelMode Mode { get; } = mode;
    public string Category { get; } = category;
    public List<Type> Dependencies { get; } = [.. requiredTypes.Where(typeof(IStorage).IsAssignableFrom)];
}
