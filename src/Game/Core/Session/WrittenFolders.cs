namespace Vantoro.Fennick;

/// <summary>The folders that the game makes in its data folder and writes in, which a start must find writable as it finds the
/// data folder itself.</summary>
public static class WrittenFolders
{
    public static IReadOnlyList<string> All { get; } = [SaveManifest.Group, Backend.Folder, AssetBundleUtilities.CacheFolder];
}
