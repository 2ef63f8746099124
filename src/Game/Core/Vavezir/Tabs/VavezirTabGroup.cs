/*
 * Keeps the tabs' pictures in step with the selection and bars the diary tab until its book is
 * unlocked. The tab buttons call in with pointer events, and ResetTabs repaints every tab from
 * SelectedTab, so it has to run after the base has handled a selection.
 */
namespace Vantoro.Fennick;

/// <summary>Tabs that change their picture under the pointer, one of which opens the diary once it has a page.</summary>
public sealed class VavezirTabGroup : TabGroupBase<VavezirTabButton>
{
    [Authored] private Sprite? tabIdle;
    [Authored] private Sprite? tabHover;
    [Authored] private Sprite? tabActive;
    [Authored] private List<VavezirTabStruct> _tabStructs = [];
    [Authored] private EventRunCommand? runBookEvent;

    protected override IEnumerable<(VavezirTabButton Tab, SceneObject Page)> Tabs =>
        _tabStructs.Select(tab => (tab.tabButton, tab.Page.pageObject));

    public static bool DiaryRestrictionPasses() => FennickRules.Get<PageRule>().Exists(page => page is VavezirBook { IsUnlocked: true });

    public void InitializeTabList() => DisplayFirstPage();

    public override void OnTabSelected(VavezirTabButton button)
    {
        // A button missing from the list yields a default struct, whose PageType is Normal, so it
        // passes as an ordinary tab.
        if (_tabStructs.Find(tab => tab.tabButton == button).Page.PageType == VavezirPageType.Diary)
        {
            // Returning before the base call leaves the selection as it was.
            if (!DiaryRestrictionPasses())
                return;

            runBookEvent?.Run();
        }

        base.OnTabSelected(button);
        ResetTabs();
    }

    public void OnTabEnter(VavezirTabButton button)
    {
        // Clears an earlier hover first; the selected tab keeps its active picture.
        ResetTabs();
        if (button != SelectedTab)
            button.Background?.Sprite = tabHover;
    }

    public void OnTabExit(VavezirTabButton button) => ResetTabs();

    public void ResetTabs()
    {
        foreach (var (tab, _) in _tabStructs)
            tab.Background?.Sprite = tab == SelectedTab ? tabActive : tabIdle;
    }

    protected override void Start() => InitializeTabList();
}
