/*
 * Carries a letter's words, picture and macros, and fills the mail panel with them.
 * ShowNotification finds the letter by its content name, writes it into the panel, runs its macros
 * and reports through onComplete at once, without waiting for the player to read.
 */
using CancellationToken = Vek.Notifications.Cancellation.CancellationToken;

namespace Vantoro.Fennick;

/// <summary>What a piece of mail is made of.</summary>
public enum MailType
{
    Unknown = 0,
    Text = 1,
    Image = 2,
    ImageAndText = 4,
}

/// <summary>A letter or a newspaper, and the macros that reading it runs.</summary>
[DataModel(0, DataModelMode.DontSave)]
public sealed class MailNotification : AbstractNotification<MailModalPanel>, ILocalizeable
{
    public string Title { get; set; } = "";
    public string Text { get; set; } = "";
    [PictureName] public string Image { get; set; } = "";
    [PanelName] public string MailPanelName { get; set; } = "";
    [MacroLines] public List<string>? Macros { get; set; }

    public static MailNotification Create(
        string name, string panel, string mailPanelName, string title, string text, string image, List<string>? macros) =>
        new() { Name = name, Panel = panel, MailPanelName = mailPanelName, Title = title, Text = text, Image = image, Macros = macros };

    /// <summary>
    /// No picture gives Text, even when title and text are empty too, so Unknown is never returned;
    /// a picture with neither title nor text gives Image.
    /// </summary>
    public MailType GetMailType() =>
        string.IsNullOrEmpty(Image) ? MailType.Text : string.IsNullOrEmpty(Title + Text) ? MailType.Image : MailType.ImageAndText;

    public List<LocaliseableText> GetTextsForLocalising() => [new("Title", Name, Title, 35), new("Text", Name, Text, 201)];

    public override IEnumerator ShowNotification(
        MailModalPanel panel, string contentName, Action<INotificationConfig> onComplete, CancellationToken token)
    {
        // If the lookup yields null, a blank letter stands in, with no picture and no macros.
        var mail = FennickRules.Get<MailNotification>(contentName, true) ?? new();
        panel.ContentTitle.Text = Translate(mail.Title, contentName, "Title");
        panel.ContextualText.Text = Translate(mail.Text, contentName, "Text");
        panel.ShowPicture(string.IsNullOrEmpty(mail.Image) ? null : Resources.Load<Sprite>(mail.Image));
        if (mail.Macros is not null) ActivityService.Instance.FoundAndRunMacros(mail.Macros);
        onComplete(this);
        // This makes the method an iterator, so nothing above runs until the caller first advances
        // it.
        yield break;
    }

    private static string Translate(string raw, string contentName, string part) =>
        DialogueService.Instance.GetGameData(raw, FennickRules.GetLocalisationRuleKey<MailNotification>(contentName, part));
}
