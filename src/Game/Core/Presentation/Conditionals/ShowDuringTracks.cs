namespace Vantoro.Fennick;

/// <summary>Shows objects only during certain story tracks. It looks each time its room is entered.</summary>
public sealed class ShowDuringTracks : ManagedBehaviour
{
    [Authored, RuleName<Track>] public List<string> TrackNames { get; private set; } = [];
    [Authored] public List<SceneObject> ObjectsToShow { get; private set; } = [];

    public void CheckTrackCondition()
    {
        var shown = TrackService.HasInstance && TrackService.Instance.ActiveTrack is { } track && TrackNames.Contains(track.Name);
        foreach (var prop in ObjectsToShow)
            prop.SetActive(shown);
    }

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        CheckTrackCondition();
    }

    protected override void OnEnable() => CheckTrackCondition();
}
