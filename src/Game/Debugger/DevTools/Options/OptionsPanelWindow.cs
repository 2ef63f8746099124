/*
 * Runs the options window frame by frame: Update opens and closes it and keeps it in step with the
 * panel's own visibility, and LateUpdate rebuilds or refreshes it. A changed panel or a chosen
 * page just sets _stale, so several changes before a LateUpdate cost one rebuild. Rebuild lists
 * the pages, replaces the rows on both sides and runs the chosen page's fill action, which adds to
 * _rows. Until the next rebuild those rows stay, and RefreshRows reads their values again.
 */
using System.Globalization;
using System.Reflection;

namespace Vantoro.Fennick.DevTools;

/// <summary>
/// Draws the options panel over the game: its pages on the left (option categories, the catalogue's folders, the status
/// categories) and the chosen page's rows on the right, whose values follow the game while the panel shows.
/// F1 opens and closes it in a development build; while it is open no key reaches the game.
/// </summary>
public sealed partial class OptionsPanelWindow : Component, IInputSurface
{
    private const float RefreshSeconds = 0.25f;
    private const string DefaultCategory = "Default";

    [Authored] private SceneObject _window = null!;
    [Authored] private Transform _sections = null!;
    [Authored] private Transform _page = null!;
    [Authored] private ScrollView _pageScroll = null!;
    [Authored] private TextLabel _title = null!;
    [Authored] private OptionRow _sectionRow = null!;
    [Authored] private OptionRow _headingRow = null!;
    [Authored] private OptionRow _buttonRow = null!;
    [Authored] private OptionRow _switchRow = null!;
    [Authored] private OptionRow _numberRow = null!;
    [Authored] private OptionRow _choiceRow = null!;
    [Authored] private OptionRow _statusRow = null!;

    /// <summary>
    /// The rows of the page on show, which RefreshRows goes through; a destroyed row must leave
    /// this list as well.
    /// </summary>
    private readonly List<OptionRow> _rows = [];
    private readonly List<(string Name, OptionRow Row)> _sectionButtons = [];
    /// <summary>
    /// The panel whose Changed event this window is subscribed to; it can differ from
    /// OptionsPanel.Instance after a world reset, until Watch runs again.
    /// </summary>
    private OptionsPanel? _panel;
    /// <summary>
    /// The chosen page's name. It outlives closing, so the window opens again on the same page if
    /// that still exists.
    /// </summary>
    private string _shown = "";
    private bool _stale = true;
    private double _refreshedAt;

    public bool IsOpen => _window.ActiveSelf;

    public bool HoldsKeys => IsOpen;

    public bool Covers(Vector2 screenPoint) => UIEvents.IsTopAt(_window, screenPoint);

    public bool Holds(SceneObject widget) => widget.Transform.IsChildOf(_window.Transform);

    /// <summary>The names of the pages, in the order the list shows them.</summary>
    public IReadOnlyList<string> Pages => [.. _sectionButtons.Select(section => section.Name)];

    public void Open()
    {
        if (OptionsPanel.Instance is not { } panel || !App.IsDevelopmentBuild)
            return;

        Watch(panel);
        // The window is active before Show raises VisibilityChanged, so its listeners already find
        // IsOpen true.
        _window.SetActive(true);
        panel.Show();
        // Show returns early, without raising Changed, when the panel was already visible, so the
        // rebuild is asked for here.
        _stale = true;
    }

    public void Close()
    {
        if (!IsOpen)
            return;

        _window.SetActive(false);
        _panel?.Hide();
    }

    /// <summary>
    /// Just notes the choice, for LateUpdate to act on. Rebuilding at once would destroy the page
    /// button in the middle of its own click. A name that matches no page ends up as the first
    /// page.
    /// </summary>
    public void ShowPage(string name)
    {
        _shown = name;
        _stale = true;
    }

    protected override void OnCreate()
    {
        _window.SetActive(false);
        Input.AddSurface(this);
    }

    protected override void OnDestroy()
    {
        Input.RemoveSurface(this);
        // The panel is held by a static property and may outlive this window, which its event
        // would otherwise keep referenced and calling.
        if (_panel is not null)
            _panel.Changed -= MarkStale;
    }

    protected override void Update()
    {
        if (!App.IsDevelopmentBuild)
            return;

        if (Input.KeyDown(Key.F1))
        {
            if (IsOpen)
                Close();
            else
                Open();
        }
        else if (OptionsPanel.Instance is { } panel && panel.IsVisible != IsOpen)
        {
            // A scene button or the report form may show or hide the panel; the window follows it.
            if (panel.IsVisible)
                Open();
            else
                Close();
        }

        if (!IsOpen)
            return;

        // A world reset clears the instance, and the window closes with it. Escape is left to a
        // number field that has the focus, so that leaving the field does not also close the
        // window.
        if (OptionsPanel.Instance is null || (Input.KeyDown(Key.Escape) && !_rows.Exists(row => row.Field?.IsFocused == true)))
        {
            Close();
        }
    }

    protected override void LateUpdate()
    {
        if (!IsOpen || _panel is null)
            return;

        if (_stale)
        {
            // Cleared before the rebuild, so that a change raised while rows are being built still
            // brings another one.
            _stale = false;
            Rebuild(_panel);
        }
        else if (Time.RealElapsed - _refreshedAt >= RefreshSeconds)
        {
            RefreshRows();
        }
    }

    /// <summary>
    /// Keeps one subscription, on the current panel: a second Open with the same panel adds
    /// nothing, and a new panel after a reset takes over from the old one.
    /// </summary>
    private void Watch(OptionsPanel panel)
    {
        if (_panel == panel)
            return;
        if (_panel is not null)
            _panel.Changed -= MarkStale;
        (_panel = panel).Changed += MarkStale;
    }

    private void MarkStale() => _stale = true;

    private void Rebuild(OptionsPanel panel)
    {
        var pages = PagesOf(panel).ToList();
        // With no pages at all, FirstOrDefault gives a tuple whose name is null, which becomes the
        // empty name that the title tests for.
        if (!pages.Exists(page => page.Name == _shown))
            _shown = pages.FirstOrDefault().Name ?? "";

        Clear(_sectionButtons.Select(section => section.Row));
        _sectionButtons.Clear();
        foreach (var (name, _) in pages)
        {
            var row = Add(_sectionRow, _sections, name);
            row.Button?.OnClick.Add(() => ShowPage(name));
            row.Get<Image>()?.Color = name == _shown ? Color.Parse("teal") : Color.Parse("#2a3441");
            _sectionButtons.Add((name, row));
        }

        Clear(_rows);
        _rows.Clear();
        _title.Text = _shown.Length > 0 ? $"Developer options  ·  {_shown}" : "Developer options: nothing is published yet";
        // Find gives a default tuple when there is no page, so Fill may be null.
        pages.Find(page => page.Name == _shown).Fill?.Invoke();
        _pageScroll.VerticalPosition = 1;
        RefreshRows();
    }

    /// <summary>
    /// The prefixes keep a folder or status category apart from an option category of the same
    /// name. Containers that share a category share its page, each one's members sorted among
    /// themselves and the first container's on top. An entry at "Child/Max all values" lands on the
    /// page "Catalogue: Child".
    /// </summary>
    private IEnumerable<(string Name, Action Fill)> PagesOf(OptionsPanel panel)
    {
        // Made into a list so that the reflection runs once, not again for each category and fill.
        var members = panel.Containers.SelectMany(OptionsOf).ToList();
        foreach (var category in members.Select(member => member.Category).Distinct())
            yield return (category, () => FillOptions(members.Where(member => member.Category == category)));

        foreach (var folder in panel.Catalogue.Items.Select(item => item.Folder).Distinct())
            yield return ("Catalogue: " + folder, () => FillCatalogue(panel.Catalogue.Items.Where(item => item.Folder == folder)));

        foreach (var (category, rows) in panel.Status)
            yield return ("Status: " + category, () => FillStatus(rows));
    }

    private OptionRow Add(OptionRow template, Transform parent, string label)
    {
        var row = template.Instantiate(parent);
        row.Label.Text = label;
        return row;
    }

    private void AddRow(OptionRow template, string label, Action? refresh = null)
    {
        var row = Add(template, _page, label);
        row.Refresh = refresh;
        _rows.Add(row);
    }

    /// <summary>
    /// A call with two arguments binds here, as C# prefers the overload that needs no default
    /// value; callers rely on the returned row to wire its controls.
    /// </summary>
    private OptionRow AddRow(OptionRow template, string label)
    {
        var row = Add(template, _page, label);
        _rows.Add(row);
        return row;
    }

    private static void Clear(IEnumerable<OptionRow> rows)
    {
        foreach (var row in rows.ToList())
            row.SceneObject.Destroy();
    }

    private void RefreshRows()
    {
        // Each refresh restarts the wait, so the timed one comes a full interval after a rebuild
        // or a write.
        _refreshedAt = Time.RealElapsed;
        foreach (var row in _rows)
            row.Refresh?.Invoke();
    }

    /// <summary>
    /// Fractions are rounded to three places and trailing zeros dropped: 1.23456 shows as 1.235 and
    /// 2.0 as 2.
    /// </summary>
    private static string Text(object? value) => value switch
    {
        null => "",
        float number => number.ToString("0.###", CultureInfo.InvariantCulture),
        double number => number.ToString("0.###", CultureInfo.InvariantCulture),
        _ => DevText.Of(value),
    };
}
