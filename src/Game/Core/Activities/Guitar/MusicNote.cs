/*
 * Tracks whether the note is inside the activator's trigger and turns the first tap, or the exit
 * from the zone, into a single verdict. Judge plays the sound and the fade at once, but tells the
 * controller only when the fade completes, so the game's count lags the tap by a quarter of a
 * second. SetActivityController has to be called first for the verdict to reach a game.
 */
namespace Vantoro.Fennick;

/// <summary>A falling note. It is judged once: good when tapped in the zone, bad when tapped elsewhere or let past.</summary>
public sealed class MusicNote : ManagedBehaviour, ITriggerEnter, ITriggerExit, IColliderPointer
{
    private const string Activator = "MusicNoteActivator";
    private const float JudgeSeconds = 0.25f;
    private static readonly Color Lit = new(0, 1, 0, 1);
    private static readonly Color Missed = new(1, 0, 0, 1);

    [Authored] private SpriteRenderer _backgroundRenderer = null!;
    [Authored] private SpriteRenderer _noteRenderer = null!;
    private GuitarActivityController? _guitarActivityController;
    /// <summary>
    /// Set by the first verdict and never cleared; taps and zone changes check it, so one note
    /// cannot be counted twice.
    /// </summary>
    private bool _isBeingDestroyed;

    public bool IsActive { get; private set; }

    public void SetActivityController(GuitarActivityController guitarActivityController) => _guitarActivityController = guitarActivityController;

    public void MusicNoteClicked()
    {
        // IsActive is the verdict itself: a tap before the note reaches the zone is bad and uses
        // the note up.
        if (!_isBeingDestroyed)
            Judge(IsActive);
    }

    public void OnColliderClick() => MusicNoteClicked();

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag != Activator || _isBeingDestroyed)
            return;
        IsActive = true;
        _backgroundRenderer.Color = Lit;
    }

    public void OnTriggerExit(Collider other)
    {
        // Leaving counts as a miss only for a note that had entered.
        if (other.SceneObject.Tag != Activator || !IsActive)
            return;
        // A note already tapped can still leave while it fades; it goes inactive but is not judged
        // again.
        IsActive = false;
        if (!_isBeingDestroyed)
            Judge(false);
    }

    private void Judge(bool isGood)
    {
        // Set before anything else, as the note stays in the scene and can be tapped during its
        // fade.
        _isBeingDestroyed = true;
        var controller = _guitarActivityController;
        controller?.PlayNoteAudio(isGood);
        if (isGood)
        {
            // Taken off the scrolling parent, a good note no longer falls with the others while it
            // grows and fades.
            if (controller is not null)
                Transform.SetParent(controller.Transform, true);
            Transform.TweenScale(Transform.LocalScale * 1.4f, JudgeSeconds);
            _noteRenderer.TweenFade(0, JudgeSeconds);
        }
        else
        {
            _backgroundRenderer.Color = Missed;
            Transform.TweenScale(Transform.LocalScale * 0.5f, JudgeSeconds);
            _noteRenderer.TweenFade(0, JudgeSeconds);
        }

        // Counted once, when its fade is over, however it was judged.
        _backgroundRenderer.TweenFade(0, JudgeSeconds).OnComplete(() =>
        {
            SceneObject.Destroy();
            if (isGood)
                controller?.GoodNoteClicked();
            else
                controller?.BadNoteClicked();
        });
    }
}
