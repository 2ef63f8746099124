namespace Vantoro.Fennick.DevTools;

/// <summary>A read-only row of a status category: a label and the value as it is each time the row is shown.</summary>
public sealed class StatusRow(string label, Func<object?> read, bool isPrivate)
{
    public string Label { get; } = label;
    public bool IsPrivate { get; } = isPrivate;

    public object? Read() => read();
}

/// <summary>
/// The developer options panel: the option containers that groups publish, the catalogue, and status categories filled by
/// their fillers each time the panel is shown. It exists only once started, which only a development build does.
/// </summary>
public sealed class OptionsPanel
{
    private readonly List<object> _containers = [];
    private readonly List<(string Category, Action<bool> Fill)> _sections = [];
    private readonly Dictionary<string, List<StatusRow>> _rows = [];

    private OptionsPanel() { }

    public static OptionsPanel? Instance { get; private set; }

    public static bool IsStarted => Instance is not null;

    /// <summary>Raised with true when the panel is shown and false when it is hidden.</summary>
    public event Action<bool>? VisibilityChanged;

    /// <summary>Raised when containers, sections or the catalogue change, so that a shown panel is laid out again.</summary>
    public event Action? Changed;

    public bool IsVisible { get; private set; }

    public IReadOnlyList<object> Containers => _containers;

    public OptionCatalogue Catalogue { get; } = new();

    /// <summary>The status categories in the order their fillers were registered, with the rows of their last fill.</summary>
    public IEnumerable<(string Category, IReadOnlyList<StatusRow> Rows)> Status =>
        _sections.Select(section => (section.Category, (IReadOnlyList<StatusRow>)_rows.GetValueOrDefault(section.Category, [])));

    public static OptionsPanel Start() => Instance ??= new OptionsPanel();

    public void AddOptionContainer(object container)
    {
        if (!_containers.Contains(container))
            _containers.Add(container);
        Changed?.Invoke();
    }

    public void RemoveOptionContainer(object container)
    {
        _containers.Remove(container);
        Catalogue.RemoveAllOf(container);
        Changed?.Invoke();
    }

    /// <summary>The filler is called with the pretty-print flag each time the panel builds the category.</summary>
    public void RegisterStatusSection(string category, Action<bool> fill)
    {
        _sections.Add((category, fill));
        if (IsVisible)
            Fill(category, fill);
        Changed?.Invoke();
    }

    public void RemoveStatusSection(string category)
    {
        _sections.RemoveAll(section => section.Category == category);
        _rows.Remove(category);
        Changed?.Invoke();
    }

    public void AddStatusRow(string category, string label, Func<object?> read, bool isPrivate = false) =>
        (_rows.TryGetValue(category, out var rows) ? rows : _rows[category] = []).Add(new StatusRow(label, read, isPrivate));

    public void AddStatusRow(string category, string label, object? value, bool isPrivate = false) => AddStatusRow(category, label, () => value, isPrivate);

    public void Show(bool requireEntryCode = false)
    {
        if (IsVisible)
            return;

        IsVisible = true;
        foreach (var (category, fill) in _sections.ToList())
            Fill(category, fill);
        VisibilityChanged?.Invoke(true);
        Changed?.Invoke();
    }

    public void Hide()
    {
        if (!IsVisible)
            return;

        IsVisible = false;
        VisibilityChanged?.Invoke(false);
    }

    /// <summary>Opens the game's own report form; the listener hears whether it went.</summary>
    public void ShowBugReportSheet(Action<bool>? onComplete, bool takeScreenshot, string description)
    {
        Hide();
        BugReportSheet?.Invoke(onComplete, takeScreenshot, description);
    }

    /// <summary>Set by the game to the form that sends a report.</summary>
    public static Action<Action<bool>?, bool, string>? BugReportSheet { get; set; }

    private void Fill(string category, Action<bool> fill)
    {
        _rows.Remove(category);
        fill(false);
    }

    [WorldReset]
    private static void ResetStatics() => (Instance, BugReportSheet) = (null, null);
}
