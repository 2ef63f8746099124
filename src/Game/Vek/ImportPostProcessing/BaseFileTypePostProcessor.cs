namespace Vek;

/// <summary>The base of the post-processors: a processor declines every event it does not handle.</summary>
public abstract class BaseFileTypePostProcessor : IPostProcessor
{
    public abstract string Criteria { get; }

    public abstract string Extension { get; }

    public virtual int Priority { get; set; }

    public virtual bool OnAddOrUpdate(string path) => false;

    public virtual bool OnDelete(string path) => false;

    public virtual bool OnMove(string from, string to) => false;
}

/// <summary>A processor that notes each event of its kind of file in the log, under the kind's name.</summary>
public abstract class LoggingPostProcessor(string kind, string extension) : BaseFileTypePostProcessor
{
    public override string Criteria => "";

    public override string Extension => extension;

    public override bool OnAddOrUpdate(string path) => Note($"{kind} added/updated: " + path);

    public override bool OnDelete(string path) => Note($"{kind} deleted: " + path);

    public override bool OnMove(string from, string to) => Note($"{kind} moved to: " + to);

    private static bool Note(string line)
    {
        Log.Verbose(TRVKCategory.Utility, line);
        return true;
    }
}

public sealed class BinaryPostProcessor() : LoggingPostProcessor("Binary", ".bytes");

public sealed class CSVPostProcessor() : LoggingPostProcessor("CSV", ".csv");

public sealed class JsonPostProcessor() : LoggingPostProcessor("Json", ".json");

public sealed class PNGPostProcessor() : LoggingPostProcessor("PNG", ".png");

/// <summary>Scene and template files, which this engine writes as YAML.</summary>
public sealed class ScenePostProcessor() : LoggingPostProcessor("Scene", ".yaml");

public sealed class TxtPostProcessor() : LoggingPostProcessor("Text", ".txt");

public sealed class HostAssetPostProcessor() : LoggingPostProcessor("HostAsset", ".asset");

/// <summary>Mesh frames of an animation, each finished in a batch of its own after import.</summary>
public sealed class MeshFramePostProcessor() : LoggingPostProcessor("MeshFrame", ".mgc")
{
    private static BatchedEditorAction? _batchedMeshActions;

    public static BatchedEditorAction BatchedMeshActions => _batchedMeshActions ??= new BatchedEditorAction("MeshFrame", static (frame, remaining) =>
        {
            frame.Process();
            Log.Verbose(TRVKCategory.Game, "Processing mesh frame: " + frame.SourceFile.Filename + "' " + remaining.Count + " frames left...");
        }, ProcessingType.LoadingBar, 15)
    {
        OnCompleteAll = static () => Log.Verbose(TRVKCategory.Game, "Imported all mesh frames animations *high-five*"),
    };

    /// <summary>One mesh frame's file, finished when its batch reaches it.</summary>
    public sealed class MeshFrame(string path) : IEditorAction
    {
        public PathUtil SourceFile { get; } = new(path);

        public string ID => SourceFile.Filename;

        public bool Process()
        {
            Log.Verbose(TRVKCategory.Utility, "Final processing of individual mesh frame: " + ID);
            return true;
        }
    }

    [WorldReset]
    private static void ResetStatics() => _batchedMeshActions = null;
}
