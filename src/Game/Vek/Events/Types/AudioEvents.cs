/*
 * Plays or stops a named sound when the event is invoked. The abstract base checks the name and
 * passes the audio controller to Apply, which each concrete event fills in. For playing, the mode
 * matters twice: at initialisation it picks the target, and in Apply it picks the object that the
 * sound is attached to.
 */
namespace Vek;

/// <summary>Where a sound comes from.</summary>
public enum AudioPlayMode { Global, Player, OnTarget, OnInvoker }

/// <summary>An event about a sound.</summary>
public interface IAudioEvent : IObserveableGameEvent
{
    string AudioEvent { get; }
    AudioPlayMode PlayMode { get; }
}

/// <inheritdoc cref="IAudioEvent"/>
public abstract class AbstractAudioEvent : ObserveableGameEvent<IAudioEvent>, IAudioEvent
{
    public string AudioEvent { get; set; } = "";
    public AudioPlayMode PlayMode { get; set; }

    protected override void OnInitialise() => AudioEvent = IsNullOrUndefined(AudioEvent) ? Undefined : AudioEvent;

    /// <summary>
    /// Sealed, so a subclass can't bypass the name check; it supplies only Apply.
    /// </summary>
    protected sealed override bool InvokeInternal()
    {
        if (string.IsNullOrEmpty(AudioEvent))
            return Refuse($"AudioEvent '{Name}' was not specified.");
        Apply(AudioManager.Controller);
        return true;
    }

    protected abstract void Apply(IAudioController audio);
}

/// <summary>Plays a sound. In every mode but <see cref="AudioPlayMode.Player"/> it needs an invoker.</summary>
public sealed class PlayAudioEvent : AbstractAudioEvent
{
    protected override void OnInitialise()
    {
        base.OnInitialise();
        // Player mode keeps the targetting it was authored with, because Apply takes the player
        // object directly and never reads Target for it.
        Targetting = PlayMode switch
        {
            AudioPlayMode.Global => InvocationTarget.Camera,
            AudioPlayMode.OnInvoker => InvocationTarget.Invoker,
            AudioPlayMode.OnTarget => InvocationTarget.Target,
            _ => Targetting,
        };
    }

    protected override void Apply(IAudioController audio)
    {
        // A number outside the enum plays nothing. Global mode, and any other mode whose source
        // object turns out to be null, falls through to the last branch, where the sound is tied
        // to no object and restarts if it is already playing.
        if (!Enum.IsDefined(PlayMode))
            Refuse($"Audio Event '{Name}' did not implement the playmode: {PlayMode}");
        else if (PlayMode != AudioPlayMode.Global && (PlayMode == AudioPlayMode.Player ? Game.PlayerObject : Target?.SceneObject) is { } source)
            audio.PlayAudioEventOnObject(AudioEvent, source);
        else
            audio.PlayAudioEvent(AudioEvent, restartIfPlaying: true);
    }
}

/// <summary>Stops a sound, wherever it plays.</summary>
public sealed class StopAudioEvent : AbstractAudioEvent
{
    protected override void Apply(IAudioController audio) => audio.StopAudioEvent(AudioEvent);
}
