namespace Vantoro.Engine;

/// <summary>The data folder cannot be made, opened or written: a file stands in its place or on its path, or it may not be read or written.</summary>
public sealed class DataFolderUnusableException(string folder, string reason)
    : IOException($"The data folder {folder} cannot be used: {reason}")
{
    public string Folder { get; } = folder;
}
