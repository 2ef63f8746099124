using Vantoro.Engine.Flow;
using Vek;

namespace Vantoro.Fennick.Tests;

/// <summary>Names that the rule data hands to code which runs dialogues or fires game events by name.</summary>
public sealed class DialogueNameTests : IDisposable
{
    private readonly TestGame _game = TestGame.Booted();

    public void Dispose() => _game.Dispose();

    private static bool IsGameEvent(string name) => FrameworkRules.Contains<IGameEvent>(name);

    [Fact]
    public void EveryNameGivenToTheDialogueRunnersIsOfTheKindItIsTakenFor()
    {
        var answered = FennickRules.Get<GlobalEventMacro>().ToDictionary(rule => rule.Name, rule => rule.Macros);
        List<string> problems =
        [
            // A found drawing's words are fired as a game event, or only checked as one over an activity.
            .. FennickRules.Get<GameItem>().OfType<FindableDrawingItem>().Where(drawing => drawing.DialogueOnFound.Length > 0)
                .Where(drawing => !IsGameEvent(drawing.DialogueOnFound) || !answered.ContainsKey(drawing.DialogueOnFound))
                .Select(drawing => $"{drawing.Name}: '{drawing.DialogueOnFound}' is no game event that a global event macro answers"),
            .. answered.Keys.Where(name => !IsGameEvent(name)).Select(name => $"global event macro '{name}' names no game event"),
            .. answered.Values.SelectMany(macros => macros).Select(MacroProblem).OfType<string>(),
            // An activity's end dialogue is queued as a dialogue node by its technical name.
            .. FennickRules.Get<Activity>().Where(activity => activity.EndDialogueTechnicalName.Length > 0)
                .Where(activity => ArticyDatabase.GetObject<DialogueNode>(activity.EndDialogueTechnicalName) is null)
                .Select(activity => $"{activity.Name}: end dialogue '{activity.EndDialogueTechnicalName}' is no dialogue"),
        ];

        Assert.Empty(problems);
    }

    // "fireASAP" takes a number as the id of a dialogue, which the validator refuses.
    private static string? MacroProblem(string line) => line.Split(' ') switch
    {
        ["fireASAP", var word] when ulong.TryParse(word, out var id) =>
            ArticyDatabase.GetObject(id) is null ? $"'{line}': the story has nothing with that id" : null,
        _ => MacroValidator.IsValidMacro(line, out var mistake) ? null : $"'{line}': {mistake}",
    };
}
