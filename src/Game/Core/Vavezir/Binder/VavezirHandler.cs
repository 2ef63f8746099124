/*
 * Keeps the page objects of the open tab in one list and moves a two-page window over it. Choosing
 * a tab or category runs RebuildPages, which destroys the old pages and spawns new ones, but
 * leaves currentPageIndex alone. ShowSpreadWith must therefore follow, to set the index and let
 * UpdatePages switch pages on and off. OnCreate has to come first, as it collects the tabs and the
 * canvas group that the other methods use.
 */
using System.Globalization;

namespace Vantoro.Fennick;

/// <summary>The organiser itself: builds the pages of the chosen tab and shows them a spread at a time.</summary>
public sealed partial class VavezirHandler : Component
{
    private const int PAGE_INCREMENT = 2;

    [Authored] private TopLabelType defaultTopLabel;
    [Authored] private SideLabelType defaultSideLabel;

    /// <summary>The page template of each tab.</summary>
    [Authored] private Dictionary<TopLabelType, VavezirPageContent> pagePrefabs = [];

    [Authored] private VavezirPageHandler? pageFrameLeft;
    [Authored] private VavezirPageHandler? pageFrameRight;
    [Authored] private TextLabel pageNumberLeft = null!;
    [Authored] private TextLabel pageNumberRight = null!;
    [Authored] private Transform pageContentLeft = null!;
    [Authored] private Transform pageContentRight = null!;
    [Authored] private Image prevPage = null!;
    [Authored] private Image nextPage = null!;
    [Authored] private TextLabel? _currentTokensText;
    [Authored] private bool startEnabled;
    [Authored] private BasicPanel? _endCreditsPanel;

    /// <summary>Decorates a right-hand page that has nothing on it. The options fill both sides with one page.</summary>
    [Authored] private SceneObject? _blankPage;

    /// <summary>What the blank page may show; each tab and spread takes another, so it is not the same drawing every time.</summary>
    [Authored] private List<Sprite> _doodles = [];
    /// <summary>
    /// A page's place here is the index given to its InitPage: even ones sit on the left, odd ones
    /// on the right.
    /// </summary>
    private readonly List<VavezirPageContent> _content = [];
    private CanvasGroup? menuGroup;
    private int currentPageIndex;
    private bool _isFirstCall = true;

    /// <summary>The left page of the open spread; always even.</summary>
    public int CurrentPageIndex => currentPageIndex;

    /// <summary>
    /// With five pages, the spread at 2 has more to its right (4 &lt; 5), while the one at 4 has
    /// none (6 &lt; 5 fails).
    /// </summary>
    public bool HasMorePagesRight => currentPageIndex + PAGE_INCREMENT < _content.Count;

    public bool HasMorePagesLeft => currentPageIndex >= PAGE_INCREMENT;

    public void OpenMenu()
    {
        // The spread is built before the group is shown, so opening a closed menu does not reveal
        // the former pages.
        SetActiveTopLabel(defaultTopLabel);
        SetOpen(true);
        UpdateTokens();
    }

    /// <summary>The close made while the book is created leaves the end credits alone.</summary>
    public void CloseMenu()
    {
        if (!_isFirstCall)
            _endCreditsPanel?.DisableInstant();
        _isFirstCall = false;
        SetOpen(false);
        GameEventService.Fire("UIPanel/HideTokensInfo", VavezirService.Instance);
    }

    public void UpdateTokens() =>
        _currentTokensText?.Text = HostBackendService.Instance.EconomyHandler.GetCurrentTokens().ToString(CultureInfo.InvariantCulture);

    public void OnClick_ChangePage(int buttonValue) => ChangePage(buttonValue);

    public void ChangePage(int direction)
    {
        // Just the sign of the direction counts, so 5 turns one spread, as 1 does. Zero, or a turn
        // past either end, does nothing.
        if ((direction < 0 && HasMorePagesLeft) || (direction > 0 && HasMorePagesRight))
            ShowSpreadWith(currentPageIndex + (Math.Sign(direction) * PAGE_INCREMENT));
    }

    public void SwitchToPageContent(string seachContent)
    {
        // The search gives -1 when no page has the entry, and the open spread then stays as it is.
        if (PageWith(seachContent) is >= 0 and var page)
            ShowSpreadWith(page);
    }

    /// <summary>Shows the open spread, and only then marks what is on it as read.</summary>
    public void UpdatePages()
    {
        for (var i = 0; i < _content.Count; i++)
            _content[i].SceneObject.SetActive(i == currentPageIndex || i == currentPageIndex + 1);
        // Hidden pages are called too, with the spread's left index and not their own, so it is
        // left to the page to tell whether it is on show.
        _content.ForEach(page => page.FlagViewedItems(currentPageIndex));

        DressPage(pageFrameLeft, pageNumberLeft, currentPageIndex + 1);
        DressPage(pageFrameRight, pageNumberRight, currentPageIndex + 2);
        // With three pages, the spread at 2 has no right page (3 >= 3), so the blank one appears.
        // An empty list counts as blank too.
        var isBlank = currentPageIndex + 1 >= _content.Count && CurrentTopLabel != TopLabelType.Options;
        _blankPage?.SetActive(isBlank);
        // The remainder keeps the choice inside the list, and the count check prevents a division
        // by zero. The journal (1) at index 4 gives 1 + 2 = 3, which with two doodles picks number
        // 1.
        if (isBlank && _doodles.Count > 0 && _blankPage?.Get<Image>() is { } doodle)
            doodle.Sprite = _doodles[((int)CurrentTopLabel + (currentPageIndex / PAGE_INCREMENT)) % _doodles.Count];
        prevPage.Enabled = HasMorePagesLeft;
        nextPage.Enabled = HasMorePagesRight;
    }

    protected override void OnCreate()
    {
        // Pages already placed under either side join the list, inactive ones included, so that
        // the first rebuild destroys them with the rest.
        _content.AddRange(pageContentLeft.GetAllInChildren<VavezirPageContent>(true));
        _content.AddRange(pageContentRight.GetAllInChildren<VavezirPageContent>(true));
        menuGroup = Get<CanvasGroup>();
        GatherLabels();
        // Needs menuGroup from above, or the menu would not be hidden. It also uses up the
        // first-call flag.
        CloseMenu();
        GameEventService.AddListener("Vavezir/UpdateTokens", UpdateTokens);
        HostBackendService.Instance.EconomyHandler.OnTokenAmountUpdated += OnTokenAmountUpdated;
    }

    protected override void Start()
    {
        if (startEnabled)
            OpenMenu();
    }

    protected override void OnDestroy()
    {
        // Checked first, because the service may already be gone when this object is destroyed.
        if (HostBackendService.HasInstance)
            HostBackendService.Instance.EconomyHandler.OnTokenAmountUpdated -= OnTokenAmountUpdated;
    }

    private void OnTokenAmountUpdated(int tokens) => UpdateTokens();

    private void SetOpen(bool isOpen)
    {
        menuGroup?.SetShown(isOpen);
        ActivityService.Instance.IsVavezirOpen = isOpen;
    }

    private int PageWith(string entry) => _content.FindIndex(page => page.HasContent(entry));

    private void ShowSpreadWith(int page)
    {
        // Rounds down to the left page: 5 becomes 4. A failed search passes -1, which ends at 0,
        // the first spread.
        currentPageIndex = Math.Max(0, page - (page % PAGE_INCREMENT));
        UpdatePages();
    }

    /// <summary>There is always a first page, which says how many more the tab needs.</summary>
    private void RebuildPages()
    {
        _content.ForEach(page => page.SceneObject.DestroyNow());
        _content.Clear();
        // A tab without a template leaves the list empty, which UpdatePages copes with by hiding
        // both numbers and both arrows.
        if (!pagePrefabs.TryGetValue(CurrentTopLabel, out var template))
            return;

        SpawnPage(template, pageContentLeft, "VavezirPage_0", 0);
        // The first page must be initialised before its count is read. A count of 3 adds index 1
        // on the right and 2 on the left.
        for (var index = 1; index < _content[0].RequiredPageCount; index++)
            SpawnPage(template, index % 2 == 0 ? pageContentLeft : pageContentRight, $"VavezirPage_{index}", index);
    }

    private void SpawnPage(VavezirPageContent template, Transform parent, string name, int index)
    {
        var page = template.Instantiate(parent);
        page.SceneObject.Name = name;
        // The page is filled before the layout refresh below, so that the layout is worked out
        // from its real contents.
        page.InitPage(index);
        _content.Add(page);
        parent.Get<LayoutRefresher>()?.ForceRefreshChildHierarchy(true);
    }

    private void DressPage(VavezirPageHandler? frame, TextLabel number, int pageNumber)
    {
        number.Text = $"{pageNumber} / {_content.Count}";
        // Numbers appear when a tab needs more than one spread. With three pages, the last spread
        // shows 3 / 3 and hides the right number, as 4 is past the end.
        number.SceneObject.SetActive(pageNumber <= _content.Count && _content.Count > PAGE_INCREMENT);
        frame?.SetPageImageVisibility(true);
        // A tab value beyond the end of the list finds no label, and the frame keeps its last
        // colour.
        if (topLabelFrames.ElementAtOrDefault((int)CurrentTopLabel) is { } tab)
            frame?.SetBackgroundColor(tab.GetLabelColor());
    }
}
