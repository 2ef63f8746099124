namespace Vantoro.Plays;

/// <summary>Lists that hold to a rule as a whole, each item sound alone: no item twice, the items in the order the game goes by.</summary>
public sealed partial class CheckTests
{
    /// <summary>(file, text replaced, by, words on the line of the fault, what check must say of it).</summary>
    private static readonly (string File, string From, string To, string Words, string Fault)[] ListSlips =
    [
        // One record listed twice where the list means different ones.
        ("Story/Things/Hobbies.story", "levels = HL_Guitar1, HL_Guitar2, HL_Guitar3", "levels = HL_Guitar1, HL_Guitar1, HL_Guitar3", "hobby H_Guitar;",
            "'HL_Guitar1' is listed as the 1st already, and again as the 2nd: the level after it is that level again"),
        ("Settings/Child/Eat.yaml", "considerations: [Child/Hungry, Child/Free]", "considerations: [Child/Hungry, Child/Hungry]", "considerations:",
            "considerations: 'Child/Hungry' is listed as the 1st already, and again as the 2nd"),
        ("Story/Things/Food.story", "index = 9; labels = Normal", "index = 9; labels = Normal, Normal", "food Bread;", "'Normal' is listed as the 1st already, and again as the 2nd"),
        ("Templates/Hud/Clock.yaml", "Grid/Cell1, Grid/Cell2,", "Grid/Cell1, Grid/Cell1,", "calendarDays:",
            "CalendarHandler.calendarDays: 'Grid/Cell1' is listed as the 2nd already, and again as the 3rd: one cell shows two days of the month"),

        // A list the game goes through in order, ordered by what each item names.
        ("Story/Things/Hobbies.story", "hobbyLevel HL_Guitar3; pointsToLevelUp = 40", "hobbyLevel HL_Guitar3; pointsToLevelUp = 5", "hobbyLevel HL_Guitar3;",
            "listed by 'H_Guitar', 'HL_Guitar3', of pointsToLevelUp 5, comes after 'HL_Guitar1', of 10"),

        // A list of which the game takes the first entry that holds, or blends from key to key, out of the order that makes each count.
        ("Templates/Places/Props/PiggyBank.yaml", "[{ value: 20, sprite: Rooms/Keepsakes#piggy-fed }, { value: 0, sprite: Rooms/Keepsakes#piggy-hungry }]",
            "\n    - { value: 0, sprite: Rooms/Keepsakes#piggy-hungry }\n    - { value: 20, sprite: Rooms/Keepsakes#piggy-fed }", "value: 20",
            "conditionalSprites: the entry of 20 comes after one of 0 (line 10); the first entry whose value is reached is shown, so with MoreThanOrEqual the list goes from high to low"),
        ("Settings/Particles/ChildColours.yaml", "OrrinColorGradient: [\"#3f7b80\", \"#8fae8b\", \"#bfe0e6\"]", "OrrinColorGradient:\n- [0.6, \"#3f7b80\"]\n- [0.2, \"#8fae8b\"]\n- [1, \"#bfe0e6\"]",
            "[0.2,", "the key at time 0.2 comes after one at 0.6; the gradient blends its keys in the order of their times"),

        ("Templates/Activities/Eating.yaml", "    - text: Care.NoFoodToBake\n", "    - { text: Care.NoFood, when: [!ItemTypeInInventoryCondition { itemType: Food, invertResult: true }] }\n    - text: Care.NoFoodToBake\n",
            "text: Care.NoFood,", "lines: this line asks no more than those at lines 91, 93 and 95 after it, and the first line that applies is shown, so those never are"),

        // A name the game finds one record of its kind by, given to two.
        ("Settings/SpriteCategories/Category-Front.yaml", "categoryName: Front", "categoryName: Default", "categoryName:",
            "categoryName is Default, as it is at content/Settings/SpriteCategories/Category-Default.yaml:2; no two may share it"),
    ];

    public static TheoryData<string, string, string> ListFaults => new(ListSlips.Select(slip => (slip.File, slip.Words, slip.Fault)));

    private static readonly Lazy<Task<CheckRun>> ListOutput = new(() => Check([], ListSlips.Select(slip => (slip.File, slip.From, slip.To))));

    [Theory]
    [MemberData(nameof(ListFaults))]
    public async Task CheckHoldsEachListToItsRule(string file, string words, string fault) => SaidAt(await ListOutput.Value, file, words, fault);
}
