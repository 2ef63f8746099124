/*
 * Offers the items that suit one spot on a card beside it, and passes clicks and the confirm
 * button on to DecorationService, which decides what they do. ShowDecorationMenu rebuilds the card
 * for a spot: it clears the old buttons, spawns new ones, then picks a side and places the card
 * within the screen. _decorationButtonsDictionary holds the buttons now on the card, and
 * MarkChosen and HideDecorationMenu work from it. The mode buttons and the confirm controls are
 * shown and hidden apart from the card.
 */
namespace Vantoro.Fennick;

/// <summary>The side menu of the decoration mode: the items on offer, the two mode buttons and the confirm button.</summary>
public sealed class DecorationMenu : ManagedBehaviour
{
    // Between the thing and its card, and between the card and the screen's edges and the mode tabs above.
    private const float Gap = 24;
    private const float TopRoom = 150;

    [Authored] private SceneObject decorationButtonPrefab = null!;
    [Authored] private CanvasGroup _menuCanvasGroup = null!;
    [Authored] private CanvasGroup _buttonsCanvasGroup = null!;
    [Authored] private Transform _menuBodyParentTransform = null!;
    [Authored] private SceneObject _confirmRenovationButton = null!;
    [Authored] private SceneObject _RenovationImpossibleObject = null!;
    [Authored] private Button _renovationButton = null!;
    [Authored] private Button _decorationButton = null!;
    [Authored] private Transform _rightMenuPositionTransform = null!;
    [Authored] private Transform _leftMenuPositionTransform = null!;
    [Authored] private Transform? _backgroundImage;
    [Authored] private LayoutGroup? _flexibleGridLayout;
    [Authored] private SceneObject? _selectionImageDecoration;
    [Authored] private SceneObject? _selectionImageRenovation;
    private readonly Dictionary<DecorationItem, SceneObject> _decorationButtonsDictionary = [];

    [Authored] public ScrollView? ScrollRect { get; set; }

    /// <summary>The card of things to choose for a spot, shown beside it while one is chosen.</summary>
    public SceneObject Choices => _menuCanvasGroup.SceneObject;

    public void ShowDecorationButtons() => _buttonsCanvasGroup.SetVisible(true);

    public void HideDecorationButtons()
    {
        _buttonsCanvasGroup.SetVisible(false);
        // The confirm button and the impossible icon are separate objects, so they have to be
        // turned off here too or they would outlast the mode.
        ShowRenovationChoice(false, false);
    }

    public void ShowDecorationMenu(IEnumerable<DecorationItem> itemsToDisplay, DecorationSpot.DecorationSpotSide spotSide, Rect spotArea)
    {
        // Clears the last spot's buttons, so the card holds only the items passed in.
        HideDecorationMenu();
        foreach (var item in itemsToDisplay)
        {
            // An item listed twice gets one button. A second would replace the first in the
            // dictionary, and the first would then never be destroyed.
            if (!_decorationButtonsDictionary.ContainsKey(item))
                _decorationButtonsDictionary[item] = DecorationButton.Spawn(decorationButtonPrefab, _menuBodyParentTransform, item, OnDecorationItemButtonClicked);
        }

        _menuCanvasGroup.SetVisible(true);
        ScrollRect?.VerticalPosition = 1;

        var card = _menuCanvasGroup.Transform;
        var size = card.ScreenBounds().Size;
        var opensOnTheRight = OpensOnTheRight(spotSide, spotArea, size.X);
        _flexibleGridLayout?.Padding = _flexibleGridLayout.Padding with { Left = opensOnTheRight ? 34 : 24 };
        var (position, facing) = opensOnTheRight ? (_rightMenuPositionTransform, 1) : (_leftMenuPositionTransform, -1);
        // The authored position supplies the depth, and also serves as the place itself when the
        // card has no parent to convert screen coordinates for.
        card.LocalPosition = position.LocalPosition;
        if (card.Parent is { } parent)
            card.LocalPosition = parent.FromScreen(Beside(spotArea, size, opensOnTheRight)).WithZ(card.LocalPosition.Z);
        // The sign is set from the absolute value rather than flipped, so opening twice on the
        // same side does not mirror the background back.
        _backgroundImage?.LocalScale = _backgroundImage.LocalScale.WithX(MathF.Abs(_backgroundImage.LocalScale.X) * facing);
    }

    /// <summary>The side the spot is authored on sends its card to the other, unless the card has no room there.</summary>
    private static bool OpensOnTheRight(DecorationSpot.DecorationSpotSide spotSide, Rect spot, float width)
    {
        // The card needs its width plus a gap on both sides. On a screen 1920 wide, a card of 400
        // needs 448: a spot from 1500 to 1700 authored on the left wants the right, where only 220
        // is free, so the card goes to the wider left side.
        var (right, left) = (Screen.Width - spot.Max.X, spot.Min.X);
        var wanted = spotSide == DecorationSpot.DecorationSpotSide.Left;
        var fits = (wanted ? right : left) >= width + (2 * Gap);
        return fits ? wanted : right >= left;
    }

    /// <summary>The middle of the card on the screen: at the side of the thing it changes, level with it, kept on the screen.</summary>
    private static Vector2 Beside(Rect spot, Vector2 size, bool onTheRight)
    {
        // A position is the card's middle, hence the half widths. For a spot that begins at 1500
        // and a card 400 wide, the left side gives 1500 - 24 - 200 = 1276.
        var x = onTheRight ? spot.Max.X + Gap + (size.X / 2) : spot.Min.X - Gap - (size.X / 2);
        // Both distances are meant for a screen 1080 high and grow with it: at 2160 they are 48
        // and 300.
        var (margin, top) = (Gap * Screen.Height / 1080f, TopRoom * Screen.Height / 1080f);
        // Math.Clamp throws when its minimum exceeds its maximum, which a card larger than the
        // free space would cause. Math.Max prevents that, and such a card then keeps to the lower
        // limit. On a screen 1080 high, a card 600 tall beside a spot centred at 900 is held at
        // 1080 - 150 - 300 = 630.
        return new Vector2(
            Math.Clamp(x, margin + (size.X / 2), Math.Max(margin + (size.X / 2), Screen.Width - margin - (size.X / 2))),
            Math.Clamp(spot.Center.Y, margin + (size.Y / 2), Math.Max(margin + (size.Y / 2), Screen.Height - top - (size.Y / 2))));
    }

    public void MarkChosen(DecorationItem? item)
    {
        // Items are matched by name, not by reference, and null takes the mark off all the
        // buttons.
        foreach (var (shown, button) in _decorationButtonsDictionary)
            button.Get<DecorationButton>()?.SetSelected(shown.Name == item?.Name);
    }

    public void HideDecorationMenu()
    {
        foreach (var button in _decorationButtonsDictionary.Values)
            button.DestroyNow();
        _decorationButtonsDictionary.Clear();
        _menuCanvasGroup.SetVisible(false);
    }

    public void ShowRenovationButton() => _confirmRenovationButton.SetActive(true);

    public void HideRenovationButton() => _confirmRenovationButton.SetActive(false);

    public void ShowRenovationImpossibleIcon() => _RenovationImpossibleObject.SetActive(true);

    public void HideRenovationImpossibleIcon() => _RenovationImpossibleObject.SetActive(false);

    public void ShowRenovationChoice(bool canConfirm, bool isImpossible)
    {
        _confirmRenovationButton.SetActive(canConfirm);
        _RenovationImpossibleObject.SetActive(isImpossible);
    }

    public void SelectDecorationMode()
    {
        ShowMode(isDecoration: true);
        // Confirming belongs to the walls, so its controls go when furniture mode starts.
        // SelectRenovationMode leaves them as they are.
        ShowRenovationChoice(false, false);
    }

    public void SelectRenovationMode() => ShowMode(isDecoration: false);

    public void OnDecorationItemButtonClicked(DecorationItem decorationItem, Button button)
    {
        button.Select();
        DecorationService.Instance.OnDecorationItemButtonClicked(decorationItem);
    }

    public void ConfirmRenovations()
    {
        DecorationService.Instance.ConfirmRenovations();
        Hud.QueueTutorial("Decorating3Beta");
    }

    protected override void OnRegister()
    {
        base.OnRegister();
        Game.Register(this);
    }

    private void ShowMode(bool isDecoration)
    {
        // The button of the running mode is disabled, which leaves only the other one to press.
        _decorationButton.Interactable = !isDecoration;
        _renovationButton.Interactable = isDecoration;
        _selectionImageDecoration?.SetActive(isDecoration);
        _selectionImageRenovation?.SetActive(!isDecoration);
    }
}
