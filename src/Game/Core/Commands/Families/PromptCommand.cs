namespace Vantoro.Fennick;

/// <summary>Runs a prompt, unless something else is being said.</summary>
public sealed class PromptCommand : AbstractCommandHandler
{
    [Authored] private string _promptToRun = "";

    protected override CommandTable CreateCommandList() => new() { ["Run prompt"] = new RunPromptCommand(_promptToRun) };
}

public sealed class RunPromptCommand(string prompt) : ActionCommand(() => GameManager.Instance.TryRunPrompt(prompt, willQueueIfBusy: false));
