namespace Vantoro.Engine.Rigs;

/// <summary>Finds the files of the Rigs folder.</summary>
internal static class RigFiles
{
    public static DataNode? Read(string path) => Content.Find($"Rigs/{path}.yaml") is { } file ? DataNode.Load(file) : null;

    /// <summary>The other rig file that a key of this one names.</summary>
    public static T Named<T>(DataNode root, string key) where T : class, IResource<T> =>
        (root[key]?.Text is { } path ? Resources.Load<T>(path) : null)
        ?? throw new FormatException($"{root.File}:{root[key]?.Line ?? root.Line}: '{key}' must name a {typeof(T).Name} in the Rigs folder"
            + (root[key]?.Text is { } named ? $", and there is no '{named}'{Closest(named)}" : ""));

    private static string Closest(string name) =>
        ClosestName.Of(name, [.. Content.List("Rigs", ".yaml")]) is { Length: > 0 } closest ? $" (the closest is '{closest}')" : "";
}
