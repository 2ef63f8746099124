/*
 * Edits one value in a shipped rule file, starts a new game on the edited text and checks the
 * value the game holds, the single warning about it and that a day can still pass. Override makes
 * the edit and starts the game, SaidOnce reads the log and NextDay plays on. Numbers out of range
 * are pulled to the nearest accepted value, while values of the wrong kind are passed over without
 * losing the other records of the file.
 */
namespace Vantoro.Fennick.Tests;

/// <summary>A rule file's number that the game cannot take is held to what it takes as the rules load, and said once.</summary>
public sealed class RuleValueTests : IDisposable
{
    private const string Properties = "Rules/Vantoro/Fennick/GlobalProperties/GamePropertyRules.json";
    private const string Rules = "Rules/Vantoro/Fennick/FennickRules/";

    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Day is held to at least 1, so both 0 and -3 give 1, and StomachFull 140 comes down to 100.
    /// Cash written as 150.0 keeps its value of 150 but must still be warned about.
    /// </summary>
    [Theory]
    [InlineData("\"Day\": { \"Value\": 1,", "\"Day\": { \"Value\": 0,", "Day", 1)]
    [InlineData("\"Day\": { \"Value\": 1,", "\"Day\": { \"Value\": -3,", "Day", 1)]
    [InlineData("\"Cash\": { \"Value\": 150,", "\"Cash\": { \"Value\": 150.0,", "Cash", 150)]
    [InlineData("\"StomachFull\": { \"Value\": 50,", "\"StomachFull\": { \"Value\": 140,", "StomachFull", 100)]
    public void AStartValueOutsideItsRangeIsHeldAndTheDaysGoOn(string from, string to, string property, int held)
    {
        Override(Properties, from, to);

        // The fallback of -1 matches no expected value, so a property that failed to load cannot
        // pass.
        Assert.Equal(held, GlobalProperties.Get(property, -1));
        SaidOnce($"'{property}.Value' is ");
        NextDay();
    }

    /// <summary>(file, text replaced, by, the member as the log names it, its value as the game holds it, what it is held to).</summary>
    public static TheoryData<string, string, string, string, Func<double>, double> Records => new()
    {
        { "PickUpStockerRules.json", "\"StockRefresh\": 0,", "\"StockRefresh\": -2,", "AutumnForest.StockRefresh", () => FennickRules.Get<PickUpStocker>("AutumnForest")!.StockRefresh, 0 },
        { "BuffRules.json", "\"Duration\":0.5,\"Influences\"", "\"Duration\":0,\"Influences\"", "WellFed.Duration", () => FennickRules.Get<Buff>("WellFed")!.Duration, 0.01 },
        { "MajorTimePeriodRules.json", "\"NumMinorPeriods\": 2, \"NextTimePeriod\": \"Noon\"", "\"NumMinorPeriods\": 0, \"NextTimePeriod\": \"Noon\"",
            "MorningTimePeriod.NumMinorPeriods", () => FennickRules.Get<IMajorTimePeriod>("MorningTimePeriod")!.NumMinorPeriods, 1 },
        { "BuffRules.json", "{\"State\":\"Happy\",\"Duration\":0.5,\"Amount\":3,\"Curve\":\"Decline\"}", "{\"State\":\"Happy\",\"Duration\":0.5,\"Amount\":30,\"Curve\":\"Decline\"}",
            "Treat.Influences[0].Amount", () => FennickRules.Get<Buff>("Treat")!.Influences[0].Amount, 10 },
        { "CalendarDayRules.json", "\"BinsJuly\": { \"Day\": 3, \"Month\": 7", "\"BinsJuly\": { \"Day\": 31, \"Month\": 6", "BinsJuly.Day", () => FennickRules.Get<CalendarDay>("BinsJuly")!.Day, 30 },
        { "GameItemStockerRules.json", "\"StartAndEndDates\": { \"15\": 21 }", "\"StartAndEndDates\": { \"15\": 11 }",
            "BerryWeek.StartAndEndDates.15", () => FennickRules.Get<GameItemStocker>("BerryWeek")!.StartAndEndDates[15], 15 },
        { "ContextualDialogueRules.json", "\"Localisation\": [\"Passed\", ", "\"Localisation\": [\"Passed\", \"Extra\", ",
            "InspectorsVerdict.Localisation", () => FennickRules.Get<ContextualDialogue>("InspectorsVerdict")!.Keys.Count, 4 },
    };

    /// <summary>
    /// Some bounds depend on other data in the record: day 31 in month 6 becomes 30, and an end
    /// date of 11 for a start of 15 becomes 15. The read delegate is called only after Override has
    /// started the game, since the rules are not loaded before that.
    /// </summary>
    [Theory]
    [MemberData(nameof(Records))]
    public void ARecordsNumberOutsideItsBoundsIsHeldToThem(string file, string from, string to, string member, Func<double> read, double held)
    {
        Override(Rules + file, from, to);

        // Compared to three decimals, which still tells the least duration of 0.01 from 0.
        Assert.Equal(held, read(), 3);
        SaidOnce($"'{member}' is ");
        NextDay();
    }

    /// <summary>(file, text replaced, by, what is said of it, a record of the same file that must still be there).</summary>
    [Theory]
    [InlineData("MajorTimePeriodRules.json", "\"NextTimePeriod\": \"Afternoon\", \"AutomaticRun\": true", "\"NextTimePeriod\": \"Afternoon\", \"AutomaticRun\": \"no\"",
        "'no' is not true or false", "EveningTimePeriod")]
    [InlineData("MajorTimePeriodRules.json", "\"NumMinorPeriods\": 2, \"NextTimePeriod\": \"Afternoon\"", "\"NumMinorPeriods\": 2.5, \"NextTimePeriod\": \"Afternoon\"",
        "2.5 is not a whole number", "EveningTimePeriod")]
    public void AValueThatCannotBeReadIsPassedOverAndTheRestOfItsFileKept(string file, string from, string to, string said, string kept)
    {
        Override(Rules + file, from, to);

        Assert.NotNull(FennickRules.Get<IMajorTimePeriod>(kept));
        // MorningTimePeriod leads to Noon and the edited record to Afternoon, so this is an
        // untouched neighbour in the same file that must keep its 2.
        Assert.Equal(2, FennickRules.Get<IMajorTimePeriod>("MorningTimePeriod")!.NumMinorPeriods);
        SaidOnce($"{file}:3: {said}");
        NextDay();
    }

    private void Override(string file, string from, string to)
    {
        var text = File.ReadAllText(Path.Combine(Content.Root, file));
        // Without this check a changed rule file would make Replace do nothing, and the test would
        // run on unedited rules. The text must match to the letter, spaces included, and Replace
        // changes every occurrence of it.
        Assert.Contains(from, text, StringComparison.Ordinal);
        _game.Override(file, text.Replace(from, to, StringComparison.Ordinal)).Boot().NewGame();
    }

    /// <summary>
    /// Fails on no match as well as on two, and counts warnings only.
    /// </summary>
    private void SaidOnce(string words) =>
        Assert.Single(_game.World.Log, entry => entry.Kind == LogKind.Warning && entry.Message.Contains(words, StringComparison.Ordinal));

    /// <summary>
    /// Runs the day change to its end and expects Day to rise by exactly one, so a Day held at 1
    /// becomes 2. Warnings are allowed, but an error logged at any time since the start fails the
    /// test.
    /// </summary>
    private void NextDay()
    {
        var day = GlobalProperties.Get("Day", 0);
        _game.Finish(GameManager.Instance.ChangeToNextDay(showDayTransition: false));
        Assert.Equal(day + 1, GlobalProperties.Get("Day", 0));
        Assert.Empty(_game.World.Errors);
    }
}
