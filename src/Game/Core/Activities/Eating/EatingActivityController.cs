/*
 * Feeds the child bite by bite, with each drag of the spoon run as its own gesture inside one
 * longer activity. A pick-up in the carousel reaches StartActivity, which starts the activity only
 * for the first bite and then launches the drag routine inherited from
 * DragAndDropActivityController. On release that routine dispatches GoalCompleted or GoalFailed,
 * where bites are counted and images redrawn, and then, unless the success restrictions pass,
 * calls StopActivity, which either waits for more bites or consumes the portion. _activityCount
 * and _hasStartedActivity carry the state from one drop to the next.
 */
namespace Vantoro.Fennick;

/// <summary>Feeding the child: three spoonfuls dragged from the carousel to the mouth make one portion.</summary>
public sealed class EatingActivityController : CarouselDragActivityController, IGoalCompleted, IGoalFailed
{
    private const int BitesPerPortion = FoodItem.BitesPerPortion;
    private const string StomachProperty = "StomachFull";

    [Authored] private LinkProgressToDistance? _linkProgressToDistance;
    [Authored] private ParticlesCommand? _finishedEatingParticles;
    [Authored] private Live2DCommand? _resetMouthOpeningParams;
    [Authored] private Live2DCommand? _closeChewCommand;
    [Authored] private Live2DCommand? _shakeHeadFast;
    [Authored] private SceneObject? _mouthOpenerObject;
    [Authored] private AudioCommand? _audioSFXEating;
    private FoodItem? _foodItem;
    private string _pickUpSound = "";
    private string _putDownSound = "";
    /// <summary>
    /// True from pick-up until a miss or the finishing bite. A missed drop reaches
    /// FailEatingActivity twice, from GoalFailed and from StopActivity, and this makes the second
    /// call do nothing.
    /// </summary>
    private bool _hasStartedActivity;
    private Vector3 _initialDraggablePosition;
    /// <summary>
    /// Bites taken of the current portion. At zero the next pick-up must start the activity; above
    /// zero it only starts another drag.
    /// </summary>
    private int _activityCount;

    private SpriteRenderer Plate => Carousel.StandardImage;
    private SpriteRenderer Leftovers => Carousel.RemainingImage;
    private SpriteRenderer Spoonful => Carousel.DraggableImage;

    public override void StartActivity()
    {
        if (_activityCount == 0 && !TryStartPortion())
        {
            _shakeHeadFast?.Run();
            return;
        }

        DragObject = Spoonful.SceneObject;
        _linkProgressToDistance?.SourceObject = DragObject;
        BeginDrag();
        StartEatingActivity();
        PlayPickUpSound();
    }

    /// <summary>Runs after every drop, not only the last.</summary>
    public override void StopActivity()
    {
        Cancel();
        _mouthOpenerObject?.SetActive(false);
        PlayPutDownSound();
        // BeginDrag clears WasActivityStarted and the drag routine sets it only after a good drop,
        // so here it tells a bite from a miss.
        if (!WasActivityStarted)
            FailEatingActivity();
        else
            StopEatingActivity();
    }

    public void GoalCompleted(string goalName)
    {
        if (!goalName.EqualsInvariant(DragAndDropGoal))
            return;

        // From the first bite on, the portion has to be finished.
        if (++_activityCount == 1)
            SetControlsVisible(false);
        // Bites one and two redraw the food and put the plate back. The last bite leaves that to
        // StopEatingActivity, which redraws after resetting the count and consuming the food.
        if (_activityCount < BitesPerPortion)
        {
            UpdateProgressImages();
            ShowPlateAtRest();
        }

        ReturnSpoon();
        _closeChewCommand?.Run();
        _audioSFXEating?.Run();
        if (GlobalProperties.Get<int>(StomachProperty) == 100)
            _finishedEatingParticles?.Run();
    }

    public void GoalFailed(string goalName)
    {
        if (!goalName.EqualsInvariant(DragAndDropGoal))
            return;

        UpdateProgressImages();
        ReturnSpoon();
        FailEatingActivity();
    }

    public override void UpdateGameItem(GameItem? item)
    {
        // A null or non-food item still replaces _foodItem and both sounds, so the earlier food is
        // forgotten, while the images stay as they were.
        if (!TakeFood(item as FoodItem))
        {
            Log.Error(TRVKCategory.Inventory, $"ActivityEat received item {item?.Name} to consume, but it's not FoodItem", this);
            return;
        }

        ShowPlateAtRest();
        UpdateProgressImages();
    }

    /// <summary>Lets the mouth open for the spoon, if the child has room for this food.</summary>
    public void CanEatItem()
    {
        if (_foodItem is null)
            TryFindFoodItem();

        if (_foodItem is null)
            LogNoFood();
        else if (Restrictions.Child.Hungry() || _foodItem.CanEatWhenFull)
            _mouthOpenerObject?.SetActive(true);
    }

    public void TryFindFoodItem()
    {
        if (TryGetItemFromMiddleItemDisplay())
            return;

        // The middle dish was not food, so the carousel goes back to its first item and is asked
        // once more; a second failure leaves _foodItem null.
        if (TryRefreshInventoryDisplay())
            TryGetItemFromMiddleItemDisplay();
    }

    public void PlayPickUpSound() => Sfx.Play(_pickUpSound);

    public void PlayPutDownSound() => Sfx.Play(_putDownSound);

    public void EatItem()
    {
        if (_foodItem is not { } food)
        {
            LogNoFood();
            return;
        }

        if (DialogueService.Instance.IsDialogueRunning())
            food.ConsumeWithoutPrompt(1);
        else
            food.Consume(1);
        ShowPlateAtRest();
        Carousel.UpdateDisplay();
    }

    public override void ExternalOnEnable()
    {
        base.ExternalOnEnable();
        UpdateProgressImages();
    }

    public override void ExternalOnDisable()
    {
        Leftovers.Enabled = Spoonful.Enabled = false;
        base.ExternalOnDisable();
    }

    protected override void OnStart()
    {
        base.OnStart();
        _initialDraggablePosition = Spoonful.Transform.LocalPosition;
    }

    protected override void OnAbandoned()
    {
        _resetMouthOpeningParams?.Run();
        base.OnAbandoned();
    }

    /// <summary>Turns the carousel back to its first dish, when the carousel is still there.</summary>
    private bool TryRefreshInventoryDisplay()
    {
        if (!Carousel.IsAlive())
            return false;

        Carousel.ResetIndex();
        Carousel.UpdateDisplay();
        return true;
    }

    private bool TryGetItemFromMiddleItemDisplay() => TakeFood(Carousel.MiddleItem.GameItem as FoodItem);

    /// <summary>Puts this food on the plate, with its sounds; false when there is none.</summary>
    private bool TakeFood(FoodItem? food)
    {
        (_foodItem, _pickUpSound, _putDownSound) = (food, food?.PickupSFX ?? "", food?.PutDownSFX ?? "");
        return food is not null;
    }

    private bool TryStartPortion()
    {
        // The plate is off while a spoon is being dragged and once the food is consumed, so either
        // case refuses a new portion before TryStart is reached.
        if (!Plate.Enabled || ActivityService.RefusesFoodForBeingFull())
            return false;

        Log.Verbose(TRVKCategory.Activity, $"trying to start activity  : {SceneObject.Name}", this);
        if (!TryStart())
            return false;

        UpdateProgressImages();
        return true;
    }

    private void StartEatingActivity()
    {
        CanEatItem();
        _hasStartedActivity = true;
        Plate.Enabled = false;
        Leftovers.Enabled = Spoonful.Enabled = true;
    }

    /// <summary>A drop after a good bite; the third bite finishes the portion.</summary>
    private void StopEatingActivity()
    {
        // With three bites to a portion, drops one and two return here with the activity still
        // running, and the third goes on.
        if (_activityCount < BitesPerPortion || !_hasStartedActivity)
            return;

        _hasStartedActivity = false;
        _activityCount = 0;
        SetControlsVisible(true);
        EatItem();
        TryStop();
        UpdateProgressImages();
    }

    private void FailEatingActivity()
    {
        if (!_hasStartedActivity)
            return;

        _hasStartedActivity = false;
        ShowPlateAtRest();
        // A miss after one or two bites keeps the activity running, so that the next pick-up
        // resumes the portion; only a miss before any bite drops it.
        if (_activityCount == 0)
            CancelActivity();
    }

    private void ReturnSpoon()
    {
        Spoonful.Transform.LocalPosition = _initialDraggablePosition;
        _resetMouthOpeningParams?.Run();
    }

    private void ShowPlateAtRest()
    {
        // With no food this is false, so the plate shows while the leftovers and the spoonful are
        // off.
        var isEmpty = _foodItem is { IsConsumed: true };
        Plate.Enabled = !isEmpty;
        Leftovers.Enabled = isEmpty;
        Spoonful.Enabled = _foodItem is { IsConsumed: false, HideDraggableBeforeStart: false };
    }

    private void UpdateProgressImages()
    {
        if (_foodItem is not { } food)
            return;

        // The bite count picks the stage: after one bite the sprites for 1 are asked for. Consumed
        // food shows its empty resource on both plate and leftovers.
        Plate.ShowAddress(food.IsConsumed ? food.GetEmptyResource() : food.GetRemainingSprite(_activityCount));
        Leftovers.ShowAddress(food.IsConsumed ? food.GetEmptyResource() : food.GetEmptySprite(_activityCount));
        Spoonful.ShowAddress(food.GetDraggingSprite(_activityCount));
    }

    private void SetControlsVisible(bool isVisible)
    {
        if (isVisible)
            Hud.Show(this);
        else
            Hud.Hide(this);
        Carousel.SetButtonsVisibility(isVisible);
        Carousel.SetPortionContainerVisibility(isVisible);
        Carousel.SetNextPreviewsVisibility(isVisible);
    }

    private void LogNoFood() => Log.Error(TRVKCategory.Activity, "Unable to eat as item is null", this);
}
