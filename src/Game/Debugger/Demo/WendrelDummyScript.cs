/*
 * Opens modal windows for trial through ModalService, each built by its own spawner. Update reads
 * the public flags every frame and calls the matching Spawn method for each one set. The day
 * transition, the task title and the generic message have no flag and are opened by calling their
 * methods directly.
 */
namespace Vantoro.Fennick;

/// <summary>
/// Opens the game's modal windows one by one for a look: set a trigger (a button of the test scene does) and the window
/// opens in the next frame. Every callback writes what it heard to the log.
/// </summary>
public sealed class WendrelDummyScript : ManagedBehaviour
{
    [Authored] public string pickupGameItemName { get; set; } = "Apple";
    [Authored] public bool ShowPickupItem { get; set; }
    [Authored] public bool ShowNewGameChoices { get; set; }
    [Authored] public bool ShowTutorial { get; set; }
    [Authored] public bool ShowLoadingModal { get; set; }
    [Authored] public string tutorialNotificationName { get; set; } = "";
    private ModalPanelBase? _newTaskTitle;

    public void SpawnPickupItem()
    {
        // An unknown item name opens no window and logs nothing; SpawnTutorial treats an unknown
        // tutorial the same way.
        if (FennickRules.Get<GameItem>(pickupGameItemName) is not { } item)
            return;

        ModalService.Instance.ShowModal(new ModalSpawnerPickupItem(item.GetResource(), TweenPickupItemDestination.Inventory,
            () => Say("Modal completed"), () => Say("Tween completed"), pauseDuration: 0f, endScale: 1f));
    }

    public void SpawnNewGameChoices() => ModalService.Instance.ShowModal(new ModalSpawnerGameChoices(() => Say("Completed")));

    public void SpawnTutorial()
    {
        if (FennickRules.Get<TutorialNotification>(tutorialNotificationName) is { } tutorial)
            ModalService.Instance.ShowModal(new ModalSpawnerTutorial(tutorial));
    }

    /// <summary>
    /// The window shown is the end-of-demo one, whatever the method's name suggests.
    /// </summary>
    public void SpawnLoadingModal() => ModalService.Instance.ShowModal(new ModalSpawnerEndOfDemo(() => Say("Clicked button")));

    public void SpawnDayTransition() => ModalService.Instance.ShowModal(new ModalSpawnerDayTransition(20, () => Say("Completed"), null));

    public void SpawnPlayerTodoPopup() => _newTaskTitle = ModalService.Instance.ShowModal(new ModalSpawnerPlayerTask("Test title", OnConfirmCallback, OnCancelCallback));

    public void SpawnGenericMessage() =>
        ModalService.Instance.ShowModal(new ModalSpawnerGenericMessage("Test title", "Dummy description", () => Say("Closed confirm")));

    public void OnConfirmCallback(string title) => Say("You pressed confirm with title " + title);

    public void OnCancelCallback() => Say("You cancelled rename");

    /// <summary>
    /// The flags are copied into the array and cleared before any window opens. One setting thus
    /// opens one window, even if opening it throws, and a flag set again during an opening is kept
    /// for the next frame.
    /// </summary>
    protected override void Update()
    {
        (bool Set, Action Open)[] triggers = [(ShowPickupItem, SpawnPickupItem), (ShowNewGameChoices, SpawnNewGameChoices), (ShowTutorial, SpawnTutorial), (ShowLoadingModal, SpawnLoadingModal)];
        (ShowPickupItem, ShowNewGameChoices, ShowTutorial, ShowLoadingModal) = (false, false, false, false);
        // Several flags set together open in the array's order: pickup, new game, tutorial,
        // loading.
        foreach (var (set, open) in triggers)
        {
            if (set)
                open();
        }
    }

    private static void Say(string text) => EngineLog.Info(text);
}
