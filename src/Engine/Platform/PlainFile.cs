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

    /// <summary>Moves whatever takes a name, file, folder or link, to another name; a link is moved, never what it leads to.</summary>
    public static void MoveAside(string path, string aside)
    {
        if (Directory.Exists(path) && new DirectoryInfo(path).LinkTarget is null)
            Directory.Move(path, aside);
        else
            File.Move(path, aside, overwrite: true);
    }

    /// <summary>Writes a file aside, flushed to the disk, then renames it over the old one; what is left aside by a failure is removed.</summary>
    public static void Replace(string path, string aside, ReadOnlySpan<byte> bytes, FileStreamOptions options)
    {
        try
        {
            using (var stream = CreateAside(aside, options))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(aside, path, overwrite: true);
        }
        catch when (File.Exists(aside))
        {
            File.Delete(aside);
            throw;
        }
    }

    /// <summary>
    /// Opens the file that a file is written to before it is renamed over it. A link that has its name is removed first, so that
    /// nothing is ever written through one.
    /// </summary>
    public static FileStream CreateAside(string aside, FileStreamOptions options)
    {
        if (new FileInfo(aside).LinkTarget is not null)
            File.Delete(aside);
        options.Mode = FileMode.Create;
        return new FileStream(aside, options);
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

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int statx(int folder, string path, int flags, uint mask, out Statx status);

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    /// <summary>What the system tells of a file, as its call fills it in, the same on every processor.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    private struct Statx
    {
        public const uint Wanted = 0x1 | 0x100;
        public const int Regular = 0x8000;

        [FieldOffset(28)] public ushort Mode;
        [FieldOffset(32)] public ulong Inode;
        [FieldOffset(136)] public uint DeviceMajor;
        [FieldOffset(140)] public uint DeviceMinor;

        public readonly int Kind => Mode & 0xF000;
    }
}
