namespace Vantoro.Fennick;

/// <summary>The book that opens a new game: the child is chosen on its cover, and each page asks one question.</summary>
public sealed partial class ModalPanelGameChoices : AnimatedModal
{
    [Authored] private BasicPanel _childChoicePanel = null!;
    [Authored] private BasicPanel _playerChoicePanel = null!;
    [Authored] private BasicPanel _backCoverPanel = null!;
    [Authored] private LocalizedText _localizedChoiceText = null!;
    [Authored] private LocalizedText _localizedChosenText = null!;
    [Authored] private Button _openFrontBookButton = null!;
    [Authored] private Button _nextPageButton = null!;
    [Authored] private Button _previousPageButton = null!;
    [Authored] private Button _openBackBookButton = null!;
    [Authored] private Button _startGameButton = null!;
    [Authored] private Button _inputFKQImportCodeButton = null!;

    private List<NewGameChoices> _newGameChoices = [];
    private ChoiceMode _choiceMode;
    private int _choiceIndex;

    private enum ChoiceMode
    {
        ChoseChild,
        ChoseOptions,
        EndCover,
    }

    private NewGameChoices CurrentChoice => _newGameChoices[_choiceIndex];
    private static AnalyticsService Analytics => AnalyticsService.Instance;

    public void NextPage()
    {
        if (_choiceMode == ChoiceMode.EndCover) return;

        OpenPage(_choiceMode == ChoiceMode.ChoseChild ? 0 : _choiceIndex + 1);
        Analytics.LogEvent("choice_arrow_tapped", new() { ["choice_arrow_index"] = _choiceIndex });
    }

    public void PreviousPage()
    {
        if (_choiceMode != ChoiceMode.ChoseChild) OpenPage(_choiceIndex - 1);
    }

    public void OnStartGameButtonClicked()
    {
        Analytics.LogEvent("start_game_button_tapped");
        if (Game.Instance.GetConfig<FennickConfiguration>() is { } config)
        {
            config.PlayAsLiska = _chosenChild == _liskaDraggable;
            config.TraitModifierOverrides = SumTraitModifiers();
        }

        foreach (var (index, question) in _newGameChoices.Index())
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
        DragDrop.SimulateSuccessfulDrop(save.HasAdoptedLiska ? _liskaDraggable : _orrinDraggable, true);
        foreach (var (question, answer) in _newGameChoices.Zip(SaveImporter.AnswersFor(save))) question.ChosenAnswer = answer;
    }

    protected override void OnStart()
    {
        base.OnStart();
        Analytics.LogEvent("game_choices_started");
        AudioManager.Controller.PlayMusicEvent("Music/Outside", false);
        ListenToCards();

        _openFrontBookButton.OnClick.Add(NextPage);
        _nextPageButton.OnClick.Add(NextPage);
        _previousPageButton.OnClick.Add(PreviousPage);
        _openBackBookButton.OnClick.Add(PreviousPage);
        _startGameButton.OnClick.Add(OnStartGameButtonClicked);
        _inputFKQImportCodeButton.OnClick.Add(ShowFKQImportModal);

        _newGameChoices = FennickRules.Get<NewGameChoices>();
        ShowGlows(false);
        OpenPage(-1);
    }

    protected override void Update()
    {
        if (_choiceMode == ChoiceMode.ChoseChild) _openFrontBookButton.SceneObject.SetActive(_chosenChild is not null);
        else if (_choiceMode == ChoiceMode.ChoseOptions) _nextPageButton.SceneObject.SetActive(CurrentChoice.ChosenAnswer != 0);
    }

    /// <summary>The covers lie just before the first question and just after the last.</summary>
    private void OpenPage(int index)
    {
        SetWiggling(false);
        _choiceIndex = index;
        _choiceMode = index < 0 ? ChoiceMode.ChoseChild : index < _newGameChoices.Count ? ChoiceMode.ChoseOptions : ChoiceMode.EndCover;
        _childChoicePanel.SetEnabled(_choiceMode == ChoiceMode.ChoseChild, 0f);
        _playerChoicePanel.SetEnabled(_choiceMode == ChoiceMode.ChoseOptions, 0f);
        _backCoverPanel.SetEnabled(_choiceMode == ChoiceMode.EndCover, 0f);

        if (_choiceMode == ChoiceMode.ChoseChild) StartChildSelect();
        else if (_choiceMode == ChoiceMode.ChoseOptions) StartPlayerSelect();

        // At once, or a quick second tap would turn an unanswered page.
        Update();
    }

    private Dictionary<string, int> SumTraitModifiers()
    {
        Dictionary<string, int> totals = [];
        foreach (var question in _newGameChoices)
        {
            var (trait, modifier) = question.GetTraitPropertyAndModifierFromChosenAnswer();
            if (!string.IsNullOrEmpty(trait)) totals[trait] = totals.GetValueOrDefault(trait) + modifier;
        }

        Log.Info(TRVKCategory.Game, "Calculated trait override values for new game:", this);
        foreach (var (trait, total) in totals) Log.Info(TRVKCategory.Game, $"- {trait} : {total}", this);
        return totals;
    }
}
