namespace Vantoro.Fennick;

/// <summary>Closes a chapter: how the child's traits moved, and how the player's choices compare with other players'.</summary>
public sealed partial class TrackRecapPanel : BasicPanel
{
    [Authored] public TextLabel RecapText1 { get; private set; } = null!;
    [Authored] public TextLabel RecapText2 { get; private set; } = null!;
    [Authored] public CanvasGroup PanelCanvasGroup { get; private set; } = null!;
    [Authored] public Button ClosePanelButton { get; private set; } = null!;
    [Authored] public List<TraitChangeVisualHandler> TraitChangeVisualHandlers { get; private set; } = [];

    private TaskCompletionSource? _animationFinishedTask;
    private Tween? _fadeOut;

    /// <summary>Completes when the player has closed the recap.</summary>
    public async Task StartRecap(Track completedTrack)
    {
        _fadeOut?.Kill();
        PanelCanvasGroup.BlocksRaycasts = true;
        bool hasSecond = !string.IsNullOrEmpty(completedTrack.RecapCondition2?.RawScript);
        bool choiceA = completedTrack.RecapCondition1?.Evaluate() == true, choiceB = completedTrack.RecapCondition2?.Evaluate() == true;

        var tally = await SubmitChoices(completedTrack.Name, choiceA, choiceB);
        if (!this.IsAlive()) return;

        float share1 = ShareOfPlayers(choiceA, tally.ChoiceATrue, tally.Total), share2 = ShareOfPlayers(choiceB, tally.ChoiceBTrue, tally.Total);
        var alone = IsAlone(tally);
        RecapText1.Text = alone
            ? TRVKLocalizedString.FromHost(HostLocalizationTuples.MenuAndUI_TrackPanel_NoOneToCompare.Key).GetText()
            : Describe(choiceA ? completedTrack.EndRecapText1 : completedTrack.AlternateEndRecapText1, share1);
        RecapText2.Text = hasSecond && !alone ? Describe(choiceB ? completedTrack.EndRecapText2 : completedTrack.AlternateEndRecapText2, share2) : "";
        Slider1.SceneObject.SetActive(!alone);
        MeasureTraits(completedTrack);

        _animationFinishedTask = new();
        StartRoutine(Play(share1, hasSecond && !alone ? share2 : null));
        await _animationFinishedTask.Task;
    }

    public void CloseRecapPanel()
    {
        PanelCanvasGroup.BlocksRaycasts = false;
        ClosePanelButton.SceneObject.SetActive(false);
        _fadeOut = PanelCanvasGroup.TweenFade(0f, 1f);
        _animationFinishedTask?.TrySetResult();
    }

    /// <summary>The fraction of players who chose as this one did; a tally that cannot be true counts as half.</summary>
    public static float ShareOfPlayers(bool choice, long choseTrue, long total) =>
        total <= 0 || choseTrue < 0 || choseTrue > total ? 0.5f : (float)(choice ? choseTrue : total - choseTrue) / total;

    /// <summary>
    /// Whether the tally counts nobody but this player, as on a computer where no one else has finished the chapter: a share
    /// of "parents" would then be this one player's own choice, said as a hundred or no per cent.
    /// </summary>
    public static bool IsAlone(TrackChoiceResult tally) => tally.Total <= 1;

    protected override void OnRegister()
    {
        base.OnRegister();
        RegisterAs(this);
    }

    private static async Task<TrackChoiceResult> SubmitChoices(string trackName, bool choiceA, bool choiceB)
    {
        try
        {
            return await new ChapterEndRecapBindings().SubmitChapterChoices(trackName, choiceA, choiceB) ?? new(2, 1, 1);
        }
        catch (Exception e)
        {
            Log.Temporary("NoInternet", $"Testing no internet, got exception {e.Message}");
            return new(2, 1, 1);
        }
    }

    /// <summary>What a recap text says the share of parents with, the one mark the recap fills in.</summary>
    public const string ShareMark = "%value%";

    private static string Describe(ArticyLocalizedString? text, float share) =>
        text?.GetText().Replace(ShareMark, $"{share * 100f:0}%", StringComparison.Ordinal) ?? "";

    private void MeasureTraits(Track track)
    {
        var subEvents = track.GetAllSubEventNames().ToHashSet();
        var changes = GameManager.Instance.TraitsObservationHandler.ChangeLog;
        foreach (var element in TraitChangeVisualHandlers)
        {
            if (FennickRules.Get<Trait>(element.TraitName, false) is { } trait)
                element.LocalizedText.AssignArticyLocalization(trait.TraitDisplayName);
            element.TotalValueChange = changes.TryGetValue($"Trait_{element.TraitName}", out var log)
                ? log.Where(change => subEvents.Contains(change.SubEventSource ?? "")).Sum(change => change.Value)
                : 0;
        }
    }
}
