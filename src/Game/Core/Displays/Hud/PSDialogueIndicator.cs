namespace Vantoro.Fennick;

/// <summary>Three running dots that say the child has something to talk about; tapping them is like tapping the child.</summary>
public sealed class PSDialogueIndicator : ManagedBehaviour
{
    private const string AllDots = "...";

    // The dots are shown one more at a time rather than written anew, which would set the text again at every step.
    private static readonly (int Dots, Wait Pause)[] Frames = [(0, Wait.Seconds(1)), (1, Wait.Seconds(0.2f)), (2, Wait.Seconds(0.2f)), (3, Wait.Seconds(0.2f))];

    private Routine? _textAnimationCoroutine;

    [Authored] public TextLabel Text { get; set; } = null!;
    [Authored] public SceneObject IndicatorObject { get; set; } = null!;

    private static InteractionHandler? _interactionHandler => Game.Find<InteractionHandler>();

    // Asked without telling the player off: the dots only show or hide, and a game that frees the child a moment before it
    // stops is no tap of the player's.
    public static bool CanChildDialogueRun() =>
        GlobalProperties.Get<AwayState>("ChildAwayState") == AwayState.Available
        && ChildInteractionService.Instance.HasPlayerStartedDialoguesAvailable()
        && _interactionHandler?.CouldOpenInteractionPanel() == true;

    public void RefreshDialogueIndicator()
    {
        var canTalk = CanChildDialogueRun();
        IndicatorObject.SetActive(canTalk);
        if (!canTalk)
            _textAnimationCoroutine?.Stop();
        else if (_textAnimationCoroutine is not { IsRunning: true } && IsActiveAndEnabled)
            _textAnimationCoroutine = StartRoutine(TextAnimation());
    }

    public void DialogueButtonClicked() => _interactionHandler?.OnBodyClicked();

    protected override void OnGameLoaded()
    {
        ChildInteractionService.Instance.onPlayerStartedDialogueUpdated += RefreshDialogueIndicator;
        DialogueService.Instance.RegisterForStart(RefreshDialogueIndicator);
        DialogueService.Instance.RegisterForComplete(OnDialogueComplete);
        GlobalProperties.Register("ChildAwayState", OnChildAwayStateChanged);
        GlobalProperties.Register("Place", OnChildAwayStateChanged);
        // The end of an activity can come after the child is free again, and only then may the dots show.
        GlobalProperties.Register("IsOnGoingActivity", OnChildAwayStateChanged);
        RefreshDialogueIndicator();
    }

    private void OnDialogueComplete(string dialogueName) => RefreshDialogueIndicator();

    private void OnChildAwayStateChanged(GameProperty property) => RefreshDialogueIndicator();

    private IEnumerator TextAnimation()
    {
        Text.Text = AllDots;
        for (var frame = 0; ; frame = (frame + 1) % Frames.Length)
        {
            Text.MaxVisibleCharacters = Frames[frame].Dots;
            yield return Frames[frame].Pause;
        }
    }
}
