namespace Vantoro.Fennick;

/// <summary>The versions of the data model and of the build.</summary>
public sealed record GameInfo(int DataModelVersion = 0, int BuildVersion = 0)
{
    public const string FileName = "GameInfo";
}

/// <summary>The build's number and date, from which the version texts are made.</summary>
public sealed record GameVersionWorkaround(int GameBuildNumber = 0, string GameBuildDate = "20240101")
{
    public const string FileName = "BuildInfo";

    private static char PlatformLetter =>
        OperatingSystem.IsWindows() ? App.IsEditor ? 'e' : 'w'
        : OperatingSystem.IsIOS() ? 'i'
        : OperatingSystem.IsAndroid() ? 'a'
        : 'u';

    public static GameVersionWorkaround Load()
    {
        var asset = Resources.Load<TextAsset>(FileName);
        if (asset is null)
            Log.Error(TRVKCategory.Configuration, "No GameVersionWorkaround loaded");

        return asset?.Text.Split('\n', StringSplitOptions.TrimEntries) is [var number, var date, ..]
            ? new(int.TryParse(number, out int parsed) ? parsed : 0, date)
            : new();
    }

    public string GetVersionString() => $"{App.Version}-{GameBuildDate}+{GameBuildNumber}";

    public string GetPlatformVersionString() => $"{GetVersionString()}({PlatformLetter})";
}
