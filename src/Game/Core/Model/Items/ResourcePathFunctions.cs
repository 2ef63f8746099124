namespace Vantoro.Fennick;

/// <summary>Turns the path of an asset file into the path it is loaded by.</summary>
public static class ResourcePathFunctions
{
    private const int ExtensionLength = 4;

    public static string GetResourcePathString(string? path)
    {
        foreach (var marker in (ReadOnlySpan<string>)["/Resources/", "/TRVK/"])
        {
            if (path?.IndexOf(marker, StringComparison.Ordinal) is int index and >= 1)
                return path[(index + marker.Length)..] is { Length: >= ExtensionLength } file ? file[..^ExtensionLength] : "";
        }

        return "";
    }

    public static string GetResourcePathStringPrefab(string? path) => GetResourcePathString(path?.Replace(".pr", ""));
}
