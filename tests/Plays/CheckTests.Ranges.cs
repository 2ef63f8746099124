/*
 * Plants a table of out-of-range slips in the content, runs check over them together, and expects
 * a complaint at each planted line. Some values fit their type but not the game's range, such as a
 * threshold of 1.5 where 0 to 1 is taken; others, such as 31415926535, are past the 2147483647
 * that a 32-bit whole number can hold. Counts are tried too: 2 or 4 pictures for a plate of 3
 * bites. The run is started by the first test case that needs it, and the later ones read the same
 * output.
 */
namespace Vantoro.Plays;

/// <summary>Values the game cannot use, each within what its type holds, or not: named at its line with the range the game takes.</summary>
public sealed partial class CheckTests
{
    /// <summary>(file, text replaced, by, words on the line of the fault, what check must say of it).</summary>
    private static readonly (string File, string From, string To, string Words, string Fault)[] RangeSlips =
    [
        ("Settings/Child/Eat.yaml", "activationThreshold: 0.5", "activationThreshold: 1.5", "activationThreshold", "activationThreshold is 1.5, which it cannot take: it takes from 0 to 1"),
        ("Settings/Child/TakeBath.yaml", "activationThreshold: 0.5", "activationThreshold: NaN", "activationThreshold", "wants a number, such as 1 or 0.5, not 'NaN'"),
        (Properties, "\"InitialCatchFishPercentage\": { \"Value\": 0.5 }", "\"InitialCatchFishPercentage\": { \"Value\": 1.5 }", "InitialCatchFishPercentage",
            "'InitialCatchFishPercentage.Value' is 1.5, where the game takes from 0 to 1"),
        (Properties, "\"IncrementalCatchFishPercentage\": { \"Value\": 0.2 }", "\"IncrementalCatchFishPercentage\": { \"Value\": -0.1 }", "IncrementalCatchFishPercentage",
            "'IncrementalCatchFishPercentage.Value' is -0.1, where the game takes from 0 to 1"),
        (Properties, "\"CleaningInSinkIncrement\": { \"Value\": 2,", "\"CleaningInSinkIncrement\": { \"Value\": 31415926535,", "CleaningInSinkIncrement",
            "'CleaningInSinkIncrement.Value' is 31415926535, where the game takes the whole numbers 0 to 100"),
        (Properties, "\"DrawingFadeSpeed\": { \"Value\": 1,", "\"DrawingFadeSpeed\": { \"Value\": 31415926535,", "DrawingFadeSpeed",
            "'DrawingFadeSpeed.Value' is 31415926535, where the game takes the whole numbers -2147483648 to 2147483647"),
        ("Audio/Bank.yaml", "loop: 24 }", "loop: 0 }", "Ambiences:", "'Drips' plays 'Ambience/Bathroom', which the game holds on while the player stays, but it has a loop of 0"),
        ("Story/People.story", "Portraits#helsa; phone = 100", "Portraits#helsa; phone = 31415926535", "person Helsa", "'31415926535' is not a whole number the game can hold"),
        ("Story/Things/Food.story", "sprites DraggableRemaining = Items/Food#bread, Items/Food#bread2, Items/Food#bread1", "sprites DraggableRemaining = Items/Food#bread, Items/Food#bread2",
            "DraggableRemaining = Items/Food#bread,", "'sprites DraggableRemaining' has 2 pictures, where the plate takes one for each of the 3 bites of a portion"),
        ("Story/Things/Food.story", "sprites DraggableRemaining = Items/Food#soup, Items/Food#soup2, Items/Food#soup1",
            "sprites DraggableRemaining = Items/Food#soup, Items/Food#soup2, Items/Food#soup1, Items/Food#soup1", "DraggableRemaining = Items/Food#soup,",
            "'sprites DraggableRemaining' has 4 pictures, where the plate takes one for each of the 3 bites of a portion: those past the first 3 are never shown"),
        ("Templates/Hud/Clock.yaml", "sortingOrder: 26 }", "sortingOrder: 31415926535 }", "sortingOrder: 31415926535",
            "Canvas.sortingOrder: wants a whole number from -2147483648 to 2147483647, not '31415926535'"),
        ("Templates/Activities/Drawing.yaml", "eraseThreshold: 1.1", "eraseThreshold: -0.1", "eraseThreshold", "PaintCard.eraseThreshold is -0.1, which it cannot take: it takes at least 0"),
    ];

    /// <summary>
    /// Leaves out the replaced and replacing texts, which matter to the planting alone; a test case
    /// needs the file, the words that find the line, and the complaint expected there.
    /// </summary>
    public static TheoryData<string, string, string> RangeFaults => new(RangeSlips.Select(slip => (slip.File, slip.Words, slip.Fault)));

    /// <summary>
    /// The first case to read Value starts the run, and the rest await the same task, so a run that
    /// throws fails them all. As the slips are planted together, two in one file, like the four in
    /// Properties, must not change the text that another looks for.
    /// </summary>
    private static readonly Lazy<Task<CheckRun>> RangeOutput = new(() => Check([], RangeSlips.Select(slip => (slip.File, slip.From, slip.To))));

    /// <summary>
    /// The file counts as much as the words: 'activationThreshold' marks the line in both Eat.yaml
    /// and TakeBath.yaml, where one expects a range fault for 1.5 and the other a fault of form for
    /// NaN.
    /// </summary>
    [Theory]
    [MemberData(nameof(RangeFaults))]
    public async Task CheckHoldsEachValueToTheRangeTheGameCanUse(string file, string words, string fault) => SaidAt(await RangeOutput.Value, file, words, fault);
}
