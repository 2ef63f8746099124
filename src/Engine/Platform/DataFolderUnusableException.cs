namespace Vantoro.Engine;

/// <summary>The data folder cannot be made or opened: a file stands in its place or on its path, or it may not be read.</summary>
public sealed class DataFolderUnusableException(string folder, string reason)
    : IOException($"The data folder {folder} cannot be used: {reason}")
{
    public string Folder { get; } = folder;
}
