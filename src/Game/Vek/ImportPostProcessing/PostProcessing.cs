namespace Vek;

/// <summary>Handles the files of one extension as they are imported, deleted or moved; each answers whether it did.</summary>
public interface IPostProcessor : IPriority
{
    bool OnAddOrUpdate(string path);

    bool OnDelete(string path);

    bool OnMove(string from, string to);

    /// <summary>A regular expression that a path must match; empty matches every path.</summary>
    string Criteria { get; }

    /// <summary>With its leading dot, such as ".json".</summary>
    string Extension { get; }
}

/// <summary>The processors of one extension, to choose among.</summary>
public interface IPostProcessorGroup
{
    string Extension { get; }

    bool HasCriteriaProcessors { get; }

    IReadOnlyList<IPostProcessor> CriteriaProcessors { get; }
}

/// <summary>A piece of editor work on one file, done in a batch.</summary>
public interface IEditorAction
{
    PathUtil SourceFile { get; }

    string ID { get; }

    bool Process();
}

public enum PostProcessOperation { AddedOrUpdated = 0, Moved = 1, Deleted = 2 }

public sealed class PostProcessorGroup : IPostProcessorGroup
{
    private readonly string _extension;
    private readonly List<IPostProcessor> _processors;

    public PostProcessorGroup(string extension, IEnumerable<IPostProcessor> processors)
    {
        Log.PrintIf(TRVKCategory.Editor, LogVerbosity.Error, string.IsNullOrEmpty(extension), "extension must be a valid file extension");
        (_extension, _processors) = (extension, [.. processors]);
    }

    public string Extension => _extension;

    public string Criteria => "";

    public bool HasCriteriaProcessors => _processors.Count > 0;

    public IReadOnlyList<IPostProcessor> CriteriaProcessors => _processors;
}
