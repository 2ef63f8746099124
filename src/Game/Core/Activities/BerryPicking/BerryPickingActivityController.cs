/*
 * Runs the picking board from opening to reward. ShowActivityPanel opens the panel and has
 * PrepareBoard spawn bushes and finds. Each find asks MayPick before it gives way, which starts
 * the activity on the first tap, and then reports to OnBerryPicked, which recounts and redraws the
 * bucket. Update watches for the last pick and closes the board through StopActivity.
 * CloseActivityPanel pays out only if _hasStartedActivity was set, so a board opened and left
 * untouched gives nothing.
 */
namespace Vantoro.Fennick;

/// <summary>
/// Picking in the forest: bushes to push aside and finds to tap into the bucket. The first pick starts the activity, the
/// last ends it, and the season decides what the bucket holds and what comes home.
/// </summary>
public sealed class BerryPickingActivityController : ActivityController
{
    private const float SpacingZ = 0.1f;
    private const float ClearingStep = 0.25f;
    /// <summary>
    /// With ClearingStep of 0.25 this lets a bush slide down by 10 units at most, which also bounds
    /// the loop that uses it.
    /// </summary>
    private const int ClearingSteps = 40;

    /// <summary>
    /// Indexed by the number of the Season value, so the rows must stay in the order of that enum,
    /// and a season without a row would throw.
    /// </summary>
    private static readonly (string Berry, string Bush, string Reward)[] BySeason =
    [
        ("SFX/TRVK_ForageBerry", "SFX/TRVK_MoveBush", "RaspberriesIngredient"),
        ("SFX/TRVK_ForageBerry", "SFX/TRVK_MoveBush", "BerriesIngredient"),
        ("SFX/TRVK_ForageMushroom", "SFX/TRVK_MoveBush", "MushroomIngredient"),
        ("SFX/TRVK_ForageAcorn", "SFX/TRVK_MoveSnow", "RoastedAcornsIngredient"),
    ];

    [Authored] private SceneObject parentGo = null!;
    [Authored] private SpriteRenderer _backgroundSpriteRenderer = null!;
    [Authored] private SeasonAddressableSprite backgroundSeasonSprites = new();
    [Authored] private SceneObject bushPrefab = null!;
    [Authored] private SceneObject bushSpawnTransformParent = null!;
    [Authored] private SceneObject dragBushTarget = null!;
    [Authored] private DragAndDropInteraction _dragDropInteraction = null!;
    [Authored] private SceneObject berryPrefab = null!;
    [Authored] private SceneObject berrySpawnTransformParent = null!;
    [Authored] private SpriteRenderer berryBucketSpriteRenderer = null!;
    [Authored] private List<SeasonAddressableSprite> berryBucketSeasonSprites = [];
    [Authored] private SceneObject? leaveGameButton;
    private readonly List<SceneObject> _spawnedBushes = [];
    private readonly List<DraggableInteraction> _draggableObjects = [];
    private readonly List<BerryObject> _spawnedBerries = [];
    private readonly List<BerryObject> _berryBushes = [];
    private bool _hasStartedActivity;
    private int _berriesPicked;

    public int BerriesPicked => _berriesPicked;

    public int BerryCount => _berryBushes.Count;

    public bool HasStartedPlay => _hasStartedActivity;

    public static string RewardFor(Season season) => BySeason[(int)season].Reward;

    private static (string Berry, string Bush, string Reward) Seasonal => BySeason[(int)SeasonAddressableSprite.KnownSeason()];

    /// <summary>
    /// Built on first use, since it needs the authored parentGo and a method of this instance,
    /// neither of which a field initializer could use.
    /// </summary>
    private ActivityPanelSlot Panel => field ??= new ActivityPanelSlot(parentGo, CloseActivityPanel);

    public void ShowActivityPanel()
    {
        if (Panel.IsOpen || !CanStartActivity())
            return;

        Panel.Open();
        Enabled = true;
        AudioManager.Controller.PlayMusicEvent("Music/Family", false);
        PrepareBoard();
        FennickRules.Get<Activity>(Name)?.TryPromptTutorialIfAny();
    }

    /// <summary>Begins play at the first pick; a refusal leaves the board as it was.</summary>
    public override void StartActivity()
    {
        // Picks after the first stop at the flag, so TryStart is not called again during the same
        // play.
        if (_hasStartedActivity || !TryStart())
            return;

        Hud.Hide(this);
        _hasStartedActivity = true;
    }

    /// <summary>All picked: the bucket goes home, and the time is spent.</summary>
    public override void StopActivity()
    {
        CloseActivityPanel();
    }

    /// <summary>
    /// Closes the board. Once anything was picked the season's find comes home and the activity is charged, however full the
    /// bucket; the place's music comes back either way.
    /// </summary>
    public void CloseActivityPanel()
    {
        // The flag is copied and cleared before the rest runs, so a second call finds it false and
        // brings no second reward.
        var wasPlayed = _hasStartedActivity;
        _hasStartedActivity = false;
        Panel.Close();
        Enabled = false;
        SimpleResourceHandler.MarkSpriteForImageToUnload(_backgroundSpriteRenderer);
        _dragDropInteraction.Reset();
        Hud.Show(this);
        SoundService.Instance.PlayMusicForCurrentPlace();
        if (!wasPlayed)
            return;

        var reward = Seasonal.Reward;
        Inventories.Player?.AddItem(reward);
        GameManager.Instance.MacroHandler.ShowPickUpItem(reward);
        Hud.TellWhatCameOfIt([reward]);
        if (ChildProperties.Away == AwayState.Available)
            GameManager.Instance.TryPlayActivityPrompt(Name);
        TryStop();
    }

    public void OnBerryPicked()
    {
        Sfx.Play(Seasonal.Berry);
        // Counted afresh from the finds instead of incremented, so the number can't drift from
        // their flags. It relies on each find setting its flag before raising the event.
        _berriesPicked = _berryBushes.Count(static berry => berry.HasPickedBerry);
        RefreshBucket();
    }

    public void OnBushBeginDrag(DraggableInteraction bush) => Sfx.Play(Seasonal.Bush);

    protected override void OnAwake()
    {
        base.OnAwake();
        Enabled = false;
    }

    protected override void Update()
    {
        // TrueForAll is true for an empty list, so without the count check a started board with no
        // finds would end at once.
        if (_hasStartedActivity && _berryBushes.Count > 0 && _berryBushes.TrueForAll(static berry => berry.HasPickedBerry))
            StopActivity();
    }

    protected override void OnDestroy()
    {
        // Destroyed while open, the board is put away without a reward or charge. It doesn't go
        // through CloseActivityPanel, and a game that is quitting or not ready skips even this.
        if (Panel.IsOpen && Game.IsReady() && !App.IsQuitting)
        {
            _hasStartedActivity = false;
            Panel.Close();
            Hud.Show(Activities);
        }

        base.OnDestroy();
    }

    /// <summary>
    /// StartActivity returns nothing, so the flag tells whether it was let through. On later picks
    /// the flag is already set and the answer is yes without a new start.
    /// </summary>
    private bool MayPick()
    {
        StartActivity();
        return _hasStartedActivity;
    }

    /// <summary>
    /// The order matters: SpawnBushes fills _draggableObjects before Setup receives it, and the
    /// count is zeroed before RefreshBucket, which therefore hides the bucket on a fresh board.
    /// </summary>
    private void PrepareBoard()
    {
        _berriesPicked = 0;
        _backgroundSpriteRenderer.ShowAddress(backgroundSeasonSprites.GetSprite());
        SpawnBushes();
        SpawnBerries();
        RefreshBucket();
        _dragDropInteraction.SnapOnTarget = _dragDropInteraction.SnapToTargetRotation = _dragDropInteraction.SnapToTargetScale = false;
        _dragDropInteraction.Setup(_draggableObjects, dragBushTarget, this);
        _dragDropInteraction.OnSuccess.Add(KeepOnTheBoard);
    }

    /// <summary>A bush let go at the edge stays whole on the board, and below the button that puts the bucket down.</summary>
    private void KeepOnTheBoard(DraggableInteraction bush)
    {
        if (bush.Get<Collider>() is not { } body || dragBushTarget.Get<Collider>()?.Bounds is not { } board)
            return;

        // Half the collider's width serves as the radius in both directions, so the bush is
        // treated as a circle.
        var radius = body.Bounds.Size.X / 2;
        var at = bush.Transform.Position;
        // Math.Max keeps the upper limit from falling below the lower one, where Math.Clamp would
        // throw. On a board from 0 to 10 a radius of 1 allows 1 to 9; on a board from 0 to 1 both
        // limits become 1 and the bush is pinned there.
        var kept = new Vector2(
            Math.Clamp(at.X, board.Min.X + radius, Math.Max(board.Min.X + radius, board.Max.X - radius)),
            Math.Clamp(at.Y, board.Min.Y + radius, Math.Max(board.Min.Y + radius, board.Max.Y - radius)));
        for (var step = 0; step < ClearingSteps && CoversLeaveButton(kept, radius); step++)
            kept.Y -= ClearingStep;
        // The old depth is put back, so the bush keeps its place in the stack made by SpawnBushes.
        bush.Transform.Position = new Vector3(kept, at.Z);
    }

    /// <summary>
    /// Tests eight points on the rim, 45 degrees apart, and then the centre at i == 8. At i == 2
    /// the angle is 90 degrees, the top of the circle. With the button missing or hidden, or no
    /// main camera, the answer is false and the bush stays where it was clamped.
    /// </summary>
    private bool CoversLeaveButton(Vector2 centre, float radius)
    {
        if (leaveGameButton is not { ActiveInHierarchy: true } button || Camera.Main is not { } camera)
            return false;
        for (var i = 0; i <= 8; i++)
        {
            var edge = i == 8 ? centre : centre + radius * new Vector2(MathF.Cos(i * MathF.PI / 4), MathF.Sin(i * MathF.PI / 4));
            if (button.RectTransform.ContainsScreenPoint(camera.WorldToScreen(edge.WithZ(0)).XY()))
                return true;
        }

        return false;
    }

    private void SpawnBushes()
    {
        // The last board's bushes go first, and both lists are emptied, so reopening doesn't hand
        // destroyed bushes to the drag interaction.
        _spawnedBushes.ForEach(static bush => bush.Destroy());
        _spawnedBushes.Clear();
        _draggableObjects.Clear();
        // The search goes through the whole hierarchy, inactive points included, and the filter
        // keeps the parent itself from becoming a spawn point.
        var points = bushSpawnTransformParent.Transform.GetAllInChildren<Transform>(includeInactive: true)
            .Where(point => point != bushSpawnTransformParent.Transform).ToList();
        for (var i = 0; i < points.Count; i++)
        {
            var bush = bushPrefab.Instantiate(points[i]);
            bush.Transform.Position = points[i].Position;
            bush.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Rng.Value * 360);
            // Added after the world position is set, which would otherwise overwrite it. Bush 0
            // stays at its point's depth and bush 3 lies 0.3 further along Z, so overlapping
            // bushes don't share a depth.
            bush.Transform.LocalPosition += new Vector3(0, 0, i * SpacingZ);
            bush.SetActive(true);
            _spawnedBushes.Add(bush);
            if (bush.Get<DraggableInteraction>() is { } draggable)
            {
                _draggableObjects.Add(draggable);
                draggable.OnDragBegin.Add(OnBushBeginDrag);
            }
        }
    }

    private void SpawnBerries()
    {
        _spawnedBerries.ForEach(static berry => berry.SceneObject.Destroy());
        _spawnedBerries.Clear();
        _berryBushes.Clear();
        var points = berrySpawnTransformParent.Transform.Children.ToList();
        // Counts from 1 so that even the first find gets a depth offset, 0.1; the point is
        // therefore read at i - 1.
        for (var i = 1; i <= points.Count; i++)
        {
            var point = points[i - 1];
            var berry = berryPrefab.Instantiate(point);
            (berry.Transform.Position, berry.Transform.Rotation) = (point.Position, point.Rotation);
            berry.Transform.LocalPosition += new Vector3(0, 0, i * SpacingZ);
            berry.SetActive(true);
            // An instance without a BerryObject isn't counted, so it can't keep the board from
            // being finished.
            if (berry.Get<BerryObject>() is not { } found)
                continue;

            found.MayBePicked = MayPick;
            found.OnBerryPicked.Add(OnBerryPicked);
            _spawnedBerries.Add(found);
            _berryBushes.Add(found);
        }
    }

    /// <summary>The bucket shows from the first pick and fills picture by picture; its last picture means all are in.</summary>
    private void RefreshBucket()
    {
        // The checks also guard the sum below: no finds would mean dividing by zero, and no
        // pictures would give an index below zero.
        var shown = _berriesPicked > 0 && berryBucketSeasonSprites.Count > 0 && _berryBushes.Count > 0;
        berryBucketSpriteRenderer.SceneObject.SetActive(shown);
        if (!shown)
            return;

        // Rounding down saves the last picture for a full bucket. With 10 finds and 4 pictures, 1
        // picked gives 0.3 and picture 0, 9 give 2.7 and picture 2, and 10 give picture 3.
        var picture = (int)MathF.Floor((float)_berriesPicked / _berryBushes.Count * (berryBucketSeasonSprites.Count - 1));
        berryBucketSpriteRenderer.ShowAddress(berryBucketSeasonSprites[picture].GetSprite());
    }
}
