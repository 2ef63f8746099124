/*
 * Plants faulty values in the rule files and expects check to name each at its line: names that
 * nothing has, numbers out of range, and values of the wrong kind. Most of the tests share one run
 * over all of Slips, started by whichever needs it first; one reads it for the expected faults,
 * others for words that must be absent. Tests that expect exactly one problem make a run of their
 * own, since the shared output holds many. The path constants declared here also serve the tables
 * of the class's other tests.
 */
namespace Vantoro.Plays;

/// <summary>Rule files with a value the game cannot take, as an author would write it: each named at its line, in the author's words.</summary>
public sealed partial class CheckTests
{
    /// <summary>
    /// Paths are relative to the content folder. The first two are folders, with a closing slash so
    /// that a file name can be added, while Properties is a whole file path and is used as it
    /// stands.
    /// </summary>
    private const string Fennick = "Rules/Vantoro/Fennick/FennickRules/", Framework = "Rules/Vantoro/Fennick/FrameworkRules/",
        Properties = "Rules/Vantoro/Fennick/GlobalProperties/GamePropertyRules.json";

    /// <summary>(file, text replaced, by, words on the line of the fault, what check must say of it).</summary>
    private static readonly (string File, string From, string To, string Words, string Fault)[] Slips =
    [
        // A name that nothing has.
        (Fennick + "PickUpStockerRules.json", "[\"Berries\", \"Berries\", \"Mushrooms\"]", "[\"Beries\", \"Berries\", \"Mushrooms\"]", "Beries", "there is no item 'Beries' (the closest is 'Berries')"),
        (Fennick + "GameItemStockerRules.json", "[\"BerryBasket\"]", "[\"BerryBaskt\"]", "BerryBaskt", "there is no item 'BerryBaskt' (the closest is 'BerryBasket')"),
        (Framework + "GameEventRules.json", "\"Care/FaceIsClean\": { \"Restrictions\": [\"CleanlinessFace >= 100\"]", "\"Care/FaceIsClean\": { \"Restrictions\": [\"CleanlinesFace >= 100\"]",
            "CleanlinesFace", "there is no game property 'CleanlinesFace' (the closest is 'CleanlinessFace')"),
        (Fennick + "GlobalEventMacroRules.json", "fireASAP 72057658462451458", "fireASAP 72057658462451999", "72057658462451999", "the story has nothing of the id 72057658462451999 for 'fireASAP' to start"),
        (Fennick + "PageRules.json", "\"LeftPicture\": \"DrawingInspector\"", "\"LeftPicture\": \"DrawingInspecter\"", "DrawingInspecter", "there is no item 'DrawingInspecter' (the closest is 'DrawingInspector')"),
        (Fennick + "MailNotificationRules.json", "\"GotJob\": { \"Panel\": \"MailPanel\"", "\"GotJob\": { \"Panel\": \"MailPannel\"", "MailPannel", "there is no panel 'MailPannel' (the closest is 'MailPanel')"),
        (Fennick + "GameInventoryRules.json", "\"Porridge\": 3,", "\"Porrige\": 3,", "Porrige", "there is no item 'Porrige' (the closest is 'Porridge')"),
        (Fennick + "WaitForConditionRules.json", "\"RelatedActivityName\": \"WashSink\"", "\"RelatedActivityName\": \"WashSnk\"", "WashSnk", "there is no activity 'WashSnk' (the closest is 'WashSink')"),
        (Fennick + "ChildStateRules.json", "\"Place\": \"KitchenTable\"", "\"Place\": \"KitchenTabel\"", "KitchenTabel", "there is no scene 'KitchenTabel'"),
        (Framework + "LocalizationLanguageRules.json", "\"FlagResource\": \"UI/Flags#Spanish\"", "\"FlagResource\": \"UI/Flags#Spainish\"", "Spainish", "there is no picture 'UI/Flags#Spainish'"),

        // A number its reader cannot take.
        (Properties, "\"Day\": { \"Value\": 1,", "\"Day\": { \"Value\": 0,", "\"Day\"", "'Day.Value' is 0, where the game takes the whole numbers 1 to "),
        (Properties, "\"Cash\": { \"Value\": 150,", "\"Cash\": { \"Value\": 150.0,", "\"Cash\"", "'Cash.Value' is 150.0, where the game takes the whole numbers 0 to "),
        (Fennick + "BuffRules.json", "\"Labels\":[\"FoodBuff\",\"Good\"],\"Duration\":0.5", "\"Labels\":[\"FoodBuff\",\"Good\"],\"Duration\":0", "\"WellFed\"", "'WellFed.Duration' is 0.0, where the game takes from 0.01 to "),
        (Fennick + "PickUpStockerRules.json", "\"StockRefresh\": 0,", "\"StockRefresh\": -2,", "-2", "'AutumnForest.StockRefresh' is -2, where the game takes at least 0"),
        (Fennick + "CalendarDayRules.json", "\"BinsJuly\": { \"Day\": 3,", "\"BinsJuly\": { \"Day\": 0,", "BinsJuly", "'BinsJuly.Day' is 0, where the game takes from 1 to 31"),
        (Fennick + "CalendarDayRules.json", "\"MarketJuly\": { \"Day\": 6, \"Month\": 7,", "\"MarketJuly\": { \"Day\": 6, \"Month\": 13,", "MarketJuly", "'MarketJuly.Month' is 13, where the game takes from 1 to 12"),
        (Fennick + "GameItemRules.json", "\"Nourishment\":40,\"Usages\":1,", "\"Nourishment\":40,\"Usages\":0,", "\"TroutCampfire\"", "'TroutCampfire.Usages' is 0, where the game takes at least 1"),
        (Fennick + "GameItemStockerRules.json", "\"StartAndQuantity\": { \"15\": 1 }", "\"StartAndQuantity\": { \"15\": -15 }", "BerryBaskt", "'BerryWeek.StartAndQuantity.15' is -15, where the game takes at least 1"),
        (Fennick + "GameInventoryRules.json", "\"Bread\": 3,", "\"Bread\": -1,", "Porrige", "'PlayerInventory.Items.Bread' is -1, where the game takes at least 1"),
        (Fennick + "MajorTimePeriodRules.json", "\"NumMinorPeriods\": 2, \"NextTimePeriod\": \"Afternoon\"", "\"NumMinorPeriods\": 0, \"NextTimePeriod\": \"Afternoon\"", "\"NoonTimePeriod\"",
            "'NoonTimePeriod.NumMinorPeriods' is 0, where the game takes at least 1"),
        (Fennick + "PickUpStockerRules.json", "\"StockRefresh\": 2,", "\"StockRefresh\": 2.5,", "2.5", "2.5 is not a whole number"),
        (Fennick + "CalendarDayRules.json", "\"LibraryJuly\": { \"Day\": 9,", "\"LibraryJuly\": { \"Day\": 9.5,", "LibraryJuly", "9.5 is not a whole number"),
        (Framework + "LocalizationLanguageRules.json", "\"LanguageSelectionIndex\": 1,", "\"LanguageSelectionIndex\": -1,", "Spainish", "'Spanish.LanguageSelectionIndex' is -1, where the game takes at least 0"),

        // A value of the wrong kind.
        (Framework + "LocalizationLanguageRules.json", "\"IsPrePackaged\": false,", "\"IsPrePackaged\": \"no\",", "\"no\"", "'no' is not true or false"),
        (Properties, "\"Season\": { \"Value\": \"Summer\",", "\"Season\": { \"Value\": \"Sumer\",", "Sumer", "'Sumer' is no Season; the kinds there are Spring, Summer, Autumn, Winter"),
        (Fennick + "MajorTimePeriodRules.json", "\"NextTimePeriod\": \"Evening\"", "\"NextTimePeriod\": \"Evenin\"", "Evenin", "'Evenin' is no TimeOfDayPeriod; the kinds there are "),
        (Fennick + "MajorTimePeriodRules.json", "\"NextTimePeriod\": \"Noon\", \"AutomaticRun\": true", "\"NextTimePeriod\": \"Noon\", \"AutomaticRun\": null", "null",
            "'AutomaticRun' is null, which the game passes over as if it were left out"),
    ];

    /// <summary>(file, words on the faulty line, what check must say of it).</summary>
    public static TheoryData<string, string, string> RuleFaults => new(Slips.Select(slip => (slip.File, slip.Words, slip.Fault)));

    /// <summary>
    /// Words must match the line as it reads after all the slips are planted, not just its own. The
    /// Bread slip is found by 'Porrige', and the quantity of -15 by 'BerryBaskt', because another
    /// slip has misspelt that name on the same line. Taking out or changing the misspelling
    /// therefore breaks the other row as well.
    /// </summary>
    private static readonly Lazy<Task<CheckRun>> RuleOutput = new(() => Check([], Slips.Select(slip => (slip.File, slip.From, slip.To))));

    /// <summary>
    /// Some expected faults stop in mid-sentence, as in 'takes the whole numbers 1 to ', so those
    /// rows hold the lower limit and leave the upper one unchecked.
    /// </summary>
    [Theory]
    [MemberData(nameof(RuleFaults))]
    public async Task CheckNamesARuleValueTheGameCannotTake(string file, string words, string fault) => SaidAt(await RuleOutput.Value, file, words, fault);

    /// <summary>A yes-or-no property written as a number: said once, where it is written, in the author's words.</summary>
    [Fact]
    public async Task APropertyWrittenAsAnotherKindThanTheGameSetsIsSaidWhereItIsWritten()
    {
        // Has a run to itself, because the count of one problem below could not hold among the
        // other slips.
        var run = await Check([], [(Properties, "\"Navigation/Outside/IsForestAccessible\": { \"Value\": true }", "\"Navigation/Outside/IsForestAccessible\": { \"Value\": 1 }")]);
        // The message must give both sides: the kind that was written, with its value 1, and the
        // kind the game sets.
        SaidAt(run, Properties, "IsForestAccessible", "'Navigation/Outside/IsForestAccessible' is written as a whole number, 1, and the game sets it to true or false");
        // Int32 is .NET's name for the type of such a number, which would mean nothing to an
        // author; the message has to say 'a whole number' instead.
        Assert.DoesNotContain("Int32", run.Output, StringComparison.Ordinal);
        // Guards against the same mismatch being reported a second time, for instance from a place
        // where the game sets the property. The line break before the 1 makes it the entire count,
        // not the last digit of a larger one.
        Assert.Contains("\n1 problem.", run.Output, StringComparison.Ordinal);
    }

    /// <summary>
    /// Looks through the shared output for what must not be in it, so a new row in Slips is held to
    /// these rules too without any change here.
    /// </summary>
    [Fact]
    public async Task ARuleSlipIsSaidInAnAuthorsWordsAndTheOtherChecksStillRun()
    {
        // Awaits the same task as the theory, so the test works whether it runs before or after
        // those cases.
        var output = (await RuleOutput.Value).Output;
        // These are phrases of .NET and of a JSON reader, which would show that a raw library
        // message had reached the author. The comparison minds capitals, and the dot in 'System.'
        // limits it to type names such as System.Int32, leaving the plain word alone.
        Assert.All(["Exception", "Could not convert", "failed to parse", "Defaulting", "JsonToken", "System."], words => Assert.DoesNotContain(words, output, StringComparison.Ordinal));
        // This phrase would mean that other checks were held back until the rules are mended. Its
        // absence, with so many rule slips planted, stands for their having run.
        Assert.DoesNotContain("wait on the rules", output, StringComparison.Ordinal);
    }

    /// <summary>A value that cannot be read leaves its member at its own, which may fall outside its bounds: that follows from the slip, and is not said.</summary>
    [Fact]
    public async Task AValueThatCannotBeReadIsSaidAndNotTheBoundsItsMemberIsLeftOutside()
    {
        // Depends on the LibraryJuly row in Slips, whose day of 9.5 cannot be read as a whole
        // number; without that row the test would pass while proving nothing.
        var output = (await RuleOutput.Value).Output;
        // A range fault opens with the member's name, as "'BinsJuly.Day' is 0" does, so this
        // opening would show that the value left in Day had been measured against 1 to 31. The
        // true fault, '9.5 is not a whole number', is checked by the theory.
        Assert.DoesNotContain("'LibraryJuly.Day' is", output, StringComparison.Ordinal);
    }

    /// <summary>A start value outside the range the game keeps its property to, planted alone, is the one problem, at its own line.</summary>
    [Theory]
    [InlineData("\"Day\": { \"Value\": 1,", "\"Day\": { \"Value\": -3,", "\"Day\"", "'Day.Value' is -3, where the game takes the whole numbers 1 to ")]
    [InlineData("\"Cash\": { \"Value\": 150,", "\"Cash\": { \"Value\": 150.0,", "\"Cash\"", "'Cash.Value' is 150.0, where the game takes the whole numbers 0 to ")]
    public async Task AStartValueTheGameCannotHoldIsItsOnlyProblem(string from, string to, string words, string fault)
    {
        // The Cash slip is also in Slips, but there a second complaint about it would be lost
        // among the others; planted alone, it would change the count.
        var run = await Check([], [(Properties, from, to)]);
        // A Cash of 150.0 is refused although it equals 150, since the form counts as well as the
        // amount: a whole number is written without a decimal point.
        SaidAt(run, Properties, words, fault);
        // The total is the last thing check prints, and TrimEnd drops the line break that may
        // follow it. A start value reported both as a rule value and as a property would end in a
        // count of 2 and fail here.
        Assert.EndsWith("\n1 problem.", run.Output.TrimEnd(), StringComparison.Ordinal);
    }
}
