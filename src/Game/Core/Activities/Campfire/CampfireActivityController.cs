namespace Vantoro.Fennick;

/// <summary>
/// Cooking on a stick at the mountain campfire. The player picks a food, holds it over the fire, where the nearer the
/// flames the faster it cooks, and lets go at the child's mouth; how well it was done decides how the child takes it.
/// </summary>
public sealed partial class CampfireActivityController : ActivityController
{
    private const string Key = "CampfireCooking";
    private const float StickScale = 0.55453f;
    private const float RestAngle = -40f;
    private const float SnapDistance = 5.4f;

    private static readonly (float UpTo, string Motion, float Nourishment)[] Stages =
    [
        (5, "Eating_NotGood", 0.7f),
        (15, "Eating", 1f),
        (18, "Eating_VeryGood", 1.3f),
        (float.MaxValue, "Eating_NotGood", 0.7f),
    ];

    [Authored] private ItemTripleInventoryDisplay _itemTripleInventoryDisplay = null!;
    [Authored] private SceneObject _inventoryParentObject = null!;
    [Authored] private SpriteRenderer _foodStickSpriteRenderer = null!;
    [Authored] private SpriteEventTrigger _spriteEventTrigger = null!;
    [Authored] private Transform _cookedObjectTransform = null!;
    [Authored] private Transform _snapEatingTransform = null!;
    [Authored] private Transform _EatingPositionTransform = null!;
    [Authored] private Transform _positionResetTransform = null!;
    [Authored] private FireSource _fireSource = null!;
    [Authored] private ParticleEmitter _foodSmokeParticleSystem = null!;
    [Authored] private Live2DCommand? _resetMouthOpeningParams;
    [Authored] private SceneObject? _mouthOpenerObject;

    private FoodItem? _currentFoodIngredientItem;
    private bool _isDragging;
    private bool _isCooking;
    private Vector3 _dragOffset;
    private float _currentCookingValue;
    private float _maxDistance;
    private bool _isSnappedForEating;
    private int _currentProgressImage;

    public float CookingValue => _currentCookingValue;
    public int Stage => _currentProgressImage;
    public bool IsCooking => _isCooking;
    public FoodItem? Food => _currentFoodIngredientItem;

    /// <summary>The stage that a cooking value reaches: raw, done, golden, burnt.</summary>
    public static int StageFor(float value) => Array.FindIndex(Stages, stage => value <= stage.UpTo);

    public override void StartActivity()
    {
        if (_currentFoodIngredientItem is not { } food)
        {
            Log.Error(TRVKCategory.Activity, "Tried to start campfire activity but item was null");
            return;
        }

        if (!GameInventory.Player.HaveItem(food))
        {
            Log.Error(TRVKCategory.Activity, $"Tried to start campfire activity but the player didn't have item : {food.Name}");
            return;
        }

        // She turns the stick away as she does a plate when she is full, and says so; the food stays in the bag.
        if (ActivityService.RefusesFoodForBeingFull() || !TryStart())
            return;

        _inventoryParentObject.SetActive(false);
        var picture = this.LoadSprite(food.GetProgressSprite(0));
        ResetStick();
        (_currentProgressImage, _currentCookingValue) = (0, 0);
        Hud.Hide(this);
        FennickRules.Get<Activity>(Key)?.TryPromptTutorialIfAny();
        if (picture is null)
        {
            Activities.CancelActivity(this);
            _inventoryParentObject.SetActive(true);
            Hud.Show(this);
            return;
        }

        _foodStickSpriteRenderer.Sprite = picture;
        _foodStickSpriteRenderer.SceneObject.SetActive(true);
        _isCooking = true;
        _spriteEventTrigger.SetInputsEnabled(true);
    }

    /// <summary>The stick let go at the child's mouth: the child eats what the fire made of it.</summary>
    public override void StopActivity()
    {
        var stage = Stages[_currentProgressImage];
        Live2DManager.Instance.Live2DController?.SetModelMotion(stage.Motion, 2);
        EatItem(stage.Nourishment);
        GlobalProperties.Set("ActivityResult", _currentProgressImage + 1, true);
        _mouthOpenerObject?.SetActive(false);
        _resetMouthOpeningParams?.Run();
        GameManager.Instance.TryPlayActivityPrompt(Key);
        TryStop();
        PutBack();
    }

    public void EatItem(float nourishmentMultiplier)
    {
        if (_currentFoodIngredientItem is not { } food)
        {
            Log.Error(TRVKCategory.Activity, "Unable to eat as item is null");
            return;
        }

        // The meal compares itself with the last one eaten before it becomes the last one eaten.
        food.ConsumeWithoutPrompt(nourishmentMultiplier);
        GameInventory.Player.RemoveMarkedItems();
        _itemTripleInventoryDisplay.UpdateDisplay();
    }

    public void OnItemClicked() => StartActivity();

    public void OnInventoryItemUpdated(GameItem? item)
    {
        if (item is FoodItem food)
        {
            _currentFoodIngredientItem = food;
            return;
        }

        _currentFoodIngredientItem = null;
        Log.Error(TRVKCategory.Activity, $"CampfireActivity received item {item?.Name} to consume, but it's not FoodIngredientItem");
    }

    public void OnBeginDrag()
    {
        if (!_isCooking)
            return;
        var pointer = Pointer.WorldPosition;
        var stick = _foodStickSpriteRenderer.Transform.Position;
        _dragOffset = new Vector3(stick.X - pointer.X, stick.Y - pointer.Y, 0);
        _isDragging = true;
    }

    public void OnEndDrag()
    {
        if (!_isDragging)
            return;
        _isDragging = false;
        if (_isSnappedForEating)
            StopActivity();
        else
            ResetStick();
    }

    /// <summary>Gives the stick back free of charge: the food is still in the bag.</summary>
    public override bool CancelActivity()
    {
        var wasStarted = base.CancelActivity();
        if (_isCooking)
            PutBack();
        return wasStarted;
    }
}
