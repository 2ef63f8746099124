/*
 * Counts items by kind and shows the totals in a panel that unfolds from a button. Open fills in
 * the counts, places and unfolds the panel, and starts a routine that waits for the next press.
 * That routine calls Close and starts a second one, which waits for the pointer to lift. _isOpened
 * stays true until then, so it covers the whole cycle and not just the time the panel is unfolded.
 */
using System.Globalization;

namespace Vantoro.Fennick;

/// <summary>The HUD's count of crafting materials, food portions and decorations, in a panel that folds away on the next tap.</summary>
public sealed class InventoryInformationHandler : Component
{
    private const float FoldSeconds = 0.25f;

    [Authored] private Button? _windowOpeningButton;
    [Authored] private CanvasGroup _extandedInformationPanelCanvasGroup = null!;
    [Authored] private SceneObject _extandedInformationPanel = null!;
    [Authored] private TextLabel _craftingCountText = null!;
    [Authored] private TextLabel _foodCountText = null!;
    [Authored] private TextLabel _decorationCountText = null!;
    private bool _isOpened;
    private Vector2? _resting;

    public void UpdateInventoryInformation()
    {
        var decorations = Count(Inventories.Player, IsDecoration) + Count(Inventories.Decoration, IsDecoration);
        _craftingCountText.Text = Count(Inventories.Player, item => item.ItemType == ItemType.Crafting).ToString(CultureInfo.InvariantCulture);
        _foodCountText.Text = Count(Inventories.Player, FoodItem.IsInPantry).ToString(CultureInfo.InvariantCulture);
        _decorationCountText.Text = decorations.ToString(CultureInfo.InvariantCulture);
    }

    public void Open()
    {
        if (_isOpened)
            return;

        _isOpened = true;
        UpdateInventoryInformation();
        PlaceClear();
        Fold(1);
        StartRoutine(WaitForClickToClosePanel());
    }

    public void Close()
    {
        if (_isOpened)
            Fold(0);
    }

    public IEnumerator WaitForClickToClosePanel()
    {
        // The two waits move the check to a later frame, so input from the frame of the opening
        // cannot close the panel at once.
        yield return Wait.EndOfFrame;
        yield return null;
        yield return Wait.Until(() => Input.PointerDown);
        Close();
        StartRoutine(WaitForClickToEnablePanelOpening());
    }

    /// <summary>Keeps the tap that closed the panel from opening it again.</summary>
    public IEnumerator WaitForClickToEnablePanelOpening()
    {
        yield return Wait.Until(() => Pointer.IsLifted);
        // One more frame lets the button's click from this tap arrive while _isOpened still makes
        // Open return.
        yield return null;
        _isOpened = false;
    }

    protected override void Start() => _windowOpeningButton?.OnClick.Add(Open);

    protected override void OnDisable()
    {
        // Open refuses while this is set, so a cycle broken off by disabling has to clear it.
        _isOpened = false;
        _extandedInformationPanelCanvasGroup.Alpha = 0;
    }

    private static bool IsDecoration(GameItem item) => item.ItemType == ItemType.Decoration;

    /// <summary>
    /// Adds up amounts, not entries: an item for which NumItem gives 5 adds 5. No inventory counts
    /// as 0.
    /// </summary>
    private static int Count(GameInventory? inventory, Func<GameItem, bool> counts) =>
        inventory?.Items.Where(counts).Sum(item => inventory.NumItem(item)) ?? 0;

    // The list hangs under its button, and lower while the spark's timer, a hint's words or the to-do hang there, so it hides none of them.
    private void PlaceClear()
    {
        var (panel, rect) = (_extandedInformationPanel.Transform, _extandedInformationPanel.RectTransform);
        // Remembered once, so each placing starts from the same spot and the shifts do not add up.
        _resting ??= rect.AnchoredPosition;
        var folded = panel.LocalScale;
        // A closed panel has a Y scale of 0, so it gets its full height while its place is worked
        // out, and its folded scale back before the tween starts.
        panel.LocalScale = folded.WithY(1);
        rect.AnchoredPosition = NoticePlace.ClearOfWords(rect, _resting.Value, Game.Find<VavezirTaskNotification>()?.ShownBar);
        panel.LocalScale = folded;
    }

    private void Fold(float openness)
    {
        var panel = _extandedInformationPanel.Transform;
        panel.TweenScale(panel.LocalScale.WithY(openness), FoldSeconds);
        _extandedInformationPanelCanvasGroup.TweenFade(openness, FoldSeconds);
    }
}
