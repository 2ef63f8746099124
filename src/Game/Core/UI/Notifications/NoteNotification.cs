namespace Vantoro.Fennick;

/// <summary>A note in the corner of the screen.</summary>
[DataModel(0, DataModelMode.DontSave)]
public sealed class NoteNotification : NotePanelNotification, ILocalizeable
{
    public const float TutorialWaitTime = 5f;

    public NoteNotification() { }

    // A note of the story names no panel: it is shown on the scenes' one note panel.
    public NoteNotification(NotificationNoteDataHolder data) : base(data) =>
        (LocalizedText, Icon, Panel) = (data.localizedText, string.IsNullOrEmpty(data.image) ? "Note" : data.image, nameof(NotePanel));

    protected override float WaitTime => TutorialWaitTime;

    public override NotePanelNotification? GetRule(string contentName) => FennickRules.Get<NoteNotification>(contentName, false);

    public List<LocaliseableText> GetTextsForLocalising() => [new("Text", Name, "Text", 90)];
}
