// The checklist's icons are the tracks' own, numbered alike.
using StoryIcon = Vantoro.Fennick.TrackIcons;

namespace Vantoro.Fennick;

/// <summary>One line of the story checklist: an icon, a name and a box that is open, ticked or locked.</summary>
public sealed class StoryTrackEntry : ManagedBehaviour
{
    [Authored] private Image _GrayHighlight = null!;
    [Authored] private Image _GreenHighlight = null!;
    [Authored] private Image _ExtraHighlight = null!;
    [Authored("icon")] private Image? _StoryIcon;
    [Authored] private Image _Checkbox = null!;
    [Authored] private Image _Checkmark = null!;
    [Authored] private Image _Locker = null!;
    [Authored] private LocalizedText _TrackName = null!;
    [Authored] private IconLibrary? _iconLibrary;

    /// <summary>The state and icon the template is drawn in; a line is drawn again only when it differs from them.</summary>
    [Authored] private TrackState trackState;
    [Authored] private StoryIcon storyIcon;

    private TrackState previousState;
    private StoryIcon previousStoryIcon;
    private string? _storylineName;

    public enum TrackState
    {
        _none,
        Completed,
        Locked,
    }

    public string? GetStorylineName() => _storylineName;

    public void SetupItem(Payload payload)
    {
        // A story that is a surprise keeps the template's placeholder until it has begun.
        if (!payload.hideNameUntilActive || payload.trackState == TrackState.Completed || payload.isTrackActive)
            _TrackName.AssignArticyLocalization(payload.trackName);
        SetTrackState(payload.trackState);
        _GreenHighlight.SceneObject.SetActive(payload.isTrackActive);
        SetStoryIcon(payload.trackIcon);
        _GrayHighlight.SceneObject.SetActive(payload.isPartOfTrackGroup);
        _storylineName = payload.storylineName;
    }

    public void SetTrackState(TrackState newState)
    {
        if (newState == trackState)
            return;

        var oldState = previousState;
        (trackState, previousState) = (newState, newState);
        OnTrackStateChanged(oldState, newState);
    }

    public void SetStoryIcon(StoryIcon newStoryIcon)
    {
        if (newStoryIcon == storyIcon)
            return;

        var oldIcon = previousStoryIcon;
        (storyIcon, previousStoryIcon) = (newStoryIcon, newStoryIcon);
        OnStoryIconChanged(oldIcon, newStoryIcon);
    }

    /// <summary>Joins this line to the next one of its group.</summary>
    public void EnableExtraHighlight() => _ExtraHighlight.SceneObject.SetActive(true);

    public void HideTrackEntry()
    {
        foreach (var part in (Component?[])[_GrayHighlight, _GreenHighlight, _ExtraHighlight, _StoryIcon, _TrackName, _Checkbox, _Checkmark, _Locker])
            part?.SceneObject.SetActive(false);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        (previousState, previousStoryIcon) = (trackState, storyIcon);
    }

    private void OnTrackStateChanged(TrackState oldState, TrackState newState)
    {
        Log.Verbose(TRVKCategory.Vavezir, $"Track state changed from {oldState} to {newState}", this);
        if (newState is not (TrackState._none or TrackState.Completed or TrackState.Locked))
            return;

        _Locker.SceneObject.SetActive(newState == TrackState.Locked);
        _Checkbox.SceneObject.SetActive(newState != TrackState.Locked);
        _Checkmark.SceneObject.SetActive(newState == TrackState.Completed);
    }

    private void OnStoryIconChanged(StoryIcon oldIcon, StoryIcon newIcon)
    {
        if (_StoryIcon is null || _iconLibrary is null)
            return;

        if (newIcon == StoryIcon._none)
        {
            (_StoryIcon.Enabled, _StoryIcon.Sprite) = (false, null);
        }
        else if ((int)newIcon >= 1 && (int)newIcon <= _iconLibrary.Count)
        {
            (_StoryIcon.Sprite, _StoryIcon.Enabled) = (_iconLibrary[(int)newIcon - 1], true);
        }
        else
        {
            Log.Warning(TRVKCategory.Vavezir, $"IconLibrary missing icon for {newIcon}", this);
            _StoryIcon.Enabled = false;
        }
    }

    /// <summary>What a line shows. The default value is an empty line.</summary>
    public readonly record struct Payload(
        int storylineIndex,
        int trackIndex,
        string? storylineName,
        ArticyLocalizedString? trackName,
        TrackState trackState = TrackState._none,
        bool isTrackActive = false,
        StoryIcon trackIcon = StoryIcon._none,
        bool isPartOfTrackGroup = false,
        bool hideNameUntilActive = false);
}
