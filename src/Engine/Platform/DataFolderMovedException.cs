namespace Vantoro.Engine;

/// <summary>A folder that the game holds was moved or replaced while it played: nothing more is written at its path.</summary>
public sealed class DataFolderMovedException(string folder)
    : IOException($"The folder {folder} was moved or replaced while the game played, so nothing more is written there")
{
    public string Folder { get; } = folder;
}
