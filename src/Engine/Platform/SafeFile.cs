using System.Runtime.InteropServices;
using System.Text;

namespace Vantoro.Engine;

/// <summary>Writes files so that a crash or a full disk leaves either the old contents or the new, never a mixture.</summary>
public static partial class SafeFile
{
    private const uint StartWriting = 2;

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<Type, bool> UnforeseenSaidOnce = new();

    [WorldReset]
    private static void ResetStatics() => UnforeseenSaidOnce.Clear();

    public static void WriteAllText(string path, string text) => WriteAllBytes(path, Encoding.UTF8.GetBytes(text));

    /// <summary>The most a settings file may hold: what the game writes there is a few hundred bytes.</summary>
    public const long MaxSettingsBytes = 1 << 20;

    /// <summary>True when anything at all takes the name, as a folder or a pipe may where a file should be.</summary>
    public static bool Exists(string path) => PlainFile.IsThere(path);

    /// <summary>True for a plain file of its own, not reached through a link.</summary>
    public static bool IsPlainFile(string path) => PlainFile.IsPlain(path);

    /// <summary>When a file was last written; null when nothing has the name, or its time is one the calendar cannot hold.</summary>
    public static DateTime? LastWritten(string path) => PlainFile.LastWritten(path);

    /// <summary>How large a plain file of its own is and when it was last written; the time is null where the calendar cannot hold it.</summary>
    /// <returns>Null when a plain file does not have the name.</returns>
    public static (long Size, DateTime? Written)? SizeAndTime(string path) => PlainFile.SizeAndTime(path);

    /// <summary>
    /// Reads a whole file of the data folder: only a plain file, never a link, a folder, a pipe or a device in its place, and
    /// no more than <paramref name="maxBytes"/> of it, counted as they are read.
    /// </summary>
    /// <exception cref="IOException">Nothing or something else takes the name, the file is larger, or it cannot be read.</exception>
    public static byte[] ReadAllBytes(string path, long maxBytes) =>
        PlainFile.ReadAllBytes(path, maxBytes) ?? throw new FileNotFoundException("there is no such file", path);

    /// <summary>Reads a whole text file as <see cref="ReadAllBytes"/> does, in the encoding its first bytes mark, else UTF-8.</summary>
    /// <exception cref="IOException">Nothing or something else takes the name, the file is larger, or it cannot be read.</exception>
    public static string ReadAllText(string path, long maxBytes)
    {
        using var reader = new StreamReader(new MemoryStream(ReadAllBytes(path, maxBytes)), Encoding.UTF8);
        return reader.ReadToEnd();
    }

    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes) =>
        PlainFile.Replace(path, Aside(path), bytes, new FileStreamOptions { Access = FileAccess.Write });

    /// <summary>
    /// Writes the same bytes to each file as <see cref="WriteAllBytes"/> does, each flushed on its own, but every file is on its
    /// way to the disk before the first flush waits, so the waits overlap. It needs no other thread.
    /// </summary>
    /// <returns>For each path, why that file could not be written; null where it was. One failure leaves the others.</returns>
    public static Exception?[] WriteAllBytesToEach(IReadOnlyList<string> paths, byte[] bytes)
    {
        var failures = new Exception?[paths.Count];
        var streams = new FileStream?[paths.Count];
        try
        {
            for (var i = 0; i < paths.Count; i++)
                failures[i] = Attempt(() => streams[i] = StartWrite(Aside(paths[i]), bytes));
            for (var i = 0; i < paths.Count; i++)
            {
                if (streams[i] is { } stream)
                    failures[i] = Attempt(() => Finish(stream, paths[i]));
            }
        }
        finally
        {
            Array.ForEach(streams, stream => stream?.Dispose());
        }

        return failures;
    }

    /// <summary>
    /// Moves a file that cannot be read beside itself, to a name that nothing writes again and nothing takes yet, so that what it
    /// held is not lost when a fresh one takes its place, nor is anything kept before.
    /// </summary>
    /// <remarks>A folder, link or pipe that has taken a file's name is moved aside as a file would be, so that the name is free.</remarks>
    /// <returns>The name it is kept under; null, with the file left where it was, when it could not be moved.</returns>
    public static string? KeepAside(string path, string extension = "damaged")
    {
        try
        {
            return PlainFile.KeepAside(path, extension);
        }
        catch (Exception e)
        {
            // Whatever stops it, the file stays where it was and its callers hold it, trying again later; a failure of a kind
            // no disk was seen to give is said, once for each kind, as one that escaped would be said at every try.
            if (e is not (IOException or UnauthorizedAccessException) && UnforeseenSaidOnce.TryAdd(e.GetType(), true))
                EngineLog.Exception(e);
            return null;
        }
    }

    /// <summary>
    /// Keeps a copy of a file, left in its place, under a name that nothing writes again and nothing takes yet. What cannot be
    /// read as a file of at most <paramref name="maxBytes"/>, a folder, link or pipe in its place, a larger file or one that may
    /// not be read, is moved there instead, as moving needs none of that; its name is then free for the next write.
    /// </summary>
    /// <returns>The name it is kept under; null when nothing takes the file's name.</returns>
    /// <exception cref="IOException">It could be neither copied nor moved.</exception>
    public static string? KeepCopy(string path, long maxBytes, string extension = "damaged")
    {
        byte[]? bytes;
        try
        {
            bytes = PlainFile.ReadAllBytes(path, maxBytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return PlainFile.KeepAside(path, extension);
        }

        return bytes is null ? null : PlainFile.KeepCopy(path, bytes, extension);
    }

    /// <summary>
    /// Removes every one of the files or none of them: each is first renamed aside, which is refused where its removal would be
    /// (a file made immutable or append-only, a folder that may not be written), and those renamed are put back when one is refused.
    /// One left aside by a process killed meanwhile is cleared by the next write of its file.
    /// </summary>
    /// <returns>Why each file could not be removed, in the order given; all null when every one was.</returns>
    public static Exception?[] DeleteAllOrNone(IReadOnlyList<string> paths)
    {
        var failures = new Exception?[paths.Count];
        var moved = new List<(int Place, string Aside)>();
        for (var place = 0; place < paths.Count; place++)
        {
            try
            {
                if (!Exists(paths[place]))
                    continue;
                // A rename in place of a link and an unlink, which leave a second name behind when the file may not be removed.
                string aside = Aside(paths[place]);
                File.Move(paths[place], aside, overwrite: true);
                moved.Add((place, aside));
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                failures[place] = e;
            }
        }

        if (Array.Exists(failures, failure => failure is not null))
        {
            foreach (var (place, aside) in moved)
            {
                try
                {
                    File.Move(aside, paths[place]);
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                {
                    failures[place] = new IOException($"it could not be put back from {aside}: {e.Message}", e);
                }
            }
            return failures;
        }
        foreach (var (_, aside) in moved)
            PlainFile.TryDelete(aside);
        return failures;
    }

    /// <summary>Where a file is written before it is renamed over the old one; each process has names of its own.</summary>
    public static string AsideOf(string path) => $"{path}.{Environment.ProcessId}.tmp";

    /// <summary>Every name a file may be written under before it is renamed, the first being <see cref="AsideOf"/>; the next is
    /// taken when a folder has the one before.</summary>
    public static IEnumerable<string> AsidesOf(string path) => PlainFile.AsidesOf(AsideOf(path));

    private static string Aside(string path)
    {
        DataFolderLock.PrepareToWrite(Path.GetDirectoryName(Path.GetFullPath(path))!);
        PlainFile.ClearLeftovers(path);
        return AsideOf(path);
    }

    private static FileStream StartWrite(string aside, byte[] bytes)
    {
        var stream = PlainFile.CreateAside(aside, new FileStreamOptions { Access = FileAccess.Write });
        try
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: false);
            if (OperatingSystem.IsLinux())
                _ = sync_file_range((int)stream.SafeFileHandle.DangerousGetHandle(), 0, 0, StartWriting);
            return stream;
        }
        catch
        {
            PlainFile.Abandon(stream);
            throw;
        }
    }

    private static void Finish(FileStream stream, string path)
    {
        try
        {
            using (stream)
                stream.Flush(flushToDisk: true);
            File.Move(stream.Name, path, overwrite: true);
        }
        catch
        {
            PlainFile.Abandon(stream);
            throw;
        }
    }

    // Each step removes what it made of the file aside when it fails, and only that: the name may be another's.
    private static Exception? Attempt(Action write)
    {
        try
        {
            write();
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return e;
        }
    }

    /// <summary>Starts writing a file's changed pages to the disk without waiting for them.</summary>
    [LibraryImport("libc", SetLastError = true)]
    private static partial int sync_file_range(int fd, long offset, long nbytes, uint flags);
}
