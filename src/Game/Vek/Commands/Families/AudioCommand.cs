namespace Vek;

/// <summary>Plays, stops and fades a sound or a piece of music.</summary>
public sealed class AudioCommand : AbstractCommandHandler
{
    [Authored] private string _audioName = "";
    [Authored] private SceneObject? _otherGameObject;
    [Authored, Bounds(0)] private float _delay;

    protected override CommandTable CreateCommandList() => _audioName.Length == 0 ? [] : new()
    {
        ["Audio/PlayGlobal"] = new PlayAudioCommand(_audioName, restart: false),
        ["Audio/PlayGlobalMenu"] = new PlayMenuAudioCommand(_audioName, restart: false),
        ["Audio/PlayGlobalAndForceRestart"] = new PlayAudioCommand(_audioName, restart: true),
        ["Audio/PlayOnObject"] = new PlayAudioOnObjectCommand(_audioName, _otherGameObject ?? SceneObject),
        ["Audio/Stop"] = new StopAudioCommand(_audioName),
        ["Audio/StopDelayInterruptable"] = new InterruptableDelayedStopAudioCommand(_audioName, _delay),
        ["Audio/Fade/In"] = new FadeInAudioCommand(_audioName),
        ["Audio/Fade/Out"] = new FadeOutAudioCommand(_audioName),
        ["Music/Stop"] = new StopMusicCommand(_audioName),
        ["Music/PlayGlobal"] = new PlayMusicCommand(_audioName, restart: false),
    };
}

public class PlayMenuAudioCommand(string name, bool restart) : ActionCommand(() => AudioManager.Controller.PlayAudioEvent(name, restart));

/// <summary>Stays silent until the session has started, since its start-up pulse sets off every property handler.</summary>
public sealed class PlayAudioCommand(string name, bool restart) : PlayMenuAudioCommand(name, restart)
{
    public override bool CanRun() => ServiceManager.HasInstance && ServiceManager.Instance.FinishedPulse;
}

public sealed class PlayAudioOnObjectCommand : TargetActionCommand
{
    public PlayAudioOnObjectCommand(string name, SceneObject? target)
        : base(target, source => AudioManager.Controller.PlayAudioEventOnObject(name, source)) =>
        Log.PrintIf(TRVKCategory.Commands, LogVerbosity.Error, target is null, "Event Command specified a target, but the value was null");
}

/// <summary>May be run by a scene that is closing, after the sound itself has gone.</summary>
public sealed class StopAudioCommand(string name) : ActionCommand(() => AudioManager.Controller.StopAudioEvent(name))
{
    public override bool CanRun() => AudioManager.HasInstance && !App.IsQuitting;
}

public sealed class PlayMusicCommand(string name, bool restart) : ActionCommand(() => AudioManager.Controller.PlayMusicEvent(name, restart));

public sealed class StopMusicCommand(string name) : ActionCommand(() => AudioManager.Controller.StopMusicEvent(name));

/// <summary>A gradual change that only the full audio controller offers, with an abrupt one to fall back on.</summary>
public abstract class GradualAudioCommand(Action<FabricAudioController> gradual, Action<IAudioController> abrupt) : AbstractCommand
{
    protected override void RunInternal()
    {
        if (AudioManager.Controller is FabricAudioController full)
            gradual(full);
        else
            abrupt(AudioManager.Controller);
    }
}

public sealed class InterruptableDelayedStopAudioCommand(string name, float delay)
    : GradualAudioCommand(audio => audio.InterruptableDelayedStopAudioEvent(name, delay), audio => audio.StopAudioEvent(name));

public sealed class FadeInAudioCommand(string name) : GradualAudioCommand(audio => audio.FadeInAudioEvent(name),
    audio => audio.PlayAudioEvent(name));

public sealed class FadeOutAudioCommand(string name) : GradualAudioCommand(audio => audio.FadeOutAudioEvent(name),
    audio => audio.StopAudioEvent(name));

/// <summary>Has an audio trigger play the given event in place of its own.</summary>
public sealed class RunFabricTriggerCommand(AudioTrigger trigger, string name) : AbstractCommand
{
    protected override void RunInternal()
    {
        trigger.AudioEvent = name;
        trigger.PlayAudio();
    }
}
