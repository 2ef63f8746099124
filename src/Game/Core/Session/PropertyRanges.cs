namespace Vantoro.Fennick;

/// <summary>
/// The ranges that the game keeps some of its whole-number properties within, for all that change them: the child's needs
/// and traits are levels from 0 to 100, the day runs from the first to the last that has a next one, and the household
/// cannot spend more cash than it has.
/// </summary>
public static class PropertyRanges
{
    public const string CashName = "Cash";

    public static readonly PropertyRange Level = new(0, 100);
    public static readonly PropertyRange Days = new(GameTimeService.FirstDay, GameTimeService.LastDay);
    public static readonly PropertyRange Cash = new(0, int.MaxValue);

    // Property names are read in any letter case.
    private static readonly Dictionary<string, PropertyRange> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        [GameTimeProperties.Day] = Days,
        [CashName] = Cash,
        [ChildProperties.StomachFull] = Level,
        [ChildProperties.Comfort] = Level,
        [ChildProperties.CleanlinessBody] = Level,
        [ChildProperties.CleanlinessFace] = Level,
        [ChildProperties.CleanlinessClothes] = Level,
        // What a touch or a wash adds to a need, and the most that touches add in a day: on the need's own scale.
        ["MicroIncrementOfComfortForTouchEvents"] = Level,
        ["MaxDailyComfortFromTouchEvents"] = Level,
        ["CleaningInSinkIncrement"] = Level,
        ["CleaningInTubIncrement"] = Level,
        // Hundredths of a second a letter of a line waits: none at least, a second at most.
        ["InitialTextDelayPerCharacter"] = Level,
        ["SpedUpTextDelayPerCharacter"] = Level,
    };

    /// <summary>The properties that hold a number with a fraction, and the numbers the game can use in them.</summary>
    private static readonly Dictionary<string, Vantoro.Engine.BoundsAttribute> Numbers = new(StringComparer.OrdinalIgnoreCase)
    {
        // A chance of a bite at each cast, and what it grows by after a cast without one: past 1 every cast bites.
        ["InitialCatchFishPercentage"] = new(0, 1),
        ["IncrementalCatchFishPercentage"] = new(0, 1),
    };

    /// <returns>Null for a property whose fraction the game leaves unbounded.</returns>
    public static Vantoro.Engine.BoundsAttribute? NumberOf(string property) => Numbers.GetValueOrDefault(property);

    /// <returns>Null for a property that the game leaves unbounded.</returns>
    public static PropertyRange? Of(string property) =>
        Named.TryGetValue(property, out var range) ? range
        : FennickRules.Get<Trait>().Exists(trait => string.Equals(trait.VariableName, property, StringComparison.OrdinalIgnoreCase)) ? Level
        : null;

    public static int ClampLevel(long value) => (int)Math.Clamp(value, Level.Min, Level.Max);
}
