/*
 * Plants seven closed rounds of links, among sprite categories, handlers, places, templates and
 * events, and runs check over them once. Some rounds need new files, which RoundsWritten supplies,
 * and the others are closed by the replacements in RoundSlips. A slip with an empty fault helps to
 * close a round but expects no complaint of its own. The theory looks for each round's complaint
 * at its line, and the fact counts the complaints in the same output, so that a round reported
 * from a second member is caught.
 */
namespace Vantoro.Plays;

/// <summary>Links from a record to another of its own kind that come back round: each round is named once, at its link written first.</summary>
public sealed partial class CheckTests
{
    /// <summary>
    /// Ends in a slash because file names are joined straight on to it, both in the files written
    /// and in the slips.
    /// </summary>
    private const string Categories = "Settings/SpriteCategories/";

    /// <summary>
    /// Category-Extra is the middle link of CloseUp to Extra to Front and back to CloseUp, whose
    /// other two links are slips. The three templates make a whole round by themselves, One to Two
    /// to Three to One, and the scene puts One to use. Removing a file here breaks the round it
    /// belongs to.
    /// </summary>
    private static readonly Dictionary<string, string> RoundsWritten = new()
    {
        [Categories + "Category-Extra.yaml"] = "type: SpriteCategory\ncategoryName: Extra\nfallbackCategory: SpriteCategories/Category-Front\n",
        ["Templates/Rounds/One.yaml"] = "name: One\nchildren:\n- { name: Inner, template: Rounds/Two }\n",
        ["Templates/Rounds/Two.yaml"] = "name: Two\nchildren:\n- { name: Inner, template: Rounds/Three }\n",
        ["Templates/Rounds/Three.yaml"] = "name: Three\nchildren:\n- { name: Inner, template: Rounds/One }\n",
        ["Scenes/Rounds.yaml"] = "- { name: Round, template: Rounds/One }\n",
    };

    /// <summary>(file, text replaced, by, words on the line of the fault, what check must say of it).</summary>
    private static readonly (string File, string From, string To, string Words, string Fault)[] RoundSlips =
    [
        (Categories + "Category-Icon.yaml", "Category-Default", "Category-Icon", "fallbackCategory", "'Category-Icon' leads to itself: a round the game would follow without end"),
        (Categories + "Category-Default.yaml", "categoryName: Default", "categoryName: Default\nfallbackCategory: SpriteCategories/Category-Wall", "fallbackCategory",
            "'Category-Default' leads to 'Category-Wall', which leads to 'Category-Default' again: a round"),
        (Categories + "Category-Wall.yaml", "categoryName: Wall", "categoryName: Wall\nfallbackCategory: SpriteCategories/Category-Default", "categoryName", ""),
        (Categories + "Category-CloseUp.yaml", "categoryName: CloseUp", "categoryName: CloseUp\nfallbackCategory: SpriteCategories/Category-Extra", "fallbackCategory",
            "'Category-CloseUp' leads to 'Category-Extra', which leads to 'Category-Front', which leads to 'Category-CloseUp' again: a round"),
        (Categories + "Category-Front.yaml", "categoryName: Front", "categoryName: Front\nfallbackCategory: SpriteCategories/Category-CloseUp", "categoryName", ""),
        // A handler that runs a handler that runs it.
        ("Templates/Hud/Clock.yaml", "commands: [\".:ActivityCommand\"] }", "commands: [\".:ActivityCommand\", \".:LogicHandler\"] }\n  LogicHandler: { propertyName: Cash, commands: [\".:ActivityRestrictionsHandler\"] }",
            "ActivityRestrictionsHandler:", "ActivityRestrictionsHandler.commands: 'Hud/TopPanel/ClockPanel/Clock/Wait:ActivityRestrictionsHandler' leads to 'Hud/TopPanel/ClockPanel/Clock/Wait:LogicHandler', which leads to"),
        ("Story/Places.story", "place Bedroom; parent = NavBar;", "place Bedroom; parent = Garden;", "place Bedroom;",
            "'Bedroom' leads to 'Garden', which leads to 'PlayerBedroom', which leads to 'Bedroom' again: a round"),
        ("Story/Places.story", "place Garden; parent = NavBar;", "place Garden; parent = PlayerBedroom;", "place Garden;", ""),
        ("Story/Places.story", "place PlayerBedroom; parent = NavBar;", "place PlayerBedroom; parent = Bedroom;", "place PlayerBedroom;", ""),
        ("Templates/Rounds/Three.yaml", "", "", "template: Rounds/One", "the template 'Rounds/One' would contain itself"),
        // Events that run each other as children, said once though the game reads them too.
        (Framework + "GameEventRules.json", "\"GlobalEvent/Activity/BoatFishing\": { \"$type\": \"BasicEvent\" }",
            "\"GlobalEvent/Activity/BoatFishing\": { \"$type\": \"BasicEvent\", \"Children\": [\"GlobalEvent/Activity/Fish\"] }", "GlobalEvent/Activity/BoatFishing",
            "'GlobalEvent/Activity/BoatFishing' leads to 'GlobalEvent/Activity/Fish', which leads to 'GlobalEvent/Activity/BoatFishing' again: a round"),
        (Framework + "GameEventRules.json", "\"GlobalEvent/Activity/Fish\": { \"$type\": \"BasicEvent\" }",
            "\"GlobalEvent/Activity/Fish\": { \"$type\": \"BasicEvent\", \"Children\": [\"GlobalEvent/Activity/BoatFishing\"] }", "GlobalEvent/Activity/Fish", ""),
    ];

    /// <summary>
    /// Rows with an empty fault are planted but are not cases here. Garden, for one, carries the
    /// round from Bedroom on to PlayerBedroom, and the complaint is expected at Bedroom alone.
    /// </summary>
    public static TheoryData<string, string, string> RoundFaults => new(RoundSlips.Where(slip => slip.Fault.Length > 0).Select(slip => (slip.File, slip.Words, slip.Fault)));

    /// <summary>
    /// Rows with an empty From have nothing to replace: Three.yaml is written with its link back to
    /// One already in it, and its row exists for the expected fault. This filter is not the one
    /// used for the cases, since a row with no fault must still be planted or its round stays open.
    /// </summary>
    private static readonly Lazy<Task<CheckRun>> RoundOutput = new(() => Check(RoundsWritten, RoundSlips.Where(slip => slip.From.Length > 0).Select(slip => (slip.File, slip.From, slip.To))));

    /// <summary>
    /// Proves that a complaint stands at the expected link, but not that the round goes unmentioned
    /// elsewhere; the count in the next test covers that.
    /// </summary>
    [Theory]
    [MemberData(nameof(RoundFaults))]
    public async Task CheckNamesEachRoundOnceAtItsLinkWrittenFirst(string file, string words, string fault) => SaidAt(await RoundOutput.Value, file, words, fault);

    /// <summary>
    /// A round of three places could be reported three times, once from each member, and still
    /// satisfy the theory above, so the total is checked here.
    /// </summary>
    [Fact]
    public async Task EachRoundIsNamedOnce()
    {
        // Reads the run shared with the theory, as the count holds for all the rounds planted
        // together.
        var said = (await RoundOutput.Value).Output.Split('\n');
        // Seven is one complaint each for Icon, Default with Wall, CloseUp with its two, the Clock
        // handlers, the three places, the templates and the two events. The template round has its
        // own wording, hence the second phrase. Adding a round to RoundSlips means raising this
        // number.
        Assert.Equal(7, said.Count(line => line.Contains("round the game would follow without end", StringComparison.Ordinal) || line.Contains("would contain itself", StringComparison.Ordinal)));
    }
}
