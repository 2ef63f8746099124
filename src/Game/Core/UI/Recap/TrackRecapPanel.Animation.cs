namespace Vantoro.Fennick;

// The order in which the recap comes on screen.
public sealed partial class TrackRecapPanel
{
    [Authored] private Image _blackBagroundImage = null!;
    [Authored] private Image _bagroundImage = null!;
    [Authored] private TextLabel _chapterCompleteText = null!;
    [Authored] private CanvasGroup _summary1CanvasGroup = null!;
    [Authored] private CanvasGroup _summary2CanvasGroup = null!;
    [Authored] private Slider _slider1 = null!;
    [Authored] private Slider _slider2 = null!;
    [Authored] private Sprite _majorChangePositive = null!;
    [Authored] private Sprite _minorChangePositive = null!;
    [Authored] private Sprite _majorChangeNegative = null!;
    [Authored] private Sprite _minorChangeNegative = null!;
    [Authored] private Image _traitModificationAnimationImage = null!;
    [Authored] private Transform _traitModificationAnimationTransformA = null!;
    [Authored] private Transform _traitModificationAnimationTransformB = null!;

    public Sprite? GetModificatorSpriteForChange(int change) => change switch
    {
        < -3 => _majorChangeNegative,
        < 0 => _minorChangeNegative,
        0 => null,
        <= 3 => _minorChangePositive,
        _ => _majorChangePositive,
    };

    private IEnumerator Play(float share1, float? share2)
    {
        HideEverything();
        yield return _blackBagroundImage.TweenFade(1f, 1f);
        yield return _bagroundImage.TweenFade(1f, 0.75f);
        yield return _chapterCompleteText.TweenFade(1f, 0.25f);
        foreach (var trait in _traitChangeVisualHandlers) yield return ShowTrait(trait);

        _traitModificationAnimationImage.Enabled = false;
        foreach (var trait in _traitChangeVisualHandlers.Where(trait => trait.TotalValueChange != 0))
            trait.ModificatorImage.TweenFade(1f, 0.5f);
        yield return ShowSummary(_summary1CanvasGroup, _slider1, share1);
        if (share2 is { } share) yield return ShowSummary(_summary2CanvasGroup, _slider2, share);

        _closePanelButton.SceneObject.SetActive(true);
        _panelCanvasGroup.BlocksRaycasts = true;
    }

    private void HideEverything()
    {
        foreach (var trait in _traitChangeVisualHandlers)
        {
            trait.CanvasGroup.Alpha = 0f;
            trait.ModificatorImage.Color = Color.White.WithAlpha(0f);
        }

        foreach (var graphic in (Graphic[])[_blackBagroundImage, _bagroundImage, _chapterCompleteText])
            graphic.Color = graphic.Color.WithAlpha(0f);
        _closePanelButton.SceneObject.SetActive(false);
        _traitModificationAnimationImage.Enabled = false;
        _summary1CanvasGroup.Alpha = _summary2CanvasGroup.Alpha = _slider1.Value = _slider2.Value = 0f;
        _panelCanvasGroup.Alpha = 1f;
    }

    private IEnumerator ShowTrait(TraitChangeVisualHandler trait)
    {
        yield return Wait.Seconds(0.1f);

        var arrow = _traitModificationAnimationImage;
        float high = _traitModificationAnimationTransformA.Position.Y, low = _traitModificationAnimationTransformB.Position.Y;
        var (from, to) = trait.TotalValueChange > 0 ? (low, high) : (high, low);
        arrow.Sprite = trait.ModificatorImage.Sprite = GetModificatorSpriteForChange(trait.TotalValueChange);
        arrow.Enabled = arrow.Sprite is not null;
        arrow.Transform.Position = new(trait.CanvasGroup.Transform.Position.X, from, 0f);

        trait.CanvasGroup.TweenFade(1f, 0.75f);
        yield return arrow.Transform.TweenMoveY(to, 1f);
    }

    private static IEnumerator ShowSummary(CanvasGroup summary, Slider slider, float share)
    {
        yield return summary.TweenFade(1f, 0.25f);
        yield return Tween.Value(0f, share, 0.75f, value => slider.Value = value).SetTarget(slider);
    }
}
