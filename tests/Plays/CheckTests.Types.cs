namespace Vantoro.Plays;

/// <summary>
/// A picture whose references loop, and a condition whose value is not what its property holds, as an author would write them:
/// each named at its line, where the game would otherwise die drawing the picture or fail the condition at every evaluation.
/// </summary>
public sealed partial class CheckTests
{
    private const string Bloom = "bloom-fffaf2-e8b04b";

    /// <summary>(file, text replaced, by, words on the line of the fault, what check must say of it).</summary>
    private static readonly (string File, string From, string To, string Words, string Fault)[] Mistyped =
    [
        // A picture drawn within itself, directly or through another.
        ("Art/Rooms/SchoolRoad.svg", $"  <g id=\"{Bloom}\">\n", $"  <g id=\"{Bloom}\">\n   <use href=\"#{Bloom}\"/>\n", $"<use href=\"#{Bloom}\"/>",
            $"this refers to '#{Bloom}' (line 119), which holds it, so the drawing would go round without end"),
        ("Art/Day/Clock.svg", "<radialGradient id=\"warm\">", "<radialGradient id=\"warm\" href=\"#red\">", "radialGradient id=\"warm\"", "which leads back to it"),
        ("Art/Day/Clock.svg", "<radialGradient id=\"red\">", "<radialGradient id=\"red\" href=\"#warm\">", "radialGradient id=\"warm\"", "so the drawing would go round without end"),

        // A value of another type than its property, in a scene, a template, a rig's settings, the rules and a story.
        ("Scenes/Kitchen.yaml", "ConditionalObject: { propertyName: IsStarving }", "ConditionalObject: { propertyName: Cash }", "propertyName: Cash",
            "ConditionalObject.is: 'Cash' is a whole number, and 'Cash == true' compares it with true, a yes or no"),
        ("Templates/Places/Props/Belongings.yaml", "propertyName: PeriodOfDay, condition: Equal, is: Evening", "propertyName: PeriodOfDay, condition: Equal, is: Evenin",
            "Evenin", "'Evenin' is no TimeOfDayPeriod, which 'PeriodOfDay' holds; the kinds there are "),
        ("Templates/Places/Props/PiggyBank.yaml", "{ value: 0, sprite: Rooms/Keepsakes#piggy-hungry }", "{ value: -5, sprite: Rooms/Keepsakes#piggy-hungry }", "value: -5",
            "'Cash' is kept from 0 to 2147483647, so -5 is outside what it can hold"),
        ("Settings/Rigs/Child.yaml", "propertyName: IsSchoolDay, condition: Equal, is: true", "propertyName: IsSchoolDay, condition: Equal, is: 1", "IsSchoolDay",
            "'IsSchoolDay' is a yes or no (true or false), and 'IsSchoolDay == 1' compares it with 1, a whole number"),
        (Fennick + "WaitForConditionRules.json", "CleanlinessFace >= 60", "CleanlinessFace >= true", "WaitForClean",
            "'CleanlinessFace' is a whole number, and 'CleanlinessFace >= true' compares it with true"),
        (Fennick + "WaitForConditionRules.json", "LastClothingEquipped == Pyjamas", "LastClothingEquipped > 3", "WaitForPyjamas",
            "'LastClothingEquipped' is a text, and 'LastClothingEquipped > 3' compares it with 3, a whole number"),
        (Fennick + "ContextualDialogueRules.json", "Trait_Trust > 55", "Trait_Trust > 500", "Trait_Trust > 500", "'Trait_Trust' is never above 100, so 'Trait_Trust > 500' never holds"),
        ("Story/Everyday/Events.story", "when Game.Day > 3 && IsInside()", "when Game.Cash == true && IsInside()", "Game.Cash == true",
            "'Cash' is a whole number, and 'Game.Cash == true' compares it with true"),

        // A comparison that the property's bounds keep from coming true, and a Random whose low is above its high.
        ("Story/Organiser/Quests.story", "  when Child.ChildAwayState == \"InBed\" || Game.Day > 1", "  when Child.ChildAwayState == \"InBed\" || Game.Day < 1", "Game.Day < 1",
            "'Day' is never below 1, so 'Game.Day < 1' never holds"),
        ("Story/Everyday/Events.story", "Random(1, 4) == 1", "Random(4, 1) == 1", "Random(4, 1)", "Random(4, 1) asks for a number from 4 up to 1, which is below it"),
    ];

    /// <summary>(file, words on the faulty line, what check must say of it).</summary>
    public static TheoryData<string, string, string> MistypedFaults => new(Mistyped.Select(slip => (slip.File, slip.Words, slip.Fault)));

    private static readonly Lazy<Task<CheckRun>> MistypedOutput = new(() => Check([], Mistyped.Select(slip => (slip.File, slip.From, slip.To))));

    [Theory]
    [MemberData(nameof(MistypedFaults))]
    public async Task CheckNamesALoopingPictureAndAValueOfAnotherTypeThanItsProperty(string file, string words, string fault) =>
        SaidAt(await MistypedOutput.Value, file, words, fault);
}
