/*
 * Each question comes down to HasLabel, which searches an item's labels with the comparer that
 * GetComparer supplies. The all and any forms ask it once for each wanted label until the answer
 * is settled, and the members on sequences filter their items through these forms. Overloads that
 * take another ILabelled pass its labels on and so use the default comparison.
 */
namespace Vantoro.Fennick;

/// <summary>Something that carries labels.</summary>
public interface ILabelled
{
    IEnumerable<string> Labels { get; }
}

/// <summary>Questions about labels; case is ignored unless a comparison is given.</summary>
public static class LabelExtensions
{
    private const StringComparison AnyCase = StringComparison.OrdinalIgnoreCase;

    /// <summary>
    /// The check runs when a label is looked up, so an undefined comparison goes unnoticed while
    /// the list of wanted labels is empty.
    /// </summary>
    public static StringComparer GetComparer(StringComparison comparison) => Enum.IsDefined(comparison)
        ? StringComparer.FromComparison(comparison)
        : throw new ArgumentOutOfRangeException(nameof(comparison), comparison, "No such way of comparing labels");

    public static bool HasLabel(this ILabelled item, string label, StringComparison comparison = AnyCase) =>
        item.Labels.Contains(label, GetComparer(comparison));

    /// <summary>
    /// An empty list of labels gives true here and false in HasAnyLabels.
    /// </summary>
    public static bool HasAllLabels(this ILabelled item, IEnumerable<string> labels, StringComparison comparison = AnyCase) =>
        labels.All(label => item.HasLabel(label, comparison));

    public static bool HasAllLabels(this ILabelled item, ILabelled other) => item.HasAllLabels(other.Labels);

    public static bool HasAnyLabels(this ILabelled item, IEnumerable<string> labels, StringComparison comparison = AnyCase) =>
        labels.Any(label => item.HasLabel(label, comparison));

    public static bool HasAnyLabels(this ILabelled item, ILabelled other) => item.HasAnyLabels(other.Labels);

    extension<T>(IEnumerable<T> items) where T : ILabelled
    {
        // Without a match the result is default(T), which is null just for a class or a nullable
        // type.
        public T? FindWithLabel(string label, StringComparison comparison = AnyCase) =>
            items.FirstOrDefault(item => item.HasLabel(label, comparison));

        public List<T> FindAllWithLabel(string label, StringComparison comparison = AnyCase) =>
            [.. items.Where(item => item.HasLabel(label, comparison))];

        // The labels are walked again for each item, so they must bear repeated enumeration.
        public List<T> FindAllWithLabels(params IEnumerable<string> labels) => [.. items.Where(item => item.HasAllLabels(labels))];

        public List<T> FindAllWithLabels(ILabelled other) => items.FindAllWithLabels(other.Labels);

        public List<T> FindAllWithAnyLabel(params IEnumerable<string> labels) => [.. items.Where(item => item.HasAnyLabels(labels))];

        public List<T> FindAllWithAnyLabel(ILabelled other) => items.FindAllWithAnyLabel(other.Labels);
    }
}
