using Vantoro.Engine;
using Vantoro.Engine.Flow;
using Vek;

namespace Vantoro.Fennick.Tests;

/// <summary>The real game, started with nothing scheduled and with one more story file.</summary>
internal sealed class StoryStage : IDisposable
{
    private readonly DirectoryInfo _overlay = Directory.CreateTempSubdirectory("fennick-story-");
    private int _errorsBefore;

    public StoryStage(string story = "")
    {
        Write("Story/Test.story", story);
        foreach (var scheduled in new[] { "Storyline", "DialogueSlot", "SlotEvent" })
            Write($"Rules/Vantoro/Fennick/FennickRules/{scheduled}Rules.json", "{}");
        Content.AddOverlay(_overlay.FullName);

        Scenes.Load("Boot");
        Until(() => Game.HasInstance && Game.IsReady());
        Game.Instance.StartNewGame();
        Until(() => Game.Instance.ActiveGameState == ActiveGameState.GameStarted);
        World.Run(2);
        Service.RegisterForComplete(Completed.Add);
        ForgetErrors();
    }

    public World World { get; } = World.CreateHeadless();
    public List<string> Completed { get; } = [];
    public DialogueService Service => DialogueService.Instance;
    public DialogueImplementation Presenter => Dialogue.Instance.Implementation;
    public MacroHandler Handler => GameManager.Instance.MacroHandler;
    public IEnumerable<string> Errors => World.Errors.Skip(_errorsBefore).Select(entry => entry.Message);

    public List<string> Answers => Presenter.DialogueAnswers!.GetAllInChildren<DialogueAnswer>().ConvertAll(answer => answer.TextBox.Text);

    public void ForgetErrors() => _errorsBefore = World.Errors.Count();

    public void Until(Func<bool> condition)
    {
        for (var frames = 0; !condition(); frames++)
        {
            Assert.True(frames < 1800, $"Waited in vain. Errors:\n{string.Join('\n', Errors)}");
            World.Step();
        }
    }

    public void Start(string name)
    {
        Service.RunArticyDialogue(ArticyDatabase.GetObject(name)!.Id);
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
                Service.SelectedOption(toGive.Dequeue());
                World.Step();
            }
        }
    }

    public void Dispose()
    {
        World.Dispose();
        _overlay.Delete(recursive: true);
    }

    private void Write(string path, string text)
    {
        var file = new FileInfo(Path.Combine(_overlay.FullName, path));
        file.Directory!.Create();
        File.WriteAllText(file.FullName, text);
    }
}
