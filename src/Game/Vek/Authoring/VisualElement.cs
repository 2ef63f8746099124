namespace Vek;

/// <summary>Gives an element of a developer panel a way to react to input.</summary>
public interface IManipulator
{
    VisualElement? Target { get; set; }
}

/// <summary>A node in the tree of a developer panel.</summary>
public class VisualElement
{
    public List<string> Classes { get; } = [];
    public List<VisualElement> Children { get; } = [];
    public List<IManipulator> Manipulators { get; } = [];
}

/// <summary>Chaining helpers for building developer panels.</summary>
public static class VisualElementExtensions
{
    public static T AddClass<T>(this T element, params string?[] classes) where T : VisualElement
    {
        element.Classes.AddRange(classes.OfType<string>().Where(name => name.Length > 0));
        return element;
    }

    public static T AddTo<T>(this T child, VisualElement parent) where T : VisualElement
    {
        parent.Children.Add(child);
        return child;
    }

    public static T CreateChild<T>(this VisualElement parent, params string?[] classes) where T : VisualElement, new() =>
        new T().AddClass(classes).AddTo(parent);

    public static VisualElement CreateChild(this VisualElement parent, params string?[] classes) => parent.CreateChild<VisualElement>(classes);

    public static T WithManipulator<T>(this T element, IManipulator manipulator) where T : VisualElement
    {
        element.Manipulators.Add(manipulator);
        manipulator.Target = element;
        return element;
    }
}
