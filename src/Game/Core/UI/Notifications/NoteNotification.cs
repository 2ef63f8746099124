using Newtonsoft.Json;
using CancellationToken = Vek.Notifications.Cancellation.CancellationToken;

namespace Vantoro.Fennick;

/// <summary>A note in the corner of the screen.</summary>
[DataModel(0, DataModelMode.DontSave)]
public sealed class NoteNotification : NotePanelNotification, ILocalizeable
{
    public const float TutorialWaitTime = 5f;

    public NoteNotification() { }

    // A note of the story names no panel: it is shown on the scenes' one note panel.
    public NoteNotification(NotificationNoteDataHolder data) : base(data) =>
        (LocalizedText, Icon, Panel, Once) = (data.localizedText, string.IsNullOrEmpty(data.image) ? "Note" : data.image, nameof(NotePanel), data.once);

    /// <summary>Shown the first time it comes up in a game, and passed over after that (<see cref="WasSaid"/>).</summary>
    public bool Once { get; set; }

    private string SaidKey => "Note:" + Name;

    /// <summary>A note said once that has been said.</summary>
    [JsonIgnore]
    public bool WasSaid => Once && GameManager.Instance.ExecutionHistoryHandler.TutorialHistory.HasExecuted(SaidKey);

    protected override float WaitTime => TutorialWaitTime;

    public override NotePanelNotification? GetRule(string contentName) => FennickRules.Get<NoteNotification>(contentName, false);

    public override IEnumerator ShowNotification(
        NotePanel panel, string contentName, Action<INotificationConfig> onComplete, CancellationToken token)
    {
        if (GetRule(contentName) is NoteNotification { Once: true } note)
            GameManager.Instance.ExecutionHistoryHandler.TutorialHistory.IncrementHistory(note.SaidKey);
        return base.ShowNotification(panel, contentName, onComplete, token);
    }

    public List<LocaliseableText> GetTextsForLocalising() => [new("Text", Name, "Text", 90)];
}
