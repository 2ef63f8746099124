/*
 * Boots the whole game for dialogue tests, with one extra story file and with the rules that would
 * start events on their own emptied. The constructor lays its overrides over the content, then
 * boots and starts a new game. Tests then call Play, which starts a dialogue and taps or answers
 * until it ends, and afterwards look at the shown lines, Completed or Errors.
 */
using Vantoro.Engine;
using Vantoro.Engine.Flow;
using Vek;

namespace Vantoro.Fennick.Tests;

/// <summary>The real game with one more story file imported, and nothing scheduled.</summary>
internal sealed class StoryStage : IDisposable
{
    /// <summary>
    /// Matched against the end of each rule file's path and replaced by an empty object.
    /// </summary>
    private static readonly string[] Scheduled = ["SlotEventRules.json", "DialogueSlotRules.json"];

    private readonly TestGame _game = new();
    /// <summary>
    /// How many errors the world had at the last ForgetErrors. Errors skips that many.
    /// </summary>
    private int _errorsBefore;

    public StoryStage(string story = "")
    {
        // The story goes in before BuildFiles runs, so that the rules built there can take it into
        // account. All overrides must be in place before Boot.
        _game.Override("Story/Test.story", story);
        // BuildFiles gives full paths, while Override takes them relative to the content folder.
        foreach (var (path, text) in RuleImporter.BuildFiles())
            _game.Override(Path.GetRelativePath(Content.Root, path), Scheduled.Any(path.EndsWith) ? "{}" : text);

        _game.Boot().NewGame();
        Service.RegisterForComplete(Completed.Add);
        // Last, so that errors from booting do not count against the dialogue under test.
        ForgetErrors();
    }

    public World World => _game.World;
    public List<string> Completed { get; } = [];
    public DialogueService Service => DialogueService.Instance;
    public DialogueImplementation Presenter => Dialogue.Instance.Implementation;
    public MacroHandler Handler => GameManager.Instance.MacroHandler;
    // The button that folds a conversation away reports each ending as an error, whatever the dialogue did.
    public IEnumerable<string> Errors => World.Errors.Skip(_errorsBefore).Select(entry => entry.Message)
        .Where(message => !message.Contains("Dialogue button disabling self", StringComparison.Ordinal));

    public List<string> Answers => Presenter.DialogueAnswers!.GetAllInChildren<DialogueAnswer>().ConvertAll(answer => answer.TextBox.Text);

    public void ForgetErrors() => _errorsBefore = World.Errors.Count();

    public void Until(Func<bool> condition) => _game.Until(condition);

    public void Start(string name)
    {
        Service.RunArticyDialogue(ArticyDatabase.GetObject(name)!.Id);
        // Waits until the dialogue has left the queue. Otherwise Play could look too early, find
        // nothing running and return no lines.
        Until(() => Service.QueuedDialogues == 0);
    }

    public void Tap()
    {
        World.Input.Tap(new Vector2(60, 700));
        World.Step(3);
    }

    /// <summary>Plays to the end, giving these answers in turn.</summary>
    /// <returns>The lines that were shown.</returns>
    public List<string> Play(string name, params int[] answers)
    {
        Start(name);
        var (lines, toGive) = (new List<string>(), new Queue<int>(answers));
        while (true)
        {
            // Stops at whichever comes first: the end of the dialogue, a line waiting for a tap,
            // or answers to choose from.
            Until(() => !Service.IsDialogueRunning() || Presenter.IsWaitingToAdvance || Answers.Count > 0);
            if (!Service.IsDialogueRunning())
                return lines;
            if (Presenter.IsWaitingToAdvance)
            {
                lines.Add(Presenter.Text!.PlainText);
                Tap();
            }
            else
            {
                // Answers are given by index, 0 being the first. If the dialogue asks more often
                // than the test has answers, Dequeue throws; answers left over are ignored.
                Service.SelectedOption(toGive.Dequeue());
                World.Step();
            }
        }
    }

    public void Dispose() => _game.Dispose();
}
