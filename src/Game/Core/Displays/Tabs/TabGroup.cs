/*
 * Runs the shop's tabs on top of TabGroupBase. Start shows the first page, and each selection goes
 * through OnTabSelected to the base, which calls back into ShowPage for the old tab and then the
 * new one. The item display inside a page is looked up through DisplayOn whenever it is needed. A
 * completed ad offer and OnEditorConfirmed both end in Reshuffle, which refreshes the catalogue.
 */
namespace Vantoro.Fennick;

/// <summary>The tabs of the shop catalogue, with the side tab that narrows them and the offer of a fresh choice of goods.</summary>
public sealed class TabGroup : TabGroupBase<TabButton>
{
    [Authored] private List<TabStruct> _tabStructs = [];
    [Authored] private Transform? _selectedTabParentTransform;
    [Authored] private RefreshCatalogue? _catalogue;
    private List<string> _currentTab = [];
    private List<string> _currentTabFilter = [];
    private bool _isInitialized;

    protected override IEnumerable<(TabButton Tab, SceneObject Page)> Tabs => _tabStructs.Select(tab => (tab.tabButton, tab.objectToSwap));

    /// <summary>
    /// Made on first use, because a field initializer could not refer to the instance method
    /// Reshuffle.
    /// </summary>
    private RewardedAdOffer Offer => field ??= new RewardedAdOffer(
        "outside_shop",
        "Modal.Ads.NoShopAdsAvailable",
        "TabGroup: I got HandleRewardedAdCompleted With AdInfo",
        "TabGroup: I got HandleRewardedAdClosed With HandleRewardedAdCompleted",
        _ => Reshuffle());

    public void InitializeTabList()
    {
        // An empty tab list leaves the flag unset, so a later call can still set the group up.
        if (_isInitialized || _tabStructs.Count == 0)
            return;

        _isInitialized = true;
        DisplayFirstPage();
    }

    /// <summary>The tabs keep their look under the pointer; a group not yet set up is set up.</summary>
    public void ResetTabs()
    {
        if (!HasTabDictionary)
            InitializeTabList();
    }

    public override void OnTabSelected(TabButton button)
    {
        // The base goes first, so the page is already shown when its side bar is adjusted.
        base.OnTabSelected(button);
        DisplayOn(PageOf(button))?.HandleSideBarVisibility();
    }

    public void OnTabEnter(TabButton button) => ResetTabs();

    public void OnTabExit(TabButton button) => ResetTabs();

    public void ResetSelectedTab()
    {
        Log.Error(TRVKCategory.Decoration, "RESETTING TAB !!!!", this);
        if (SelectedTab is not { } tab)
            return;

        // Hides the page without choosing another. With SelectedTab null afterwards, the next
        // selection has no previous tab to deselect or hide.
        ShowPage(tab, false);
        tab.Deselect();
        SelectedTab = null;
    }

    public void ForceUpdateDisplay() => _tabStructs.ForEach(tab => DisplayOn(tab.objectToSwap)?.UpdateDisplay());

    public void RefreshShopTabList()
    {
        // With no tab selected PageOf gives null, and both calls below are skipped.
        var display = DisplayOn(PageOf(SelectedTab));
        display?.RefreshList();
        display?.UpdateDisplay();
    }

    public List<string> GetCurrentSideTab() => _currentTab;

    public List<string> GetCurrentSideTabFilter() => _currentTabFilter;

    /// <summary>
    /// Names are stored in lower case, so compare them with lower-case names. The list is replaced,
    /// not altered, so one handed out earlier by GetCurrentSideTab keeps its old names.
    /// </summary>
    public void SetCurrentSideTab(IEnumerable<string> names) => _currentTab = [.. names.Select(name => name.ToLowerInvariant())];

    public void SetCurrentSideTabFilter(IEnumerable<string> names) => _currentTabFilter = [.. names.Select(name => name.ToLowerInvariant())];

    public void TryToPlayAd() => Offer.TryToPlay();

    public void OnEditorConfirmed()
    {
        Reshuffle();
        Offer.LogAnswer("accepted", "outside_shop_accepted");
    }

    public void OnEditorCancel() => Offer.LogAnswer("refused", "outside_shop_refused");

    protected override void Start() => InitializeTabList();

    protected override void ShowPage(TabButton tab, bool isShown)
    {
        base.ShowPage(tab, isShown);
        // The selected tab sits under its own parent and returns to the group when its page is
        // hidden.
        if (_selectedTabParentTransform is not null)
            tab.Transform.SetParent(isShown ? _selectedTabParentTransform : Transform);
    }

    private static GeneralItemGroupInventoryDisplay? DisplayOn(SceneObject? page) => page?.GetInChildren<GeneralItemGroupInventoryDisplay>(true);

    private void Reshuffle() => _catalogue.OrNull()?.RefreshTabCatalogue();

    /// <summary>A tab and its page.</summary>
    public sealed class TabStruct
    {
        [Authored] public TabButton tabButton = null!;
        [Authored] public SceneObject objectToSwap = null!;
    }
}
