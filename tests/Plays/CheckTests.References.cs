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
}
