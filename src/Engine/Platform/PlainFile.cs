using System.Collections.Concurrent;
using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Vantoro;

/// <summary>
/// The game's files as the disk holds them. Whatever sits under one of their names may be something else: a folder, a link to
/// another file or a device, a pipe that no one writes. Only a plain file is read, and no further than it may hold; anything
/// else reads as an unreadable file. The engine and the online services each write files of the data folder, so both take
/// this one copy.
/// </summary>
internal static partial class PlainFile
{
    // Enough for a slow disk's clock and the system's rounding of a process's start.
    private static readonly TimeSpan StartSlack = TimeSpan.FromSeconds(2);

    private static readonly ConcurrentDictionary<string, bool> Cleared = new(StringComparer.Ordinal);

    /// <summary>True when anything at all takes the name: a file, a folder, or a link, even one that leads nowhere.</summary>
    public static bool IsThere(string path)
    {
        var info = new FileInfo(path);
        return info.Exists || info.LinkTarget is not null || Directory.Exists(path);
    }

    /// <summary>True for a plain file of its own, not reached through a link.</summary>
    public static bool IsPlain(string path)
    {
        if (OperatingSystem.IsLinux())
            return Look(path, out var named) == 0 && named.Kind == Statx.Regular;
        var info = new FileInfo(path);
        return info.Exists && info.LinkTarget is null;
    }

    /// <summary>
    /// Moves aside whatever but a plain file takes a name, a folder, link, pipe or device, as an unreadable file is kept, so
    /// that the name is free for a file of the game's.
    /// </summary>
    /// <returns>The name it is kept under; null when a plain file or nothing takes the name.</returns>
    /// <exception cref="IOException">It could not be moved, or every name to keep it under is taken.</exception>
    public static string? KeepAsideUnlessPlain(string path, string extension) =>
        IsThere(path) && !IsPlain(path) ? KeepAside(path, extension) : null;

    /// <summary>
    /// Leaves at a name only a plain file that no other name leads to, for a file that is written where it lies rather than
    /// aside: what is not a plain file is kept aside, and a file that has other names too is replaced by a copy of its own,
    /// so that writing it changes nothing under those names.
    /// </summary>
    /// <returns>The name anything was kept under; null when it was left as it was or copied.</returns>
    /// <exception cref="IOException">It could not be moved or copied.</exception>
    public static string? KeepAsideUnlessOwn(string path, string extension)
    {
        if (KeepAsideUnlessPlain(path, extension) is { } kept)
            return kept;
        if (!OperatingSystem.IsLinux() || Look(path, out var named) != 0 || named.Names <= 1)
            return null;

        using (var original = OpenToRead(path))
        {
            if (original is null)
                return null;
            var aside = $"{path}.{Environment.ProcessId}.tmp";
            try
            {
                using (var copy = CreateAside(aside, new FileStreamOptions
                {
                    Access = FileAccess.Write,
                    UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite,
                }))
                {
                    original.CopyTo(copy);
                    copy.Flush(flushToDisk: true);
                }
                File.Move(aside, path, overwrite: true);
            }
            catch
            {
                TryDelete(aside);
                throw;
            }
        }
        return null;
    }

    /// <summary>
    /// Moves a file aside as <see cref="KeepAside(string, string)"/> does, and with it each of its companions, a file named as
    /// it is with one of <paramref name="suffixes"/> after, to the name it is kept under with the same suffix, so that what
    /// reads the kept file finds them there as it did beside the original. A companion whose name is taken is kept on its own.
    /// </summary>
    /// <returns>The name the file is kept under; null when nothing takes its name, and the companions are then kept on their own.</returns>
    public static string? KeepAside(string path, string extension, IEnumerable<string> suffixes)
    {
        var kept = IsThere(path) ? KeepAside(path, extension) : null;
        foreach (var companion in suffixes.Select(suffix => (From: path + suffix, To: kept + suffix)).Where(side => IsThere(side.From)))
        {
            if (kept is null || !MoveIfFree(companion.From, companion.To))
                KeepAside(companion.From, extension);
        }
        return kept;
    }

    /// <summary>Reads a whole plain file, refusing it once more than <paramref name="maxBytes"/> have been read.</summary>
    /// <returns>Null when nothing takes the name.</returns>
    /// <exception cref="IOException">Something else takes the name, the file is larger, or it cannot be read.</exception>
    public static byte[]? ReadAllBytes(string path, long maxBytes)
    {
        using var file = OpenToRead(path);
        if (file is null)
            return null;
        var bytes = new MemoryStream();
        var chunk = new byte[64 << 10];
        int read;
        while ((read = file.Read(chunk, 0, (int)Math.Min(chunk.Length, maxBytes + 1 - bytes.Length))) > 0)
        {
            bytes.Write(chunk, 0, read);
            if (bytes.Length > maxBytes)
                throw new IOException($"the file is larger than {Describe(maxBytes)}, the most it may hold");
        }
        return bytes.ToArray();
    }

    /// <summary>
    /// Moves whatever takes a name, file, folder or link, to a name beside it that nothing takes: a link is moved, never what
    /// it leads to, and nothing kept before is replaced.
    /// </summary>
    /// <returns>The name it is kept under.</returns>
    /// <exception cref="IOException">It could not be moved, or every name to keep it under is taken.</exception>
    public static string KeepAside(string path, string extension)
    {
        foreach (var kept in KeptNames(path, extension))
        {
            if (MoveIfFree(path, kept))
                return kept;
        }
        throw new IOException($"all {MostKept} names to keep it under are taken");
    }

    /// <summary>
    /// Keeps what a plain file held as a new plain file beside it, written aside and renamed onto a name that nothing takes, as
    /// a folder or a link might. A name that already holds these very bytes is taken as the copy, so that a file kept at every
    /// start is kept once.
    /// </summary>
    /// <returns>The name it is kept under.</returns>
    /// <exception cref="IOException">It could not be written, or every name to keep it under is taken.</exception>
    public static string KeepCopy(string path, byte[] bytes, string extension)
    {
        string? aside = null;
        try
        {
            foreach (var kept in KeptNames(path, extension))
            {
                if (IsThere(kept))
                {
                    if (Holds(kept, bytes))
                        return kept;
                    continue;
                }

                if (aside is null)
                {
                    aside = $"{kept}.{Environment.ProcessId}.tmp";
                    Write(aside, bytes, new FileStreamOptions { Access = FileAccess.Write });
                }

                if (MoveIfFree(aside, kept))
                {
                    aside = null;
                    return kept;
                }
            }
            throw new IOException($"all {MostKept} names to keep it under are taken");
        }
        finally
        {
            if (aside is not null)
                TryDelete(aside);
        }
    }

    /// <summary>Writes a file aside, flushed to the disk, then renames it over the old one; what is left aside by a failure is removed.</summary>
    public static void Replace(string path, string aside, ReadOnlySpan<byte> bytes, FileStreamOptions options)
    {
        Write(aside, bytes, options);
        try
        {
            File.Move(aside, path, overwrite: true);
        }
        catch
        {
            TryDelete(aside);
            throw;
        }
    }

    /// <summary>
    /// Opens a new file for a file to be written to before it is renamed over it. Whatever but a folder has its name is removed
    /// first, a link or a file that another name leads to as well, so that nothing is ever written through it; removing a name
    /// leaves what it led to as it was. Should anything take the name again before the file is made, it is not opened.
    /// </summary>
    public static FileStream CreateAside(string aside, FileStreamOptions options)
    {
        if (IsThere(aside) && !IsFolder(aside))
            File.Delete(aside);
        options.Mode = FileMode.CreateNew;
        return new FileStream(aside, options);
    }

    /// <summary>Removes a file that this process made, should it still be there.</summary>
    public static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Only left over; a later write of the same file clears it.
        }
    }

    /// <summary>
    /// Removes what earlier copies of the game left aside when they were stopped on their way to writing this file: a plain file
    /// named for it and a process id, whose process has ended or is no copy of the game, or was started after it was written.
    /// Done once a process, before its first write of the file.
    /// </summary>
    public static void ClearLeftovers(string path)
    {
        var full = Path.GetFullPath(path);
        if (!Cleared.TryAdd(full, true))
            return;
        var (folder, name) = (Path.GetDirectoryName(full)!, Path.GetFileName(full));
        string[] found;
        try
        {
            var where = new EnumerationOptions { MatchType = MatchType.Simple, IgnoreInaccessible = true, AttributesToSkip = 0 };
            found = [.. Directory.EnumerateFiles(folder, $"{name}.*.tmp", where)];
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return;
        }

        foreach (var file in found.Where(file => IsLeftover(file, name, Environment.ProcessId)))
        {
            try
            {
                File.Delete(file);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // Left for a later start; a file aside is never read.
            }
        }
    }

    /// <summary>Whether <paramref name="file"/> is what a copy of the game other than <paramref name="ownId"/> left aside for <paramref name="name"/>.</summary>
    internal static bool IsLeftover(string file, string name, int ownId)
    {
        var rest = Path.GetFileName(file.AsSpan());
        if (!rest.StartsWith(name, StringComparison.Ordinal) || !rest[name.Length..].EndsWith(".tmp", StringComparison.Ordinal))
            return false;
        var id = rest[name.Length..^".tmp".Length];
        // Only digits, as the game writes an id: a sign, a space or a leading nought is someone else's name.
        return id is ['.', >= '1' and <= '9', ..] && int.TryParse(id[1..], NumberStyles.None, CultureInfo.InvariantCulture, out var writer) && writer != ownId
            && IsPlain(file) && HasEnded(writer, File.GetLastWriteTimeUtc(file));
    }

    /// <summary>The names a file is kept under, in the order they are tried: stamped with its last write, then numbered on.</summary>
    private static IEnumerable<string> KeptNames(string path, string extension)
    {
        var stamped = $"{path}.{File.GetLastWriteTimeUtc(path):yyyyMMdd-HHmmss}";
        yield return $"{stamped}.{extension}";
        for (var number = 2; number <= MostKept; number++)
            yield return $"{stamped}-{number}.{extension}";
    }

    /// <summary>Renames what is at one name to another, unless anything at all, a link to nowhere too, takes that one.</summary>
    /// <returns>False when the other name is taken.</returns>
    private static bool MoveIfFree(string from, string to)
    {
        if (OperatingSystem.IsLinux())
        {
            if (renameat2(CurrentFolder, from, CurrentFolder, to, NoReplace) == 0)
                return true;
            var error = Marshal.GetLastPInvokeError();
            if (error == Taken)
                return false;
            // Some file systems cannot rename without replacing; there the name is looked at first.
            if (error is not (NotSupported or Unsupported))
                throw Failure(error);
        }

        if (IsThere(to))
            return false;
        try
        {
            if (IsFolder(from))
                Directory.Move(from, to);
            else
                File.Move(from, to, overwrite: false);
            return true;
        }
        catch (IOException) when (IsThere(to))
        {
            return false;
        }
    }

    private static bool Holds(string path, byte[] bytes)
    {
        try
        {
            return ReadAllBytes(path, bytes.Length) is { } held && held.AsSpan().SequenceEqual(bytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>Writes a new file, flushed to the disk; what a failure leaves of it is removed.</summary>
    private static void Write(string aside, ReadOnlySpan<byte> bytes, FileStreamOptions options)
    {
        var stream = CreateAside(aside, options);
        try
        {
            using (stream)
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
        }
        catch
        {
            TryDelete(aside);
            throw;
        }
    }

    /// <summary>A folder of its own, not a link to one.</summary>
    private static bool IsFolder(string path) => Directory.Exists(path) && new DirectoryInfo(path).LinkTarget is null;

    private static bool HasEnded(int writer, DateTime writtenAt)
    {
        try
        {
            using var process = Process.GetProcessById(writer);
            using var self = Process.GetCurrentProcess();
            return process.StartTime.ToUniversalTime() > writtenAt + StartSlack || process.ProcessName != self.ProcessName;
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException)
        {
            return true;
        }
        catch (Exception e) when (e is Win32Exception or NotSupportedException)
        {
            return false;
        }
    }

    private static FileStream? OpenToRead(string path)
    {
        if (!OperatingSystem.IsLinux())
        {
            if (!IsThere(path))
                return null;
            if (!IsPlain(path))
                throw new IOException("it is a folder or a link, not a file");
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        }

        if (Look(path, out var named) is not 0 and var missing)
            return missing is NoSuchEntry or NotAFolder ? null : throw Failure(missing);
        Refuse(named);

        // Not waiting for a writer, should a pipe have taken the name since it was looked at.
        var descriptor = open(path, ReadOnly | NoWait | CloseOnExec);
        if (descriptor < 0)
            throw Failure(Marshal.GetLastPInvokeError());
        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        try
        {
            if (statx(descriptor, "", EmptyPath, Statx.Wanted, out var opened) != 0)
                throw Failure(Marshal.GetLastPInvokeError());
            Refuse(opened);
            if (opened.Inode != named.Inode || opened.DeviceMajor != named.DeviceMajor || opened.DeviceMinor != named.DeviceMinor)
                throw new IOException("it was replaced while it was being opened");
            return new FileStream(handle, FileAccess.Read, bufferSize: 0);
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    private static int Look(string path, out Statx status) =>
        statx(CurrentFolder, path, NoFollow, Statx.Wanted, out status) == 0 ? 0 : Marshal.GetLastPInvokeError();

    private static void Refuse(Statx status)
    {
        if (status.Kind == Statx.Regular)
            return;
        var what = status.Kind switch
        {
            0x4000 => "a folder",
            0xA000 => "a link",
            0x1000 => "a pipe",
            0xC000 => "a socket",
            _ => "a device",
        };
        throw new IOException($"it is {what}, not a file");
    }

    private static IOException Failure(int error) => new(Marshal.GetPInvokeErrorMessage(error));

    private static string Describe(long bytes) => bytes switch
    {
        >= 1 << 20 when bytes % (1 << 20) == 0 => $"{bytes >> 20} MB",
        >= 1 << 10 when bytes % (1 << 10) == 0 => $"{bytes >> 10} KB",
        _ => $"{bytes} bytes",
    };

    private const int CurrentFolder = -100;
    private const int NoFollow = 0x100;
    private const int EmptyPath = 0x1000;
    private const int ReadOnly = 0;
    private const int NoWait = 0x800;
    private const int CloseOnExec = 0x80000;
    private const int NoSuchEntry = 2;
    private const int NotAFolder = 20;
    private const int Taken = 17;
    private const int Unsupported = 22;
    private const int NotSupported = 38;
    private const uint NoReplace = 1;

    /// <summary>How many copies of one file, kept at one time of its last write, may be kept beside it.</summary>
    private const int MostKept = 100;

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int statx(int folder, string path, int flags, uint mask, out Statx status);

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int renameat2(int fromFolder, string from, int toFolder, string to, uint flags);

    /// <summary>What the system tells of a file, as its call fills it in, the same on every processor.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    private struct Statx
    {
        public const uint Wanted = 0x1 | 0x4 | 0x100;
        public const int Regular = 0x8000;

        [FieldOffset(16)] public uint Names;
        [FieldOffset(28)] public ushort Mode;
        [FieldOffset(32)] public ulong Inode;
        [FieldOffset(136)] public uint DeviceMajor;
        [FieldOffset(140)] public uint DeviceMinor;

        public readonly int Kind => Mode & 0xF000;
    }
}
