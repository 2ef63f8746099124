namespace Vantoro.Engine;

/// <summary>How data names a component of an object: <c>Type</c>, or <c>Type#2</c> for the second of that type.</summary>
internal readonly record struct ComponentKey(Type Type, int Index)
{
    public static ComponentKey Parse(string key)
    {
        var parts = key.Split('#', 2);
        var type = TypeCatalog.Find(parts[0], typeof(Component)) ?? TypeCatalog.Find(parts[0], typeof(object));
        if (type is null || !(type.IsInterface || type.IsAssignableTo(typeof(Component))))
            throw new FormatException(LikelyName.Of(parts[0], TypeCatalog.All.Where(IsComponent).Select(known => known.Name)) is { Length: > 0 } closest
                ? $"there is no component '{parts[0]}' (the closest is '{closest}')"
                : $"there is no component '{parts[0]}'");
        return new ComponentKey(type, parts.Length > 1 ? int.Parse(parts[1]) - 1 : 0);
    }

    private static bool IsComponent(Type type) => type.IsAssignableTo(typeof(Component)) && !type.IsAbstract && !type.IsGenericTypeDefinition;

    /// <summary>Components of exactly this type count before those of its subclasses.</summary>
    public Component? FindOn(SceneObject owner)
    {
        var type = Type;
        return owner.Components.Where(type.IsInstanceOfType).OrderBy(component => component.GetType() != type).ElementAtOrDefault(Index);
    }
}
