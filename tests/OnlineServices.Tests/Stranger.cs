using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;

namespace Vantoro.Online.Tests;

/// <summary>Works on files as a user who may not open what the test made unreadable, even when the tests run as root.</summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
internal static class Stranger
{
    private const uint Nobody = 65534;

    /// <summary>Takes every right away from a file: its owner can then not open it, nor can root once it acts as <see cref="Do"/> does.</summary>
    public static void Shut(string path, UnixFileMode mode = UnixFileMode.None) => File.SetUnixFileMode(path, mode);

    /// <summary>
    /// Runs the work on a thread of its own that, under root, reaches files as the user nobody does, with none of root's
    /// rights over them; the folder is given <paramref name="folderMode"/>, by default letting anyone in and write. Under any
    /// other user it runs as that user.
    /// </summary>
    public static T Do<T>(string folder, Func<T> work, UnixFileMode folderMode = (UnixFileMode)0x1FF)
    {
        File.SetUnixFileMode(folder, folderMode);
        if (geteuid() != 0)
            return work();
        T result = default!;
        ExceptionDispatchInfo? failure = null;
        var thread = new Thread(() =>
        {
            _ = setfsuid(Nobody);
            _ = setfsgid(Nobody);
            try
            {
                result = work();
            }
            catch (Exception e)
            {
                failure = ExceptionDispatchInfo.Capture(e);
            }
        });
        thread.Start();
        thread.Join();
        failure?.Throw();
        return result;
    }

    [DllImport("libc")]
    private static extern uint geteuid();

    [DllImport("libc")]
    private static extern int setfsuid(uint user);

    [DllImport("libc")]
    private static extern int setfsgid(uint group);
}
