/*
 * Runs the new-game book as a row of pages under one index, with a cover at each end. OnStart
 * wires the buttons, loads the questions and opens the front cover; every turn then goes through
 * OpenPage, which sets index and mode, shows the matching panel and has the page's cards dealt. An
 * import code can fill in the child and the answers together. Starting the game writes the child
 * and the summed trait modifiers to the configuration before the modal finishes.
 */
namespace Vantoro.Fennick;

/// <summary>The book that opens a new game: the child is chosen on its cover, and each page asks one question.</summary>
public sealed partial class ModalPanelGameChoices : AnimatedModal
{
    [Authored] private BasicPanel childChoicePanel = null!;
    [Authored] private BasicPanel playerChoicePanel = null!;
    [Authored] private BasicPanel backCoverPanel = null!;
    [Authored] private LocalizedText localizedChoiceText = null!;
    [Authored] private LocalizedText localizedChosenText = null!;
    [Authored] private Button openFrontBookButton = null!;
    [Authored] private Button nextPageButton = null!;
    [Authored] private Button previousPageButton = null!;
    [Authored] private Button openBackBookButton = null!;
    [Authored] private Button startGameButton = null!;
    [Authored] private Button inputFKQImportCodeButton = null!;

    private List<NewGameChoices> newGameChoices = [];
    private ChoiceMode _choiceMode;
    private int _choiceIndex;
    /// <summary>
    /// Unset until StartPlayerSelect first runs. Its readers depend on the mode being ChoseOptions,
    /// so test the mode before using it.
    /// </summary>
    private NewGameChoices _currentChoice = null!;

    private enum ChoiceMode
    {
        ChoseChild,
        ChoseOptions,
        EndCover,
    }

    private static AnalyticsService Analytics => AnalyticsService.Instance;

    public void NextPage()
    {
        if (_choiceMode == ChoiceMode.EndCover) return;

        OpenPage(_choiceMode == ChoiceMode.ChoseChild ? 0 : _choiceIndex + 1);
        // Logged after the turn, so the index is that of the page now open, and equals the number
        // of questions on the back cover.
        Analytics.LogEvent("choice_arrow_tapped", new() { ["choice_arrow_index"] = _choiceIndex });
    }

    public void PreviousPage()
    {
        // From the back cover this leads to the last question, and from the first question, index
        // 0, to the front cover at -1.
        if (_choiceMode != ChoiceMode.ChoseChild) OpenPage(_choiceIndex - 1);
    }

    public void OnStartGameButtonClicked()
    {
        Analytics.LogEvent("start_game_button_tapped");
        if (Game.Instance.GetConfig<FennickConfiguration>() is { } config)
        {
            // Any other state, including no child chosen, gives false.
            config.PlayAsLiska = _chosenChild == liskaDraggable;
            config.TraitModifierOverrides = SumTraitModifiers();
        }

        foreach (var (index, question) in newGameChoices.Index())
            Analytics.LogEvent("new_game_choices", new() { ["newgame_question_answer"] = $"question{index}_answer{question.ChosenAnswer}" });
        Finish();
    }

    public void ShowFKQImportModal()
    {
        Analytics.LogEvent("fkq_button_import_tapped");
        ModalService.Instance.ShowModal(new ModalSpawnerGenericInput("Input FKQ Code", "", "Insert code...", OnFKQCodeAdded, () => { }));
    }

    public void OnFKQCodeAdded(string code)
    {
        if (!SaveImporter.TryDecodeExportCode(code, out var save))
        {
            Analytics.LogEvent("fkq_import_failed");
            return;
        }

        Analytics.LogEvent("fkq_import_success");
        DragDrop.ResetDraggableObjects();
        // The drop is recorded by OnDragAndDropSuccess, which sets the child only while the mode
        // is ChoseChild, so this relies on the front cover being open.
        DragDrop.SimulateSuccessfulDrop(save.HasAdoptedLiska ? liskaDraggable : orrinDraggable, true);
        // Pairs by position, so the order of the questions must match that of AnswersFor;
        // questions beyond the shorter list keep their answers.
        foreach (var (question, answer) in newGameChoices.Zip(SaveImporter.AnswersFor(save))) question.ChosenAnswer = answer;
    }

    protected override void OnStart()
    {
        base.OnStart();
        Analytics.LogEvent("game_choices_started");
        AudioManager.Controller.PlayMusicEvent("Music/Outside", false);
        // Done once here and not for each deal, since the cards are reused and would gather a
        // listener at every page turn.
        ListenToCards();

        openFrontBookButton.OnClick.Add(NextPage);
        nextPageButton.OnClick.Add(NextPage);
        previousPageButton.OnClick.Add(PreviousPage);
        openBackBookButton.OnClick.Add(PreviousPage);
        startGameButton.OnClick.Add(OnStartGameButtonClicked);
        inputFKQImportCodeButton.OnClick.Add(ShowFKQImportModal);

        // Loaded before the first OpenPage, which tells a question from the back cover by the
        // length of this list.
        newGameChoices = FennickRules.Get<NewGameChoices>();
        ShowGlows(false);
        OpenPage(-1);
    }

    protected override void Update()
    {
        // Checked at every update, so a choice made by drop, tap or import shows the button
        // without each of them having to do so.
        if (_choiceMode == ChoiceMode.ChoseChild) openFrontBookButton.SceneObject.SetActive(_chosenChild is not null);
        else if (_choiceMode == ChoiceMode.ChoseOptions) nextPageButton.SceneObject.SetActive(_currentChoice.ChosenAnswer != 0);
    }

    /// <summary>The covers lie just before the first question and just after the last.</summary>
    private void OpenPage(int index)
    {
        // Must come before the deal, while _pageCards still holds the cards of the page being
        // left.
        SetWiggling(false);
        _choiceIndex = index;
        // With eight questions, -1 is the front cover, 0 to 7 are questions and 8 is the back
        // cover.
        _choiceMode = index < 0 ? ChoiceMode.ChoseChild : index < newGameChoices.Count ? ChoiceMode.ChoseOptions : ChoiceMode.EndCover;
        childChoicePanel.SetEnabled(_choiceMode == ChoiceMode.ChoseChild, 0f);
        playerChoicePanel.SetEnabled(_choiceMode == ChoiceMode.ChoseOptions, 0f);
        backCoverPanel.SetEnabled(_choiceMode == ChoiceMode.EndCover, 0f);

        if (_choiceMode == ChoiceMode.ChoseChild) StartChildSelect();
        else if (_choiceMode == ChoiceMode.ChoseOptions) StartPlayerSelect();

        // At once, or a quick second tap would turn an unanswered page.
        Update();
    }

    private Dictionary<string, int> SumTraitModifiers()
    {
        Dictionary<string, int> totals = [];
        foreach (var question in newGameChoices)
        {
            var (trait, modifier) = question.GetTraitPropertyAndModifierFromChosenAnswer();
            // A trait met for the first time starts from 0, so modifiers of 2 and -1 on one trait
            // total 1; an answer that names no trait is skipped.
            if (!string.IsNullOrEmpty(trait)) totals[trait] = totals.GetValueOrDefault(trait) + modifier;
        }

        Log.Info(TRVKCategory.Game, "Calculated trait override values for new game:", this);
        foreach (var (trait, total) in totals) Log.Info(TRVKCategory.Game, $"- {trait} : {total}", this);
        return totals;
    }
}
