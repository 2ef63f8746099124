namespace Vantoro.Fennick;

/// <summary>Tabs with a page each, of which only the selected one is visible.</summary>
public abstract class TabGroupBase<TTab> : Component
    where TTab : TabButtonBase
{
    private TTab? selectedTab;

    public TTab? SelectedTab { get => selectedTab; protected set => selectedTab = value; }

    /// <summary>The tabs in order, with their pages.</summary>
    protected abstract IEnumerable<(TTab Tab, SceneObject Page)> Tabs { get; }

    public void DisplayFirstPage()
    {
        if (Tabs.FirstOrDefault().Tab is { } first)
            OnTabSelected(first);
    }

    public virtual void OnTabSelected(TTab button)
    {
        var previous = SelectedTab;
        previous?.Deselect();
        SelectedTab = button;
        button.Select();
        if (previous is not null)
            ShowPage(previous, false);
        ShowPage(button, true);
    }

    public void DisableTabsWithNoObjects()
    {
        foreach (var (tab, page) in Tabs)
            tab.SetEnabled(page.GetInChildren<Button>() is not null);
    }

    protected SceneObject? PageOf(TTab? tab) => Tabs.FirstOrDefault(entry => entry.Tab == tab).Page;

    protected virtual void ShowPage(TTab tab, bool isShown) => PageOf(tab)?.Get<CanvasGroup>()?.SetVisible(isShown);
}
