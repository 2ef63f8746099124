using System.Runtime.InteropServices;

namespace Vantoro.Tests;

/// <summary>What may take a file's name in a data folder that someone else has been at.</summary>
internal static partial class Impostor
{
    public static TheoryData<string> Kinds => ["pipe", "folder", "link to an endless device", "link to nowhere"];

    public static void Put(string path, string kind)
    {
        File.Delete(path);
        switch (kind)
        {
            case "pipe":
                Assert.Equal(0, mkfifo(path, 0x180));
                break;
            case "folder":
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            case "link to an endless device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            default:
                File.CreateSymbolicLink(path, path + ".gone");
                break;
        }
    }

    /// <summary>Gives a file a second name, under which writing would change it too.</summary>
    public static void HardLink(string existing, string path) => Assert.Equal(0, link(existing, path));

    /// <summary>Runs what would hang on a pipe on another thread, failing once it has taken far longer than it should.</summary>
    public static T Within<T>(Func<T> work)
    {
        var running = Task.Run(work);
        Assert.True(running.Wait(TimeSpan.FromSeconds(20)), "it waited on what took the file's name");
        return running.Result;
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int mkfifo(string path, uint mode);

    [DllImport("libc", SetLastError = true)]
    private static extern int link(string existing, string path);
}
