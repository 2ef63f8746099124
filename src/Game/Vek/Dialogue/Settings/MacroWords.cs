namespace Vek;

/// <summary>Reads the words of a macro line.</summary>
public static class MacroWords
{
    /// <summary>A word beyond the end of the line is empty.</summary>
    public static string Word(this string[] words, int index) => index < words.Length ? words[index] : "";

    public static string Lower(this string[] words, int index) => words.Word(index).ToLowerInvariant();

    /// <summary>The upper end of a range of counts, where -1 or anything too low means the lower end.</summary>
    internal static int Maximum(int min, int max, string what, object owner)
    {
        if (max != -1 && max < min)
        {
            Log.Error(TRVKCategory.Dialogue, $"{what} '{owner}' max param range: {max} can't be less than the minimum: {min}");
        }

        return Math.Max(min, max);
    }
}
