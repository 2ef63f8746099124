namespace Vantoro.Tools;

/// <summary>The component types that scenes and templates name, read as the scene builder reads their object trees.</summary>
internal static class ContentCreations
{
    public static HashSet<Type> Find()
    {
        var found = new HashSet<Type>();
        foreach (var folder in new[] { "Scenes", "Templates" })
        {
            foreach (var name in Content.List(folder, ".yaml"))
            {
                foreach (var node in DataNode.Load(Content.Find($"{folder}/{name}.yaml")!)?.AsList ?? [])
                    Describe(node, found);
            }
        }

        return found;
    }

    private static void Describe(DataNode node, HashSet<Type> found)
    {
        foreach (var (key, value) in node.Entries ?? [])
        {
            switch (key)
            {
                case "children":
                    foreach (var child in value.AsList)
                        Describe(child, found);
                    break;
                case "overrides":
                    foreach (var (_, changes) in value.Entries ?? [])
                        Describe(changes, found);
                    break;
                default:
                    // Components are keyed by their type's name, and a few have a small first letter.
                    if (TypeCatalog.Find(key.Split('#')[0], typeof(Component)) is { } type && (char.IsUpper(key[0]) || type.Name == key))
                        found.Add(type);
                    break;
            }
        }
    }
}
