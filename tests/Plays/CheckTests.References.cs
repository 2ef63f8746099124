namespace Vantoro.Plays;

/// <summary>Names that name a record of the right kind but the wrong one for the use, each planted as an author would and named at its line.</summary>
public sealed partial class CheckTests
{
    /// <summary>(file, text replaced, by, words on the line of the fault, what check must say of it).</summary>
    private static readonly (string File, string From, string To, string Words, string Fault)[] WrongOnes =
    [
        // A sign that runs an activity going nowhere: the table is never reached, and the child never fed there.
        ("Scenes/Kitchen.yaml", "activityRule: GoToKitchenTable", "activityRule: Cocoa", "activityRule: Cocoa",
            "NavigationButton.activityRule: 'Cocoa' is an activity, where only an activity of type Navigation will do"),
        // Answer buttons that pass one index, or skip one: the answer left out can never be chosen.
        ("Templates/Dialogue/Conversation.yaml", "SelectAnswer(2)", "SelectAnswer(1)", "name: Answer3",
            "'Answer3' calls SelectAnswer(1), as 'Answer2' beside it does at line 108"),
        ("Templates/Shop/Catalogue.yaml", "SelectCategoryButton(4)", "SelectCategoryButton(5)", "SelectCategoryButton(5)",
            "'ForGarden' calls SelectCategoryButton(5), where the 5 buttons of its group take 0 to 4, one each: none passes 4"),
        // A language whose pack is not there can never be chosen.
        (Framework + "LocalizationLanguageRules.json", "\"AssetBundleName\": \"spanish\"", "\"AssetBundleName\": \"espanol\"", "espanol",
            "there is no language pack 'espanol' in content/Text/Packs, so the language can never be chosen: the packs are spanish, spanish-boy"),
    ];

    public static TheoryData<string, string, string> WrongOneFaults => new(WrongOnes.Select(slip => (slip.File, slip.Words, slip.Fault)));

    private static readonly Lazy<Task<CheckRun>> WrongOneOutput = new(() => Check([], WrongOnes.Select(slip => (slip.File, slip.From, slip.To))));

    [Theory]
    [MemberData(nameof(WrongOneFaults))]
    public async Task CheckNamesARecordOfTheRightKindButTheWrongOne(string file, string words, string fault) => SaidAt(await WrongOneOutput.Value, file, words, fault);

    /// <summary>Faults said where the author must mend them, and nothing that only follows from them: (file, text replaced, by, words on the line, what is said).</summary>
    private static readonly (string File, string From, string To, string Words, string Fault)[] Misplaced =
    [
        // A template's own fault is the template's, at its line, not the scene's that uses it.
        ("Templates/Places/Sparrow.yaml", "      next: Sit\n    Hop", "      next: Sitt\n    Hop", "next: Sitt", "there is no state 'Sitt' to go on to"),
        // An id given twice moves only the first: said at the second, and not as the id that the second was meant to have.
        ("Rigs/Figure.yaml", "pitch: PARAM_ANGLE_Y", "pitch: PARAM_ANGLE_X", "pitch:", "'pitch' is given the id 'PARAM_ANGLE_X', as 'yaw' is at line 8"),
        // A misspelt template, with the name it most likely meant, and nothing of what the scene changes or finds inside it.
        ("Scenes/Kitchen.yaml", "    - name: TableSign\n      template: Places/Sign", "    - name: TableSign\n      template: Places/Sing", "Places/Sing",
            "there is no template 'Places/Sing' (a file Templates/Places/Sing.yaml); the closest is 'Places/Sign'"),
        // A member written but not read, under a slip of its name or for a value that cannot be read, is not then said to be unset.
        ("Scenes/Bathroom.yaml", "NavigationButton: { activityRule: GoToBathroomSink", "NavigationButton: { activityRul: GoToBathroomSink", "activityRul:", "has no member 'activityRul' (the closest is 'activityRule')"),
        ("Scenes/Bathroom.yaml", "picture: ../Art/Sink", "picture: ../Art/Snk", "../Art/Snk", "nothing is found at '../Art/Snk'"),
        ("Settings/Particles/ChildColours.yaml", "\"#e8b04b\"", "\"#e8b04\"", "#e8b04\"", "'#e8b04' is not a colour"),
        // The changes a scene makes inside a template that is there stand, though a template around it is not there.
        ("Scenes/Bathroom.yaml", "template: Places/Room\n", "template: Places/Rom\n", "Places/Rom", "there is no template 'Places/Rom'"),
    ];

    public static TheoryData<string, string, string, string, string> MisplacedFaults =>
        new(Misplaced.Select(slip => (slip.File, slip.From, slip.To, slip.Words, slip.Fault)));

    [Theory]
    [MemberData(nameof(MisplacedFaults))]
    public async Task AFaultIsSaidOnceWhereItIsMended(string file, string from, string to, string words, string fault)
    {
        var run = await Check([], [(file, from, to)]);
        SaidAt(run, file, words, fault);
        Assert.EndsWith("\n1 problem.", run.Output.TrimEnd(), StringComparison.Ordinal);
    }

    /// <summary>Slips said in the author's words: no name of the program's kinds or members, and nothing the libraries say for their programmers.</summary>
    private static readonly (string File, string From, string To, string Words, string Fault)[] Worded =
    [
        ("Templates/Places/Sparrow.yaml", "Sit: RandomAnimation and AnimationIndex == 0", "Sit: RandomAnimation and AnimationIndex == true", "AnimationIndex == true",
            "'AnimationIndex' is a number, and the way to 'Sit' compares it with true or false, which only a yes or no parameter holds"),
        ("Templates/Places/Sparrow.yaml", "parameters: { AnimationIndex: 0,", "parameters: { AnimationIndex: zero,", "AnimationIndex: zero",
            "AnimationIndex: a parameter is trigger, true or false, or the number it starts at, not 'zero'"),
        ("Settings/Rigs/Child.yaml", "condition: Equal, is: true }\n  - !TimeIs", "condition: Equal, is: yes }\n  - !TimeIs", "IsSchoolDay, condition: Equal, is: yes",
            ": is: 'IsSchoolDay' is a yes or no (true or false)"),
        ("Rigs/Figure.yaml", "origin: [400, 840]", "origin: [400, abc]", "origin:", ": a point [x, y]: 'abc' is not a number"),
        ("Settings/Child/Eat.yaml", "activationThreshold: 0.5", "activationThreshold: half", "activationThreshold", ": activationThreshold: wants a number, such as 1 or 0.5, not 'half'"),
        // A value the English fills in that no translation has came in with the English, and is said there.
        ("Text/Tables/en/MenuAndUI/Shop.yaml", "Shop.Done: That's all", "Shop.Done: That's all {0}", "Shop.Done",
            "'{0}' is here, and the 'es' text has none (content/Text/Packs/spanish/es/MenuAndUI/Shop.yaml:8)"),
        // Characters that cannot be seen, in a speaker, a key, a name: each said at its line, and nothing of what follows from it.
        ("Story/Tracks/TheMove.story", "  Child (Looking_Left): Is this", "  Child\u200b (Looking_Left): Is this", "(Looking_Left): Is this",
            "a zero-width space (U+200B) stands after 'Child', where it cannot be seen"),
        ("Text/Tables/en/MenuAndUI/Shop.yaml", "Shop.Tab.Home: Home", "Shop.Tab.Ho\u200bme: Home", "Shop.Tab.Ho", "a zero-width space (U+200B) stands between 'Shop.Tab.Ho' and 'me'"),
        ("Scenes/Kitchen.yaml", "activityRule: GoToKitchenCounter", "activityRule: GoToKitchen\u00a0Counter", "GoToKitchen\u00a0", "a non-breaking space (U+00A0) stands between 'GoToKitchen' and 'Counter'"),
        ("Story/Activities/Kitchen.story", "activity Cocoa; type = Standard; place = Kitchen; cost = 1", "activity Cocoa; type = Standard; place = Kitchen\u202e; cost = 1", "activity Cocoa;", "a right-to-left override (U+202E) stands after 'Kitchen'"),
    ];

    public static TheoryData<string, string, string, string, string> WordedFaults => new(Worded.Select(slip => (slip.File, slip.From, slip.To, slip.Words, slip.Fault)));

    [Theory]
    [MemberData(nameof(WordedFaults))]
    public async Task AFaultIsSaidInTheAuthorsWordsAndAlone(string file, string from, string to, string words, string fault)
    {
        var run = await Check([], [(file, from, to)]);
        SaidAt(run, file, words, fault);
        Assert.EndsWith("\n1 problem.", run.Output.TrimEnd(), StringComparison.Ordinal);
        Assert.DoesNotMatch(@"Exception|ScriptableObject|correct format|Condition\.", run.Output);
    }
}
