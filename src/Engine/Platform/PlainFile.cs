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
    /// <summary>Every name that a file could be kept aside under is taken already.</summary>
    public sealed class NoFreeName(string message) : IOException(message);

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
    /// <param name="isCopied">Set when a file that had other names too was replaced by a copy of its own.</param>
    /// <returns>The name anything was kept under; null when it was left as it was or copied.</returns>
    /// <exception cref="IOException">It could not be moved or copied.</exception>
    public static string? KeepAsideUnlessOwn(string path, string extension, out bool isCopied)
    {
        isCopied = false;
        if (KeepAsideUnlessPlain(path, extension) is { } kept)
            return kept;
        if (!OperatingSystem.IsLinux() || Look(path, out var named) != 0 || named.Names <= 1)
            return null;

        try
        {
            CopyOwn(path, path);
            isCopied = true;
        }
        catch (FileNotFoundException)
        {
            // Gone since it was looked at: nothing is left to write through.
        }
        return null;
    }

    /// <summary>
    /// Writes what a plain file holds, through its open handle and never its name, to a new file of this user's alone, which
    /// then takes <paramref name="to"/>: what had that name, under other names too, is left as it was.
    /// </summary>
    /// <exception cref="IOException">The file is not there or not a plain one, or the copy could not be written.</exception>
    public static void CopyOwn(string from, string to)
    {
        using var original = OpenToRead(from) ?? throw new FileNotFoundException("there is no such file", from);
        var aside = $"{to}.{Environment.ProcessId}.tmp";
        string? written = null;
        try
        {
            var options = new FileStreamOptions { Access = FileAccess.Write };
            if (!OperatingSystem.IsWindows())
                options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            using (var copy = CreateAside(aside, options))
            {
                written = copy.Name;
                original.CopyTo(copy);
                copy.Flush(flushToDisk: true);
            }
            File.Move(written, to, overwrite: true);
        }
        catch
        {
            if (written is not null)
                TryDelete(written);
            throw;
        }
    }

    /// <summary>Which file of which disk a name is, itself and not what a link leads to, and how many names it has.</summary>
    /// <returns>Null when nothing has the name, or the system does not tell.</returns>
    public static (uint Major, uint Minor, ulong Inode, uint Names)? IdentityOf(string path) =>
        OperatingSystem.IsLinux() && Look(path, out var named) == 0 ? (named.DeviceMajor, named.DeviceMinor, named.Inode, named.Names) : null;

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
        throw new NoFreeName($"all {MostKept} names to keep it under are taken");
    }

    /// <summary>
    /// Keeps what a plain file held as a new plain file beside it, written aside and renamed onto a name that nothing takes, as
    /// a folder or a link might. A copy kept before that holds these very bytes, under any time of writing, is taken as the copy,
    /// so that damage found at every start is kept once.
    /// </summary>
    /// <returns>The name it is kept under.</returns>
    /// <exception cref="IOException">It could not be written, or every name to keep it under is taken.</exception>
    public static string KeepCopy(string path, byte[] bytes, string extension)
    {
        if (KeptCopies(path, extension).FirstOrDefault(kept => Holds(kept, bytes)) is { } already)
            return already;
        string? aside = null;
        try
        {
            foreach (var kept in KeptNames(path, extension))
            {
                if (IsThere(kept))
                    continue;
                aside ??= Write($"{kept}.{Environment.ProcessId}.tmp", bytes, new FileStreamOptions { Access = FileAccess.Write });
                if (MoveIfFree(aside, kept))
                {
                    aside = null;
                    return kept;
                }
            }
            throw new NoFreeName($"all {MostKept} names to keep it under are taken");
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
        var written = Write(aside, bytes, options);
        try
        {
            File.Move(written, path, overwrite: true);
        }
        catch
        {
            TryDelete(written);
            throw;
        }
    }

    /// <summary>
    /// Opens a new file for a file to be written to before it is renamed over it. Whatever but a folder has its name is removed
    /// first, a link or a file that another name leads to as well, so that nothing is ever written through it; removing a name
    /// leaves what it led to as it was. A folder is not the game's, so it is left, and the next of the names aside is taken, as
    /// it is when anything takes the name again before the file is made. The stream's name is the one taken.
    /// </summary>
    /// <exception cref="IOException">Every name aside is taken by a folder, or the file cannot be made.</exception>
    public static FileStream CreateAside(string aside, FileStreamOptions options)
    {
        options.Mode = FileMode.CreateNew;
        // Nothing is held back to be written when the stream is closed, so closing it after a failed write cannot fail again.
        options.BufferSize = 0;
        foreach (var name in AsidesOf(aside))
        {
            if (IsFolder(name))
                continue;
            if (IsThere(name))
                File.Delete(name);
            try
            {
                return new FileStream(name, options);
            }
            catch (IOException) when (IsThere(name))
            {
                // Taken since it was looked at: the next name is tried.
            }
        }
        throw new IOException($"all {MostAsides} names to write it aside under are taken by folders");
    }

    /// <summary>The names a file is written under before it is renamed onto its own, in the order they are tried.</summary>
    public static IEnumerable<string> AsidesOf(string aside)
    {
        yield return aside;
        var stem = aside.EndsWith(".tmp", StringComparison.Ordinal) ? aside[..^".tmp".Length] : aside;
        for (var number = 2; number <= MostAsides; number++)
            yield return $"{stem}-{number}.tmp";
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
    /// Removes what earlier copies of the game left aside when they were stopped on their way to writing this file: whatever is
    /// named for it and a process id, whose process has ended or is no copy of the game, or was started after it was written. A
    /// file or a link is removed as a name, never followed; a folder only when it is empty, as what is in one is not the game's.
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
            found = [.. Directory.EnumerateFileSystemEntries(folder, $"{name}.*.tmp", where)];
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return;
        }

        foreach (var left in found.Where(left => IsLeftover(left, name, Environment.ProcessId)))
        {
            try
            {
                if (IsFolder(left))
                    Directory.Delete(left, recursive: false);
                else
                    File.Delete(left);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // Left for a later start; a file aside is never read, and a folder that holds anything stays.
            }
        }
    }

    /// <summary>Whether <paramref name="left"/> is what a copy of the game other than <paramref name="ownId"/> left aside for <paramref name="name"/>.</summary>
    internal static bool IsLeftover(string left, string name, int ownId)
    {
        var rest = Path.GetFileName(left.AsSpan());
        if (!rest.StartsWith(name, StringComparison.Ordinal) || !rest[name.Length..].EndsWith(".tmp", StringComparison.Ordinal))
            return false;
        var id = rest[name.Length..^".tmp".Length];
        // The id may be followed by the number of a later name aside.
        if (id.LastIndexOf('-') is > 0 and var dash && IsNumber(id[(dash + 1)..]))
            id = id[..dash];
        // Only digits, as the game writes an id: a sign, a space or a leading nought is someone else's name.
        return id is ['.', ..] && IsNumber(id[1..]) && int.TryParse(id[1..], NumberStyles.None, CultureInfo.InvariantCulture, out var writer)
            && writer != ownId && HasEnded(writer, LastWritten(left, ofLink: true));
    }

    private static bool IsNumber(ReadOnlySpan<char> digits) => digits is [>= '1' and <= '9', ..] && !digits.ContainsAnyExcept("0123456789");

    /// <summary>
    /// When what has the name was last written, as far as the calendar reaches: a file system may keep a time before the year 1
    /// or past the year 9999, which no date holds, and such a time is read as none. Every time the game takes from a file is
    /// read here, so that none can throw where it is used.
    /// </summary>
    /// <param name="ofLink">The time of a link itself, not of what it leads to.</param>
    /// <returns>Null when nothing has the name, or its time is one the calendar cannot hold.</returns>
    public static DateTime? LastWritten(string path, bool ofLink = false) => LookAt(path, ofLink)?.Written;

    /// <summary>How large a plain file of its own is, and when it was last written, in one look at its name.</summary>
    /// <returns>Null when a plain file does not have the name; the time is null when the calendar cannot hold it.</returns>
    public static (long Size, DateTime? Written)? SizeAndTime(string path) =>
        LookAt(path, ofLink: true) is { Kind: Statx.Regular } found ? (found.Size, found.Written) : null;

    private static (int Kind, long Size, DateTime? Written)? LookAt(string path, bool ofLink)
    {
        if (OperatingSystem.IsLinux())
        {
            return statx(CurrentFolder, path, ofLink ? NoFollow : 0, Statx.Wanted, out var status) == 0
                ? (status.Kind, (long)Math.Min(status.Size, long.MaxValue), OnTheCalendar(status.ModifiedSeconds, status.ModifiedNanoseconds))
                : null;
        }

        FileSystemInfo info = Directory.Exists(path) ? new DirectoryInfo(path) : new FileInfo(path);
        if (!info.Exists && info.LinkTarget is null)
            return null;
        var kind = info switch
        {
            _ when info.LinkTarget is not null => 0xA000,
            DirectoryInfo => 0x4000,
            _ => Statx.Regular,
        };
        DateTime? written;
        try
        {
            written = info.LastWriteTimeUtc;
        }
        catch (ArgumentOutOfRangeException)
        {
            written = null;
        }
        return (kind, info is FileInfo { Exists: true } file ? file.Length : 0, written);
    }

    /// <summary>A time as the system counts it, from the start of 1970; null outside the years 1 to 9999.</summary>
    internal static DateTime? OnTheCalendar(long seconds, uint nanoseconds) =>
        seconds is >= FirstSecond and <= LastSecond && nanoseconds < 1_000_000_000
            ? new DateTime(DateTime.UnixEpoch.Ticks + seconds * TimeSpan.TicksPerSecond + nanoseconds / 100, DateTimeKind.Utc)
            : null;

    /// <summary>The copies of a file kept beside it before, under any time of its last write: plain files only.</summary>
    private static IEnumerable<string> KeptCopies(string path, string extension)
    {
        var (folder, name) = (Path.GetDirectoryName(Path.GetFullPath(path))!, Path.GetFileName(path));
        var where = new EnumerationOptions { MatchType = MatchType.Simple, IgnoreInaccessible = true, AttributesToSkip = 0 };
        IEnumerable<string> found;
        try
        {
            found = [.. Directory.EnumerateFiles(folder, $"{name}.*.{extension}", where)];
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return [];
        }
        return found.Where(kept => IsKeptName(Path.GetFileName(kept)[(name.Length + 1)..^(extension.Length + 1)]) && IsPlain(kept)).Order(StringComparer.Ordinal);
    }

    /// <summary>A time as <see cref="KeptNames"/> stamps it, numbered on or not.</summary>
    private static bool IsKeptName(string stamp) =>
        DateTime.TryParseExact(stamp.Split('-', 3) is [var day, var time, ..] ? $"{day}-{time}" : "", "yyyyMMdd-HHmmss",
            CultureInfo.InvariantCulture, DateTimeStyles.None, out _) && (stamp.Split('-', 3) is not [_, _, var number] || IsNumber(number));

    /// <summary>
    /// The names a file is kept under, in the order they are tried: stamped with its last write, then numbered on. A time the
    /// calendar cannot hold is stamped as its first day.
    /// </summary>
    private static IEnumerable<string> KeptNames(string path, string extension)
    {
        var stamped = $"{path}.{LastWritten(path, ofLink: true) ?? DateTime.MinValue:yyyyMMdd-HHmmss}";
        yield return $"{stamped}.{extension}";
        for (var number = 2; number <= MostKept; number++)
            yield return $"{stamped}-{number}.{extension}";
    }

    /// <summary>Renames what is at one name to another, unless anything at all, a link to nowhere too, takes that one.</summary>
    /// <returns>False when the other name is taken.</returns>
    public static bool MoveIfFree(string from, string to)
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
    /// <returns>The name it was written under, the first of the names aside that was free.</returns>
    private static string Write(string aside, ReadOnlySpan<byte> bytes, FileStreamOptions options)
    {
        var stream = CreateAside(aside, options);
        try
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
            stream.Dispose();
        }
        catch
        {
            Abandon(stream);
            throw;
        }
        return stream.Name;
    }

    /// <summary>Closes and removes a file aside whose writing failed; its closing may fail too, and the file is removed all the same.</summary>
    public static void Abandon(FileStream stream)
    {
        try
        {
            stream.Dispose();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The handle is closed whatever its last flush said.
        }
        finally
        {
            TryDelete(stream.Name);
        }
    }

    /// <summary>Whether the path, through any links, still leads to the folder that <paramref name="opened"/> was opened on.</summary>
    public static bool IsFolderOf(string path, SafeHandle opened)
    {
        if (!OperatingSystem.IsLinux())
            return true;
        if (statx(CurrentFolder, path, 0, Statx.Wanted, out var named) != 0
            || statx((int)opened.DangerousGetHandle(), "", EmptyPath, Statx.Wanted, out var held) != 0)
            return false;
        return named.Inode == held.Inode && named.DeviceMajor == held.DeviceMajor && named.DeviceMinor == held.DeviceMinor;
    }

    /// <summary>A folder of its own, not a link to one.</summary>
    private static bool IsFolder(string path) => Directory.Exists(path) && new DirectoryInfo(path).LinkTarget is null;

    /// <param name="writtenAt">Null when the file's time is none the calendar holds: whether the process came after it cannot be told.</param>
    private static bool HasEnded(int writer, DateTime? writtenAt)
    {
        try
        {
            using var process = Process.GetProcessById(writer);
            using var self = Process.GetCurrentProcess();
            return process.StartTime.ToUniversalTime() - StartSlack > writtenAt || process.ProcessName != self.ProcessName;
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

    // The error number is kept as the result, as the runtime gives its own failures, so that a caller can tell the kind.
    private static IOException Failure(int error) => new(Marshal.GetPInvokeErrorMessage(error), error);

    private static string Describe(long bytes) => bytes switch
    {
        >= 1 << 20 when bytes % (1 << 20) == 0 => $"{bytes >> 20} MB",
        >= 1 << 10 when bytes % (1 << 10) == 0 => $"{bytes >> 10} KB",
        _ => $"{bytes} bytes",
    };

    // The first and last seconds of the calendar, counted from the start of 1970.
    private const long FirstSecond = -62_135_596_800;
    private const long LastSecond = 253_402_300_799;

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

    /// <summary>How many names a file may be written aside under, should folders that are not the game's take the first.</summary>
    private const int MostAsides = 10;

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
        public const uint Wanted = 0x1 | 0x4 | 0x40 | 0x100 | 0x200;
        public const int Regular = 0x8000;

        [FieldOffset(16)] public uint Names;
        [FieldOffset(28)] public ushort Mode;
        [FieldOffset(32)] public ulong Inode;
        [FieldOffset(40)] public ulong Size;
        [FieldOffset(112)] public long ModifiedSeconds;
        [FieldOffset(120)] public uint ModifiedNanoseconds;
        [FieldOffset(136)] public uint DeviceMajor;
        [FieldOffset(140)] public uint DeviceMinor;

        public readonly int Kind => Mode & 0xF000;
    }
}
