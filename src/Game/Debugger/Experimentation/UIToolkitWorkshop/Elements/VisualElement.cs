namespace Vantoro.Fennick.DebugPanels;

/// <summary>
/// An element of the debug panels: a piece of retained interface made from one of the templates in Debugger/Panels,
/// with children, a list of style classes and the look the panels' style sheet gives those classes.
/// </summary>
public class VisualElement
{
    private static SceneObject? _parking;
    private readonly List<VisualElement> _children = [];
    private readonly List<string> _classes = [];

    public VisualElement() : this("Column") { }

    protected VisualElement(string template)
    {
        var original = Resources.Load<SceneObject>("Debugger/Panels/" + template)
            ?? throw new FileNotFoundException("A template of the debug panels is missing", template);
        Root = original.Instantiate(Parking);
        Root.Name = GetType().Name;
    }

    /// <summary>The object that stands for the element on the screen.</summary>
    public SceneObject Root { get; }

    public VisualElement? Parent { get; private set; }

    public IReadOnlyList<VisualElement> Children => _children;

    public IReadOnlyList<string> ClassList => _classes;

    /// <summary>Where the element stands among its parent's children.</summary>
    public int IndexInParent => Parent?._children.IndexOf(this) ?? -1;

    /// <summary>Where children are put; most elements put them under their own object.</summary>
    protected virtual Transform ContentTransform => Root.Transform;

    /// <summary>Elements not yet added anywhere wait here, unseen.</summary>
    private static Transform Parking
    {
        get
        {
            if (!_parking.IsAlive())
            {
                _parking = new SceneObject("DebugPanelParking");
                _parking.SetActive(false);
            }

            return _parking.Transform;
        }
    }

    public void AddToClassList(string className)
    {
        if (className.Length == 0 || _classes.Contains(className))
            return;
        _classes.Add(className);
        NjConsoleExtension.GetCustomStylesheet.Apply(this, className);
    }

    public bool HasClass(string className) => _classes.Contains(className);

    public T Add<T>(T child) where T : VisualElement
    {
        child.Parent?._children.Remove(child);
        child.Parent = this;
        _children.Add(child);
        child.Root.Transform.SetParent(ContentTransform, keepWorld: false);
        return child;
    }

    /// <summary>Removes and destroys every child.</summary>
    public void Clear()
    {
        foreach (var child in _children)
        {
            child.Parent = null;
            child.Root.Destroy();
        }

        _children.Clear();
    }

    public void RemoveFromHierarchy()
    {
        Parent?._children.Remove(this);
        Parent = null;
        Root.Destroy();
    }

    public bool IsShown
    {
        get => Root.ActiveSelf;
        set => Root.SetActive(value);
    }

    /// <summary>Asks the layout for a width or a height in pixels; 0 or less leaves it to the content.</summary>
    public void SetSize(float width = -1, float height = -1)
    {
        var element = Root.GetOrAdd<LayoutElement>();
        (element.PreferredWidth, element.MinWidth) = (width, width);
        (element.PreferredHeight, element.MinHeight) = (height, height);
        if (width > 0 || height > 0)
            Root.RectTransform.SizeDelta = new Vector2(width > 0 ? width : Root.RectTransform.SizeDelta.X, height > 0 ? height : Root.RectTransform.SizeDelta.Y);
    }

    /// <summary>Indents the children from the left, as an inline margin would.</summary>
    public void SetLeftMargin(float pixels)
    {
        if (Root.Get<LayoutGroup>() is { } layout)
            layout.Padding = layout.Padding with { Left = pixels };
    }

    /// <summary>Lays the children side by side instead of one under another.</summary>
    public void SetRowDirection()
    {
        if (Root.Get<VerticalLayout>() is not { } column)
            return;
        var spacing = column.Spacing;
        column.DestroyNow();
        var row = Root.Add<HorizontalLayout>();
        (row.Spacing, row.ControlWidth, row.ControlHeight) = (spacing, true, true);
    }

    /// <summary>Calls the action whenever the element is tapped.</summary>
    public void RegisterClick(Action action)
    {
        var button = Root.GetOrAdd<Button>();
        if (Root.Get<Image>() is null)
            Root.Add<Image>().Color = Color.Clear;
        button.OnClick.Add(action);
    }
}
