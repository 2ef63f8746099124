namespace Vantoro.Fennick;

/// <summary>The paint button of an unfinished wall: each activity paints one of three steps.</summary>
public sealed class PaintProgressHandler : ActivityController
{
    private const float PaintSeconds = 1.5f;

    // What each coat is told as, by the coats now on the wall: much of a wall stands behind the furniture, so a coat is
    // never left to be seen alone, and the last one says why the roller goes.
    private static readonly string[] CoatNotes = ["PaintedFirstCoat", "PaintedSecondCoat", "PaintedLastCoat"];

    [Authored] private SceneObject _paintActivityButton = null!;
    [Authored] private TextLabel _progressText = null!;
    [Authored] private ItemDisplay? previewWallItemDisplay;
    [Authored] private ItemDisplay? actualWallItemDisplay;
    [Authored] private List<SpriteRenderer> _animationTempSpriteRenderers = [];

    /// <summary>Has a state "Step1" to "Step3" for the roller's way over each part of the wall.</summary>
    [Authored] private Animator? _strokes;
    private WallDecorationItem? _currentDecorationItem;

    // Every room with walls has a painter of the one activity, and the house keeps more than one room loaded; a painter
    // is reached through its wall's own button, so none of them takes the activity's name in the registry.
    protected override bool RegistersByName => false;

    public void SetWallPaintingProgress(WallDecorationItem? decorationItem, bool isPlayerActivity)
    {
        _currentDecorationItem = decorationItem;
        var isUnfinished = decorationItem is not null && !decorationItem.IsFinished();
        _paintActivityButton.SetActive(isUnfinished);
        (_progressText.Transform.Parent ?? _progressText.Transform).SceneObject.SetActive(isUnfinished);
        if (!isUnfinished)
            return;

        _progressText.Text = $"{decorationItem!.GetCurrentProgress()}/{decorationItem.GetMaxProgress()}";
        _paintActivityButton.Get<PolygonCollider>()?.FitToSprite();
    }

    public override void StartActivity()
    {
        if (_currentDecorationItem is not { } wall || wall.IsFinished() || !TryStart())
            return;

        PaintWall(wall, false);
        Sfx.Play(wall.AudioEventName);
        Hud.QueueNote(CoatNotes[Math.Clamp(wall.GetCurrentProgress(), 1, CoatNotes.Length) - 1]);
    }

    public override void StopActivity() => TryStop();

    /// <summary>Paints one step: the last step's picture fades away over the new one, whether or not an animation is asked for.</summary>
    public void PaintWall(WallDecorationItem wall, bool playAnimation)
    {
        wall.IncrementProgress();
        _strokes?.Play($"Step{wall.GetCurrentProgress()}", 0);
        previewWallItemDisplay?.GameItem = wall;
        previewWallItemDisplay?.GetAllSpriteRenderers().ForEach(renderer => renderer.Color = Color.White);
        SetWallPaintingProgress(wall, true);
        _paintActivityButton.SetActive(false);

        var fades = new Sequence().AppendInterval(PaintSeconds);
        foreach (var overlay in _animationTempSpriteRenderers)
        {
            overlay.Enabled = true;
            overlay.Color = Color.White;
            fades.Insert(0, overlay.TweenFade(0, PaintSeconds));
        }

        fades.SetTarget(this).OnComplete(OnPainted);
        StopActivity();
    }

    private void OnPainted()
    {
        SetWallPaintingProgress(_currentDecorationItem, true);
        previewWallItemDisplay?.Disable();

        // The wall's own picture may be among them, and is about to be shown again.
        _animationTempSpriteRenderers.ForEach(overlay => (overlay.Enabled, overlay.Color) = (false, Color.White));
        actualWallItemDisplay?.RefreshDisplay();
    }
}
