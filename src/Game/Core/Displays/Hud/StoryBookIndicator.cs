/*
 * Switches the book between open and closed as tracks start and complete, and shows the
 * availability sign only while it is closed. Loading subscribes to both events, then sets the book
 * by whether a track is already active.
 */
namespace Vantoro.Fennick;

/// <summary>An open book while a story runs; otherwise a closed one, with a sign of what could come next.</summary>
public sealed class StoryBookIndicator : ManagedBehaviour
{
    [Authored] private Sprite _openBookSprite = null!;
    [Authored] private Sprite _closedBookSprite = null!;
    [Authored] private Image _bookImage = null!;
    [Authored] private StoryAvailableIndicator _storyAvailableIndicator = null!;

    public void OnTrackStarted() => Show(isStoryRunning: true);

    public void OnTrackCompleted() => Show(isStoryRunning: false);

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        TrackService.Instance.ExecutionHandler.OnTrackStarted += OnTrackStarted;
        TrackService.Instance.ExecutionHandler.OnTrackCompleted += OnTrackCompleted;
        Show(TrackService.Instance.ActiveTrack is not null);
    }

    private void Show(bool isStoryRunning)
    {
        _bookImage.Sprite = isStoryRunning ? _openBookSprite : _closedBookSprite;
        // Availability is worked out before the sign is switched on, so it appears with its sprite
        // already chosen; during a story the check is skipped.
        if (!isStoryRunning)
            _storyAvailableIndicator.CheckIfTracksCanBePlayed();
        _storyAvailableIndicator.SceneObject.SetActive(!isStoryRunning);
    }
}
