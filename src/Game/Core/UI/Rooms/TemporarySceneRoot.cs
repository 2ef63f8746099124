namespace Vantoro.Fennick;

/// <summary>Marks the object whose children move under a <see cref="UISceneRoot"/> when its scene has loaded.</summary>
public sealed class TemporarySceneRoot : Component
{
    [Authored] private string _sourceScene = "";
    [Authored] private string _sourceObject = "";

    public string SourceScene => _sourceScene;

    public string SourceObject => _sourceObject;
}
