/*
 * Finds a value's place among the values of its enumeration and takes a neighbour; a type that is
 * no enumeration throws an ArgumentException.
 */
namespace Vek;

/// <summary>Steps through the values of an enumeration, wrapping at both ends.</summary>
public static class EnumExtensions
{
    public static T Next<T>(this T src) where T : struct
    {
        var values = GetValues<T>();
        // With three values, index 2 leads to 3 % 3 = 0; an undefined value has index -1 and gives
        // the first.
        return values[(Array.IndexOf(values, src) + 1) % values.Length];
    }

    public static T Previous<T>(this T src) where T : struct
    {
        var values = GetValues<T>();
        return Array.IndexOf(values, src) is > 0 and var index ? values[index - 1] : values[^1];
    }

    private static T[] GetValues<T>() =>
        typeof(T).IsEnum ? (T[])Enum.GetValues(typeof(T)) : throw new ArgumentException($"Argument {typeof(T).FullName} is not an Enum");
}
