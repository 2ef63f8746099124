namespace Vantoro.Fennick;

/// <summary>The bar that slides in to announce a new quest, a finished one or a note, one at a time and never over a dialogue.</summary>
public sealed class VavezirTaskNotification : ManagedBehaviour
{
    private const float SlideSeconds = 1;
    private const float PauseSeconds = 2.5f;
    private const float StrikeStartWidth = 0.89f;

    [Authored] private SceneObject _bar = null!;
    [Authored] private float _strikeStartX = -205;
    [Authored] private float _strikeWidth = 400;
    private readonly Queue<(string Text, bool IsStruckThrough)> _waiting = [];
    private Routine? _announcement;

    [Authored] public Transform ActivePositionTransform { get; set; } = null!;
    [Authored] public Transform DisabledPositionTransform { get; set; } = null!;
    [Authored] public SceneObject StrikeThroughObject { get; set; } = null!;
    [Authored] public TextLabel QuestText { get; set; } = null!;

    public void NewQuestAdded(Quest quest) => Request(quest.GetTitle(), isStruckThrough: false);

    public void QuestCompleted(Quest quest) => Request(quest.GetTitle(), isStruckThrough: true);

    public void ShowNotification(string notificationText) => Request(notificationText, isStruckThrough: false);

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

    protected override void Update()
    {
        if (_waiting.Count == 0 || _announcement is { IsRunning: true } || DialogueService.Instance.IsDialogueRunning())
            return;

        var (text, isStruckThrough) = _waiting.Dequeue();
        _announcement = StartRoutine(Announce(text, isStruckThrough));
    }

    private void Request(string text, bool isStruckThrough) => _waiting.Enqueue((text, isStruckThrough));

    private IEnumerator Announce(string text, bool isStruckThrough)
    {
        QuestText.Text = text;
        StrikeThroughObject.SetActive(false);
        _bar.SetActive(true);
        _bar.Transform.Position = DisabledPositionTransform.Position;
        Sfx.Play("SFX/TRVK_Textbox");
        yield return _bar.Transform.TweenMoveX(ActivePositionTransform.Position.X, SlideSeconds);
        if (isStruckThrough)
            StrikeThrough(StrikeThroughObject.RectTransform);
        yield return Wait.Seconds(PauseSeconds);
        yield return _bar.Transform.TweenMoveX(DisabledPositionTransform.Position.X, SlideSeconds);
        _bar.SetActive(false);
    }

    private void StrikeThrough(RectTransform line)
    {
        line.AnchoredPosition = line.AnchoredPosition with { X = _strikeStartX };
        line.SizeDelta = line.SizeDelta with { X = StrikeStartWidth };
        line.SceneObject.SetActive(true);
        line.TweenSize(line.SizeDelta with { X = _strikeWidth }, PauseSeconds / 2).SetEase(Ease.Linear);
    }
}
