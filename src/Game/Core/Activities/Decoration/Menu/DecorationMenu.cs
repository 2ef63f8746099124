namespace Vantoro.Fennick;

/// <summary>The side menu of the decoration mode: the items on offer, the two mode buttons and the confirm button.</summary>
public sealed class DecorationMenu : ManagedBehaviour
{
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
        ShowRenovationChoice(false, false);
    }

    public void ShowDecorationMenu(IEnumerable<DecorationItem> itemsToDisplay, DecorationSpot.DecorationSpotSide spotSide)
    {
        HideDecorationMenu();
        foreach (var item in itemsToDisplay)
        {
            if (!_decorationButtonsDictionary.ContainsKey(item))
                _decorationButtonsDictionary[item] = DecorationButton.Spawn(decorationButtonPrefab, _menuBodyParentTransform, item, OnDecorationItemButtonClicked);
        }

        _menuCanvasGroup.SetVisible(true);
        ScrollRect?.VerticalPosition = 1;

        var opensOnTheRight = spotSide == DecorationSpot.DecorationSpotSide.Left;
        _flexibleGridLayout?.Padding = _flexibleGridLayout.Padding with { Left = opensOnTheRight ? 34 : 24 };
        var (position, facing) = opensOnTheRight ? (_rightMenuPositionTransform, 1) : (_leftMenuPositionTransform, -1);
        _menuCanvasGroup.Transform.LocalPosition = position.LocalPosition;
        _backgroundImage?.LocalScale = _backgroundImage.LocalScale.WithX(MathF.Abs(_backgroundImage.LocalScale.X) * facing);
    }

    public void MarkChosen(DecorationItem? item)
    {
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
        _decorationButton.Interactable = !isDecoration;
        _renovationButton.Interactable = isDecoration;
        _selectionImageDecoration?.SetActive(isDecoration);
        _selectionImageRenovation?.SetActive(!isDecoration);
    }
}
