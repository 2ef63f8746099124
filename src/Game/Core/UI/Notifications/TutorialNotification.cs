/*
 * Opens a tutorial card as a modal instead of drawing it on the panel. The base class's
 * ShowNotification finds the rule through GetRule and calls Open on it. Open then checks the
 * tutorial history, which is keyed by the rule's Name.
 */
namespace Vantoro.Fennick;

/// <summary>Where a tutorial card comes to rest.</summary>
public enum TutorialPanelLocation
{
    Center,
    Left,
    Right,
}

/// <summary>The gesture that a tutorial's hand shows.</summary>
public enum TutorialHintType
{
    None,
    SingleClick,
    MultipleClicks,
    SwipeLeft,
    SwipeRight,
    SwipeUp,
    SwipeDown,
}

/// <summary>A tutorial card, shown once in a saved game.</summary>
[DataModel(0, DataModelMode.DontSave)]
public sealed class TutorialNotification : UpperPanelNotification
{
    public const float TutorialWaitTime = 5f;

    public TutorialNotification() { }

    public TutorialNotification(NotificationTutorialDataHolder data) : base(data)
    {
        (LocalizedText, IconAddress) = (data.localizedText, new(data.tutorialIcon));
        (PanelLocation, HintType) = (data.PanelLocation, data.HintType);
    }

    public TutorialPanelLocation PanelLocation { get; set; }
    public TutorialHintType HintType { get; set; }
    protected override float WaitTime => TutorialWaitTime;

    public override UpperPanelNotification? GetRule(string contentName) => FennickRules.Get<TutorialNotification>(contentName, false);

    protected override void Open()
    {
        // The history is written only after ShowModal has returned something, so a card that could
        // not be shown is not counted and can be tried again. A name already in the history stops
        // the check before a modal is made.
        var history = GameManager.Instance.ExecutionHistoryHandler.TutorialHistory;
        if (!history.HasExecuted(Name) && ModalService.Instance.ShowModal(new ModalSpawnerTutorial(this)) is not null)
            history.IncrementHistory(Name);
    }
}
