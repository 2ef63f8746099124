using System.Runtime.InteropServices;

namespace Vantoro.Engine;

/// <summary>
/// Keeps a data folder to one running program. The system holds the lock and drops it when the process ends, however it ends,
/// so a game that was killed leaves nothing behind that would shut the next one out. Within a process, holds are counted, so a
/// game started again on the same folder, as tools do, goes on holding it.
/// </summary>
public sealed partial class DataFolderLock : IDisposable
{
    private const int ExclusiveAndNoWait = 2 | 4;
    private const int ReadOnlyFolder = 0x80000;
    private const nuint GetFlags = 0x80086601;
    private const int AppendOnly = 0x20;
    private const int Immutable = 0x10;

    /// <summary>The file a start makes, renames and removes in each folder it will write in, named aside as the game's files are.</summary>
    private const string TrialName = "WriteTrial";

    /// <summary>What a name aside adds at most: the largest process id the system gives, and the last number tried.</summary>
    private const int LongestAsideEnding = 15;

    private const int ReadOnlyFileSystem = 30;

    private static readonly Dictionary<string, Held> HeldFolders = [];

    private bool _released;

    private DataFolderLock(string folder) => Folder = folder;

    /// <summary>The folder's full path.</summary>
    public string Folder { get; }

    /// <summary>Takes the folder, making it when there is none; a folder that is already there is left untouched.</summary>
    /// <param name="written">Folders in it, by their names, that the program made and writes in; those that are there must be
    /// writable too, or the first file written to one would fail once the player has played.</param>
    /// <exception cref="DataFolderInUseException">Another process holds it.</exception>
    /// <exception cref="DataFolderUnusableException">It, or one of the folders written in it, cannot be made, opened or written.</exception>
    public static DataFolderLock Take(string folder, params IReadOnlyList<string> written) => Take(folder, new DataFolderNeeds(written));

    /// <summary>Takes the folder as <see cref="Take(string, IReadOnlyList{string})"/> does, for files of the length that <paramref name="needs"/> tells.</summary>
    public static DataFolderLock Take(string folder, DataFolderNeeds needs)
    {
        var key = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        lock (HeldFolders)
        {
            if (!HeldFolders.TryGetValue(key, out var held))
            {
                // Judged before anything is made: the saves written there would fail one by one once the player has played.
                if (needs.MostFolderBytes is var most && System.Text.Encoding.UTF8.GetByteCount(key) > most)
                    throw new DataFolderUnusableException(key, DataFolderProblem.PathTooLong, mostCharacters: most);
                Make(key);
                held = new Held(Open(key) ?? throw new DataFolderInUseException(key));
                try
                {
                    // What is written is locked where it is written: a folder that is a link is locked where it leads. That comes
                    // before the trial of each, so that nothing is made in a folder another game holds.
                    foreach (var inside in needs.Written.Select(name => Path.Combine(key, name)).Where(Directory.Exists))
                        held.LockInside(inside);
                    if (Unwritable(key, needs) is ({ } unwritable, var problem))
                        throw new DataFolderUnusableException(unwritable, problem, key);
                }
                catch
                {
                    held.Release();
                    throw;
                }
                HeldFolders[key] = held;
            }

            held.Count++;
            return new DataFolderLock(key);
        }
    }

    public void Dispose()
    {
        lock (HeldFolders)
        {
            if (_released)
                return;
            _released = true;
            var held = HeldFolders[Folder];
            if (--held.Count > 0)
                return;
            HeldFolders.Remove(Folder);
            held.Release();
        }
    }

    /// <summary>
    /// Makes a folder that a file is about to be written in, and, when it lies in a folder this process holds, locks it where it
    /// really is, found through links, as the data folder is locked. A folder that another process has locked, as through a link
    /// from its own data folder, is not written; nor is a held folder that has been moved or replaced since it was taken, as what
    /// is written there would be another game's or lost.
    /// </summary>
    /// <exception cref="DataFolderInUseException">Another process holds the folder.</exception>
    /// <exception cref="DataFolderMovedException">The held folder, or the one in it, is no longer the one at its path.</exception>
    public static void PrepareToWrite(string folder)
    {
        var full = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        lock (HeldFolders)
        {
            var (key, held) = HeldFolders.FirstOrDefault(pair => full == pair.Key || full.StartsWith(pair.Key + Path.DirectorySeparatorChar, StringComparison.Ordinal));
            if (held is null || !OperatingSystem.IsLinux())
            {
                Directory.CreateDirectory(full);
                return;
            }
            if (!PlainFile.IsFolderOf(key, held.Handle))
                throw new DataFolderMovedException(key);
            if (full == key)
                return;
            if (held.Inside.TryGetValue(full, out var inside))
            {
                // Judged before anything is made: a folder moved away leaves no new one of that name behind.
                if (!PlainFile.IsFolderOf(full, inside))
                    throw new DataFolderMovedException(full);
                return;
            }
            Directory.CreateDirectory(full);
            held.LockInside(full);
        }
    }

    /// <summary>Whether a folder that this process holds, or one it writes in, is no longer the one at its path.</summary>
    public static bool WasMoved(string folder)
    {
        var key = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        lock (HeldFolders)
        {
            return OperatingSystem.IsLinux() && HeldFolders.TryGetValue(key, out var held)
                && (!PlainFile.IsFolderOf(key, held.Handle) || held.Inside.Any(inside => !PlainFile.IsFolderOf(inside.Key, inside.Value)));
        }
    }

    private static void Make(string folder)
    {
        if (File.Exists(folder))
            throw new DataFolderUnusableException(folder, DataFolderProblem.FileInTheWay);
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            var isFileOnPath = Ancestors(folder).Any(File.Exists);
            throw new DataFolderUnusableException(folder, isFileOnPath ? DataFolderProblem.FileInTheWay : ProblemOf(e) ?? DataFolderProblem.CannotMake);
        }
    }

    private static IEnumerable<string> Ancestors(string folder)
    {
        for (var above = Path.GetDirectoryName(folder); above is not null; above = Path.GetDirectoryName(above))
            yield return above;
    }

    /// <returns>Null when another process holds the folder.</returns>
    private static SafeHandle? Open(string folder)
    {
        if (OperatingSystem.IsWindows())
            return OpenMarker(folder);

        // The folder itself is locked, so that nothing is written into it for the lock's sake. It is closed in the programs this
        // one starts, which would otherwise hold the lock on after it.
        var closeOnExec = OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000;
        var descriptor = open(folder, closeOnExec);
        if (descriptor < 0)
            throw new DataFolderUnusableException(folder, DataFolderProblem.CannotOpen);
        var handle = new Microsoft.Win32.SafeHandles.SafeFileHandle(descriptor, ownsHandle: true);
        if (flock(descriptor, ExclusiveAndNoWait) == 0)
            return handle;
        handle.Dispose();
        return null;
    }

    /// <summary>
    /// Whether the game may write its files in the folder, tried as it writes them: a file made, renamed and removed, under a name
    /// as long as the longest it gives a file. A folder of another user's, on a disk mounted read-only, of the system's that even
    /// the superuser may not add to, or one that takes additions but no renames, may be opened and locked, and then every save
    /// would fail once the player has played.
    /// </summary>
    /// <returns>Null when it may be written; else what stands in the way.</returns>
    private static DataFolderProblem? ProblemWriting(string folder, int longestName)
    {
        if (OperatingSystem.IsWindows())
            return null;
        // Such a folder lets the trial's file be made and then neither renamed nor removed: it is judged before it is tried.
        if (OperatingSystem.IsLinux() && MarkOf(folder) is { } mark)
            return mark;
        var trial = Path.Combine(folder, TrialName.PadRight(Math.Max(TrialName.Length, longestName - LongestAsideEnding), '_'));
        PlainFile.ClearLeftovers(trial);
        string? made = null;
        try
        {
            using (var file = PlainFile.CreateAside(PlainFile.AsidesOf($"{trial}.{Environment.ProcessId}.tmp").First(),
                new FileStreamOptions { Access = FileAccess.Write }))
                made = file.Name;
            var renamed = PlainFile.AsidesOf(made).Skip(1).First(name => !PlainFile.IsThere(name));
            File.Move(made, renamed, overwrite: false);
            made = renamed;
            File.Delete(made);
            made = null;
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            return ProblemOf(e) ?? DataFolderProblem.MayNotWrite;
        }
        finally
        {
            if (made is not null)
                PlainFile.TryDelete(made);
        }
    }

    private static DataFolderProblem? ProblemOf(Exception e) => e switch
    {
        PathTooLongException => DataFolderProblem.NamesTooLong,
        IOException { HResult: ReadOnlyFileSystem } => DataFolderProblem.ReadOnlyDisk,
        UnauthorizedAccessException => DataFolderProblem.MayNotWrite,
        _ => null,
    };

    /// <summary>Whether the system keeps every name in the folder once made (its append-only or immutable mark).</summary>
    private static DataFolderProblem? MarkOf(string folder)
    {
        var descriptor = open(folder, ReadOnlyFolder);
        if (descriptor < 0)
            return null;
        using var handle = new Microsoft.Win32.SafeHandles.SafeFileHandle(descriptor, ownsHandle: true);
        if (ioctl(descriptor, GetFlags, out var flags) != 0)
            return null;
        return (flags & Immutable) != 0 ? DataFolderProblem.Immutable : (flags & AppendOnly) != 0 ? DataFolderProblem.AdditionsOnly : null;
    }

    /// <returns>The folder, or the first of those written in it that is there, a link to nowhere too, that may not be written, with
    /// what stands in the way.</returns>
    private static (string? Folder, DataFolderProblem Problem) Unwritable(string folder, DataFolderNeeds needs)
    {
        foreach (var each in needs.Written.Select(name => Path.Combine(folder, name))
            .Where(inside => Path.Exists(inside) || new FileInfo(inside).LinkTarget is not null).Prepend(folder))
        {
            // A file, or a link to nowhere, where a folder should be is said as what it is, not as a folder that may not be written.
            if (each != folder && !Directory.Exists(each))
                return (each, DataFolderProblem.FileInTheWay);
            if (ProblemWriting(each, needs.LongestName) is { } problem)
                return (each, problem);
        }
        return (null, default);
    }

    private static SafeHandle? OpenMarker(string folder)
    {
        try
        {
            return File.OpenHandle(Path.Combine(folder, "InUse.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None,
                FileOptions.DeleteOnClose);
        }
        catch (IOException e) when (e is not DirectoryNotFoundException)
        {
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            throw new DataFolderUnusableException(folder, DataFolderProblem.MayNotWrite);
        }
    }

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int flock(int fd, int operation);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int ioctl(int fd, nuint request, out int flags);

    private sealed class Held(SafeHandle handle)
    {
        public SafeHandle Handle { get; } = handle;

        public int Count { get; set; }

        /// <summary>The folders in the held one that files are written in, each locked where it really is.</summary>
        public Dictionary<string, SafeHandle> Inside { get; } = [];

        public void LockInside(string folder)
        {
            if (OperatingSystem.IsWindows())
                return;
            Inside[folder] = Open(folder) ?? throw new DataFolderInUseException(folder);
        }

        public void Release()
        {
            foreach (var inside in Inside.Values)
                inside.Dispose();
            Handle.Dispose();
        }
    }
}
