namespace Vantoro.Fennick;

/// <summary>Marks the object whose children move under a <see cref="UISceneRoot"/> when its scene has loaded.</summary>
public sealed class TemporarySceneRoot : Component
{
    [Authored] public string SourceScene { get; private set; } = "";
    [Authored] public string SourceObject { get; private set; } = "";
}
