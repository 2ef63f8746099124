using System.Globalization;

namespace Vantoro.Fennick;

/// <summary>The organiser itself: builds the pages of the chosen tab and shows them a spread at a time.</summary>
public sealed partial class VavezirHandler : Component
{
    private const int PageIncrement = 2;

    [Authored] private TopLabelType _defaultTopLabel;
    [Authored] private SideLabelType _defaultSideLabel;

    /// <summary>The page template of each tab.</summary>
    [Authored] private Dictionary<TopLabelType, VavezirPageContent> _pagePrefabs = [];

    [Authored] private VavezirPageHandler? _pageFrameLeft;
    [Authored] private VavezirPageHandler? _pageFrameRight;
    [Authored] private TextLabel _pageNumberLeft = null!;
    [Authored] private TextLabel _pageNumberRight = null!;
    [Authored] private Transform _pageContentLeft = null!;
    [Authored] private Transform _pageContentRight = null!;
    [Authored] private Image _prevPage = null!;
    [Authored] private Image _nextPage = null!;
    [Authored] private TextLabel? _currentTokensText;
    [Authored] private bool _startEnabled;
    [Authored] private BasicPanel? _endCreditsPanel;

    /// <summary>Decorates a right-hand page that has nothing on it. The options fill both sides with one page.</summary>
    [Authored] private SceneObject? _blankPage;
    private readonly List<VavezirPageContent> _content = [];

    /// <summary>The left page of the open spread; always even.</summary>
    public int CurrentPageIndex { get; private set; }

    public bool HasMorePagesRight => CurrentPageIndex + PageIncrement < _content.Count;

    public bool HasMorePagesLeft => CurrentPageIndex >= PageIncrement;

    public void OpenMenu()
    {
        SetActiveTopLabel(_defaultTopLabel);
        SetOpen(true);
        UpdateTokens();
    }

    public void CloseMenu()
    {
        _endCreditsPanel?.DisableInstant();
        SetOpen(false);
        GameEventService.Fire("UIPanel/HideTokensInfo", VavezirService.Instance);
    }

    public void UpdateTokens() =>
        _currentTokensText?.Text = HostBackendService.Instance.EconomyHandler.GetCurrentTokens().ToString(CultureInfo.InvariantCulture);

    public void OnClick_ChangePage(int buttonValue) => ChangePage(buttonValue);

    public void ChangePage(int direction)
    {
        if ((direction < 0 && HasMorePagesLeft) || (direction > 0 && HasMorePagesRight))
            ShowSpreadWith(CurrentPageIndex + (Math.Sign(direction) * PageIncrement));
    }

    public void SwitchToPageContent(string seachContent)
    {
        if (PageWith(seachContent) is >= 0 and var page)
            ShowSpreadWith(page);
    }

    /// <summary>Shows the open spread, and only then marks what is on it as read.</summary>
    public void UpdatePages()
    {
        for (var i = 0; i < _content.Count; i++)
            _content[i].SceneObject.SetActive(i == CurrentPageIndex || i == CurrentPageIndex + 1);
        _content.ForEach(page => page.FlagViewedItems(CurrentPageIndex));

        DressPage(_pageFrameLeft, _pageNumberLeft, CurrentPageIndex + 1);
        DressPage(_pageFrameRight, _pageNumberRight, CurrentPageIndex + 2);
        _blankPage?.SetActive(CurrentPageIndex + 1 >= _content.Count && CurrentTopLabel != TopLabelType.Options);
        _prevPage.Enabled = HasMorePagesLeft;
        _nextPage.Enabled = HasMorePagesRight;
    }

    protected override void OnCreate()
    {
        _content.AddRange(_pageContentLeft.GetAllInChildren<VavezirPageContent>(true));
        _content.AddRange(_pageContentRight.GetAllInChildren<VavezirPageContent>(true));
        GatherLabels();
        SetOpen(false);
        GameEventService.AddListener("Vavezir/UpdateTokens", UpdateTokens);
        HostBackendService.Instance.EconomyHandler.OnTokenAmountUpdated += OnTokenAmountUpdated;
    }

    protected override void Start()
    {
        if (_startEnabled)
            OpenMenu();
    }

    protected override void OnDestroy()
    {
        if (HostBackendService.HasInstance)
            HostBackendService.Instance.EconomyHandler.OnTokenAmountUpdated -= OnTokenAmountUpdated;
    }

    private void OnTokenAmountUpdated(int tokens) => UpdateTokens();

    private void SetOpen(bool isOpen)
    {
        Get<CanvasGroup>()?.SetShown(isOpen);
        ActivityService.Instance.IsVavezirOpen = isOpen;
    }

    private int PageWith(string entry) => _content.FindIndex(page => page.HasContent(entry));

    private void ShowSpreadWith(int page)
    {
        CurrentPageIndex = Math.Max(0, page - (page % PageIncrement));
        UpdatePages();
    }

    /// <summary>There is always a first page, which says how many more the tab needs.</summary>
    private void RebuildPages()
    {
        _content.ForEach(page => page.SceneObject.DestroyNow());
        _content.Clear();
        if (!_pagePrefabs.TryGetValue(CurrentTopLabel, out var template))
            return;

        do
        {
            var index = _content.Count;
            var parent = index % 2 == 0 ? _pageContentLeft : _pageContentRight;
            var page = template.Instantiate(parent);
            page.SceneObject.Name = $"VavezirPage_{index}";
            page.InitPage(index);
            _content.Add(page);
            parent.Get<LayoutRefresher>()?.ForceRefreshChildHierarchy(true);
        }
        while (_content.Count < _content[0].RequiredPageCount);
    }

    private void DressPage(VavezirPageHandler? frame, TextLabel number, int pageNumber)
    {
        number.Text = $"{pageNumber} / {_content.Count}";
        number.SceneObject.SetActive(pageNumber <= _content.Count && _content.Count > PageIncrement);
        frame?.SetPageImageVisibility(true);
        if (_topLabelFrames.ElementAtOrDefault((int)CurrentTopLabel) is { } tab)
            frame?.SetBackgroundColor(tab.GetLabelColor());
    }
}
