namespace Vantoro.Engine;

/// <summary>What a program writes in its data folder, for a start to find that it can.</summary>
/// <param name="Written">Folders in it, by their names, that the program makes and writes in.</param>
/// <param name="LongestName">The longest name it gives a file there, kept copies and names aside included; the trial of each
/// folder writes one that long, as a disk may take only shorter names.</param>
/// <param name="LongestInside">The longest path of a file under the folder, from it, with the separator before it.</param>
/// <param name="OpenedInside">The path under the folder, so written, of a file that a part of the program opens under a path
/// of at most <paramref name="MostOpenedBytes"/>, which the system's limit does not say.</param>
public sealed record DataFolderNeeds(IReadOnlyList<string> Written, int LongestName = 0, int LongestInside = 0, int OpenedInside = 0, int MostOpenedBytes = 0)
{
    /// <summary>The system's own limit on a path, its terminating nought included.</summary>
    private const int SystemPathBytes = 4096;

    /// <summary>The most bytes the folder's own path may take so that every file in it can be written and opened.</summary>
    public int MostFolderBytes =>
        Math.Min(SystemPathBytes - 1 - LongestInside, MostOpenedBytes > 0 ? MostOpenedBytes - OpenedInside : int.MaxValue);
}
