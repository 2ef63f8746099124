namespace Vantoro.Plays;

/// <summary>Slips in the story's scripts, variables, alternatives and marks, all planted at once and each named at its own line.</summary>
public sealed partial class CheckTests
{
    private const string Move = "Story/Tracks/TheMove.story", Food = "Story/Things/Food.story";

    /// <summary>(file, text replaced, by, words on the line of the fault, what check and import must say of it).</summary>
    internal static readonly (string File, string From, string To, string Words, string Fault)[] StorySlips =
    [
        // A script that cannot be read: the ones after it are read all the same.
        (Move, "  if HasVisited(\"FreeBread\")", "  if HasVisited(“FreeBread”)", "“FreeBread”", "'“' is a curly quote, which a script does not read"),
        (Move, "  if HasVisited(\"KnowTheShop\")", "  if HasVisited(\"KnowTheShop)", "KnowTheShop)", "the text \"KnowTheShop) is not closed with a '\"'"),
        (Move, "  if Game.Place == \"LivingRoom\" || Game.Place", "  if (Game.Place == \"LivingRoom\" || Game.Place", "if (Game.Place", "')' is missing at the end"),
        ("Story/Everyday/Calls.story", "  do Today.FetchedFromDrill = true", "  do Today.FetchedFromDrill = 3", "FetchedFromDrill = 3",
            "Today.FetchedFromDrill holds true or false, and cannot be given a number"),

        // A variable declared a number and set as a yes or no: each setting is said, with the declaration.
        ("Story/Activities/Weekdays.story", "  SchoolBagOut = false", "  SchoolBagOut = 0", "set SchoolBagOut true",
            "'set SchoolBagOut true' gives SchoolBagOut true or false, where it holds a whole number, as declared at "),
        (Places, "  macros = set WalkedChildToSchool true,", "  macros = set WalkedChildToSchool maybe,", "set WalkedChildToSchool maybe",
            "gives WalkedChildToSchool a text, where it holds true or false"),

        // An alternative that says nothing is picked as often as the others.
        ("Story/Things/Forest.story", "    - Child (Smile_Relaxed): A bucket's a good size. You can't get greedy with a bucket.", "    - [if Game.Day > 1]", "- [if Game.Day > 1]",
            "this alternative has nothing after its '-'"),

        // Marks that nothing fills where the text is shown: an answer, a thing's name, a spoken line's lower-case mark, a recap's other mark.
        ("Story/Tracks/TheReview.story", "Player: You. Here. Till you're taller than the door.", "Player: You. Here. Till day &Day.", "Till day &Day",
            "'&Day' reaches the player as it stands, for this is the player's answer"),
        ("Story/Things/Food.story", "food Bread; name = Bread and butter;", "food Bread; name = Bread and {0};", "Bread and {0}", "'{0}' reaches the player as it stands"),
        (Move, "  Child: I stood there for a bit in case it was going to.", "  Child: I stood there for %value% of the night.", "%value% of the night",
            "'%value%' reaches the player as it stands, for a spoken line fills only"),
        (Move, "  recap1 else = %value% of parents gave", "  recap1 else = &Cash of parents gave", "&Cash of parents", "a track's recap fills only '%value%'"),
    ];

    public static TheoryData<string, string, string> StoryFaults => new(StorySlips.Select(slip => (slip.File, slip.Words, slip.Fault)));

    private static readonly Lazy<Task<CheckRun>> StoryOutput = new(() => Check([], StorySlips.Select(slip => (slip.File, slip.From, slip.To))));

    [Theory]
    [MemberData(nameof(StoryFaults))]
    public async Task CheckNamesEveryStorySlipAtItsLine(string file, string words, string fault) => SaidAt(await StoryOutput.Value, file, words, fault);

    /// <summary>
    /// (file, text replaced, by, words on the line of the fault, what check and import say there): each slip alone, said once at
    /// its own line and nothing after it: not what follows from it, nor again in the game's words, nor the rules made from it.
    /// </summary>
    internal static readonly (string File, string From, string To, string Words, string Fault)[] LoneSlips =
    [
        // A jump to no label: the line after it is reached by nothing, but only as the jump is wrong.
        (Move, "  do AddScrapbook(\"FirstDay\"); ActivateQuest", "  goto NoSuchPassage\n  do AddScrapbook(\"FirstDay\"); ActivateQuest", "goto NoSuchPassage",
            "there is no label 'NoSuchPassage'"),
        // A line indented with a tab: the line under it is under it only as the tab is read.
        (Move, "  Child (Hopeful): Can he keep the window?", "\tChild (Hopeful): Can he keep the window?", "Can he keep the window?", "a tab indents this line"),
        // A sound misspelt: the import writes nothing, so what it would write is not called out of date.
        (Food, "sprites Draggable = Items/Food#porridgeBite\n  pickupSFX = SFX/PickUpFork", "sprites Draggable = Items/Food#porridgeBite\n  pickupSFX = SFX/PickUpFrok",
            "SFX/PickUpFrok", "there is no audio event 'SFX/PickUpFrok'"),
        // Too few pictures for the bites: at the line of the list, not the food's first.
        (Food, "DraggableRemaining = Items/Food#porridge, Items/Food#porridge2, Items/Food#porridge1", "DraggableRemaining = Items/Food#porridge, Items/Food#porridge2",
            "DraggableRemaining = Items/Food#porridge,", "'sprites DraggableRemaining' has 2 pictures"),
        // A price below nothing: at the story's line, not also at the rule the import would write of it.
        (Food, "food Porridge; name = Porridge; price = 10", "food Porridge; name = Porridge; price = -10", "price = -10", "'price' must be at least 0"),
        // A translation emptied: once at its line, and its text is not missing from the language besides.
        ("Text/Packs/spanish/es/Story/FirstDay.yaml", "_B90961F9.Text: \"¿Esta es toda la casa?\"", "_B90961F9.Text: \"\"", "_B90961F9.Text", "has no text after it"),
        // A day compared with a text: in the story's words, not also in those the game logs.
        ("Story/Everyday/Events.story", "when Game.Day > 14 && IsInside()", "when Game.Day > \"14\" && IsInside()", "Game.Day > \"14\"", "compares it with '14', a text"),
    ];

    public static TheoryData<int> LoneSlipCases => new(LoneSlips.Index().Select(slip => slip.Index));

    /// <summary>Asserts that the output is the one finding, at the slip's line, and the count.</summary>
    internal static void SaidAloneAt((string File, string From, string To, string Words, string Fault) slip, string text, string output)
    {
        var line = text.Split('\n').Index().First(row => row.Item.Contains(slip.Words, StringComparison.Ordinal)).Index + 1;
        var said = output.ReplaceLineEndings("\n").TrimEnd().Split('\n');
        Assert.True(said.Length == 2 && said[0].Contains($"/{slip.File}:{line}: ", StringComparison.Ordinal) && said[0].Contains(slip.Fault, StringComparison.Ordinal),
            $"expected it said once at line {line}:\n{output}");
    }

    [Theory]
    [MemberData(nameof(LoneSlipCases))]
    public async Task CheckSaysALoneStorySlipOnceAtItsLine(int index)
    {
        var slip = LoneSlips[index];
        var run = await Check([], [(slip.File, slip.From, slip.To)]);
        SaidAloneAt(slip, run.Overlaid[slip.File], run.Output);
    }

    /// <summary>While the import would stop at a fault of the story's texts, the rules it would write are not called out of date.</summary>
    [Fact]
    public async Task AStoryTheImportRefusesIsNotCalledOutOfDate()
    {
        var output = await RunCheck([], [(Move, "  recap1 else = %value% of parents gave", "  recap1 else = &Cash of parents gave")]);
        Assert.Contains("a track's recap fills only '%value%'", output, StringComparison.Ordinal);
        Assert.DoesNotContain("out of date", output, StringComparison.Ordinal);
    }

    /// <summary>The marks the game fills are not said: a spoken line's property and a recap's share.</summary>
    [Fact]
    public async Task AMarkTheGameFillsIsNotSaid()
    {
        var output = await RunCheck([], [(Move, "  Child: I stood there for a bit in case it was going to.", "  Child: I stood there with &Cash coins.")]);
        Assert.DoesNotContain("reaches the player as it stands", output, StringComparison.Ordinal);
    }
}
