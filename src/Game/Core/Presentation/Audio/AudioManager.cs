/*
 * Creates the audio controller on first use and passes the service's pause, resume and destroy
 * events on to it.
 */
namespace Vantoro.Fennick;

/// <summary>Owns the audio controller through which the whole game makes sound.</summary>
public sealed class AudioManager : Service<AudioManager>
{
    private IAudioController? _controller;

    public static IAudioController Controller => Instance.OwnController;

    /// <summary>
    /// May be asked for before OnAwake, in which case the controller is made at that moment.
    /// </summary>
    private IAudioController OwnController => _controller ??= new FabricAudioController();

    public static T GetController<T>() where T : class, IAudioController => Controller as T
        ?? throw new InvalidOperationException($"Audio controller was not {typeof(T).Name} it was {Controller.GetType().Name}");

    protected override void OnAwake()
    {
        base.OnAwake();
        EngineLog.Info($"Audio is controller is: {OwnController.GetType().Name}");
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Reads the field and not the property, so that no controller is created just to be shut
        // down.
        _controller?.ShutdownAudio();
    }

    protected override void OnPaused()
    {
        base.OnPaused();
        _controller?.OnPaused();
    }

    protected override void OnResumed()
    {
        base.OnResumed();
        _controller?.OnResumed();
    }

    protected override void OnQuit()
    {
        base.OnQuit();
        // With the field empty, a pause, resume or destroy that follows makes no call on the
        // controller.
        _controller = null;
    }
}
