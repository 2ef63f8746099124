namespace Vek;

/// <summary>A property that belongs to one of the story's variables.</summary>
public sealed class ArticyGameProperty : GameProperty
{
    public ArticyGameProperty()
    {
    }

    public ArticyGameProperty(string name, object? value = null, PropertyAccess access = PropertyAccess.Write, string? propertyType = null)
        : base(name, value, access, propertyType)
    {
    }

    public ArticyGameProperty(string name, object? value, string? propertyType) : base(name, value, propertyType)
    {
    }
}
