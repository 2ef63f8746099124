namespace Vantoro.Fennick;

/// <summary>Runs a list of scene commands and one audio command, to try commands by hand in a test scene.</summary>
public sealed class DummyCommandScript : Component
{
    [Authored] public List<IReferenceCommand> TestCommands { get; set; } = [];
    [Authored] public IReferenceCommand? playAudioCommand { get; set; }

    public void RunCommands()
    {
        if (Game.Instance.CommandsHandler is not { } handler)
            return;

        handler.ExecuteCommands(TestCommands, this);
        handler.ExecuteCommand(playAudioCommand, this);
    }
}
