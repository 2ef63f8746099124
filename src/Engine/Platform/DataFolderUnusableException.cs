namespace Vantoro.Engine;

/// <summary>The data folder cannot be made, opened or written: a file stands in its place or on its path, or it, or a folder in it
/// that is written, may not be read or written.</summary>
public sealed class DataFolderUnusableException(string folder, string reason, string? dataFolder = null)
    : IOException($"The data folder {folder} cannot be used: {reason}")
{
    /// <summary>The folder that cannot be used: the data folder, or one in it.</summary>
    public string Folder { get; } = folder;

    /// <summary>The data folder that was asked for, which holds the player's preferences if it was played.</summary>
    public string DataFolder { get; } = dataFolder ?? folder;
}
