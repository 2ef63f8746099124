namespace Vantoro.Fennick;

/// <summary>
/// The bar that fades in, whole, to announce a new quest, a finished one or a note, one at a time, in the order they came, and never
/// over speech or a card it must not cover, nor under the open organiser. One that such a card, the organiser or a dialogue
/// hides before it could be read is put away and comes in again, first, once they are gone; speech puts it away only once, and when it is back it stays out beside the
/// bubble. It rests for as long as its words take to read. A line about a to-do that is done, or no longer the one to do,
/// by the time its turn comes is dropped rather than told late.
/// </summary>
public sealed class VavezirTaskNotification : ManagedBehaviour
{
    // How long the bar takes to fade in, and out.
    public const float Move1Duration = 1;
    public const float Move2Duration = 1;

    // The shortest rest that lets a glance take in a short title; longer words rest longer, up to a limit.
    private const float ShortestRead = 3.5f;
    private const float LongestRead = 9f;
    private const float ReadingStart = 2f;
    private const float CharactersASecond = 12f;

    [Authored] private SceneObject _bar = null!;

    // The width (x) a stroke starts from; it ends as long as the line of the title it crosses.
    [Authored] private Vector2 startSize = new(0.89f, 0);
    private const float LookAgainSeconds = 0.25f;
    private const float GlideRate = 12f;

    private bool _isRunningAnimation;
    private Vector2? _resting;
    private Vector2 _clear;
    private float _lookAgain;
    private RectTransform? _rectTransform;

    // The strike-through line and its copies, one for each line of a title that wraps.
    private readonly List<RectTransform> _strokes = [];
    private Sequence? _run;
    private Routine? _strike;

    // The line out now has been struck through to its end in sight: it has been told, and is not told again.
    private bool _isStruck;
    private readonly LinkedList<Notice> _waiting = [];

    // The line the bar is telling now.
    private Notice? _shown;

    [Authored] public Transform ActivePositionTransform { get; set; } = null!;
    [Authored] public SceneObject StrikeThroughObject { get; set; } = null!;
    [Authored] public TextLabel QuestText { get; set; } = null!;

    // Until the bar has started it has no line to draw, so what comes in that early waits like the rest.
    private bool IsHeldBack => _isRunningAnimation || _rectTransform is null || IsCovered || IsUnderOrganiser;

    private static bool IsCovered => NotePanel.IsHeldBack;

    // The organiser's pages lie over the bar, so a line told while it is open would go by unseen.
    private static bool IsUnderOrganiser => ActivityService.HasInstance && ActivityService.Instance.IsVavezirOpen;

    /// <summary>Whether a done to-do is still to be struck through in sight, waiting or on the bar now.</summary>
    public bool IsStrikingThrough => _waiting.Any(notice => notice.IsQuestCompleted) || (_strike is not null && !_isStruck);

    /// <summary>The bar, while it is out.</summary>
    public SceneObject? ShownBar => _bar.ActiveInHierarchy ? _bar : null;

    /// <summary>How long the bar rests in sight with these words on it.</summary>
    public static float SecondsInSight(string text) =>
        Math.Clamp(ReadingStart + (text.Length / CharactersASecond), ShortestRead, LongestRead);

    public void NewQuestAdded(Quest quest) =>
        HandleActiveNotificationsAnimation(new(quest.GetTitle(), false, () => quest.IsActivated() && !quest.IsCompleted()));

    // A to-do struck through on a day that has since ended was put away with that day, and is not told over the next one.
    // One done while the bar still tells it as new is struck through there and then, rather than after the rest of its telling.
    public void QuestCompleted(Quest quest)
    {
        var done = new Notice(quest.GetTitle(), true, () => !quest.IsArchived());
        if (_run is { IsDone: false } run && _shown is { IsQuestCompleted: false } shown && shown.Text == done.Text)
        {
            run.Kill();
            StopRoutine(_strike);
            Finish();
            _waiting.AddFirst(done);
        }
        else if (WaitingAsNew(done.Text) is { } unseen)
        {
            // Done before it was ever told: it comes in as the new to-do it is, and is struck through once it has been read.
            _waiting.Remove(unseen);
            HandleActiveNotificationsAnimation(done with { IsUnseen = true });
        }
        else
            HandleActiveNotificationsAnimation(done);
    }

    private LinkedListNode<Notice>? WaitingAsNew(string title)
    {
        for (var node = _waiting.First; node is not null; node = node.Next)
        {
            if (node.Value is { IsQuestCompleted: false } notice && notice.Text == title)
                return node;
        }

        return null;
    }

    /// <summary>
    /// The day is about to end: the to-do done last, still waiting its turn, is told at once, and the line out now is cut
    /// short for it, so that it is seen struck through before the day's card rather than put away unseen with the day.
    /// </summary>
    public void TellTheLastDoneNow()
    {
        var last = _waiting.Last;
        while (last is not null && !last.Value.IsQuestCompleted)
            last = last.Previous;
        if (last is null)
            return;

        _waiting.Remove(last);
        _waiting.AddFirst(last.Value);
        if (_run is { } run)
        {
            run.Kill();
            StopRoutine(_strike);
            Finish();
        }
    }

    public void ShowNotification(string notificationText) => HandleActiveNotificationsAnimation(new(notificationText, false, null));

    /// <summary>Tells a line that means something only while <paramref name="isStillMeant"/> holds, as a to-do that is still to do.</summary>
    public void ShowNotification(string notificationText, Func<bool> isStillMeant) =>
        HandleActiveNotificationsAnimation(new(notificationText, false, isStillMeant));

    /// <summary>
    /// Says what would help with a critical need, as things stand now. It answers the player's tap on the need's sign, so it
    /// comes next, ahead of the day's announcements still waiting.
    /// </summary>
    public void ShowNeedNotification(string need)
    {
        var name = NeedGuidance.NoteFor(need);
        if (FennickRules.Get<NoteNotification>(name) is { } note)
            _waiting.AddFirst(new Notice(note.LocalizedText.GetText(), false, null));
        else
            Log.Warning(TRVKCategory.Game, $" Could not find notification : {name}", this);
    }

    /// <summary>Tells what came of something the player has just done; it answers them, so it comes next.</summary>
    public void ShowOutcome(string text) => _waiting.AddFirst(new Notice(text, false, null));

    public void ShowNoteNotification(string dataRuleName)
    {
        if (FennickRules.Get<NoteNotification>(dataRuleName) is not { } note)
        {
            Log.Warning(TRVKCategory.Game, $" Could not find notification : {dataRuleName}", this);
            return;
        }

        Log.Verbose(TRVKCategory.Game, $"Enqueuing notification {dataRuleName}", this);
        ShowNotification(note.LocalizedText.GetText());
    }

    protected override void OnRegister()
    {
        base.OnRegister();
        Game.Register(this);
    }

    protected override void OnStart()
    {
        base.OnStart();
        _rectTransform = StrikeThroughObject.RectTransform;
    }

    private void HandleActiveNotificationsAnimation(Notice notice) => _waiting.AddLast(notice);

    protected override void Update()
    {
        base.Update();
        if (_isRunningAnimation)
            KeepClear();
        if (IsHeldBack)
            return;

        while (_waiting.First is { } next)
        {
            _waiting.RemoveFirst();
            if (next.Value.IsStillMeant?.Invoke() ?? true)
            {
                PlayVavezirUpdateAnimation(next.Value);
                return;
            }

            Log.Verbose(TRVKCategory.Game, $"Dropping the stale notice \"{next.Value.Text}\"", this);
        }
    }

    private void PlayVavezirUpdateAnimation(Notice notice)
    {
        var (text, useStrikethroughEffect) = (notice.Text, notice.IsQuestCompleted);
        _shown = notice;
        (_isRunningAnimation, _isStruck) = (true, false);
        QuestText.Text = text;
        _bar.SetActive(true);
        StandClear();
        // It fades in and out where it rests, whole: slid in from past the edge, its words were cut off on the way.
        var look = Look;
        look.Alpha = 0;
        var (reading, run) = (notice.IsUnseen ? SecondsInSight(text) * 0.5f : 0, new Sequence());
        run.Append(look.TweenFade(1, Move1Duration))
            .AppendInterval(reading + SecondsInSight(text))
            .Append(look.TweenFade(0, Move2Duration))
            .OnComplete(Finish);
        _run = run;
        Sfx.Play("SFX/TRVK_Textbox");
        _strike = useStrikethroughEffect ? StartRoutine(StrikeThrough(SecondsInSight(text) * 0.5f, reading)) : null;
        StartRoutine(TakeBackIfCovered(run, notice));
    }

    /// <summary>Where the bar rests: under the note panel, or as near it as it can be without covering anything.</summary>
    private void StandClear()
    {
        var bar = _bar.Transform;
        var rect = _bar.RectTransform;
        bar.Position = ActivePositionTransform.Position;
        _resting ??= rect.AnchoredPosition;
        var note = Game.Find<NotePanel>() is { HasActivateNotification: true } panel ? panel.SceneObject : null;
        rect.AnchoredPosition = NoticePlace.Clear(rect, _resting.Value, note);
        (_clear, _lookAgain) = (rect.AnchoredPosition, LookAgainSeconds);
    }

    /// <summary>
    /// Signs fade in as a place opens, and cards come and go: while it is out, the bar looks again now and then, and
    /// glides up or down, or to the foot of the screen and back, to stay clear of them.
    /// </summary>
    private void KeepClear()
    {
        var rect = _bar.RectTransform;
        if ((_lookAgain -= Time.Delta) <= 0 && _resting is { } resting)
        {
            _lookAgain = LookAgainSeconds;
            var note = Game.Find<NotePanel>() is { HasActivateNotification: true } panel ? panel.SceneObject : null;
            _clear = NoticePlace.Clear(rect, resting, note);
        }

        rect.AnchoredPosition = Vector2.Lerp(rect.AnchoredPosition, _clear, Math.Min(1, GlideRate * Time.Delta));
    }

    /// <summary>
    /// Until the bar starts to leave, a card or the organiser that comes up hides it, and so does speech the first time; it is
    /// put away then, to come in again, ahead of what was queued after it, once they are gone, unless it is a done to-do
    /// already struck through to its end. Put away for speech once already, it stays out beside the bubble when more is said, rather than going and coming back for each line. On its
    /// way out it has been read, and goes on out unseen.
    /// </summary>
    private IEnumerator TakeBackIfCovered(Sequence run, Notice notice)
    {
        var resting = SecondsInSight(notice.Text);
        for (var shown = 0f; shown < Move1Duration + resting && _run == run && !run.IsDone; shown += Time.Delta)
        {
            var isCard = AnnouncementShield.IsAnyShowing() || IsUnderOrganiser;
            if (isCard || (IsCovered && !notice.WasPutAwayForSpeech))
            {
                run.Kill();
                StopRoutine(_strike);
                Finish();
                if (!_isStruck)
                    _waiting.AddFirst(isCard ? notice : notice with { WasPutAwayForSpeech = true });
                yield break;
            }

            yield return null;
        }
    }

    private CanvasGroup Look => _bar.Get<CanvasGroup>()!;

    private void Finish()
    {
        foreach (var stroke in _strokes)
        {
            stroke.SceneObject.SetActive(false);
            stroke.SizeDelta = stroke.SizeDelta with { X = startSize.X };
        }

        _bar.SetActive(false);
        (_run, _strike, _isRunningAnimation) = (null, null, false);
    }

    /// <summary>Draws a stroke across every line of the title once the bar has arrived and what it says has been read,
    /// over half its rest, each to the end of its own line.</summary>
    private IEnumerator StrikeThrough(float effectSeconds, float reading)
    {
        yield return Wait.Seconds(Move1Duration + reading);
        var lines = QuestText.StrikeLines();
        var strokes = StrokesFor(lines.Count);
        for (var elapsed = 0f; elapsed < effectSeconds;)
        {
            elapsed += Time.Delta;
            var progress = Math.Clamp(elapsed / effectSeconds, 0, 1);
            for (var i = 0; i < strokes.Count; i++)
            {
                var (left, right, y) = lines[i];
                strokes[i].LocalPosition = new Vector3(left, y, 0);
                strokes[i].SizeDelta = strokes[i].SizeDelta with { X = startSize.X + ((right - left - startSize.X) * progress) };
            }

            yield return null;
        }

        _isStruck = true;
    }

    // The first so many strokes, shown, with copies of the line made for lines it has not had before.
    private List<RectTransform> StrokesFor(int lines)
    {
        if (_strokes.Count == 0)
            _strokes.Add(_rectTransform!);
        while (_strokes.Count < lines)
            _strokes.Add(_rectTransform!.Instantiate(_rectTransform!.Parent));
        for (var i = 0; i < _strokes.Count; i++)
            _strokes[i].SceneObject.SetActive(i < lines);

        return _strokes[..lines];
    }

    /// <summary>A line waiting for the bar; <see cref="IsStillMeant"/>, when given, says whether it is still worth telling.</summary>
    private sealed record Notice(string Text, bool IsQuestCompleted, Func<bool>? IsStillMeant)
    {
        public bool WasPutAwayForSpeech { get; init; }

        /// <summary>A to-do done before it was told as new: it is read unstruck a while before the stroke.</summary>
        public bool IsUnseen { get; init; }
    }
}
