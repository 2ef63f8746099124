namespace Vantoro.Fennick.DebugPanels;

/// <summary>Makes the elements of the debug panels with their style classes.</summary>
public static class UIToolkitUtility
{
    public static T Create<T>(params string[] classNames) where T : VisualElement, new() => WithClasses(new T(), classNames);

    public static VisualElement Create(params string[] classNames) => WithClasses(new VisualElement(), classNames);

    public static VisualElement CreateLineDivider() => Create("line-divider");

    public static VisualElement CreateSpacing() => Create("spacing");

    /// <summary>A new element with the non-empty classes, appended to the parent.</summary>
    public static VisualElement CreateChild(this VisualElement parent, params string[] classNames) => parent.Add(Create(classNames));

    public static T CreateChild<T>(this VisualElement parent, params string[] classNames) where T : VisualElement, new() =>
        parent.Add(Create<T>(classNames));

    private static T WithClasses<T>(T element, string[] classNames) where T : VisualElement
    {
        foreach (var className in classNames)
            element.AddToClassList(className);
        return element;
    }
}

/// <summary>A labelled value in one row: the label, " : " and the value, the value coloured by its class.</summary>
public sealed class ValueLabel : VisualElement
{
    public ValueLabel(string labelText, string valueText, string valueClass = "") : base("Row")
    {
        Add(new Label(labelText)).AddToClassList("value-label");
        Add(new Label(" : ")).AddToClassList("value-label");
        ValueText = Add(new Label(valueText));
        ValueText.AddToClassList("value-label");
        ValueText.AddToClassList(valueClass);
    }

    public ValueLabel(string labelText, bool value) : this(labelText, value ? "True" : "False", value ? "value-true" : "value-false") { }

    public ValueLabel(string labelText, bool value, string valueText) : this(labelText, valueText, value ? "value-true" : "value-false") { }

    public Label ValueText { get; }
}

/// <summary>A row with a global property's current value; empty, and silent, for a name that is no property.</summary>
public sealed class GamePropertyLabel : VisualElement
{
    public GamePropertyLabel(string propertyName)
    {
        if (GlobalProperties.TryGetGameProperty(propertyName, out var property, errorIfMissing: false))
            Add(new ValueLabel(propertyName, ImGuiExtensions.ImGuiDrawingUtility.Describe(property.Value)));
    }
}

/// <summary>The base of the panels' detail views: it shows one entry, rebuilt whenever another is assigned.</summary>
public abstract class DisplayInfo<T> : VisualElement
{
    protected T? _entry;

    public void AssignEntry(T? newEntry)
    {
        _entry = newEntry;
        BuildUI();
    }

    protected abstract void BuildUI();
}
