namespace Vantoro.Fennick;

/// <summary>A small action that a scene component holds in a list.</summary>
public interface IReferenceCommand
{
    bool CanExecute() => true;
    void Execute();
}

/// <summary>Plays a sound.</summary>
public sealed class PlayAudioReferenceCommand : IReferenceCommand
{
    [Authored] private string _audioEvent = "";
    [Authored] private bool _restartIfPlaying;

    public void Execute() => AudioManager.Controller.PlayAudioEvent(_audioEvent, _restartIfPlaying);
}

/// <summary>Plays a piece of music.</summary>
public sealed class PlayMusicReferenceCommand : IReferenceCommand
{
    [Authored] private string _audioEvent = "";
    [Authored] private bool _restartIfPlaying;

    public void Execute() => AudioManager.Controller.PlayMusicEvent(_audioEvent, _restartIfPlaying);
}

/// <summary>Stops a sound.</summary>
public sealed class StopAudioReferenceCommand : IReferenceCommand
{
    [Authored] private string _audioEvent = "";

    public void Execute() => AudioManager.Controller.StopAudioEvent(_audioEvent);
}

/// <summary>Stops a piece of music.</summary>
public sealed class StopMusicReferenceCommand : IReferenceCommand
{
    [Authored] private string _audioEvent = "";

    public void Execute() => AudioManager.Controller.StopMusicEvent(_audioEvent);
}

/// <summary>Calls whatever the scene has bound to it.</summary>
public sealed class HostEventReferenceCommand : IReferenceCommand
{
    [Authored] private string _label = "Event";

    [Authored] public SceneEvent Event { get; private set; } = new();

    public void Execute() => Event.Invoke();
}
