namespace Vantoro.Engine;

/// <summary>Another running game, or another world of this one that is not done with it, holds the data folder.</summary>
public sealed class DataFolderInUseException(string folder)
    : IOException($"The data folder {folder} is already in use by another copy of the game.")
{
    public string Folder { get; } = folder;
}
