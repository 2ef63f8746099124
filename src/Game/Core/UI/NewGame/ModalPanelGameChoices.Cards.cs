/*
 * Deals a page's draggable cards and turns drops, failed drops and taps into the chosen child or a
 * numbered answer. Deal sets _pageCards and _fan and registers the callbacks; these read
 * _choiceMode to decide whether _chosenChild or the current question's ChosenAnswer changes.
 * Answers count from 1 in the order of the page's cards, and 0 means none. UpdateChosenText brings
 * the frame, the text, the wiggle and the remaining cards into line with that number.
 */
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

    private const float ClosingUpSeconds = 0.3f;

    /// <summary>
    /// Null while no child is chosen. It outlasts the cover page, so that turning back can put the
    /// card in the frame again.
    /// </summary>
    private DraggableInteraction? _chosenChild;
    private DraggableInteraction[] _pageCards = [];

    // Where the page's cards lie as they are dealt, side by side under the question.
    private Vector3[] _fan = [];

    /// <summary>
    /// The order here and in TrioChoices fixes the answer numbers and which picture each card gets.
    /// </summary>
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
            // False for liskaDraggable and true for orrinDraggable, so the language form follows
            // the child chosen.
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
        // Only the card that is the present choice withdraws it by failing to land; a failed drop
        // of the other card changes nothing.
        if (_choiceMode == ChoiceMode.ChoseChild && card == _chosenChild)
        {
            _chosenChild = null;
        }
        else if (_choiceMode == ChoiceMode.ChoseOptions && NumberOf(card) == _currentChoice.ChosenAnswer)
        {
            _currentChoice.ChosenAnswer = 0;
            UpdateChosenText();
        }
        else if (_choiceMode == ChoiceMode.ChoseOptions)
        {
            // The answer stands, but the start of the drag killed the card's slide, so the row is
            // laid out again.
            CloseUp(_pageCards.ElementAtOrDefault(_currentChoice.ChosenAnswer - 1));
        }
    }

    private void ListenToCards()
    {
        foreach (var card in (DraggableInteraction[])[liskaDraggable, orrinDraggable, .. DuoChoices, .. TrioChoices])
        {
            card.OnDragBegin.Add(OnDragBeginOrEnd);
            card.OnDragEnd.Add(OnDragBeginOrEnd);
            card.OnTapped.Add(OnCardTapped);
        }
    }

    // A tap puts the card in the frame as a drop there would.
    private void OnCardTapped(DraggableInteraction card)
    {
        // Goes on only for a card of the open page that is not already the choice.
        if (!_pageCards.Contains(card) || card == _chosenChild || (_choiceMode == ChoiceMode.ChoseOptions && NumberOf(card) == _currentChoice.ChosenAnswer))
            return;

        // Gives the tap the sound of a drag and ends any slide, which would otherwise pull the
        // card away from the target.
        OnDragBeginOrEnd(card);
        DragDrop.SimulateSuccessfulDrop(card, true);
    }

    private void OnDragBeginOrEnd(DraggableInteraction card)
    {
        Tween.KillAll(card.Transform);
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
        // An empty or missing third answer makes this a question of two cards.
        var cards = string.IsNullOrEmpty(question.Answer3Text?.DefaultText) ? DuoChoices : TrioChoices;
        foreach (var card in DuoChoices.Concat(TrioChoices)) card.SceneObject.SetActive(cards.Contains(card));
        // Zip stops at the shorter list, so with two cards the third picture is left out.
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
        // Read after the reset, because a card still lying in the frame would give a false place
        // in the row.
        _fan = [.. cards.Select(card => card.Transform.Position)];
    }

    private void UpdateChosenText()
    {
        var question = _currentChoice;
        // Answer 2 reads index 1. Answer 0 reads index -1, which gives null, and the page is shown
        // as unanswered.
        var card = _pageCards.ElementAtOrDefault(question.ChosenAnswer - 1);
        SetWiggling(card is null);
        CloseUp(card);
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

    /// <summary>
    /// The cards left under the question close up round the middle of the fan, so that the one taken to the frame leaves
    /// no gap; with none taken they lie as dealt.
    /// </summary>
    private void CloseUp(DraggableInteraction? chosen)
    {
        // An empty fan would divide by zero below, and differing lengths mean that the places
        // recorded belong to another deal.
        if (_fan.Length != _pageCards.Length || _fan.Length == 0)
            return;

        var left = _pageCards.Where(card => card != chosen).ToArray();
        var middle = _fan.Aggregate(Vector3.Zero, (sum, place) => sum + place) / _fan.Length;
        // The average gap between neighbours; a single card has none, and would divide by zero.
        var step = _fan.Length > 1 ? (_fan[^1] - _fan[0]) / (_fan.Length - 1) : Vector3.Zero;
        foreach (var (index, card) in left.Index())
        {
            // With places at 0, 10 and 20 and one card taken, the middle is 10 and the step 10, so
            // the two left go to 10 - 5 = 5 and 10 + 5 = 15.
            var place = left.Length == _fan.Length ? _fan[index] : middle + (step * (index - ((left.Length - 1) / 2f)));
            Tween.KillAll(card.Transform);
            // The target set on this tween is what lets Tween.KillAll find it by the card's
            // transform when a drag or a new layout begins.
            Tween.To(() => card.Transform.Position, position => card.Transform.Position = position, place, ClosingUpSeconds)
                .SetTarget(card.Transform);
        }
    }

    /// <summary>
    /// A card that is not on the page has index -1 and so gives 0, the number for no answer.
    /// </summary>
    private int NumberOf(DraggableInteraction card) => Array.IndexOf(_pageCards, card) + 1;

    private void SetWiggling(bool wiggling)
    {
        foreach (var card in _pageCards)
        {
            var wiggle = card.GetInChildren<TweenWiggle>(true);
            // Stopped even when about to start: StartShake overwrites its stored tween, and an
            // earlier loop would run on out of reach of StopShake.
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
