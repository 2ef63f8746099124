/*
 * Carries a sitting at a workbench from the chosen carousel item to the finished thing.
 * StartActivity has the subclass lay out the work, then starts the click goal, and each tap adds
 * progress through TryTap. When the goal reports success, GoalCompleted plays the closing
 * animation, whose callback AfterEndTweenProcess calls OnFinished and then StopActivity.
 * IsActivityRunning covers the whole sitting, _isGoalRunning only the tapping. Stopping and
 * cancelling both restore the scene through LeaveWorkbench.
 */
namespace Vantoro.Fennick;

/// <summary>Making something by tapping: an item is chosen in a carousel, worked on, and flies off to the inventory.</summary>
public abstract class WorkbenchActivityController<TItem> : ActivityController, IGoalCompleted
    where TItem : GameItem
{
    // Baking and crafting share it; the click goal's success event reads it.
    private const string ProgressProperty = "BakingProgress";
    /// <summary>
    /// Five taps take the progress from 0 to 100.
    /// </summary>
    private const int ProgressPerTap = 20;

    [Authored] private AudioCommand? _AudioSFXSendToInventory;
    [Authored] private GoalActivityCommand _goalActivityCommand = null!;
    [Authored] private TweenFinishBake _tweenFinishBake = null!;
    [Authored] private RepeatActivationDelayHandler? _repeatActivationDelayHandler;
    [Authored] private Vector3 _particlesGlobalPosition = new(-0.62f, -5.43f, 0);
    [Authored] private Transform? _particlesCanvasTransform;
    [Authored] private ImageReplacementProgressSprite? _imageReplacementProgress;
    [Authored] private ParticlesCommand? _particlesCommand;
    private SceneObject? _particleSystem;
    private SceneObject? _particleInstance;
    private AbstractParticleColors? _particleColors;
    /// <summary>
    /// False again once the goal is reached, while IsActivityRunning stays true for the closing
    /// animation. Taps made during that animation therefore count for nothing.
    /// </summary>
    private bool _isGoalRunning;

    protected ImageReplacementProgressSprite? ProgressPicture => _imageReplacementProgress;

    protected ParticlesCommand? ParticlesCommand => _particlesCommand;

    protected abstract ItemTripleInventoryDisplay Carousel { get; }

    /// <summary>The scene shown while working.</summary>
    protected abstract SceneObject ProcessObject { get; }

    protected abstract AudioCommand? CompletedSound { get; }

    /// <summary>The item in the carousel's middle slot.</summary>
    protected abstract TItem? MiddleItem { get; set; }

    protected AbstractParticleColors? ParticleColors => _particleColors;

    private SceneObject CarouselParent => (Carousel.Transform.Parent ?? Carousel.Transform).SceneObject;

    public override void StartActivity()
    {
        // The picture is checked first, so an empty carousel does not start an activity that would
        // have to be undone.
        if (!Carousel.StandardImage.Enabled || !TryStart())
            return;

        ProcessObject.SetActive(true);
        GlobalProperties.Set(ProgressProperty, 0);
        if (!UpdateBakingItems())
        {
            ProcessObject.SetActive(false);
            // Calls the base directly: the running flags are not set yet, so there is no workbench
            // to leave, only what TryStart began.
            base.CancelActivity();
            return;
        }

        // Set before the goal command runs, because GoalCompleted ignores a success reported while
        // _isGoalRunning is false.
        IsActivityRunning = _isGoalRunning = true;
        _goalActivityCommand.Run();
        CarouselParent.SetActive(false);
        Hud.Hide(this);
        _tweenFinishBake.PrepareTween();
    }

    public override void StopActivity()
    {
        LeaveWorkbench();
        OnStopping();
        TryStop();
    }

    public override bool CancelActivity()
    {
        LeaveWorkbench();
        return base.CancelActivity();
    }

    public void GoalCompleted(string goalName)
    {
        // The flag also keeps a repeated success from playing the closing animation twice.
        if (!goalName.EqualsInvariant("ClickOnObjectGoalCommand") || !_isGoalRunning)
            return;

        _isGoalRunning = false;
        CompletedSound?.Run();
        _tweenFinishBake.RunTween(AfterEndTweenProcess);
    }

    public void AfterEndTweenProcess()
    {
        // The animation may end after the sitting was cancelled or this object destroyed, and then
        // there is nothing to finish.
        if (!IsActivityRunning || !this.IsAlive())
            return;

        _AudioSFXSendToInventory?.Run();
        // Runs before StopActivity, while the sitting still counts as running and its item is
        // still in place.
        OnFinished();
        StopActivity();
    }

    public void OnItemClicked() => StartActivity();

    public void OnInventoryItemUpdated(GameItem? item) => UpdateGameItem(item);

    public void UpdateGameItem(GameItem? item)
    {
        // An item of another type, or null, empties the middle item, so that the next
        // UpdateBakingItems refuses to start.
        MiddleItem = item as TItem;
        if (MiddleItem is null)
            Log.Error(TRVKCategory.Activity, $"ActivityEat received item {item?.Name} to consume, but it's not FoodItem", this);
    }

    public void CleanupResources() => ProgressPicture?.ForceReset();

    /// <summary>Lays the work out; false, after logging why, when there is nothing to work on.</summary>
    protected abstract bool UpdateBakingItems();

    /// <summary>The result has reached the inventory.</summary>
    protected abstract void OnFinished();

    protected abstract void PlayWorkSound();

    protected virtual void OnStopping()
    {
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Paired with OnDisable, so a disabled workbench hears no clicks and enabling it again
        // does not register the handlers twice.
        Carousel.RegisterForItemClicked(OnItemClicked);
        Carousel.RegisterForItemUpdated(OnInventoryItemUpdated);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Carousel.DeRegisterForItemClicked(OnItemClicked);
        Carousel.DeRegisterForItemUpdated(OnInventoryItemUpdated);
    }

    protected override void OnAbandoned()
    {
        // The progress is global and would otherwise be carried into the next sitting.
        GlobalProperties.Set(ProgressProperty, 0);
        base.OnAbandoned();
    }

    protected bool Refuse(string reason)
    {
        Log.Error(TRVKCategory.Activity, reason, this);
        return false;
    }

    /// <summary>Counts one tap on the work.</summary>
    protected bool TryTap()
    {
        if (!_isGoalRunning)
            return false;

        GlobalProperties.Add(ProgressProperty, ProgressPerTap);
        PlayWorkSound();
        _repeatActivationDelayHandler?.Run();
        return true;
    }

    protected void ShowStages(IEnumerable<string?> addresses)
    {
        // Addresses that load no sprite are dropped; with none left, the picture stays as it is.
        if (addresses.Select(this.LoadSprite).OfType<Sprite>().ToList() is { Count: > 0 } stages)
            ProgressPicture?.UpdateImages(stages);
    }

    protected void SetUpParticleSystem(string? templatePath, string? colorsPath, string instanceName)
    {
        // An empty path clears the template, so neither this call nor a later tap spawns the
        // previous item's particles.
        _particleSystem = string.IsNullOrEmpty(templatePath) ? null : Resources.Load<SceneObject>(templatePath);
        _particleColors = string.IsNullOrEmpty(colorsPath) ? null : Resources.Load<AbstractParticleColors>(colorsPath);
        if (SpawnParticles() is not { } emitter)
            return;

        // The old instance goes only once a new emitter exists. Without one the method has already
        // returned, and the work sound is not played from here.
        _particleInstance.OrNull()?.Destroy();
        _particleInstance = emitter.SceneObject;
        _particleInstance.Name = instanceName;
        PlayWorkSound();
        ParticlesCommand?.ForceReplaceCurrentParticleSystem(emitter);
        if (ParticleColors is not null)
            ParticlesCommand?.ReplaceParticleColor(ParticleColors);
    }

    protected ParticleEmitter? SpawnParticles()
    {
        // Without a template every step here yields null, which callers take to mean no particles.
        // Without a canvas transform the instance goes under this object. The position is set
        // after parenting and in world space, so the parent's place does not shift it.
        var instance = _particleSystem?.Instantiate(_particlesCanvasTransform ?? Transform);
        instance?.Transform.Position = _particlesGlobalPosition;
        return instance?.Get<ParticleEmitter>();
    }

    private void LeaveWorkbench()
    {
        // Makes leaving harmless when nothing runs, so stopping after a cancel does not touch the
        // scene again. Below, the goal command is run a second time only if the goal is still
        // open; after a success, running it would switch the goal on again.
        if (!IsActivityRunning)
            return;

        // The goal command is a toggle.
        if (_isGoalRunning)
            _goalActivityCommand.Run();
        IsActivityRunning = _isGoalRunning = false;
        _tweenFinishBake.ForceKill();
        ProcessObject.SetActive(false);
        CarouselParent.SetActive(true);
        GlobalProperties.Set(ProgressProperty, 0);
        Hud.Show(this);
    }
}
