using System.Diagnostics;

namespace Vantoro.Tests;

/// <summary>
/// File times past the calendar's last day and before its first, which a disk in memory keeps as it is given them, though no
/// date can hold them: the times another program or a damaged disk may leave on any of the game's files.
/// </summary>
internal static class FarTime
{
    /// <summary>The first second of the year 10000, counted from the start of 1970.</summary>
    public const long PastTheLastDay = 253_402_300_800;

    /// <summary>The last second of the year 0.</summary>
    public const long BeforeTheFirstDay = -62_135_596_801;

    public static TheoryData<long> Both => [PastTheLastDay, BeforeTheFirstDay];

    /// <summary>A new folder on a disk that keeps such times; the test is skipped where there is none.</summary>
    public static string Folder()
    {
        const string memory = "/dev/shm";
        Assert.SkipUnless(OperatingSystem.IsLinux() && Directory.Exists(memory), "no disk in memory keeps a time the calendar cannot hold");
        var folder = Directory.CreateDirectory(Path.Combine(memory, $"far-time-{Guid.NewGuid():N}")).FullName;
        var probe = Path.Combine(folder, "probe");
        File.WriteAllText(probe, "");
        if (!TrySet(probe, PastTheLastDay))
        {
            Directory.Delete(folder, recursive: true);
            Assert.Skip("the disk in memory does not keep a time the calendar cannot hold");
        }
        File.Delete(probe);
        return folder;
    }

    /// <summary>Gives a file, or a link itself, a time of <paramref name="seconds"/> from the start of 1970.</summary>
    public static void Set(string path, long seconds) => Assert.True(TrySet(path, seconds), $"{path} could not be given the time {seconds}");

    private static bool TrySet(string path, long seconds)
    {
        using var touch = Process.Start(new ProcessStartInfo("touch", ["-h", "-d", $"@{seconds}", path]) { RedirectStandardError = true })!;
        touch.WaitForExit();
        if (touch.ExitCode != 0)
            return false;
        if (new FileInfo(path).LinkTarget is not null)
            return true;
        try
        {
            _ = new FileInfo(path).LastWriteTimeUtc;
            return false;
        }
        catch (ArgumentOutOfRangeException)
        {
            return true;
        }
    }
}
