/*
 * Loads a scene whose one object carries both a prompt and a button, runs the prompt, and compares
 * the button with the dialogue service half a second later.
 */
namespace Vantoro.Fennick.Tests;

/// <summary>A button that asks for one dialogue, resting while it runs, as Helsa's word at the shop.</summary>
public sealed class GlobalPromptTests : IDisposable
{
    private readonly TestGame _game = TestGame.Started();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("HaveAWordWithHelsa", false)]
    [InlineData("0x1", true)]
    public void TheButtonRestsOnlyWhileItsDialogueRuns(string dialogue, bool isRefused)
    {
        Scenes.LoadText($$"""
            - name: Prompt
              RunGlobalPrompt: { dialogue: "{{dialogue}}", onDialogueStart: ":Button.Interactable(false)", onDialogueEnd: ":Button.Interactable(true)" }
              Button: {}
            """);
        _game.Run(0.1f);
        var (prompt, button) = (SceneObject.Find("Prompt")!.Get<RunGlobalPrompt>()!, SceneObject.Find("Prompt")!.Get<Button>()!);

        prompt.RunDialogue();
        _game.Run(0.5f);

        // Both checks turn on isRefused: a dialogue that starts leaves the button off, while "0x1"
        // leaves it usable with nothing running.
        Assert.Equal(isRefused, button.Interactable);
        Assert.Equal(!isRefused, DialogueService.Instance.IsDialogueRunning());
    }
}
