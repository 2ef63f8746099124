namespace Vantoro.Fennick;

/// <summary>A card that slides in to explain something, with a hand that shows the gesture.</summary>
public sealed class ModalPanelTutorial : AnimatedModal
{
    [Authored] private GenderedSpriteSwapper _spriteSwapper = null!;
    [Authored] private LocalizedText _localizedText = null!;
    [Authored] private Button _button = null!;
    [Authored] private TweenSettings _moveSettings = new();
    [Authored] private Transform _tutorialPanelTransform = null!;
    [Authored] private Transform _leftPreTweenTransform = null!;
    [Authored] private Transform _leftPostTweenTransform = null!;
    [Authored] private Transform _centerPreTweenTransform = null!;
    [Authored] private Transform _centerPostTweenTransform = null!;
    [Authored] private Transform _rightPreTweenTransform = null!;
    [Authored] private Transform _rightPostTweenTransform = null!;
    [Authored] private SceneObject _touchHints = null!;
    [Authored] private Transform _leftHintTransform = null!;
    [Authored] private Transform _rightHintTransform = null!;

    private TutorialPanelLocation _panelLocation;
    private TutorialHintType _hintType;

    private (Transform Hidden, Transform Shown) Anchors => _panelLocation switch
    {
        TutorialPanelLocation.Center => (_centerPreTweenTransform, _centerPostTweenTransform),
        TutorialPanelLocation.Right => (_rightPreTweenTransform, _rightPostTweenTransform),
        _ => (_leftPreTweenTransform, _leftPostTweenTransform),
    };

    public void AssignTutorial(TutorialNotification tutorial)
    {
        if (string.IsNullOrEmpty(tutorial.IconAddress?.GetSpriteAddress())) _spriteSwapper.SceneObject.SetActive(false);
        else _spriteSwapper.AssignSprite(tutorial.IconAddress);

        _localizedText.AssignArticyLocalization(tutorial.LocalizedText);
        (_hintType, _panelLocation) = (tutorial.HintType, tutorial.PanelLocation);
    }

    public override void StartModal()
    {
        _button.OnClick.Add(OnTutorialClicked);
        StartRoutine(Appear());
    }

    public void OnTutorialClicked()
    {
        _button.Interactable = false;
        _touchHints.SetActive(false);
        SlideTo(Anchors.Hidden).OnComplete(Finish);
    }

    private IEnumerator Appear()
    {
        _tutorialPanelTransform.LocalPosition = Anchors.Hidden.LocalPosition;
        _button.Interactable = false;
        yield return SlideTo(Anchors.Shown);
        yield return Wait.Seconds(0.5f);
        _button.Interactable = true;
        if (_hintType != TutorialHintType.None) ShowHint();
    }

    private Tween SlideTo(Transform anchor) =>
        _moveSettings.Apply(_tutorialPanelTransform.TweenLocalMove(anchor.LocalPosition, _moveSettings.Duration));

    private void ShowHint()
    {
        var (state, angle) = _hintType switch
        {
            TutorialHintType.SingleClick => ("TapHInt", 0f),
            TutorialHintType.MultipleClicks => ("SpamHint", 0f),
            TutorialHintType.SwipeLeft => ("SwipeHint", 270f),
            TutorialHintType.SwipeRight => ("SwipeHint", 90f),
            TutorialHintType.SwipeUp => ("SwipeHint", 180f),
            _ => ("SwipeHint", 0f),
        };

        _touchHints.SetActive(true);
        _touchHints.Get<Animator>()?.Play(state);

        var hand = _touchHints.Transform;
        hand.Position = (_panelLocation == TutorialPanelLocation.Left ? _rightHintTransform : _leftHintTransform).Position.WithZ(0f);
        hand.LocalAngle = angle;
        if (_hintType == TutorialHintType.SwipeRight) hand.LocalScale = hand.LocalScale.WithX(-hand.LocalScale.X);
    }
}
