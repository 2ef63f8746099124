/*
 * Lists the scene files below the scene folder and rewrites scene paths into the form a caller
 * asks for. GetAllScenes finds files through FileSystemUtilities and passes each match to Convert,
 * which first reduces a path to its part beneath the scene folder and then builds the form from
 * that.
 */
namespace Vek;

/// <summary>How much of a scene's path is spelled out.</summary>
public enum ScenePathType { Full, AssetPath, BeneathScenePath, NameOnly }

/// <summary>The field names a scene, or a list of them.</summary>
public sealed class SceneAttribute : BaseAttribute
{
    public const string SceneFolder = "Assets/" + PathAttribute.ScenesFolder;

    public string Extension { get; set; } = ".yaml";
    public bool IncludeTestScenes { get; set; }
    public string Filter { get; set; } = "";

    public static string GetSceneName(string scenePath) => Path.GetFileNameWithoutExtension(scenePath);

    /// <summary>Takes a scene path in any form.</summary>
    public string Convert(string scenePath, ScenePathType form)
    {
        // "Assets/Scenes/Town/Inn.yaml" splits into "Assets/" and "Town/Inn.yaml", leaving
        // "Town/Inn". A path without the folder is taken whole. Extension must not be empty,
        // because Replace rejects an empty search text.
        var beneath = scenePath.Split(PathAttribute.ScenesFolder)[^1].Replace(Extension, "");
        return form switch
        {
            ScenePathType.Full => FileSystemUtilities.AssetToFilePath(SceneFolder + beneath + Extension),
            ScenePathType.AssetPath => SceneFolder + beneath + Extension,
            ScenePathType.BeneathScenePath => beneath,
            _ => GetSceneName(beneath),
        };
    }

    public List<string> GetAllScenes(ScenePathType form)
    {
        try
        {
            var files = FileSystemUtilities.FindFilesInDirectories(FileSystemUtilities.AssetToFilePath(SceneFolder), Extension,
                IncludeTestScenes);
            // Filter is matched against the whole file path, and the empty default lets everything
            // through. Building the list inside the try lets the catch see errors from reading
            // folders.
            return [.. files.Where(file => file.Contains(Filter)).Select(file => Convert(file, form))];
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error(TRVKCategory.Editor, $"Failed to add scenes to build: {e.Describe()}");
            return [];
        }
    }
}
