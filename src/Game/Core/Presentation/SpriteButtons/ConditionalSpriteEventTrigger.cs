namespace Vantoro.Fennick;

/// <summary>A sprite trigger that listens, and shows an outline, only while its conditions hold.</summary>
public class ConditionalSpriteEventTrigger : SpriteEventTrigger
{
    [Authored] private bool _isInteractable = true;

    [Authored] public List<IReferenceCondition> Conditions { get; private set; } = [];
    [Authored] public SceneEvent OnStartInteractable { get; private set; } = new();
    [Authored] public SceneEvent OnStopInteractable { get; private set; } = new();

    private ConditionPoller Poller => field ??= new(Conditions, SetInteractable);

    public void SetInteractable(bool interactable)
    {
        if (interactable == _isInteractable)
            return;
        (interactable ? OnStartInteractable : OnStopInteractable).Invoke();
        _isInteractable = interactable;
        if (!interactable && IsDragging)
            OnColliderUp();
        ListenToInputs = interactable;
        UpdateVisuals(interactable);
    }

    public virtual void UpdateVisuals(bool interactable) => SpriteButtonOutline.Outline(Get<SpriteRenderer>(), interactable);

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        Poller.Listen(true);
    }

    protected override void OnEnable()
    {
        if (IsGameLoaded)
            Poller.Check();
    }

    protected override void OnDisable() => Poller.Listen(false);

    protected override void Update()
    {
        if (IsGameLoaded)
            Poller.Tick(false);
    }
}
