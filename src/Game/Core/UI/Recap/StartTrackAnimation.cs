namespace Vantoro.Fennick;

/// <summary>Types the title of the chapter that is starting, then hides its panel.</summary>
public sealed class StartTrackAnimation : Component
{
    [Authored] public TextLabel TrackText { get; private set; } = null!;
    [Authored] public BasicPanel Panel { get; private set; } = null!;

    public void OnPanelEnabled() => StartRoutine(Play());

    private IEnumerator Play()
    {
        yield return TextEffects.TypeTitle(TrackText, TrackService.Instance.ActiveTrack?.TrackDisplayName?.GetText());
        Panel.Disable();
    }
}
