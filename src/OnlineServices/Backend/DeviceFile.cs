namespace Vantoro.Online;

/// <summary>A small file that the services keep on the device. It is a convenience, so losing it is never an error.</summary>
internal sealed class DeviceFile(string path, Action<string>? prepare = null)
{
    public string Location => path;

    /// <summary>Far above what the services write; a larger file was not written by them and reads as none.</summary>
    public const long MaxBytes = 1 << 20;

    /// <summary>
    /// Null when there is no such file, or something else has its name: a larger file, or a folder, link or pipe, which is moved
    /// aside so that the next write can take the name.
    /// </summary>
    public string? Read() => Attempt(() =>
    {
        PlainFile.KeepAsideUnlessPlain(path, "damaged");
        return ReadText();
    });

    /// <summary>
    /// Reads the file as <see cref="Read"/> does, but a file that is there and cannot be read, or that holds what
    /// <paramref name="isSound"/> refuses, is moved aside as damaged, and <paramref name="tell"/> hears, in a line, why and where it is kept.
    /// </summary>
    /// <returns>Null when there is no such file, or it was spoilt.</returns>
    public string? ReadSound(Predicate<string> isSound, Action<string> tell)
    {
        string why;
        try
        {
            if (PlainFile.KeepAsideUnlessPlain(path, "damaged") is { } aside)
            {
                tell($"it is kept as {Path.GetFileName(aside)}, as something else had taken its name");
                return null;
            }
            var text = ReadText();
            if (text is null || isSound(text))
                return text;
            why = "what it holds is not what the services write there";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            why = e.Message;
        }

        var kept = PlainFile.IsThere(path) ? Attempt(() => PlainFile.KeepAside(path, "damaged")) : null;
        tell(kept is null ? $"it could not be kept aside: {why}" : $"it is kept as {Path.GetFileName(kept)}: {why}");
        return null;
    }

    public void Write(string text) => Attempt(() =>
    {
        Replace(path, System.Text.Encoding.UTF8.GetBytes(text), prepare);
        return text;
    });

    public void Delete() => Attempt(() =>
    {
        File.Delete(path);
        return null;
    });

    /// <summary>Writes aside, for this user's eyes only, and renames over the old file.</summary>
    /// <remarks>The name aside is this process's own, as the game's other files' are, and a later write of the file clears it away.</remarks>
    /// <param name="prepare">Makes the folder, or refuses to, in place of making it whatever it is.</param>
    public static void Replace(string path, byte[] bytes, Action<string>? prepare = null)
    {
        var asidePath = $"{path}.{Environment.ProcessId}.tmp";
        (prepare ?? (folder => Directory.CreateDirectory(folder)))(Path.GetDirectoryName(path)!);
        PlainFile.ClearLeftovers(path);
        var options = new FileStreamOptions { Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        PlainFile.Replace(path, asidePath, bytes, options);
    }

    private string? ReadText() =>
        PlainFile.ReadAllBytes(path, MaxBytes) is { } bytes ? new StreamReader(new MemoryStream(bytes)).ReadToEnd() : null;

    private static string? Attempt(Func<string?> access)
    {
        try
        {
            return access();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
