/*
 * Slides a tutorial card in from one of three sides, waits for a tap and slides it back out.
 * AssignTutorial must come before StartModal, since the location picks the anchors and the hint
 * type picks the gesture. Appear keeps the button locked until the card has settled, and
 * OnTutorialClicked reverses the slide and calls Finish at its end.
 */
namespace Vantoro.Fennick;

/// <summary>A card that slides in to explain something, with a hand that shows the gesture.</summary>
public sealed class ModalPanelTutorial : AnimatedModal
{
    [Authored] private GenderedSpriteSwapper spriteSwapper = null!;
    [Authored] private LocalizedText localizedText = null!;
    [Authored] private Button button = null!;
    [Authored] private TweenSettings MoveSettings = new();
    [Authored] private Transform tutorialPanelTransform = null!;
    [Authored] private Transform leftPreTweenTransform = null!;
    [Authored] private Transform leftPostTweenTransform = null!;
    [Authored] private Transform centerPreTweenTransform = null!;
    [Authored] private Transform centerPostTweenTransform = null!;
    [Authored] private Transform rightPreTweenTransform = null!;
    [Authored] private Transform rightPostTweenTransform = null!;
    [Authored] private SceneObject touchHints = null!;
    [Authored] private Transform leftHintTransform = null!;
    [Authored] private Transform rightHintTransform = null!;

    private TutorialPanelLocation _panelLocation;
    private TutorialHintType _hintType;

    /// <summary>
    /// Any location other than Center or Right uses the left pair.
    /// </summary>
    private (Transform Hidden, Transform Shown) Anchors => _panelLocation switch
    {
        TutorialPanelLocation.Center => (centerPreTweenTransform, centerPostTweenTransform),
        TutorialPanelLocation.Right => (rightPreTweenTransform, rightPostTweenTransform),
        _ => (leftPreTweenTransform, leftPostTweenTransform),
    };

    public void AssignTutorial(TutorialNotification tutorialNotification)
    {
        // With no sprite address the whole picture is switched off instead of being given an empty
        // one.
        if (string.IsNullOrEmpty(tutorialNotification.IconAddress?.GetSpriteAddress())) spriteSwapper.SceneObject.SetActive(false);
        else spriteSwapper.AssignSprite(tutorialNotification.IconAddress);

        localizedText.AssignArticyLocalization(tutorialNotification.LocalizedText);
        (_hintType, _panelLocation) = (tutorialNotification.HintType, tutorialNotification.PanelLocation);
    }

    public override void StartModal()
    {
        button.OnClick.Add(OnTutorialClicked);
        StartRoutine(Appear());
    }

    public void OnTutorialClicked()
    {
        // Locked first, so that a second tap during the slide cannot start another one and finish
        // twice.
        button.Interactable = false;
        touchHints.SetActive(false);
        SlideTo(Anchors.Hidden).OnComplete(Finish);
    }

    private IEnumerator Appear()
    {
        // The card is put at its hidden anchor before the slide, which starts from wherever the
        // panel stands.
        tutorialPanelTransform.LocalPosition = Anchors.Hidden.LocalPosition;
        button.Interactable = false;
        yield return SlideTo(Anchors.Shown);
        // The extra half second keeps a tap meant for the game from dismissing the card just as it
        // arrives.
        yield return Wait.Seconds(0.5f);
        button.Interactable = true;
        if (_hintType != TutorialHintType.None) ShowHint();
    }

    private Tween SlideTo(Transform anchor) =>
        MoveSettings.Apply(tutorialPanelTransform.TweenLocalMove(anchor.LocalPosition, MoveSettings.Duration));

    private void ShowHint()
    {
        // The three swipes with their own case turn the same animation; any other hint falls to
        // the unturned swipe.
        var (state, angle) = _hintType switch
        {
            TutorialHintType.SingleClick => ("TapHInt", 0f),
            TutorialHintType.MultipleClicks => ("SpamHint", 0f),
            TutorialHintType.SwipeLeft => ("SwipeHint", 270f),
            TutorialHintType.SwipeRight => ("SwipeHint", 90f),
            TutorialHintType.SwipeUp => ("SwipeHint", 180f),
            _ => ("SwipeHint", 0f),
        };

        touchHints.SetActive(true);
        touchHints.Get<Animator>()?.Play(state);

        var hand = touchHints.Transform;
        // The hand goes to the side away from the card: right for a card on the left, left for one
        // in the centre or on the right.
        hand.Position = (_panelLocation == TutorialPanelLocation.Left ? rightHintTransform : leftHintTransform).Position.WithZ(0f);
        hand.LocalAngle = angle;
        // The flip is relative, from X 1 to -1, so running this twice on the same hand would undo
        // it.
        if (_hintType == TutorialHintType.SwipeRight) hand.LocalScale = hand.LocalScale.WithX(-hand.LocalScale.X);
    }
}
