namespace Vantoro.Engine;

/// <summary>Shared data from a YAML file of <c>content/Settings</c>, whose <c>type</c> key names the class.</summary>
public abstract class Asset : EngineObject;

/// <summary>A kind of content that knows how to load itself. <see cref="Resources"/> caches what it gives, and scene data names it by path.</summary>
public interface IResource<T> where T : class, IResource<T>
{
    /// <returns>Null when there is nothing at the path.</returns>
    static abstract T? Load(string path);
}
