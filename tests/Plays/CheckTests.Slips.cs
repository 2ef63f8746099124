namespace Vantoro.Plays;

/// <summary>Slips an author makes that the game meets in play, each planted as an author would and named at its own line.</summary>
public sealed partial class CheckTests
{
    /// <summary>(file, text replaced, by, words on the line of the fault, what check must say of it).</summary>
    private static readonly (string File, string From, string To, string Words, string Fault)[] PlaySlips =
    [
        // A link from a record to another of its kind that comes round again: the game would follow it without end.
        (Fennick + "NavigationRules.json", "\"ParentNavigationName\":\"NavBar\",\"AmbientSound\":\"\",\"AmbientSoundEvening\":\"\",\"RunMacros\":[],\"SceneName\":\"Kitchen\"",
            "\"ParentNavigationName\":\"KitchenTable\",\"AmbientSound\":\"\",\"AmbientSoundEvening\":\"\",\"RunMacros\":[],\"SceneName\":\"Kitchen\"", "\"Kitchen\": {",
            "'Kitchen' leads to 'KitchenTable', which leads to 'Kitchen' again: a round the game would follow without end"),
        ("Story/Places.story", "place Bathroom; parent = NavBar;", "place Bathroom; parent = Bathroom;", "place Bathroom;", "'Bathroom' leads to itself: a round"),

        // A cost no part of the day can pay: the activity is refused for time at every try.
        ("Story/Activities/Kitchen.story", "activity Cocoa; type = Standard; place = Kitchen; cost = 1", "activity Cocoa; type = Standard; place = Kitchen; cost = 3",
            "activity Cocoa;", "'Cocoa' costs 3 dots, and no part of the day has more than 2"),

        // A note of no length or less, which the sound would play over or before the one ahead of it.
        ("Audio/Voices.yaml", "Drone: hum A4>E4:.6", "Drone: hum A4>E4:-.6", "Drone:", "'A4>E4:-.6' lasts -0.6; a length is more than 0"),

        // A text that only one record may have, as the game finds the record by it: the counter would open the table.
        ("Story/Places.story", "place KitchenCounter; parent = Kitchen; variable", "place KitchenCounter; parent = Kitchen; scene = KitchenTable; variable",
            "place KitchenCounter;", "'KitchenTable' is the SceneName of 'KitchenTable' already"),

        // Values the game takes without a word and plays wrongly: a bubble's colour, fullness taken away by a meal, a battery never empty.
        ("Story/People.story", "person Player; color = fffaf2", "person Player; color = fffazz", "person Player;", "'color' must be a colour"),
        (Fennick + "PersonRules.json", "\"ColorString\":\"DFEBD6\"", "\"ColorString\":\"DFEBZ6\"", "DFEBZ6", "'DFEBZ6' is not a colour"),
        ("Story/Things/Food.story", "price = 16; nourishment = 40", "price = 16; nourishment = -40", "food Soup;", "'nourishment' must be from 0 to 100"),
        ("Settings/OnlineSettings.yaml", "batteryPeriodHours: 24", "batteryPeriodHours: 0", "batteryPeriodHours", "batteryPeriodHours is 0, which it cannot take"),

        // Numbers the drawing takes as written: a character turned upside down, a shadow drawn as a dot.
        ("Rigs/Wenna.yaml", "size: 0.126", "size: -0.126", "size:", "a character's size is -0.126, which it cannot take: it takes at least 0.01"),
        ("Rigs/Helsa.yaml", "grown: 0.7", "grown: 7", "grown:", "a character's grown is 7, which it cannot take: it takes from 0 to 1"),
        ("Art/Items/Food.svg", "rx=\"104\" ry=\"16.6\"", "rx=\"1o4\" ry=\"16.6\"", "rx=\"1o4\"", "rx=\"1o4\" is not a number"),
        ("Art/Items/Food.svg", "stroke-width=\"4\"/>", "stroke-width=\"4,5\"/>", "stroke-width=\"4,5\"", "stroke-width=\"4,5\" is not a number"),

        // A settings asset that does not say its kind, and a name listed twice in a list of names.
        ("Settings/Clutter/Crumbs.yaml", "type: ClutterScriptableItem\n", "", "sprite:", "there is no line 'type: KIND'"),
        ("Settings/Labels.json", "  \"Bake\",", "  \"Bake\",\n  \"Bake\" ,", "\"Bake\" ,", "'Bake' is listed here and at line 5"),
    ];

    public static TheoryData<string, string, string> PlayFaults => new(PlaySlips.Select(slip => (slip.File, slip.Words, slip.Fault)));

    private static readonly Lazy<Task<CheckRun>> PlayOutput = new(() => Check([], PlaySlips.Select(slip => (slip.File, slip.From, slip.To))));

    [Theory]
    [MemberData(nameof(PlayFaults))]
    public async Task CheckNamesWhatWouldGoWrongInPlay(string file, string words, string fault) => SaidAt(await PlayOutput.Value, file, words, fault);
}
