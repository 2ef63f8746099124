namespace Vantoro.Fennick;

/// <summary>What a start that cannot go on for a fault in the game's own files tells the player, before anything is shown.</summary>
public static class StartFailedNotice
{
    public const string TitleKey = "Modal.StartFailed.Title";

    /// <summary>The title where the text tables cannot be found, as with no content beside the program.</summary>
    public const string TitleWithoutTables = "The game could not start";

    /// <summary>Null when the game's settings will do; else the title and the file and line of each fault.</summary>
    public static (string Title, string Text)? ForUnusableSettings() => SettingsFaults.Find() is { Count: > 0 } faults
        ? (StringTables.FormatOr(TitleWithoutTables, StringTables.DefaultTable, TitleKey), string.Join("; ", faults))
        : null;
}
