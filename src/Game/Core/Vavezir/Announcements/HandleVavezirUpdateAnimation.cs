namespace Vantoro.Fennick;

/// <summary>Raises an icon over the organiser button: with a flash when an entry changes, and quietly now and then while it is unread.</summary>
public sealed class HandleVavezirUpdateAnimation : ManagedBehaviour
{
    internal static readonly Dictionary<string, VavezirUpdateType> UpdateEvents = new()
    {
        ["Vavezir/BadgeUpdated"] = VavezirUpdateType.Badge,
        ["Vavezir/PersonUpdated"] = VavezirUpdateType.Person,
        ["Vavezir/QuestUpdated"] = VavezirUpdateType.Quest,
        ["Vavezir/ScrapBookUpdated"] = VavezirUpdateType.Scrapbook,
        ["Vavezir/TraumaJournalUpdated"] = VavezirUpdateType.TraumaJournal,
    };

    private const float ReminderSeconds = 20;
    private const float RiseSeconds = 1;
    private const float FlashUpSeconds = 0.4f;
    private const float FlashDownSeconds = 0.1f;

    [Authored] private Dictionary<VavezirUpdateType, Sprite> _icons = [];
    [Authored] private Dictionary<VavezirUpdateType, Sprite> _backgrounds = [];
    [Authored] private float _backGroundFadeInDuration = 0.1f;
    [Authored] private float _backGroundFadeOutDuration = 0.5f;
    private readonly Queue<(VavezirUpdateType Kind, bool Flashes)> _waiting = [];
    private Vector3 _startPosition;
    private float _timer;
    private Routine? _animation;

    [Authored] public SceneObject AnimationParentObject { get; set; } = null!;
    [Authored] public Image BackgroundImage { get; set; } = null!;
    [Authored] public Image WhiteBackgroundImage { get; set; } = null!;
    [Authored] public Image IconImage { get; set; } = null!;
    [Authored] public SceneObject IconParentObject { get; set; } = null!;
    [Authored] public Transform AnimationTransform1 { get; set; } = null!;
    [Authored] public Transform AnimationTransform2 { get; set; } = null!;

    protected override void OnRegister()
    {
        base.OnRegister();
        Game.Register(this);
    }

    protected override void OnStart()
    {
        base.OnStart();
        _startPosition = IconParentObject.Transform.LocalPosition;
    }

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        foreach (var (update, kind) in UpdateEvents)
            GameEventService.AddListener(update, () => Announce(kind));
    }

    protected override void Update()
    {
        if (!IsGameLoaded || _animation is { IsRunning: true })
            return;

        if (_waiting.TryDequeue(out var next))
            _animation = StartRoutine(Play(next.Kind, next.Flashes));
        else if (!ActivityService.Instance.IsVavezirOpen && (_timer += Time.Delta) >= ReminderSeconds)
            Remind();
    }

    private void Announce(VavezirUpdateType kind)
    {
        _timer = 0;
        _waiting.Enqueue((kind, true));
    }

    /// <summary>The kinds a reminder goes through: the forced one first, then each that still has something unread.</summary>
    public static List<VavezirUpdateType> UpdateNotificationsList(VavezirUpdateType forced) =>
        [.. forced == VavezirUpdateType.None ? [] : (VavezirUpdateType[])[forced], .. UnreadEntries.Kinds.Where(kind => kind != forced)];

    private void Remind()
    {
        _timer = 0;
        foreach (var kind in UpdateNotificationsList(VavezirUpdateType.None))
            _waiting.Enqueue((kind, false));
    }

    private IEnumerator Play(VavezirUpdateType kind, bool flashes)
    {
        var icon = IconParentObject.Transform;
        icon.LocalPosition = _startPosition;
        IconImage.Sprite = _icons.GetValueOrDefault(kind);
        BackgroundImage.Sprite = _backgrounds.GetValueOrDefault(kind);
        WhiteBackgroundImage.Color = Color.White.WithAlpha(0);
        AnimationParentObject.SetActive(true);

        BackgroundImage.TweenFade(1, _backGroundFadeInDuration);
        yield return icon.TweenMoveY(AnimationTransform1.Position.Y, RiseSeconds);
        for (var flash = 0; flash < 2; flash++)
        {
            yield return WhiteBackgroundImage.TweenFade(flashes ? 0.8f : 0, FlashUpSeconds);
            yield return WhiteBackgroundImage.TweenFade(0, FlashDownSeconds);
        }

        BackgroundImage.TweenFade(0, _backGroundFadeOutDuration);
        yield return icon.TweenMoveY(AnimationTransform2.Position.Y, RiseSeconds);
        AnimationParentObject.SetActive(false);
    }
}
