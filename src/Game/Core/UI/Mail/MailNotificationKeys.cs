namespace Vantoro.Fennick.Model;

/// <summary>The letters of the game's rules, by name.</summary>
public static class MailNotificationKeys
{
    /// <summary>Shown in place of a letter that the rules do not know.</summary>
    public const string Default = "Default";

    public const string GotJob = "GotJob";
    public const string LetterFromTheOffice = "LetterFromTheOffice";
}
