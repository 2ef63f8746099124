namespace Vantoro.Fennick;

/// <summary>
/// The bar that slides in to announce a new quest, a finished one or a note, one at a time and never over a dialogue or a
/// card it must not cover. One that such a card or a dialogue hides before it could be read is put away and comes in
/// again once they are gone.
/// </summary>
public sealed class VavezirTaskNotification : ManagedBehaviour
{
    public const float Move1Duration = 1;
    public const float Move2Duration = 1;
    public const float PauseDuration = 2.5f;

    [Authored] private SceneObject _bar = null!;

    // The line's width (x) at the start and the end of the stroke, and where its left end sits.
    [Authored] private Vector2 startSize = new(0.89f, 0);
    [Authored] private Vector2 targetSize = new(400, 0);
    [Authored] private Vector2 startAnchoredPos = new(-205, 0);
    private bool _isRunningAnimation;
    private RectTransform? _rectTransform;
    private Sequence? _run;
    private Routine? _strike;

    [Authored] public Transform ActivePositionTransform { get; set; } = null!;
    [Authored] public Transform DisabledPositionTransform { get; set; } = null!;
    [Authored] public SceneObject StrikeThroughObject { get; set; } = null!;
    [Authored] public TextLabel QuestText { get; set; } = null!;

    // Until the bar has started it has no line to draw, so what comes in that early waits like the rest.
    private bool IsHeldBack => _isRunningAnimation || _rectTransform is null || IsCovered;

    private static bool IsCovered => DialogueService.Instance.IsDialogueRunning() || AnnouncementShield.IsAnyShowing();

    public void NewQuestAdded(Quest quest) => HandleActiveNotificationsAnimation(quest.GetTitle(), isQuestCompleted: false);

    public void QuestCompleted(Quest quest) => HandleActiveNotificationsAnimation(quest.GetTitle(), isQuestCompleted: true);

    public void ShowNotification(string notificationText) => HandleActiveNotificationsAnimation(notificationText, isQuestCompleted: false);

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

    /// <summary>Each request held back waits in a routine of its own; the first to find the bar free takes it.</summary>
    private void HandleActiveNotificationsAnimation(string text, bool isQuestCompleted)
    {
        if (IsHeldBack)
            StartRoutine(PlayWhenFree(text, isQuestCompleted));
        else
            PlayVavezirUpdateAnimation(text, isQuestCompleted);
    }

    private IEnumerator PlayWhenFree(string text, bool isQuestCompleted)
    {
        while (IsHeldBack)
            yield return null;
        PlayVavezirUpdateAnimation(text, isQuestCompleted);
    }

    private void PlayVavezirUpdateAnimation(string text, bool useStrikethroughEffect)
    {
        _isRunningAnimation = true;
        QuestText.Text = text;
        _bar.SetActive(true);
        var bar = _bar.Transform;
        bar.Position = DisabledPositionTransform.Position;
        var run = new Sequence();
        run.Append(bar.TweenMoveX(ActivePositionTransform.Position.X, Move1Duration))
            .AppendInterval(PauseDuration)
            .Append(bar.TweenMoveX(DisabledPositionTransform.Position.X, Move2Duration))
            .OnComplete(Finish);
        _run = run;
        Sfx.Play("SFX/TRVK_Textbox");
        _strike = useStrikethroughEffect ? StartRoutine(StrikeThrough(_rectTransform!)) : null;
        StartRoutine(TakeBackIfCovered(run, text, useStrikethroughEffect));
    }

    /// <summary>
    /// Until the bar starts to leave, a dialogue or a card that comes up hides it; it is put away then, to come in again
    /// once they are gone. On its way out it has been read, and goes on out unseen.
    /// </summary>
    private IEnumerator TakeBackIfCovered(Sequence run, string text, bool isQuestCompleted)
    {
        for (var shown = 0f; shown < Move1Duration + PauseDuration && _run == run && !run.IsDone; shown += Time.Delta)
        {
            if (IsCovered)
            {
                run.Kill();
                StopRoutine(_strike);
                Finish();
                StartRoutine(PlayWhenFree(text, isQuestCompleted));
                yield break;
            }

            yield return null;
        }
    }

    private void Finish()
    {
        StrikeThroughObject.SetActive(false);
        _bar.SetActive(false);
        var line = _rectTransform!;
        line.SizeDelta = line.SizeDelta with { X = startSize.X };
        line.AnchoredPosition = line.AnchoredPosition with { X = startAnchoredPos.X };
        (_run, _strike, _isRunningAnimation) = (null, null, false);
    }

    /// <summary>Draws the line across the title once the bar has arrived, over half the pause.</summary>
    private IEnumerator StrikeThrough(RectTransform line)
    {
        const float EffectSeconds = PauseDuration * 0.5f;
        yield return Wait.Seconds(Move1Duration);
        line.AnchoredPosition = line.AnchoredPosition with { X = startAnchoredPos.X };
        StrikeThroughObject.SetActive(true);
        for (var elapsed = 0f; elapsed < EffectSeconds;)
        {
            elapsed += Time.Delta;
            var progress = Math.Clamp(elapsed / EffectSeconds, 0, 1);
            line.SizeDelta = line.SizeDelta with { X = startSize.X + ((targetSize.X - startSize.X) * progress) };
            yield return null;
        }
    }
}
