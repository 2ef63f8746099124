/*
 * Provides the selectable lists used by the debug panels: a general one, one for rules with
 * coloured names, and a pair in which the first list decides the content of the second.
 * UpdateEntries stores the entries, selects the first and rebuilds the view silently; only a later
 * change in the view travels through ListViewOnselectionChanged to OnSelectionChanged. Callers
 * that need the initial choice must read SelectedEntry or handle the first entry themselves.
 */
using Vantoro.Fennick.ImGuiExtensions;

namespace Vantoro.Fennick.DebugPanels;

/// <summary>A list of entries of which one is selected; building it selects the first entry without raising the event.</summary>
public class SelectableList<T> : VisualElement
{
    private List<T>? _entries;
    private T? _selectedEntry;
    private Action? _onClickCallback;

    public SelectableList() => AddToClassList("container");

    public event Action<T>? OnSelectionChanged;

    public T? SelectedEntry => _selectedEntry;

    /// <summary>
    /// Keeps the caller's list itself, not a copy. A null or empty list resets the selection to
    /// default, which is null for a class but the zero value for an enum. The fields must be set
    /// before BuildUI, which reads them all.
    /// </summary>
    public void UpdateEntries(List<T>? entries, Action? onSelectCallback = null)
    {
        _selectedEntry = default;
        (_entries, _onClickCallback) = (entries, onSelectCallback);
        if (entries is { Count: > 0 })
            _selectedEntry = entries[0];
        BuildUI();
    }

    public void BuildUI()
    {
        Clear();
        var view = Add(new ListView { ItemsSource = _entries, FixedItemHeight = 25, ItemClicked = _onClickCallback });
        view.AddToClassList("list-view");
        view.BindItem = (label, index) => Bind(label, _entries![index]);
        view.Rebuild();
        // IndexOf turns the entry back into a row, so with equal entries the first is highlighted.
        if (_entries is not null && _selectedEntry is not null)
            view.SetSelectionWithoutNotify(_entries.IndexOf(_selectedEntry));
        // Each build makes a new ListView, so the handler is attached once per view and has to be
        // attached again here.
        view.SelectionChanged += ListViewOnselectionChanged;
    }

    protected virtual void Bind(Label label, T entry) => label.Text = Text(entry);

    private static string Text(T entry) => entry is Enum member ? member.ToString() : ImGuiDrawingUtility.Describe(entry);

    private void ListViewOnselectionChanged(IEnumerable<object> selectedItems)
    {
        // An empty selection, or one of another type, leaves the last entry selected and raises
        // nothing.
        if (selectedItems.FirstOrDefault() is not T selected)
            return;
        _selectedEntry = selected;
        OnSelectionChanged?.Invoke(selected);
    }
}

/// <summary>A list of rules, each shown by its name in the colour of its state.</summary>
public sealed class SelectableRulesList<T> : SelectableList<T> where T : class
{
    public T? SelectedRule => SelectedEntry;

    protected override void Bind(Label label, T entry)
    {
        // Story rules carry their own display name; any other class gets its name from
        // RuleRecords.
        label.Text = entry is BaseEvent rule ? rule.DisplayName : RuleRecords.NameOf(entry);
        label.TextColor = ImGuiColorUtility.GetTextColor(entry);
    }
}

/// <summary>A list of rules and, beside it, the rules that belong to the one selected.</summary>
public sealed class DualSelectBaseEventLists<TFirst, TSecond> : VisualElement where TFirst : class where TSecond : class
{
    private readonly SelectableRulesList<TFirst> _firstSelectableRulesList = new();
    private readonly SelectableRulesList<TSecond> _secondSelectableRulesList = new();
    private TFirst? _firstSelected;
    private TSecond? _secondSelected;

    public DualSelectBaseEventLists(List<TFirst> firstList, Func<TFirst, List<TSecond>> secondListGenerator)
    {
        SetRowDirection();
        Add(_firstSelectableRulesList);
        Add(_secondSelectableRulesList);
        // Stores the choice and raises OnFirstSelected before the second list is refilled, so a
        // subscriber runs while that list still has its former rows.
        _firstSelectableRulesList.OnSelectionChanged += first =>
        {
            _firstSelected = first;
            OnFirstSelected?.Invoke(first);
            _secondSelectableRulesList.UpdateEntries(secondListGenerator(first));
        };
        _secondSelectableRulesList.OnSelectionChanged += second =>
        {
            _secondSelected = second;
            OnSecondSelected?.Invoke(second);
        };
        _firstSelectableRulesList.UpdateEntries(firstList);
        _firstSelected = _firstSelectableRulesList.SelectedRule;
        // The first fill raised no event, so the second list is filled by hand; with no first
        // entry it gets an empty list.
        _secondSelectableRulesList.UpdateEntries(_firstSelected is null ? [] : secondListGenerator(_firstSelected));
        _secondSelected = _secondSelectableRulesList.SelectedRule;
    }

    public event Action<TFirst>? OnFirstSelected;

    public event Action<TSecond>? OnSecondSelected;

    public TFirst? FirstSelected => _firstSelected;

    public TSecond? SecondSelected => _secondSelected;
}
