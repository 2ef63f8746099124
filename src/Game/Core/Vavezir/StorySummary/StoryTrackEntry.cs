namespace Vantoro.Fennick;

/// <summary>One line of the story checklist: an icon, a name and a box that is open, ticked or locked.</summary>
public sealed class StoryTrackEntry : ManagedBehaviour
{
    [Authored] private Image _grayHighlight = null!;
    [Authored] private Image _greenHighlight = null!;
    [Authored] private Image _extraHighlight = null!;
    [Authored] private Image? _storyIcon;
    [Authored] private Image _checkbox = null!;
    [Authored] private Image _checkmark = null!;
    [Authored] private Image _locker = null!;
    [Authored] private LocalizedText _trackName = null!;
    [Authored] private IconLibrary? _iconLibrary;
    private TrackState _trackState;
    private string? _storylineName;

    public enum TrackState
    {
        _none,
        Completed,
        Locked,
    }

    public enum StoryIcon
    {
        _none,
        Autumn,
        Winter,
        Spring,
        Summer,
        Birdhouse,
        Fishbowl,
        GuitarHandball,
        SocialSafety,
        Clock,
        Coin,
        ShoppingCart,
        Handball,
        Hedgehog,
        Guitar,
    }

    public string? GetStorylineName() => _storylineName;

    public void SetupItem(Payload payload)
    {
        // A story that is a surprise keeps the template's placeholder until it has begun.
        if (!payload.HideNameUntilActive || payload.TrackState == TrackState.Completed || payload.IsTrackActive)
            _trackName.AssignArticyLocalization(payload.TrackName);
        SetTrackState(payload.TrackState);
        SetStoryIcon(payload.TrackIcon);
        _greenHighlight.SceneObject.SetActive(payload.IsTrackActive);
        _grayHighlight.SceneObject.SetActive(payload.IsPartOfTrackGroup);
        _extraHighlight.SceneObject.SetActive(false);
        _storylineName = payload.StorylineName;
    }

    public void SetTrackState(TrackState newState)
    {
        if (newState != _trackState)
            Log.Verbose(TRVKCategory.Vavezir, $"Track state changed from {_trackState} to {newState}", this);
        _trackState = newState;
        _locker.SceneObject.SetActive(newState == TrackState.Locked);
        _checkbox.SceneObject.SetActive(newState != TrackState.Locked);
        _checkmark.SceneObject.SetActive(newState == TrackState.Completed);
    }

    public void SetStoryIcon(StoryIcon newStoryIcon)
    {
        if (_storyIcon is null || _iconLibrary is null)
            return;

        _storyIcon.Sprite = _iconLibrary.PackIcons.ElementAtOrDefault((int)newStoryIcon - 1);
        _storyIcon.Enabled = _storyIcon.Sprite is not null;
        if (_storyIcon.Sprite is null && newStoryIcon != StoryIcon._none)
            Log.Warning(TRVKCategory.Vavezir, $"IconLibrary missing icon for {newStoryIcon}", this);
    }

    /// <summary>Joins this line to the next one of its group.</summary>
    public void EnableExtraHighlight() => _extraHighlight.SceneObject.SetActive(true);

    public void HideTrackEntry()
    {
        foreach (var part in (Component?[])[_grayHighlight, _greenHighlight, _extraHighlight, _storyIcon, _trackName, _checkbox, _checkmark, _locker])
            part?.SceneObject.SetActive(false);
    }

    /// <summary>What a line shows. The default value is an empty line.</summary>
    public readonly record struct Payload(
        int StorylineIndex,
        int TrackIndex,
        string? StorylineName,
        ArticyLocalizedString? TrackName,
        TrackState TrackState = TrackState._none,
        bool IsTrackActive = false,
        StoryIcon TrackIcon = StoryIcon._none,
        bool IsPartOfTrackGroup = false,
        bool HideNameUntilActive = false);
}
