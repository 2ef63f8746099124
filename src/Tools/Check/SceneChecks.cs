using Vantoro.Fennick;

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
        CheckRoomLocations();
    }

    /// <summary>The components that act only in some rooms name them by <see cref="RoomLocation"/>, so each room needs a member there.</summary>
    private static void CheckRoomLocations()
    {
        var rooms = Enum.GetNames<RoomLocation>();
        foreach (var place in Navigation.All().Select(place => place.Name).Where(name => !rooms.Contains(name, StringComparer.OrdinalIgnoreCase)))
        {
            if (Content.Find($"Scenes/{place}.yaml") is { } scene && DataNode.Load(scene)?.AsList.FirstOrDefault() is { } root)
            {
                root.Report($"the place '{place}' has no member in the RoomLocation enumeration (src/Game/Core/GameTime/RoomLocation.cs); "
                    + $"add '{place} = 1 << {rooms.Length}' at its end, as the props, sounds and menus that act only in some rooms know rooms by those names");
            }
        }
    }

    private static IEnumerable<DataNode> Documents(string folder) =>
        Content.List(folder, ".yaml").Select(name => DataNode.Load(Content.Find($"{folder}/{name}.yaml")!)).OfType<DataNode>();

    private static IEnumerable<string> NestedTemplates(DataNode node) =>
        (node.Items ?? node.Entries?.Select(entry => entry.Value) ?? []).SelectMany(NestedTemplates).Append(node["template"]?.Text).OfType<string>();
}
