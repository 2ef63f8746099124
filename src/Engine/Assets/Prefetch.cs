using Vantoro.Engine.Rendering;

namespace Vantoro.Engine;

/// <summary>Reads scenes, templates and pictures on a thread of its own, so that entering a room finds them ready.</summary>
public static class Prefetch
{
    private static readonly string[] DocumentFolders = ["Scenes", "Templates", "Settings", "Rigs"];

    /// <summary>For a host to call once its first picture is up. Nothing depends on it: what is wanted sooner is read on the spot.</summary>
    public static void Start() => new Thread(ReadAll) { Name = nameof(Prefetch), IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();

    private static void ReadAll()
    {
        foreach (var file in DocumentFolders.SelectMany(folder => Files(folder, "*.yaml")))
            Attempt(() => DataNode.Load(file));

        // Backwards, as that puts the interface and the rooms before the activities.
        foreach (var file in Files("Art", "*.svg").OrderDescending(StringComparer.Ordinal))
            Attempt(() => SvgSheet.Open(file)?.CutAll());
    }

    private static string[] Files(string folder, string pattern) =>
        Path.Combine(Content.Root, folder) is var path && Directory.Exists(path) ? Directory.GetFiles(path, pattern, SearchOption.AllDirectories) : [];

    private static void Attempt(Action read)
    {
        try
        {
            read();
        }
        catch (Exception)
        {
            // The game thread meets the same fault when it asks for the file, and reports it there.
        }
    }
}
