namespace Vantoro.Engine;

/// <summary>A set of top-level objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name, bool isValid = true) => (Name, IsValid, IsLoaded) = (name, isValid, isValid);

    public string Name { get; }

    public string Path => $"Scenes/{Name}.yaml";

    /// <summary>False once the scene is gone, and for the holder of templates.</summary>
    public bool IsValid { get; internal set; }

    /// <summary>Already false while the scene's objects are being destroyed by an unload.</summary>
    public bool IsLoaded { get; internal set; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    public override string ToString() => Name;
}

public enum SceneLoadMode { Additive, Replace }
