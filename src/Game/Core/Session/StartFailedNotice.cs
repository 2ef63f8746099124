namespace Vantoro.Fennick;

/// <summary>What a start that cannot go on for a fault in the game's own files tells the player, before anything is shown.</summary>
public static class StartFailedNotice
{
    public const string TitleKey = "Modal.StartFailed.Title";

    /// <summary>Null when the game's settings can be read; else the title and the file and line of the fault.</summary>
    public static (string Title, string Text)? ForUnreadableSettings()
    {
        try
        {
            _ = AppSettings.Instance;
            return null;
        }
        catch (UnreadableSettingsException unreadable)
        {
            return (StringTables.Get(StringTables.DefaultTable, TitleKey), unreadable.Message);
        }
    }
}
