/*
 * Lays out a list of menu buttons in pages, with a button at either end for turning them. Buttons
 * are kept in a list for their order and in a dictionary for lookup by name, and the two must
 * change together. ShowPanel does the layout: it hides everything, then shows the active buttons
 * that fall on the asked page. It also tells the InteractionHandler whether the list is empty, so
 * the button that opens it can be enabled or disabled.
 */
namespace Vantoro.Fennick;

/// <summary>The two lists of the child's menu.</summary>
public enum InteractionPanelType { Activity, Dialogue }

/// <summary>A list of buttons shown a page at a time.</summary>
public sealed class ChildInteractionPanel : Component
{
    [Authored] private InteractionPanelType _panelType;
    [Authored] private InteractionHandler _interactionHandler = null!;
    [Authored] private Button _objectPrefab = null!;
    [Authored] private Sprite? _rightButtonSprite;

    /// <summary>Slots on a page, the page buttons included.</summary>
    [Authored("MAX_VISIBLE_ELEMENTS_SIMULTANEOUSLY"), Bounds(0)] private int _slots = 10;

    private readonly List<InteractionButton> _interactionButtons = [];
    private readonly Dictionary<string, InteractionButton> _interactionButtonsDictionary = [];
    private SceneObject? _previousPanelButton;
    private SceneObject? _nextPanelButton;
    private int _currentPanelNumber;

    /// <summary>The last layout found nothing to show.</summary>
    public bool IsEmpty { get; private set; } = true;

    public int GetCount() => _interactionButtons.Count;
    public IReadOnlyList<InteractionButton> GetButtonList() => _interactionButtons;
    /// <summary>
    /// Hiding and showing set a flag that ShowPanel reads, so the screen changes at the next
    /// layout.
    /// </summary>
    public void HideButton(string name) => Find(name)?.IsActive = false;
    public void ShowButton(string name) => Find(name)?.IsActive = true;
    public void SetNextPanel() => ShowPanel(_currentPanelNumber + 1);
    public void SetPreviousPanel() => ShowPanel(Math.Max(_currentPanelNumber - 1, 0));

    /// <summary>A second button of the same name is dropped. One put <paramref name="first"/> leads the first page.</summary>
    public void AddButton(InteractionButton button, InteractionInfo info, bool first = false)
    {
        if (Find(info.Name) is not null)
        {
            // The caller has already instantiated the button, so it is destroyed here to leave no
            // stray object in the panel.
            button.SceneObject.Destroy();
            return;
        }

        button.InteractionInfo = info;
        _interactionButtonsDictionary[info.Name] = button;
        if (first)
        {
            _interactionButtons.Insert(0, button);
            // Placed just after the previous-page button, which keeps the leading slot. Before
            // Start there is no such button and index 0 is used.
            button.Transform.SiblingIndex = _previousPanelButton is null ? 0 : _previousPanelButton.Transform.SiblingIndex + 1;
        }
        else
        {
            _interactionButtons.Add(button);
        }

        // A newly added button may sit behind the next-page button, which has to stay at the end.
        _nextPanelButton?.Transform.SetAsLastSibling();
        ShowPanel(first ? 0 : _currentPanelNumber);
    }

    /// <summary>The page is not laid out again.</summary>
    public bool DeleteButton(string name)
    {
        if (Find(name) is not { } button)
            return false;

        _interactionButtons.Remove(button);
        _interactionButtonsDictionary.Remove(name);
        button.SceneObject.Destroy();
        // No layout follows a deletion, so the handler has to be told here when no active button
        // is left.
        if (!_interactionButtons.Exists(other => other.IsActive))
            _interactionHandler.SetIsDialogueListEmpty(true, _panelType);
        return true;
    }

    public void ShowPanel(int page)
    {
        _currentPanelNumber = page;
        _interactionButtons.ForEach(button => button.SceneObject.SetActive(false));
        var active = _interactionButtons.FindAll(button => button.IsActive);
        IsEmpty = active.Count == 0;
        _interactionHandler.SetIsDialogueListEmpty(IsEmpty, _panelType);

        // After the first page one slot goes to the way back, and on a full page the last goes to the way on.
        var back = page > 0 ? 1 : 0;
        // With 10 slots, page 0 starts at 0 and shows 9 buttons plus the way on. Page 1 starts at
        // 8 * 1 + 1 = 9 and shows 9 to 16 between the two page buttons, and page 2 starts at 17.
        var first = (_slots - 2) * page + back;
        var end = first + _slots - back;
        // An exact fit counts as more, since the last slot goes to the way on: 10 active buttons
        // show as 9 and then 1.
        var hasMore = end <= active.Count;
        _previousPanelButton?.SetActive(!IsEmpty && page > 0);
        _nextPanelButton?.SetActive(hasMore);
        for (var i = first; i < (hasMore ? end - 1 : active.Count); i++)
        {
            active[i].SceneObject.SetActive(true);
            // Icons alternate by position among the active buttons, so hiding one can flip those
            // after it.
            active[i].IconImage?.Transform.LocalScale = new Vector3(i % 2 == 0 ? 1f : -1f, 1f, 1f);
        }
    }

    protected override void Start()
    {
        _previousPanelButton = CreatePageButton(SetPreviousPanel, null);
        _previousPanelButton.Transform.SetAsFirstSibling();
        _nextPanelButton = CreatePageButton(SetNextPanel, _rightButtonSprite);
        // Lays out whatever was added before the page buttons existed.
        ShowPanel(0);
    }

    private InteractionButton? Find(string name) => _interactionButtonsDictionary.GetValueOrDefault(name);

    private SceneObject CreatePageButton(Action turn, Sprite? sprite)
    {
        var button = _objectPrefab.Instantiate(Transform);
        button.OnClick.Add(turn);
        button.GetInChildren<TextLabel>()?.Text = "...";
        if (sprite is not null)
            button.GetInChildren<Image>()?.Sprite = sprite;
        return button.SceneObject;
    }
}
