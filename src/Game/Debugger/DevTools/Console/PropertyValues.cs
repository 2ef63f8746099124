namespace Vantoro.Fennick.DevTools;

/// <summary>The refusal a developer tool gives for a value that the game keeps a property from holding.</summary>
public static class PropertyValues
{
    /// <summary>Prints the refusal as an error line of the console.</summary>
    /// <returns>Whether <paramref name="value"/> was refused.</returns>
    public static bool Refused(string property, object value) => Print(Refusal(property, value));

    /// <summary>The same for an amount added to what the property holds now.</summary>
    public static bool RefusedSum(string property, object amount) =>
        Print(Number(amount) is { } added && Number(GlobalProperties.Instance[property]?.Value) is { } held
            && PropertyRanges.Of(property) is { } range && !range.Holds(held + added)
                ? $"'{DevText.Of(amount)}' would take {property} to {DevText.Of(held + added)}; {property} takes {range}."
                : null);

    /// <returns>Null when <paramref name="value"/> is no number, or one the property can hold.</returns>
    public static string? Refusal(string property, object value) =>
        Number(value) is { } number && PropertyRanges.Of(property) is { } range && !range.Holds(number)
            ? $"{property} takes {range}, not '{DevText.Of(value)}'."
            : null;

    private static bool Print(string? refusal)
    {
        if (refusal is not null)
            DevConsole.PrintError(refusal);
        return refusal is not null;
    }

    private static double? Number(object? value) => value switch
    {
        int whole => whole,
        float number => number,
        _ => null,
    };
}
