namespace Vantoro.Tools;

/// <summary>Gives a rough test a folder to work in, which is kept when the test fails.</summary>
internal static class Trial
{
    /// <returns>The exit code.</returns>
    public static int InFolder(Action<string> trial)
    {
        var folder = Directory.CreateTempSubdirectory("fennick-").FullName;
        try
        {
            trial(folder);
        }
        catch (PlayFailure failure)
        {
            Console.WriteLine($"FAILED {failure.Message}\nThe files are kept in {folder}");
            return 1;
        }

        Directory.Delete(folder, recursive: true);
        Console.WriteLine("Passed.");
        return 0;
    }

    public static void Copy(string from, string to)
    {
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy, overwrite: true);
        }
    }
}
