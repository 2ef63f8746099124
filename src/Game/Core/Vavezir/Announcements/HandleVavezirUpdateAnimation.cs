/*
 * Plays one icon animation at a time over the organiser button, from two sources. An update event
 * plays its kind with a flash, or waits in PlayWhenFree while something else runs; the clock in
 * Update starts a quiet round through every unread kind. Both end in PlayVavezirUpdateAnimation,
 * which sets the running flag and clears it when the sequence completes. The waiting routines
 * watch that flag and the one for the round, so each flag must be cleared for anything further to
 * play.
 */
namespace Vantoro.Fennick;

/// <summary>Raises an icon over the organiser button: with a flash when an entry changes, and quietly now and then while it is unread.</summary>
public sealed class HandleVavezirUpdateAnimation : ManagedBehaviour
{
    /// <summary>
    /// The keys are also what the hint dot listens to, so an event added here refreshes the dot as
    /// well.
    /// </summary>
    internal static readonly Dictionary<string, VavezirUpdateType> UpdateEvents = new()
    {
        ["Vavezir/BadgeUpdated"] = VavezirUpdateType.Badge,
        ["Vavezir/PersonUpdated"] = VavezirUpdateType.Person,
        ["Vavezir/QuestUpdated"] = VavezirUpdateType.Quest,
        ["Vavezir/ScrapBookUpdated"] = VavezirUpdateType.Scrapbook,
        ["Vavezir/TraumaJournalUpdated"] = VavezirUpdateType.TraumaJournal,
    };

    private const float FlashAlpha = 0.8f;

    [Authored, Bounds(0)] private float _backGroundFadeInDuration = 0.1f;
    [Authored, Bounds(0)] private float _backGroundFadeOutDuration = 0.5f;
    private readonly float _animation1Duration = 1;
    private readonly float _animation2Duration = 1;
    private readonly float _animationColorDuration = 0.4f;
    private readonly float _animationFadeDuration = 0.1f;
    private readonly float _interval = 20;
    private Vector3 _startPosition;
    private float _timer;
    /// <summary>
    /// Stays true for the whole round, including the moments between two icons, so an update cannot
    /// slip in halfway.
    /// </summary>
    private bool _isGoingThroughPassiveNotifications;
    private bool _isRunningAnimation;
    private List<VavezirUpdateType> _notificationsList = [];

    [Authored] public Sprite BadgeIcon { get; set; } = null!;
    [Authored] public Sprite PersonIcon { get; set; } = null!;
    [Authored] public Sprite QuestIcon { get; set; } = null!;
    [Authored] public Sprite ScrapBookIcon { get; set; } = null!;
    [Authored] public Sprite TraumaJournalIcon { get; set; } = null!;
    [Authored] public Sprite BadgeBackground { get; set; } = null!;
    [Authored] public Sprite PersonBackground { get; set; } = null!;
    [Authored] public Sprite QuestBackground { get; set; } = null!;
    [Authored] public Sprite ScrapBookBackground { get; set; } = null!;
    [Authored] public Sprite TraumaJournalBackground { get; set; } = null!;
    [Authored] public SceneObject AnimationParentObject { get; set; } = null!;
    [Authored] public Image BackgroundImage { get; set; } = null!;
    [Authored] public Image WhiteBackgroundImage { get; set; } = null!;
    [Authored] public Image IconImage { get; set; } = null!;
    [Authored] public SceneObject IconParentObject { get; set; } = null!;
    [Authored] public Transform AnimationTransform1 { get; set; } = null!;
    [Authored] public Transform AnimationTransform2 { get; set; } = null!;

    private bool IsBusy => _isRunningAnimation || _isGoingThroughPassiveNotifications;

    /// <summary>The kinds a reminder goes through: the forced one first, then each that still has something unread.</summary>
    public static List<VavezirUpdateType> UpdateNotificationsList(VavezirUpdateType forced) =>
        [.. forced == VavezirUpdateType.None ? [] : (VavezirUpdateType[])[forced], .. UnreadEntries.Kinds.Where(kind => kind != forced)];

    protected override void OnRegister()
    {
        base.OnRegister();
        Game.Register(this);
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Remembered before anything moves the icon, because each run leaves it at the second
        // target and the next must start from here.
        _startPosition = IconParentObject.Transform.LocalPosition;
    }

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        foreach (var (update, kind) in UpdateEvents)
            GameEventService.AddListener(update, () => HandleActiveNotificationsAnimation(kind));
    }

    // The reminder clock runs only while nothing plays and the organiser is shut, so it never interrupts reading.
    protected override void Update()
    {
        // The time is added last in the test, so it stands still whenever an earlier condition
        // holds, and goes on from where it stopped.
        if (!IsGameLoaded || IsBusy || ActivityService.Instance.IsVavezirOpen || (_timer += Time.Delta) < _interval)
            return;

        _timer = 0;
        StartRoutine(GoThroughPassiveNotifications());
    }

    private void HandleActiveNotificationsAnimation(VavezirUpdateType kind)
    {
        // An update counts as a reminder too: the next quiet round is a full interval away again.
        _timer = 0;
        if (IsBusy)
            StartRoutine(PlayWhenFree(kind));
        else
            PlayVavezirUpdateAnimation(kind, useFlashEffect: true);
    }

    private IEnumerator PlayWhenFree(VavezirUpdateType kind)
    {
        // When several updates wait, the first to resume sets the running flag before it yields,
        // so the others find it busy and wait on; none is lost.
        while (IsBusy)
            yield return null;
        PlayVavezirUpdateAnimation(kind, useFlashEffect: true);
    }

    private IEnumerator GoThroughPassiveNotifications()
    {
        // A fixed copy, so entries read or added during the round do not alter the list being
        // walked. With nothing unread it is empty, and the round ends at once.
        _notificationsList = UpdateNotificationsList(VavezirUpdateType.None);
        _isGoingThroughPassiveNotifications = true;
        try
        {
            foreach (var kind in _notificationsList)
            {
                PlayVavezirUpdateAnimation(kind, useFlashEffect: false);
                while (_isRunningAnimation)
                    yield return null;
            }
        }
        finally
        {
            // In a finally block, so that a step that throws does not leave the flag set and block
            // all later animations.
            _isGoingThroughPassiveNotifications = false;
        }
    }

    private void PlayVavezirUpdateAnimation(VavezirUpdateType kind, bool useFlashEffect)
    {
        // A call during a run is dropped, not queued, which is why the callers wait for their turn
        // first.
        if (_isRunningAnimation)
            return;

        // A quiet run never touches the white overlay again, so it is made transparent here.
        if (!useFlashEffect)
            WhiteBackgroundImage.Color = Color.White.WithAlpha(0);
        _isRunningAnimation = true;
        AnimationParentObject.SetActive(true);
        var icon = IconParentObject.Transform;
        icon.LocalPosition = _startPosition;
        (IconImage.Sprite, BackgroundImage.Sprite) = kind switch
        {
            VavezirUpdateType.Person => (PersonIcon, PersonBackground),
            VavezirUpdateType.Quest => (QuestIcon, QuestBackground),
            VavezirUpdateType.Scrapbook => (ScrapBookIcon, ScrapBookBackground),
            VavezirUpdateType.TraumaJournal => (TraumaJournalIcon, TraumaJournalBackground),
            _ => (BadgeIcon, BadgeBackground),
        };

        // The disc hides the organiser's own icon: it comes up as the new icon rises into sight, not before, or the button
        // would show an empty circle while the icon is still below its edge.
        var rise = new Sequence()
            .Append(icon.TweenMoveY(AnimationTransform1.Position.Y, _animation1Duration))
            .Join(BackgroundImage.TweenFade(1, Math.Max(_backGroundFadeInDuration, _animation1Duration)));
        // Both branches last equally long, 2 × 0.4 + 2 × 0.1 = 1. With the rise and the drop at 1
        // each, a run takes 3 either way, given the default fades.
        if (useFlashEffect)
        {
            for (var flash = 0; flash < 2; flash++)
                rise.Append(WhiteBackgroundImage.TweenFade(FlashAlpha, _animationColorDuration)).Append(WhiteBackgroundImage.TweenFade(0, _animationFadeDuration));
        }
        else
        {
            rise.AppendInterval((2 * _animationColorDuration) + (2 * _animationFadeDuration));
        }

        // The disc fades along with the drop; at the default 0.5 it is gone when the icon is
        // halfway through its time.
        rise.Append(icon.TweenMoveY(AnimationTransform2.Position.Y, _animation2Duration))
            .Join(BackgroundImage.TweenFade(0, _backGroundFadeOutDuration))
            .OnComplete(() =>
            {
                // Frees the next icon of a round, or an update that waits.
                _isRunningAnimation = false;
                AnimationParentObject.SetActive(false);
            });
    }
}
