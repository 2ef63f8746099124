namespace Vantoro.Fennick;

/// <summary>A note in the corner of the screen.</summary>
public sealed class NoteNotification : NotePanelNotification, ILocalizeable
{
    public const float TutorialWaitTime = 5f;

    public NoteNotification() { }

    public NoteNotification(NotificationNoteDataHolder data)
    {
        (Name, ArticyTechnicalName) = (data.Name, data.ArticyTechnicalName);
        (Panel, Priority) = (data.NotificationPanel.ToString(), (int)data.SortPriority);
        (LocalizedText, Icon) = (data.LocalizedText, data.Image);
    }

    protected override float WaitTime => TutorialWaitTime;

    public override NotePanelNotification? GetRule(string contentName) => FennickRules.Get<NoteNotification>(contentName, false);

    public List<LocaliseableText> GetTextsForLocalising() => [new(this, "Text", "Text", 90)];
}
