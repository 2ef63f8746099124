/*
 * Supplies the widgets that debug panels are put together from, each a VisualElement that names a
 * template and then works on the components found under its Root. Containers override
 * ContentTransform so that children land inside the template's or their own inner element.
 * Foldout, TabView and ListView are composed of the simpler widgets, and build their fixed parts
 * through base.Add in the constructor. Selection state lives in the widget as an index, and the
 * colours of headers and rows are set from it.
 */
namespace Vantoro.Fennick.DebugPanels;

/// <summary>One line of text.</summary>
public class Label : VisualElement
{
    public Label() : this("") { }

    public Label(string text) : base("Label") => Text = text;

    /// <summary>
    /// For widgets with another template but the same text handling; the template needs a TextLabel
    /// under its root, or Text fails on a null.
    /// </summary>
    internal Label(string template, string text) : base(template) => Text = text;

    public string Text
    {
        get => TextLabel.Text;
        set => TextLabel.Text = value;
    }

    public Color TextColor
    {
        get => TextLabel.Color;
        set => TextLabel.Color = value;
    }

    private TextLabel TextLabel => Root.GetInChildren<TextLabel>()!;
}

/// <summary>A labelled button; <see cref="Clicked"/> hears every tap.</summary>
public sealed class PanelButton : Label
{
    public PanelButton(string text, Action? clicked = null) : base("Button", text)
    {
        // The event is looked up at each tap, so handlers added to Clicked later are heard too. A
        // null handler passed to the constructor adds nothing.
        Root.Get<Button>()!.OnClick.Add(() => Clicked?.Invoke());
        Clicked += clicked;
    }

    public event Action? Clicked;
}

/// <summary>An area that scrolls what is added to it.</summary>
public sealed class ScrollView : VisualElement
{
    public ScrollView() : base("Scroll") { }

    protected override Transform ContentTransform => Root.Transform.Find("Content")!;
}

/// <summary>A picture, empty until given a sprite.</summary>
public sealed class PanelImage : VisualElement
{
    /// <summary>
    /// Goes through the setter for its colour: without a sprite the image is made clear.
    /// </summary>
    public PanelImage() : base("Image") => Sprite = null;

    public Sprite? Sprite
    {
        get => Root.Get<Image>()!.Sprite;
        set
        {
            var image = Root.Get<Image>()!;
            image.Sprite = value;
            image.Color = value is null ? Color.Clear : Color.White;
        }
    }
}

/// <summary>A header that shows or hides what is added to it.</summary>
public sealed class Foldout : VisualElement
{
    private readonly PanelButton _header;
    /// <summary>
    /// Null while the constructor adds the header and the content element, which is how those two
    /// land under the root itself.
    /// </summary>
    private readonly VisualElement? _content;

    public Foldout(string title = "")
    {
        _header = base.Add(new PanelButton("+ " + title));
        var content = base.Add(new VisualElement());
        content.IsShown = false;
        _content = content;
        // The sign tells what is on show: "+ Stats" while closed, "- Stats" after a tap. The title
        // is taken from the constructor, so a header text set elsewhere is lost at the next tap.
        _header.Clicked += () =>
        {
            content.IsShown = !content.IsShown;
            _header.Text = (content.IsShown ? "- " : "+ ") + title;
        };
    }

    protected override Transform ContentTransform => _content?.Root.Transform ?? Root.Transform;

    /// <summary>
    /// Hides the base method for callers that hold a Foldout; for those that hold a VisualElement,
    /// ContentTransform points at the same element.
    /// </summary>
    public new T Add<T>(T child) where T : VisualElement => _content!.Add(child);
}

/// <summary>One page of a <see cref="TabView"/>.</summary>
public sealed class Tab : VisualElement
{
    public Tab(string label)
    {
        Label = label;
        AddToClassList("tab");
    }

    public string Label { get; }
}

/// <summary>A row of tab buttons over the page of the one that is open.</summary>
public sealed class TabView : VisualElement
{
    private readonly VisualElement _headers;
    private readonly VisualElement _pages;
    /// <summary>
    /// In the order added. Tabs are appended and not removed, so the index a header captured stays
    /// right.
    /// </summary>
    private readonly List<(Tab Page, PanelButton Header)> _tabs = [];

    public TabView()
    {
        _headers = base.Add(new VisualElement());
        _headers.SetRowDirection();
        _pages = base.Add(new VisualElement());
        AddToClassList("tabview");
    }

    public int SelectedIndex { get; private set; } = -1;

    public Tab? ActiveTab => SelectedIndex >= 0 ? _tabs[SelectedIndex].Page : null;

    public Tab AddTab(Tab tab)
    {
        var index = _tabs.Count;
        var header = _headers.Add(new PanelButton(tab.Label, () => SelectTab(index)));
        _pages.Add(tab);
        // Has to come before SelectTab, which ignores an index beyond the list; the first tab
        // would otherwise stay unselected.
        _tabs.Add((tab, header));
        if (SelectedIndex < 0)
            SelectTab(0);
        else
            tab.IsShown = false;
        return tab;
    }

    /// <summary>
    /// An index out of range leaves the open tab as it is.
    /// </summary>
    public void SelectTab(int index)
    {
        if (index < 0 || index >= _tabs.Count)
            return;
        SelectedIndex = index;
        for (var i = 0; i < _tabs.Count; i++)
        {
            _tabs[i].Page.IsShown = i == index;
            _tabs[i].Header.Root.Get<Image>()!.Color = i == index ? OpenTab : ClosedTab;
        }
    }

    private static readonly Color OpenTab = new(0.18f, 0.44f, 0.56f);
    private static readonly Color ClosedTab = new(0.12f, 0.2f, 0.27f);
}

/// <summary>A scrolled list of entries, each drawn by the binder; one can be selected, and selecting raises <see cref="SelectionChanged"/>.</summary>
public sealed class ListView : VisualElement
{
    private readonly ScrollView _scroll;
    private readonly List<Label> _rows = [];

    public ListView()
    {
        _scroll = base.Add(new ScrollView());
        _scroll.SetSize(430, 380);
    }

    /// <summary>
    /// Not watched for changes: call Rebuild after replacing the list or changing its entries.
    /// </summary>
    public System.Collections.IList? ItemsSource { get; set; }

    /// <summary>Sets the text and colour of a row for the entry at an index.</summary>
    public Action<Label, int>? BindItem { get; set; }

    /// <summary>
    /// Raised at every click, also on the entry already selected, when SelectionChanged stays
    /// silent.
    /// </summary>
    public Action? ItemClicked { get; set; }

    public float FixedItemHeight { get; set; } = 25;

    public int SelectedIndex { get; private set; } = -1;

    public event Action<IEnumerable<object>>? SelectionChanged;

    /// <summary>
    /// Draws all rows anew; a null source leaves the list empty. SelectedIndex is kept, so the
    /// selection stays at its position even if another entry is there now.
    /// </summary>
    public void Rebuild()
    {
        _scroll.Clear();
        _rows.Clear();
        var count = ItemsSource?.Count ?? 0;
        for (var i = 0; i < count; i++)
        {
            // The loop variable is shared by all the handlers, so without this copy each click
            // would report the final count instead of its own row.
            var index = i;
            var row = _scroll.Add(new Label("Item", ""));
            row.SetSize(410, FixedItemHeight + 4);
            row.Root.Get<Button>()!.OnClick.Add(() => Click(index));
            BindItem?.Invoke(row, i);
            _rows.Add(row);
        }

        // Runs after the binder, so a background colour that the binder gives a row's image is
        // replaced here.
        Highlight();
    }

    /// <summary>Selects an entry without telling anyone, as building a list does.</summary>
    public void SetSelectionWithoutNotify(int index)
    {
        SelectedIndex = index;
        Highlight();
    }

    public void SetSelection(int index)
    {
        // Compared before the index is stored, as afterwards the two would be equal. Passing -1
        // clears the selection without raising the event, since there is no entry to hand over.
        var changed = index != SelectedIndex;
        SetSelectionWithoutNotify(index);
        if (changed && ItemsSource is { } items && index >= 0 && index < items.Count)
            SelectionChanged?.Invoke([items[index]!]);
    }

    private void Click(int index)
    {
        // The selection comes first, so that an ItemClicked handler reads the clicked entry from
        // SelectedIndex.
        SetSelection(index);
        ItemClicked?.Invoke();
    }

    /// <summary>
    /// An index that matches no row, such as -1, leaves every row clear.
    /// </summary>
    private void Highlight()
    {
        for (var i = 0; i < _rows.Count; i++)
            _rows[i].Root.Get<Image>()!.Color = i == SelectedIndex ? Selected : Color.Clear;
    }

    private static readonly Color Selected = new(0.36f, 0.4f, 0.46f, 0.9f);
}
