namespace Vantoro.Fennick;

// The cards that are dragged into place on each page.
public sealed partial class ModalPanelGameChoices
{
    [Authored] private DragAndDropInteraction? _dragDropInteraction;
    [Authored] private DraggableInteraction liskaDraggable = null!;
    [Authored] private DraggableInteraction orrinDraggable = null!;
    [Authored] private SceneObject childTarget = null!;
    [Authored] private Transform childDraggingParent = null!;
    [Authored] private SceneObject? childTargetGlow;
    [Authored] private DraggableInteraction choice1Duo = null!;
    [Authored] private DraggableInteraction choice2Duo = null!;
    [Authored] private DraggableInteraction choice1Trio = null!;
    [Authored] private DraggableInteraction choice2Trio = null!;
    [Authored] private DraggableInteraction choice3Trio = null!;
    [Authored] private SceneObject choiceTarget = null!;
    [Authored] private Transform choiceDraggingParent = null!;
    [Authored] private SceneObject? choiceTargetGlow;

    private DraggableInteraction? _chosenChild;
    private DraggableInteraction[] _pageCards = [];

    private DraggableInteraction[] DuoChoices => [choice1Duo, choice2Duo];

    private DraggableInteraction[] TrioChoices => [choice1Trio, choice2Trio, choice3Trio];

    private DragAndDropInteraction DragDrop => _dragDropInteraction ??= ScriptableObjectFactory.LoadOrCreate<DragAndDropInteraction>();

    public void OnDragStarted(DraggableInteraction card) => ShowGlows(true);

    public void OnDragAndDropSuccess(DraggableInteraction card)
    {
        ShowGlows(false);
        if (_choiceMode == ChoiceMode.ChoseChild)
        {
            Analytics.LogEvent("child_drag_completed");
            _chosenChild = card;
            LocalizationService.Instance.IsMaleLanguage = card != liskaDraggable;
            SetWiggling(false);
        }
        else if (_choiceMode == ChoiceMode.ChoseOptions)
        {
            Analytics.LogEvent("intro_choice_selected", new() { ["intro_choice_index"] = _choiceIndex });
            EngineLog.Info($"Chosen number is {NumberOf(card)}");
            _currentChoice.ChosenAnswer = NumberOf(card);
            UpdateChosenText();
        }
    }

    public void OnDragAndDropFailure(DraggableInteraction card)
    {
        ShowGlows(false);
        if (_choiceMode == ChoiceMode.ChoseChild && card == _chosenChild)
        {
            _chosenChild = null;
        }
        else if (_choiceMode == ChoiceMode.ChoseOptions && NumberOf(card) == _currentChoice.ChosenAnswer)
        {
            _currentChoice.ChosenAnswer = 0;
            UpdateChosenText();
        }
    }

    private void ListenToCards()
    {
        foreach (var card in (DraggableInteraction[])[liskaDraggable, orrinDraggable, .. DuoChoices, .. TrioChoices])
        {
            card.OnDragBegin.Add(OnDragBeginOrEnd);
            card.OnDragEnd.Add(OnDragBeginOrEnd);
        }
    }

    private void OnDragBeginOrEnd(DraggableInteraction card)
    {
        SetWiggling(false);
        AudioManager.Controller.PlayAudioEvent("SFX/TRVK_PaperRadial_Hover", true);
    }

    private void StartChildSelect()
    {
        Deal([liskaDraggable, orrinDraggable], childTarget, childDraggingParent);
        if (_chosenChild is not null) DragDrop.SnapInteractionToTarget(_chosenChild);
        else SetWiggling(true);
    }

    private void StartPlayerSelect()
    {
        var question = _currentChoice = newGameChoices[_choiceIndex];
        var cards = string.IsNullOrEmpty(question.Answer3Text?.DefaultText) ? DuoChoices : TrioChoices;
        foreach (var card in DuoChoices.Concat(TrioChoices)) card.SceneObject.SetActive(cards.Contains(card));
        foreach (var (card, picture) in cards.Zip([question.choice1SpriteAddress, question.choice2SpriteAddress, question.choice3SpriteAddress]))
            card.GetInChildren<GenderedSpriteSwapper>(true)?.AssignSprite(picture);

        Deal(cards, choiceTarget, choiceDraggingParent);
        localizedChoiceText.AssignArticyLocalization(question.UnansweredText);
        UpdateChosenText();
    }

    private void Deal(DraggableInteraction[] cards, SceneObject target, Transform draggingParent)
    {
        _pageCards = cards;
        DragDrop.Setup(cards, target, this, draggingParent);
        DragDrop.OnSuccess.Add(OnDragAndDropSuccess);
        DragDrop.OnFailure.Add(OnDragAndDropFailure);
        DragDrop.OnDragObject.Remove(OnDragStarted);
        DragDrop.OnDragObject.Add(OnDragStarted);
        DragDrop.ResetDraggableObjects();
    }

    private void UpdateChosenText()
    {
        var question = _currentChoice;
        var card = _pageCards.ElementAtOrDefault(question.ChosenAnswer - 1);
        SetWiggling(card is null);
        if (card is null)
        {
            localizedChosenText.AssignPlainText("");
            return;
        }

        DragDrop.SnapInteractionToTarget(card);
        localizedChosenText.AssignArticyLocalization(question.ChosenAnswer switch
        {
            1 => question.Answer1Text,
            2 => question.Answer2Text,
            _ => question.Answer3Text,
        });
    }

    private int NumberOf(DraggableInteraction card) => Array.IndexOf(_pageCards, card) + 1;

    private void SetWiggling(bool wiggling)
    {
        foreach (var card in _pageCards)
        {
            var wiggle = card.GetInChildren<TweenWiggle>(true);
            wiggle?.StopShake();
            if (wiggling) wiggle?.StartShake();
        }
    }

    private void ShowGlows(bool shown)
    {
        childTargetGlow.OrNull()?.SetActive(shown);
        choiceTargetGlow.OrNull()?.SetActive(shown);
    }
}
