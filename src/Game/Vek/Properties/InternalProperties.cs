namespace Vek;

/// <summary>Properties that code registers at run time; they outlive sessions.</summary>
public sealed class InternalProperties : AbstractGameProperties<InternalProperties>
{
    /// <summary>A name that is already there has the value added to it, so check <c>Contains</c> first.</summary>
    public static void AddInternal<TPropertyType>(string name, TPropertyType value) =>
        Add(new GameProperty(name, value, PropertyAccess.Internal));
}
