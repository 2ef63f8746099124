/*
 * Runs the colouring activity on a PaintCard, whose mask wears the line drawing away.
 * StartActivity picks a drawing, loads both pictures, resets the card and listens to its progress;
 * Update ends the activity once enough has been rubbed and the stroke is over. StopActivity fades
 * both pictures and leaves the rest to Finish, while CancelActivity puts everything away at once.
 * Both do nothing unless _isDrawing is set, so neither can run again during the fade.
 */
namespace Vantoro.Fennick;

/// <summary>Colouring in: rubbing wears away a black-and-white drawing to show the coloured one beneath.</summary>
public sealed class DrawActivityController : ActivityController
{
    private const string DrawingSound = "SFX/TRVK_DrawingLoop";
    private const float FadeSeconds = 0.5f;

    [Authored] private PaintCard _scratchCardManager = null!;

    /// <summary>What is shown while drawing; the card's own object when not set.</summary>
    [Authored] private SceneObject? _paper;

    /// <summary>
    /// A percentage from 0 to 100, compared with the rounded _currentProgress.
    /// </summary>
    [Authored, Bounds(0.01, 100)] private float requiredProgress = 90;

    /// <summary>The black-and-white drawing; the card's own surface when not set.</summary>
    [Authored] private Image? _bwImage;
    [Authored] private Image _colorImage = null!;
    [Authored] private Slider? _progressBar;
    [Authored] private ArticyRef? _comment;
    private float _currentProgress;
    private bool _isDrawing;

    private PaintCard Card => _scratchCardManager;

    private Image Lines => _bwImage ??= Card.ScratchSurfaceImageSource!;

    private SceneObject Paper => _paper ?? Card.SceneObject;

    public override void StartActivity()
    {
        if (!TryStart())
            return;

        if (PickDrawing() is not { } drawing)
        {
            // The override would return false here, since _isDrawing is not yet set, and leave the
            // started activity open.
            base.CancelActivity();
            return;
        }

        Hud.Hide(this);
        Paper.SetActive(true);
        if (this.LoadSprite(drawing.GetResource()) is { } lines)
            Card.SetScratchSurfaceTexture(lines);
        _colorImage.ShowAddress(drawing.GetColorImageAddress());
        // The fade at the end of a drawing takes both pictures to zero alpha, so they are made
        // opaque again for the next.
        Lines.Color = _colorImage.Color = Color.White;
        // Follows SetScratchSurfaceTexture because the card sizes its mask from that picture.
        ResetScratch();
        Card.ProgressChanged += OnEraseProgress;
        _isDrawing = true;
        Sfx.Play(DrawingSound);
    }

    public override void StopActivity()
    {
        if (!_isDrawing)
            return;

        PutCrayonDown();
        Sfx.Play("SFX/TRVK_DrawingEnd");
        Lines.TweenFade(0, FadeSeconds);
        _colorImage.TweenFade(0, FadeSeconds).OnComplete(Finish);
    }

    /// <summary>Too late once the finished picture has begun to fade.</summary>
    public override bool CancelActivity()
    {
        if (!_isDrawing)
            return false;

        PutCrayonDown();
        PutAway();
        return base.CancelActivity();
    }

    public void ResetScratch()
    {
        Card.ResetProgress();
        // Called directly because the card's event does not reach this class while it is
        // unsubscribed, as it is before a start and after PutCrayonDown.
        OnEraseProgress(0);
    }

    public void OnEraseProgress(float progress)
    {
        // Rounding to whole percents lets a share of 0.896 count as 90 and so meet a requirement
        // of 90.
        _currentProgress = MathF.Round(progress * 100, MidpointRounding.ToEven);
        // The bar shows progress towards the requirement, not the whole card: 45 of a required 90
        // gives 0.5.
        _progressBar?.Value = _currentProgress / requiredProgress;
    }

    protected override void Update()
    {
        // Waiting for the stroke to end keeps the picture from fading under the player's hand.
        if (_isDrawing && _currentProgress >= requiredProgress && !Card.IsScratching)
            StopActivity();
    }

    protected override void OnAbandoned()
    {
        Sfx.Stop(DrawingSound);
        base.OnAbandoned();
    }

    private DrawingItem? PickDrawing()
    {
        if (FennickRules.Get<ItemSet>("Drawings")?.GetAllNewGameItems() is not { Count: > 0 } drawings)
        {
            Log.Error(TRVKCategory.Activity, "Could not find a single drawing item for the drawing activity", this);
            return null;
        }

        var item = drawings.Random()!;
        // A wrong item is logged and becomes null, which makes StartActivity cancel.
        if (item is not DrawingItem)
            Log.Error(TRVKCategory.Activity, $"Was unable to cast supposed drawing item {item.Name} to DrawingItem for drawing activity", this);
        return item as DrawingItem;
    }

    private void PutCrayonDown()
    {
        _isDrawing = false;
        Card.ProgressChanged -= OnEraseProgress;
        Sfx.Stop(DrawingSound);
    }

    private void Finish()
    {
        TryStop();
        PutAway();
        // The comment gives way to any story event or phone call already queued.
        if (_comment is { } comment && !TrackService.Instance.HasStoryEventOrPhoneCallQueued())
            DialogueService.Instance.RunArticyDialogue(comment.Id);
    }

    private void PutAway()
    {
        // Also enables the card again, which disables itself when it reaches its own threshold.
        ResetScratch();
        Paper.SetActive(false);
        SimpleResourceHandler.MarkAssetForUnload(Lines.Sprite, SceneObject);
        SimpleResourceHandler.MarkSpriteForImageToUnload(_colorImage);
        Hud.Show(this);
    }
}
