namespace Vantoro.Engine;

/// <summary>The data folder cannot be made, opened or written: a file stands in its place or on its path, or it, or a folder in it
/// that is written, may not be read or written.</summary>
public sealed class DataFolderUnusableException(string folder, DataFolderProblem problem, string? dataFolder = null, int mostCharacters = 0)
    : IOException($"The data folder {folder} cannot be used: {Describe(problem, mostCharacters)}")
{
    /// <summary>The folder that cannot be used: the data folder, or one in it.</summary>
    public string Folder { get; } = folder;

    /// <summary>The data folder that was asked for, which holds the player's preferences if it was played.</summary>
    public string DataFolder { get; } = dataFolder ?? folder;

    /// <summary>What stands in the way.</summary>
    public DataFolderProblem Problem { get; } = problem;

    /// <summary>For a path too long, the longest a data folder's may be.</summary>
    public int MostCharacters { get; } = mostCharacters;

    private static string Describe(DataFolderProblem problem, int most) => problem switch
    {
        DataFolderProblem.FileInTheWay => "a file stands there or on its path",
        DataFolderProblem.CannotMake => "it cannot be made, as a folder on its path may not be written",
        DataFolderProblem.CannotOpen => "it may not be opened",
        DataFolderProblem.MayNotWrite => "it may not be written",
        DataFolderProblem.ReadOnlyDisk => "it lies on a disk mounted to be read only",
        DataFolderProblem.AdditionsOnly => "it is marked append-only, so a file in it can be neither replaced nor removed",
        DataFolderProblem.Immutable => "it is marked immutable, so nothing in it may change",
        DataFolderProblem.PathTooLong => $"its path is longer than the {most} bytes that leave room for the longest path of a file in it",
        _ => "the disk takes only names shorter than those of the files written in it",
    };
}

/// <summary>What keeps a data folder from being used, each said to the player in its own words.</summary>
public enum DataFolderProblem
{
    FileInTheWay,
    CannotMake,
    CannotOpen,
    MayNotWrite,
    ReadOnlyDisk,
    AdditionsOnly,
    Immutable,
    PathTooLong,
    NamesTooLong,
}
