namespace Vantoro.Tools;

/// <summary>Builds every scene, template and settings asset without running it; the loader logs what it cannot resolve.</summary>
internal static class SceneChecks
{
    public static void Run()
    {
        foreach (var scene in Content.List("Scenes", ".yaml"))
            Scenes.LoadDormant(scene);

        // A nested template may leave members for its user to fill, so it is checked where it is used.
        var nested = new[] { "Scenes", "Templates" }.SelectMany(Documents).SelectMany(NestedTemplates).ToHashSet();
        foreach (var template in Content.List("Templates", ".yaml").Except(nested))
            Resources.Load<SceneObject>(template);
        Resources.LoadAll<Asset>("");
    }

    private static IEnumerable<DataNode> Documents(string folder) =>
        Content.List(folder, ".yaml").Select(name => DataNode.Load(Content.Find($"{folder}/{name}.yaml")!)).OfType<DataNode>();

    private static IEnumerable<string> NestedTemplates(DataNode node) =>
        (node.Items ?? node.Entries?.Select(entry => entry.Value) ?? []).SelectMany(NestedTemplates).Append(node["template"]?.Text).OfType<string>();
}
