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
    ];

    /// <summary>(file, text replaced, by, words on the line of the fault, what check must say of it, what it must not say, as following from it).</summary>
    private static readonly (string File, string From, string To, string Words, string Fault, string Follows)[] LineSlips =
    [
        ("Scenes/Kitchen.yaml", "    template: House/Boxes/Kitchen", "  \u00a0 template: House/Boxes/Kitchen", "template: House/Boxes/Kitchen",
            "a no-break space (U+00A0) indents this line at column 3", "a colon inside a plain value"),

        // A character that cannot be seen in a story's line: its key, and so its translation, change with it.
        ("Story/Shop.story", "Mind the corners, then.", "Mind the\a corners, then.", "Mind the\a corners", "a control character (U+0007) stands at column", "which 'es' translates"),

        // A picture's name given twice in its sheet: the picture that had it is lost where the story shows it.
        ("Art/Items/Food.svg", "<g id=\"porridge2\" transform=\"translate(480 120)\"", "<g id=\"porridge\" transform=\"translate(480 120)\"", "translate(480 120)",
            "the name 'porridge' is given here and at line 2", "there is no picture 'Items/Food#porridge2'"),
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

    /// <summary>A story file emptied takes its texts with it: that is said once, at the file, and not as each translation left over.</summary>
    [Fact]
    public async Task AnEmptiedStoryFileIsSaidOnce()
    {
        var output = await RunCheck([new("Story/Organiser/Notes.story", "")], []);
        Assert.Contains("/Story/Organiser/Notes.story:1: the story file holds nothing", output, StringComparison.Ordinal);
        Assert.DoesNotContain("which 'es' translates", output, StringComparison.Ordinal);
        Assert.DoesNotContain(StoryChecksOutOfDate, output, StringComparison.Ordinal);
    }

    private const string StoryChecksOutOfDate = "out of date with the story";
}
