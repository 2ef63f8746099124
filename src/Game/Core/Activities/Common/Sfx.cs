namespace Vantoro.Fennick;

/// <summary>Plays sounds whose names come from data, where an empty name means silence.</summary>
public static class Sfx
{
    public static void Play(string? eventName, bool restartIfPlaying = true)
    {
        if (!string.IsNullOrEmpty(eventName))
            AudioManager.Controller.PlayAudioEvent(eventName, restartIfPlaying);
    }

    public static void Stop(string? eventName)
    {
        if (!string.IsNullOrEmpty(eventName) && AudioManager.HasInstance)
            AudioManager.Controller.StopAudioEvent(eventName);
    }
}
