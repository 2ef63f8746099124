/*
 * Builds the version texts from a small text asset that holds the build number on its first line
 * and the date on its second. Load turns those lines into a record and logs what FaultIn finds
 * wrong with them, but returns a usable record whatever the text holds. The two string methods
 * then join that record with the application's version.
 */
using System.Globalization;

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
            Log.Error(TRVKCategory.Configuration, $"No GameVersionWorkaround loaded: there is no content/Settings/{FileName}.txt; the version reads {new GameVersionWorkaround().GetVersionString()}");

        // Trimming also drops the carriage return of Windows line endings. Lines "12" and
        // "20240305" give build 12 of that date; a number that does not parse becomes 0 while the
        // date is kept as written, and fewer than two lines give both defaults.
        var read = asset?.Text.Split('\n', StringSplitOptions.TrimEntries) is [var number, var date, ..]
            ? new GameVersionWorkaround(int.TryParse(number, out int parsed) ? parsed : 0, date)
            : new();
        // A null from FaultIn does not match this pattern, so sound lines log nothing. A missing
        // asset was already reported above.
        if (asset is not null && FaultIn(asset.Text) is var (line, fault))
            Log.Error(TRVKCategory.Configuration, $"{Content.Describe(TextAsset.FileOf(FileName)!)}:{line}: {fault}; the version reads {read.GetVersionString()}");
        return read;
    }

    /// <summary>What is wrong with the build's lines, the number and the date the version is made of, and at which of them.</summary>
    private static (int Line, string Fault)? FaultIn(string text) => text.Split('\n', StringSplitOptions.TrimEntries) switch
    {
        [var number, var date, ..] when !int.TryParse(number, NumberStyles.None, CultureInfo.InvariantCulture, out _) =>
            (1, $"the build number '{number}' is not a whole number"),
        [_, var date, ..] when !DateTime.TryParseExact(date, "yyyyMMdd", CultureInfo.InvariantCulture, DateTimeStyles.None, out _) =>
            (2, $"the build date '{date}' is not a date written as year, month and day, such as 20240101"),
        [_, _, ..] => null,
        _ => (1, "it should hold two lines, the build's number and then its date, such as 20240101"),
    };

    public string GetVersionString() => $"{App.Version}-{GameBuildDate}+{GameBuildNumber}";

    /// <summary>
    /// Build 12 of 20240305 on Windows outside the editor ends in "-20240305+12(w)".
    /// </summary>
    public string GetPlatformVersionString() => $"{GetVersionString()}({PlatformLetter})";
}
