namespace Vek;

/// <summary>The form in which a picked file is stored.</summary>
public enum PathType { File, Asset, Resource, ProjectPath, Relative, Name }

/// <summary>The field names a file below a content folder.</summary>
public sealed class PathAttribute(string subFolder = "", string extension = "", PathType pathType = PathType.File) : BaseAttribute
{
    public const string PluginsFolder = "Plugins/";
    public const string ResourcesFolder = "Resources/";
    public const string ScenesFolder = "Scenes/";

    public string SubFolder { get; } = subFolder;
    public string Extension { get; } = extension is "" or ['.', ..] ? extension.ToLowerInvariant() : "." + extension.ToLowerInvariant();
    public PathType PathType { get; } = pathType;
    public string FullPath => $"{Content.Root}/{SubFolder}/";

    public string GetFilePath(string name, bool withExtension = true) => FullPath + name + (withExtension ? Extension : "");
}
