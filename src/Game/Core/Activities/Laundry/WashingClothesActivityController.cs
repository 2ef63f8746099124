/*
 * Runs the laundry from a tap on the machine to the clean clothes. ShowActivityPanel either
 * collects finished laundry or opens the close-up, where each load is one drag: StartActivity
 * begins it and StopActivity ends it, counting the load if it landed. A load that does not fill
 * the machine has its activity cancelled; the one that does starts the wash. The washing and
 * finished states live in global properties, which the animations of the machine follow. This
 * class clears the finished property but does not set it.
 */
namespace Vantoro.Fennick;

/// <summary>The laundry: drag three loads into the drum, let it run for two time units, then collect the clean clothes.</summary>
public sealed class WashingClothesActivityController : DragAndDropActivityController, IGoalCompleted, IGoalFailed, ISpriteResolver<GameItem>
{
    public const string IsWashingProperty = "IsWashingClothes";
    public const string IsFinishedProperty = "ClothesWashingIsFinished";

    private const int WashingUnits = 2;

    [Authored] private SceneObject parentGo = null!;
    [Authored] private string _pickUpSound = "";
    [Authored] private string _putDownSound = "";
    [Authored] private SceneObject? leaveGameButton;
    [Authored, Bounds(1)] private int numClothesToPutIn = 3;
    [Authored] private List<Sprite> _draggableLaundrySprites = [];
    [Authored] private List<string> _cleanLaundrySpriteReference = [];
    [Authored] private ItemDisplay? _washerItemDisplay;
    [Authored] private ItemDisplay? _laundryItemDisplay;
    [Authored] private SceneObject _openGO = null!;
    [Authored] private SceneObject _closedGO = null!;
    [Authored] private AudioCommand? _audioSFXPutInClothes;

    /// <summary>The room's signs, which would float over the close-up.</summary>
    [Authored] private SceneObject? _roomSigns;
    /// <summary>
    /// True while a load is being carried, from StartActivity until the drop or FailEatingActivity.
    /// </summary>
    private bool _hasStartedActivity;
    private Vector3 _initialDraggablePosition;
    private int _numClothesPutIn;
    private SpriteRenderer? _dragObjectRenderer;
    private Collider? _dragObjectCollider;

    [Authored] public Dictionary<string, float> LaundryOverrideOffset { get; private set; } = [];
    [Authored] public string SpriteCategory { get; set; } = "Progress";

    private static bool IsLaundryClean => GlobalProperties.Get<bool>(IsFinishedProperty);

    private ActivityPanelSlot Panel => field ??= new ActivityPanelSlot(parentGo, CloseActivityPanel);

    private SceneObject Load => DragObject ?? SceneObject;

    /// <summary>
    /// Cached on first use, like the collider below, so a later change of DragObject would not be
    /// noticed.
    /// </summary>
    private SpriteRenderer? LoadPicture => _dragObjectRenderer ??= Load.Get<SpriteRenderer>();

    private Collider? LoadCollider => _dragObjectCollider ??= Load.Get<Collider>();

    /// <summary>
    /// Waiting clean laundry is enough by itself, whatever the base class says. Otherwise there
    /// must be dirty clothing and no wash running, and the base class must agree.
    /// </summary>
    public override bool CanStartActivity() => IsLaundryClean
        || (ClothingItem.HaveAnyDirtyClothingInPlayerInventory() && !GlobalProperties.Get<bool>(IsWashingProperty) && base.CanStartActivity());

    public void ShowActivityPanel()
    {
        if (!CanStartActivity())
            return;

        if (IsLaundryClean)
        {
            CollectLaundry();
            return;
        }

        // Each opening counts from zero. Loads put in before the panel was closed early are
        // forgotten, which costs nothing, because the clothing is flagged only in StartWash.
        _numClothesPutIn = 0;
        LoadCollider?.Enabled = true;
        ShowLoad(false);
        SetDoorOpen(false);
        Panel.Open();
        _roomSigns?.SetActive(false);
        ShowAppliances();
        FennickRules.Get<Activity>("WashClothes")?.TryPromptTutorialIfAny();
    }

    public void CloseActivityPanel()
    {
        Panel.Close();
        _roomSigns.OrNull()?.SetActive(true);
        Hud.Show(this);
    }

    public override void OnDragStart() => StartActivity();

    public override void StartActivity()
    {
        Log.Verbose(TRVKCategory.Activity, $"trying to start activity  : {SceneObject.Name}", this);
        if (!TryStart())
            return;

        // Kept before the drag begins, as TryReturnLoad sends the load back here for the next one.
        _initialDraggablePosition = Load.Transform.Position;
        if (_draggableLaundrySprites.Count > 0)
            LoadPicture?.Sprite = _draggableLaundrySprites.Random();
        ShowLoad(true);
        SetDoorOpen(true);
        BeginDrag();
        // Set before the basket display is refreshed, because ResolveSprite counts the carried
        // load through this flag.
        StartWashingActivity();
        Sfx.Play(_pickUpSound);
        _laundryItemDisplay?.RefreshDisplay();
    }

    /// <summary>Runs after every drop. Only the last load is charged.</summary>
    public override void StopActivity()
    {
        Cancel();
        Sfx.Play(_putDownSound);
        // Read before the flag is cleared on the next line. Clearing it comes before the count
        // goes up, so ResolveSprite does not count one load twice: the first load is 0 + 1 while
        // carried and 1 + 0 once dropped in.
        var hasLanded = _hasStartedActivity && WasActivityStarted;
        _hasStartedActivity = false;
        if (hasLanded && OnClothingDropped())
            return;

        CancelActivity();
        _laundryItemDisplay?.RefreshDisplay();
    }

    /// <summary>
    /// Success and failure both put the load back at its start and hide it; only success plays the
    /// sound. Goals with another name are ignored.
    /// </summary>
    public void GoalCompleted(string goalName)
    {
        if (TryReturnLoad(goalName))
            _audioSFXPutInClothes?.Run();
    }

    public void GoalFailed(string goalName) => TryReturnLoad(goalName);

    public void StartWashingActivity() => _hasStartedActivity = true;

    /// <summary>Gives back the activity of a load that is being carried, free of charge.</summary>
    public void FailEatingActivity()
    {
        // Once the flag is cleared, a StopActivity that follows does not count this load as
        // dropped in.
        if (!_hasStartedActivity)
            return;

        _hasStartedActivity = false;
        CancelActivity();
    }

    /// <summary>Loads have no pick-up animation of their own.</summary>
    public void StartActivityOrPickupAnimation()
    {
    }

    public void OnTweenChainLoop() => Log.Verbose(TRVKCategory.Tween, "Tween chain loop", this);

    /// <summary>The basket, a step emptier for every load taken out.</summary>
    public Sprite? ResolveSprite(GameItem? gameItem)
    {
        if (gameItem?.GetSpritesListFromCategory(SpriteCategory) is not { Count: > 0 } fills)
            return null;

        // The list runs from emptiest to fullest. With four pictures, nothing taken shows index 3,
        // a first load in hand shows 2, and three loads in the machine show 0. Further loads stay
        // at 0.
        var taken = _numClothesPutIn + (_hasStartedActivity ? 1 : 0);
        return this.LoadSprite(fills[Math.Max(0, fills.Count - 1 - taken)].PrimarySprite);
    }

    protected override void OnRegister()
    {
        base.OnRegister();
        Game.Register(this);
    }

    protected override void OnDestroy()
    {
        // A panel destroyed while open still has to bring back the HUD and the room's signs. While
        // quitting, or with the game not ready, this is skipped.
        if (Panel.IsOpen && Game.IsReady() && !App.IsQuitting)
            CloseActivityPanel();
        base.OnDestroy();
    }

    /// <summary>
    /// The decoration placed in the slot, or else the slot's default item; null when there is no
    /// such slot.
    /// </summary>
    private static DecorationItem? StandingIn(string slotName) =>
        DecorationSlot.Find(slotName) is { } slot ? slot.GetDecorationItem() ?? slot.GetDefaultItem() : null;

    private void CollectLaundry()
    {
        // Both are cleared together, so the blinking light stops and a new wash may be started.
        GlobalProperties.Set(IsWashingProperty, false);
        GlobalProperties.Set(IsFinishedProperty, false);

        // At once, so that quitting during the animation leaves nothing in the drum.
        ClothingItem.FlagNewlyWashedClothesAsCleanInPlayerInventory();
        if (_cleanLaundrySpriteReference.Count > 0)
            ModalService.Instance.ShowModal(new ModalSpawnerPickupItem(_cleanLaundrySpriteReference.Random(), TweenPickupItemDestination.Inventory));
    }

    /// <summary>Counts a load into the machine; true once the machine is full and the wash has begun.</summary>
    private bool OnClothingDropped()
    {
        // Counts first, then compares: with three loads needed, the first two drops give 1 and 2
        // and return false, and the third gives 3 and starts the wash.
        if (++_numClothesPutIn < numClothesToPutIn)
        {
            Hud.Hide(this);
            return false;
        }

        StartWash();
        return true;
    }

    private void StartWash()
    {
        // The clothing changes state only here, when the machine is full. Setting the washing
        // property then makes CanStartActivity refuse another load until the laundry is clean.
        ClothingItem.FlagDirtyClothingAsBeingWashedInPlayerInventory();
        GlobalProperties.Set(IsWashingProperty, true);
        GlobalProperties.Set("RemainingWashingUnits", WashingUnits);
        CloseActivityPanel();
        TryStop();
    }

    private void ShowAppliances()
    {
        _washerItemDisplay?.GameItem = StandingIn("RestroomSlot4");
        var basket = StandingIn("RestroomSlot6");
        // A basket without an entry in the table gets an offset of 0.
        _laundryItemDisplay?.Transform.LocalPosition = new Vector3(0, LaundryOverrideOffset.GetValueOrDefault(basket?.Name ?? ""), 0);
        _laundryItemDisplay?.GameItem = basket;
    }

    private bool TryReturnLoad(string goalName)
    {
        if (!goalName.EqualsInvariant(DragAndDropGoal))
            return false;

        Load.Transform.Position = _initialDraggablePosition;
        ShowLoad(false);
        return true;
    }

    /// <summary>
    /// Switches the picture alone. The collider stays enabled, so the hidden load can still be
    /// grabbed, and StartActivity shows it once the drag begins.
    /// </summary>
    private void ShowLoad(bool isShown) => LoadPicture?.Enabled = isShown;

    private void SetDoorOpen(bool isOpen)
    {
        _openGO.SetActive(isOpen);
        _closedGO.SetActive(!isOpen);
    }
}
