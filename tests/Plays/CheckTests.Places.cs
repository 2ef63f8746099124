using Vantoro.Engine;

namespace Vantoro.Plays;

/// <summary>Slips that were said only by what follows from them, or not at all: each said once, at its own line.</summary>
public sealed partial class CheckTests
{
    /// <summary>(file, text replaced, by, words on the line of the fault, what check and import must say of it).</summary>
    internal static readonly (string File, string From, string To, string Words, string Fault)[] StoryLineSlips =
    [
        // A space that looks like a plain one in an indentation.
        ("Story/Tracks/TheReview.story", "      Child (Proud, Trust +1): I know!", "   \u00a0  Child (Proud, Trust +1): I know!", "I know!",
            "a no-break space (U+00A0) indents this line at column 4"),

        // A named constant that a script changes.
        ("Story/Shop.story", "do Activity.HasOrderStoreItem = true", "do CONSTS.NamedDay_Monday = \"Tuesday\"", "CONSTS.NamedDay_Monday",
            "CONSTS.NamedDay_Monday is a named constant, which the story reads and no script may change"),

        // One tag on two answers: the second would be named otherwise, and its translations with it.
        ("Story/Tracks/TheReview.story", "#ReadFirst", "#OpenedTogether", "so I can tell you properly. #OpenedTogether", "the tag '#OpenedTogether' is given at line 28 already"),

        // An answer that nothing follows.
        ("Story/Shop.story", "      Helsa: It'll keep. Most things do, bar the fish.", "      Helsa: It'll keep. Most things do, bar the fish.\n  > Never mind.", "> Never mind.",
            "this answer has no lines under it, where the others have theirs"),
    ];

    /// <summary>(file, text replaced, by, words on the line of the fault, what check must say of it, what it must not say, as following from it).</summary>
    private static readonly (string File, string From, string To, string Words, string Fault, string Follows)[] LineSlips =
    [
        ("Scenes/Kitchen.yaml", "    template: House/Boxes/Kitchen", "  \u00a0 template: House/Boxes/Kitchen", "template: House/Boxes/Kitchen",
            "a no-break space (U+00A0) indents this line at column 3", "a colon inside a plain value"),

        // A picture's name given twice in its sheet: the picture that had it is lost where the story shows it.
        ("Art/Items/Food.svg", "<g id=\"porridge2\" transform=\"translate(480 120)\"", "<g id=\"porridge\" transform=\"translate(480 120)\"", "translate(480 120)",
            "the name 'porridge' is given here and at line 2", "there is no picture 'Items/Food#porridge2'"),

        // A misspelt key said at the key, not at the first line of what it holds; and what the game then does without it follows from it.
        ("Settings/Rigs/Child.yaml", "wearableDrawableMapping:\n", "wearableDrawableMaping:\n", "wearableDrawableMaping:", "has no member 'wearableDrawableMaping' (the closest is 'wearableDrawableMapping')", ""),
        ("Settings/Rigs/Child.yaml", "- conditions: [!NavigationIsAnyInRoomCondition { navigationNames: [SchoolRoad, School] }]",
            "- condtions: [!NavigationIsAnyInRoomCondition { navigationNames: [SchoolRoad, School] }]", "- condtions:", "has no member 'condtions' (the closest is 'conditions')",
            "Trying to unequip item SchoolBag"),

        // A style opened and never closed runs on to the end of the text: said at the text, not as a mark each translation lacks.
        ("Text/Tables/en/MenuAndUI/Account.yaml", "Modal.AlreadyAuthenticated.Text: You are already signed in", "Modal.AlreadyAuthenticated.Text: You are <b>already signed in",
            "You are <b>already", "'<b>' is not closed with '</b>', so all the text after it is drawn so", "leaves out '<b>'"),

        // A name with a letter of another script that looks like the Latin one: every use of the name as it looks finds nothing.
        ("Story/People.story", "person Wenna;", "person W\u0435nna;", "person W\u0435nna;", "has the Cyrillic letter '\u0435' (U+0435) among Latin ones", "there is no person 'Wenna'"),

        // A sheet drawn at many times its viewBox: every picture of it covers screens, blurred.
        ("Art/Items/Food.svg", "width=\"1600\" height=\"3360\"", "width=\"200000\" height=\"420000\"", "<svg", "the sheet is drawn 200000 by 420000, 125 times its viewBox", ""),
    ];

    public static TheoryData<string, string, string, string> LineFaults => new(StoryLineSlips.Select(slip => (slip.File, slip.Words, slip.Fault, "")).Concat(LineSlips.Select(slip => (slip.File, slip.Words, slip.Fault, slip.Follows))));

    private static readonly Lazy<Task<CheckRun>> LineOutput =
        new(() => Check([], StoryLineSlips.Select(slip => (slip.File, slip.From, slip.To)).Concat(LineSlips.Select(slip => (slip.File, slip.From, slip.To)))));

    [Theory]
    [MemberData(nameof(LineFaults))]
    public async Task CheckSaysEachSlipOnceAtItsOwnLine(string file, string words, string fault, string follows)
    {
        var run = await LineOutput.Value;
        SaidAt(run, file, words, fault);
        if (follows.Length > 0)
            Assert.DoesNotContain(follows, run.Output, StringComparison.Ordinal);
    }

    /// <summary>
    /// A character that cannot be seen in a story's line changes its key, and so leaves its translation over: that follows from the
    /// character, in a story sound otherwise, where what a pack has over is said.
    /// </summary>
    [Fact]
    public async Task AControlCharacterInALineIsSaidOnce()
    {
        var run = await Check([], [("Story/Shop.story", "Mind the corners, then.", "Mind the\a corners, then.")]);
        SaidAt(run, "Story/Shop.story", "Mind the\a corners", "a control character (U+0007) stands at column 22");
        Assert.DoesNotContain("which 'es' translates", run.Output, StringComparison.Ordinal);
        Assert.DoesNotContain("has no translation in 'es'", run.Output, StringComparison.Ordinal);
    }

    /// <summary>
    /// A pack's file moved into another folder than its texts' is read as none of them: said once at the file, and not as each text
    /// it holds and each the language then lacks; a story's file moved among the tables, and a table's among the story's.
    /// </summary>
    [Theory]
    [InlineData("Text/Packs/spanish/es/MenuAndUI/Account.yaml", "Text/Packs/spanish/es/Story/Account.yaml", "this file translates the table MenuAndUI/Account")]
    [InlineData("Text/Packs/spanish/es/Story/Staying.yaml", "Text/Packs/spanish/es/MenuAndUI/Staying.yaml", "this file translates the story's texts")]
    public async Task APackFileInAnotherFolderIsSaidOnce(string from, string to, string fault)
    {
        // An overlay cannot take a file away: the one left behind holds only a note, and is said as that.
        var output = (await RunCheck([new(to, File.ReadAllText(Path.Combine(Content.Root, from))), new(from, "# Moved away.\n")], [])).Trim().Split('\n');
        Assert.Equal(3, output.Length);
        Assert.Contains(output, line => line.Contains($"/{to}:1: {fault}", StringComparison.Ordinal));
        Assert.Contains(output, line => line.Contains($"/{from}:1: the file holds no texts", StringComparison.Ordinal));
    }

    /// <summary>
    /// A file emptied is said once, at the file, and not as what its users or its translations miss: a story file takes its texts
    /// with it, a template leaves each place that uses it without it.
    /// </summary>
    [Theory]
    [InlineData("Story/Organiser/Notes.story", "the story file holds nothing", "which 'es' translates")]
    [InlineData("Story/Things/Forest.story", "the story file holds nothing", "there is no")]
    [InlineData("Story/Traits.story", "the story file holds nothing", "there is no")]
    [InlineData("Templates/Places/TownSign.yaml", "the template holds nothing, where it must be one object", "Places/TownSign")]
    public async Task AnEmptiedFileIsSaidOnceAtTheFile(string file, string fault, string follows)
    {
        var output = await RunCheck([new(file, "")], []);
        Assert.Contains($"/{file}:1: {fault}", output, StringComparison.Ordinal);
        Assert.DoesNotContain(follows, output.Replace($"/{file}:1:", "", StringComparison.Ordinal), StringComparison.Ordinal);
        Assert.DoesNotContain("out of date with the story", output, StringComparison.Ordinal);
        Assert.EndsWith("\n1 problem.", output.TrimEnd(), StringComparison.Ordinal);
    }
}
