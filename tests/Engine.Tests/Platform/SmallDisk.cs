using System.Diagnostics;

namespace Vantoro.Tests;

/// <summary>
/// A disk of its own in memory, small enough to fill, whose folders can be made to take additions but no rewrites: the
/// conditions of a player's disk that no plain folder can show. Only the superuser may mount one.
/// </summary>
internal sealed class SmallDisk : IDisposable
{
    private SmallDisk(string folder) => Folder = folder;

    public string Folder { get; }

    /// <summary>Mounts a disk of <paramref name="bytes"/>; the test is skipped where no disk may be mounted.</summary>
    public static SmallDisk Mount(long bytes)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux() && Environment.IsPrivilegedProcess, "only the superuser may mount a disk");
        var folder = Directory.CreateTempSubdirectory("small-disk-").FullName;
        if (Run("mount", "-t", "tmpfs", "-o", $"size={bytes}", "tmpfs", folder) != 0)
        {
            Directory.Delete(folder);
            Assert.Skip("no disk may be mounted here");
        }
        return new SmallDisk(folder);
    }

    /// <summary>Writes one file until the disk holds no more; deleting it gives the room back.</summary>
    public string Fill()
    {
        var filler = Path.Combine(Folder, "filler");
        using var stream = new FileStream(filler, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        var chunk = new byte[4096];
        try
        {
            while (true)
                stream.Write(chunk);
        }
        catch (IOException)
        {
            return filler;
        }
    }

    /// <summary>Lets a folder be added to but nothing in it be renamed or removed, or lifts that.</summary>
    public static void AdditionsOnly(string folder, bool only = true) => Assert.Equal(0, Run("chattr", only ? "+a" : "-a", folder));

    /// <summary>Lets nothing in a folder change, nor the folder itself, or lifts that.</summary>
    public static void Immutable(string folder, bool only = true) => Assert.Equal(0, Run("chattr", only ? "+i" : "-i", folder));

    /// <summary>Mounts the disk again to be read only, or to be written again.</summary>
    public void ReadOnly(bool only = true) => Assert.Equal(0, Run("mount", "-o", only ? "remount,ro" : "remount,rw", Folder));

    public void Dispose()
    {
        ReadOnly(only: false);
        Run("chattr", "-R", "-a", Folder);
        Run("chattr", "-R", "-i", Folder);
        Run("umount", "-l", Folder);
        Directory.Delete(Folder);
    }

    private static int Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardError = true, RedirectStandardOutput = true };
        using var process = Process.Start(start)!;
        process.WaitForExit();
        return process.ExitCode;
    }
}
