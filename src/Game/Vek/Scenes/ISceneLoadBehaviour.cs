namespace Vek;

/// <summary>Runs after each scene of a load; the scene counts as loading until it ends.</summary>
public interface ISceneLoadBehaviour
{
    IEnumerator OnSceneLoad(string scenePath);
}

/// <summary>Runs once after all the scenes of a load.</summary>
public interface ISceneLoadAllBehaviour
{
    IEnumerator OnSceneLoadAll();
}

/// <summary>A per-scene hook that works on behalf of a scene root.</summary>
public abstract class SceneLoadBehaviour(AbstractSceneRoot? parentSceneRoot = null) : ISceneLoadBehaviour
{
    private readonly AbstractSceneRoot? _parentSceneRoot = parentSceneRoot;

    protected AbstractSceneRoot? ParentSceneRoot => _parentSceneRoot;

    public abstract IEnumerator OnSceneLoad(string scenePath);
}
