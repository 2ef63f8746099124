namespace Vantoro.Fennick;

/// <summary>Tabs with a page each, of which only the selected one is visible.</summary>
public abstract class TabGroupBase<TTab> : Component
    where TTab : TabButtonBase
{
    private TTab? selectedTab;
    private Dictionary<TTab, SceneObject>? _tabDictionary;

    public TTab? SelectedTab { get => selectedTab; protected set => selectedTab = value; }

    /// <summary>The tabs in order, with their pages.</summary>
    protected abstract IEnumerable<(TTab Tab, SceneObject Page)> Tabs { get; }

    protected bool HasTabDictionary => _tabDictionary is { Count: > 0 };

    public void DisplayFirstPage()
    {
        BuildTabDictionary();
        if (Tabs.FirstOrDefault().Tab is { } first)
            OnTabSelected(first);
    }

    /// <summary>A tab announcing itself: the group makes room for its tabs if it has none yet.</summary>
    public void Subscribe(TTab button) => _tabDictionary ??= [];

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

    protected SceneObject? PageOf(TTab? tab)
    {
        if (!HasTabDictionary)
            BuildTabDictionary();
        return tab is not null && _tabDictionary!.TryGetValue(tab, out var page) ? page : null;
    }

    protected virtual void ShowPage(TTab tab, bool isShown) => PageOf(tab)?.Get<CanvasGroup>()?.SetVisible(isShown);

    private void BuildTabDictionary()
    {
        _tabDictionary = [];
        foreach (var (tab, page) in Tabs)
        {
            if (tab is not null)
                _tabDictionary.TryAdd(tab, page);
        }
    }
}
