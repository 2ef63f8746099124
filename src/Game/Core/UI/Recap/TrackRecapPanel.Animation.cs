/*
 * Plays the recap as one routine: Play clears the stage, fades in the backgrounds and the heading,
 * lets ShowTrait present the traits one after another, then fills one or two summary sliders and
 * brings out the close button. It relies on the TotalValueChange that StartRecap has measured on
 * each handler before starting the routine. The traits share a single arrow image, so ShowTrait
 * has to finish with one before the next begins.
 */
namespace Vantoro.Fennick;

// The order in which the recap comes on screen.
public sealed partial class TrackRecapPanel
{
    [Authored] public Image BlackBagroundImage { get; private set; } = null!;
    [Authored] public Image BagroundImage { get; private set; } = null!;
    [Authored] public TextLabel ChapterCompleteText { get; private set; } = null!;
    [Authored] public CanvasGroup Summary1CanvasGroup { get; private set; } = null!;
    [Authored] public CanvasGroup Summary2CanvasGroup { get; private set; } = null!;
    [Authored] public Slider Slider1 { get; private set; } = null!;
    [Authored] public Slider Slider2 { get; private set; } = null!;
    [Authored] public Sprite MajorChangePositive { get; private set; } = null!;
    [Authored] public Sprite MinorChangePositive { get; private set; } = null!;
    [Authored] public Sprite MajorChangeNegative { get; private set; } = null!;
    [Authored] public Sprite MinorChangeNegative { get; private set; } = null!;
    [Authored] public Image TraitModificationAnimationImage { get; private set; } = null!;
    [Authored] public Transform TraitModificationAnimationTransformA { get; private set; } = null!;
    [Authored] public Transform TraitModificationAnimationTransformB { get; private set; } = null!;

    /// <summary>
    /// The arms are tried from the top, so -4 is a major loss, -3 to -1 a minor one, 1 to 3 a minor
    /// gain and 4 or more a major one.
    /// </summary>
    public Sprite? GetModificatorSpriteForChange(int change) => change switch
    {
        < -3 => MajorChangeNegative,
        < 0 => MinorChangeNegative,
        0 => null,
        <= 3 => MinorChangePositive,
        _ => MajorChangePositive,
    };

    private IEnumerator Play(float share1, float? share2)
    {
        HideEverything();
        yield return BlackBagroundImage.TweenFade(1f, 1f);
        yield return BagroundImage.TweenFade(1f, 0.75f);
        yield return ChapterCompleteText.TweenFade(1f, 0.25f);
        foreach (var trait in TraitChangeVisualHandlers) yield return ShowTrait(trait);

        TraitModificationAnimationImage.Enabled = false;
        // Traits without a change have a null sprite and stay hidden. These fades are not waited
        // for, so they run alongside the first summary.
        foreach (var trait in TraitChangeVisualHandlers.Where(trait => trait.TotalValueChange != 0))
            trait.ModificatorImage.TweenFade(1f, 0.5f);
        yield return ShowSummary(Summary1CanvasGroup, Slider1, share1);
        if (share2 is { } share) yield return ShowSummary(Summary2CanvasGroup, Slider2, share);

        // The button comes back only after the last slider has filled, so it cannot end
        // StartRecap's wait halfway through the sequence.
        ClosePanelButton.SceneObject.SetActive(true);
        PanelCanvasGroup.BlocksRaycasts = true;
    }

    private void HideEverything()
    {
        foreach (var trait in TraitChangeVisualHandlers)
        {
            trait.CanvasGroup.Alpha = 0f;
            trait.ModificatorImage.Color = Color.White.WithAlpha(0f);
        }

        foreach (var graphic in (Graphic[])[BlackBagroundImage, BagroundImage, ChapterCompleteText])
            graphic.Color = graphic.Color.WithAlpha(0f);
        ClosePanelButton.SceneObject.SetActive(false);
        TraitModificationAnimationImage.Enabled = false;
        Summary1CanvasGroup.Alpha = Summary2CanvasGroup.Alpha = Slider1.Value = Slider2.Value = 0f;
        // CloseRecapPanel fades the whole panel to 0, so a later recap would stay invisible
        // without this.
        PanelCanvasGroup.Alpha = 1f;
    }

    private IEnumerator ShowTrait(TraitChangeVisualHandler trait)
    {
        yield return Wait.Seconds(0.1f);

        var arrow = TraitModificationAnimationImage;
        float high = TraitModificationAnimationTransformA.Position.Y, low = TraitModificationAnimationTransformB.Position.Y;
        // A gain travels from B's height up to A's, and a loss the other way. A change of 0 takes
        // the second path with the arrow disabled, so its turn lasts as long as the others.
        var (from, to) = trait.TotalValueChange > 0 ? (low, high) : (high, low);
        arrow.Sprite = trait.ModificatorImage.Sprite = GetModificatorSpriteForChange(trait.TotalValueChange);
        arrow.Enabled = arrow.Sprite is not null;
        arrow.Transform.Position = new(trait.CanvasGroup.Transform.Position.X, from, 0f);

        // The fade is not waited for: its 0.75 seconds run within the one second of the move
        // below, so both are over when the next trait starts.
        trait.CanvasGroup.TweenFade(1f, 0.75f);
        yield return arrow.Transform.TweenMoveY(to, 1f);
    }

    private static IEnumerator ShowSummary(CanvasGroup summary, Slider slider, float share)
    {
        yield return summary.TweenFade(1f, 0.25f);
        yield return Tween.Value(0f, share, 0.75f, value => slider.Value = value).SetTarget(slider);
    }
}
