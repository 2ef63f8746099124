/*
 * Builds buttons for the decorations in the game's rules when a game is loaded, and raises
 * OnItemSelected when one is picked. Show stores the child's away and interaction states and sets
 * both to waiting; Hide puts them back, so the two must stay paired. The small panel's alpha tells
 * whether the picker is open, while _isInventoryFullScreen tells which of the two panels is in
 * use. A pick shrinks the picker but does not close it: that takes a call to SetVisible(false).
 */
namespace Vantoro.Fennick;

/// <summary>A picker of every decoration there is, in tabs by type, as a small panel that can fill the screen.</summary>
public sealed class DecorationInventory : ManagedBehaviour
{
    private const string AwayStateProperty = "ChildAwayState";
    private const string InteractionStateProperty = "ChildInteractionState";
    private const float ResizeSeconds = 0.5f;

    [Authored] private List<DecorationTab> decorationTabList = [];
    [Authored] private EventCommand? _showBottomPanel;
    [Authored] private EventCommand? _hideBottomPanel;
    [Authored] private SceneObject decorationButtonPrefab = null!;
    [Authored] private CanvasGroup _expandedPanel = null!;
    [Authored] private CanvasGroup _smallPanel = null!;
    private readonly Dictionary<DecorationItem, List<SceneObject>> decorationButtonsDictionary = [];
    private DecorationItem? _selectedItem;
    private bool _isInventoryFullScreen;
    private InteractionState previousInteractionState;
    private AwayState _previousChildAwayState;

    /// <summary>Raised with the picked item.</summary>
    [Authored] public SceneEvent<DecorationItem> OnItemSelected { get; private set; } = new();
    [Authored] public SceneEvent OnMenuClosed { get; private set; } = new();

    public DecorationItem? GetSelectedDecorationItem() => _selectedItem;

    public void SetVisible(bool isVisible)
    {
        if (isVisible)
            Show();
        else if (_smallPanel.Alpha > 0)
            Hide();
    }

    public void ExpandPanel() => SetFullScreen(true);

    public void ShrinkPanel() => SetFullScreen(false);

    public void ItemClicked(DecorationItem item, Button button)
    {
        // The pick is kept until the picker is hidden, so SelectItem can raise the event for it
        // again without a new click.
        _selectedItem = item;
        button.Select();
        SelectItem();
    }

    public void SelectItem()
    {
        ShrinkPanel();
        if (_selectedItem is not null)
            OnItemSelected.Invoke(_selectedItem);
    }

    public void InitializeInventoryList()
    {
        // A game loaded again finds the buttons of the last one still there.
        foreach (var button in decorationButtonsDictionary.Values.SelectMany(buttons => buttons))
            button.DestroyNow();
        decorationButtonsDictionary.Clear();

        foreach (var item in FennickRules.Get<GameItem>().OfType<DecorationItem>())
        {
            // An item whose type has no tab, or whose tab has no pages, gets no button and cannot
            // be picked here.
            if (decorationTabList.Find(tab => tab.DecorationType == item.DecorationType)?.tabObjects is not { Count: > 0 } pages)
                continue;

            // One button is spawned on each page of the tab, so a tab with two pages gives two
            // buttons for the same item. The whole list is kept because a rebuild has to destroy
            // them all.
            decorationButtonsDictionary[item] = [.. pages.Select(page => DecorationButton.Spawn(decorationButtonPrefab, page.Transform, item, ItemClicked))];
        }
    }

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        InitializeInventoryList();
    }

    private void Show()
    {
        _hideBottomPanel?.Run();

        // Shown twice, it would remember its own waiting states and never let the child go.
        if (_smallPanel.Alpha <= 0)
        {
            _previousChildAwayState = GlobalProperties.Get(AwayStateProperty, AwayState.Available);
            previousInteractionState = GlobalProperties.Get(InteractionStateProperty, InteractionState.Follow);
        }

        GlobalProperties.Set(AwayStateProperty, AwayState.WaitingDecoration);
        GlobalProperties.Set(InteractionStateProperty, InteractionState.WaitingDecoration);
        _smallPanel.SetVisible(true);
    }

    private void Hide()
    {
        // Shrinking comes first because it shows the small panel again when the picker fills the
        // screen; done after the panel is hidden, it would bring it back.
        ShrinkPanel();
        GlobalProperties.Set(AwayStateProperty, _previousChildAwayState);
        GlobalProperties.Set(InteractionStateProperty, previousInteractionState);
        _smallPanel.SetVisible(false);
        // Cleared before OnMenuClosed is raised, so a listener that asks for the selected item
        // gets null.
        _selectedItem = null;
        _showBottomPanel?.Run();
        OnMenuClosed.Invoke();
    }

    private void SetFullScreen(bool isFullScreen)
    {
        // Each pick and each Hide asks to shrink, even when the small panel is already in use.
        // Without this check the panel would drop to zero scale and grow again each time.
        if (_isInventoryFullScreen == isFullScreen)
            return;

        _isInventoryFullScreen = isFullScreen;
        var (leaving, arriving) = isFullScreen ? (_smallPanel, _expandedPanel) : (_expandedPanel, _smallPanel);
        // The leaving panel stops taking input at once, so it cannot be clicked during the half
        // second in which it shrinks.
        leaving.SetTakesInput(false);
        leaving.Transform.TweenScale(Vector3.Zero, ResizeSeconds);
        arriving.SetShown(true);
        arriving.Transform.LocalScale = Vector3.Zero;
        arriving.Transform.TweenScale(Vector3.One, ResizeSeconds);
    }

    /// <summary>Where the buttons of one decoration type go.</summary>
    public sealed class DecorationTab
    {
        public DecorationType DecorationType { get; set; }
        public List<SceneObject> tabObjects { get; set; } = [];
    }
}
