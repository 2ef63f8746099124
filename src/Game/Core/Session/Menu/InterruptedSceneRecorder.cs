namespace Vantoro.Fennick;

/// <summary>
/// Remembers, beside the saves, whether a story scene is running. No save is written while one runs, so a game left in the
/// middle of a scene goes on from before it, and the title tells the player that the scene will begin again.
/// </summary>
public sealed class InterruptedSceneRecorder : Component
{
    public const string PreferenceKey = "InterruptedScene";

    private StoryEvent? _recorded;
    private bool _synced;

    public static bool WasSceneInterrupted => Preferences.Has(PreferenceKey);

    protected override void Update()
    {
        var running = TrackService.HasInstance && TrackService.Instance.LastEvent is { EventState: StoryState.Running } scene ? scene : null;
        if (_synced && running == _recorded)
            return;

        (_recorded, _synced) = (running, true);
        if (running is null)
            Preferences.Delete(PreferenceKey);
        else
            Preferences.SetString(PreferenceKey, running.Name);
    }
}
