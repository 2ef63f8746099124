/*
 * Maps each style class name to an action that gives an element its look.
 * VisualElement.AddToClassList calls Apply once for each class an element gains, and the action
 * runs on the spot. Nothing is undone later, so when two classes set the same colour or size, the
 * one added last wins.
 */
namespace Vantoro.Fennick.DebugPanels;

/// <summary>The look of the debug panels' style classes: colours for states and values, gaps, lines and grids.</summary>
public sealed class PanelStyleSheet
{
    private readonly Dictionary<string, Action<VisualElement>> _rules = new()
    {
        ["value-true"] = element => Colour(element, Green),
        ["value-false"] = element => Colour(element, Red),
        ["story-state-completed"] = element => Colour(element, Green),
        ["story-state-active"] = element => Colour(element, Yellow),
        ["story-state-available"] = element => Colour(element, Cyan),
        ["story-state-invalid"] = element => Colour(element, Red),
        ["story-state-fallback"] = element => Colour(element, White),
        ["spacing"] = element => element.SetSize(10, 10),
        ["line-divider"] = element =>
        {
            element.SetSize(900, 2);
            element.Root.GetOrAdd<Image>().Color = new Color(1, 1, 1, 0.3f);
        },
        ["slotsContainer"] = element =>
        {
            // The column layout must be gone at once, or it and the grid would both place the same
            // children.
            element.Root.Get<VerticalLayout>()?.DestroyNow();
            // A full row is 8 cells of 104 and 7 gaps of 8, so 888 pixels wide.
            var grid = element.Root.GetOrAdd<GridLayout>();
            (grid.CellSize, grid.Spacing, grid.Columns) = (new Vector2(104, 104), new Vector2(8, 8), 8);
        },
        ["slot"] = element =>
        {
            element.SetSize(104, 104);
            element.Root.GetOrAdd<Image>().Color = new Color(1, 1, 1, 0.12f);
        },
    };

    private static readonly Color Green = new(0.35f, 0.9f, 0.45f);
    private static readonly Color Red = new(1, 0.4f, 0.4f);
    private static readonly Color Yellow = new(1, 0.92f, 0.2f);
    private static readonly Color Cyan = new(0.3f, 0.95f, 0.95f);
    private static readonly Color White = new(0.95f, 0.95f, 0.95f);

    public void Apply(VisualElement element, string className)
    {
        // A class without a rule, such as panel, changes nothing here but stays in the element's
        // class list.
        if (_rules.TryGetValue(className, out var rule))
            rule(element);
    }

    private static void Colour(VisualElement element, Color color)
    {
        if (element is Label label)
            label.TextColor = color;
    }
}
