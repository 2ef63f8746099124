namespace Vantoro.Fennick.DevTools;

/// <summary>An entry of the options catalogue, at a slash path such as "Child/Max all values".</summary>
public abstract class CatalogueItem(string path, object? owner)
{
    public string Path { get; } = path;
    public object? Owner { get; } = owner;

    /// <summary>Entries under one header are shown together.</summary>
    public string Header { get; set; } = "";

    /// <summary>The part of the path before its last slash: where the entry is filed.</summary>
    public string Folder => Path.LastIndexOf('/') is > 0 and var slash ? Path[..slash] : "";

    public string Label => Path[(Path.LastIndexOf('/') + 1)..];
}

public sealed class CatalogueButton(string path, object? owner, Action press) : CatalogueItem(path, owner)
{
    public void Press() => press();
}

public sealed class CatalogueNumberPrompt(string path, object? owner, Func<int> read, Action<int> write, int step) : CatalogueItem(path, owner)
{
    public int Step { get; } = step;

    public int Value
    {
        get => read();
        set => write(value);
    }
}

/// <summary>The catalogue of buttons and number prompts that option groups add to, filed by their slash paths.</summary>
public sealed class OptionCatalogue
{
    private readonly List<CatalogueItem> _items = [];
    private object? _owner;

    public IReadOnlyList<CatalogueItem> Items => _items;

    public CatalogueButton AddButton(string path, Action press) => Add(new CatalogueButton(path, _owner, press));

    public CatalogueNumberPrompt AddNumberPrompt(string path, Func<int> read, Action<int> write, int step) =>
        Add(new CatalogueNumberPrompt(path, _owner, read, write, step));

    /// <summary>Files the entries that <paramref name="fill"/> adds under an owner, so that they can be taken out together.</summary>
    public void Collect(object owner, Action fill)
    {
        (var before, _owner) = (_owner, owner);
        try
        {
            fill();
        }
        finally
        {
            _owner = before;
        }
    }

    public void RemoveAllOf(object owner) => _items.RemoveAll(item => item.Owner == owner);

    private T Add<T>(T item) where T : CatalogueItem
    {
        _items.Add(item);
        return item;
    }
}
