/*
 * Lets conditions switch a sprite trigger on and off. Once the game is loaded, the poller asks
 * them on enabling, four times a second and when a condition announces a change, and passes the
 * result to SetInteractable. That method acts only on a change, so events are not repeated. With
 * no conditions nothing is reported, and the authored state stays.
 */
namespace Vantoro.Fennick;

/// <summary>A sprite trigger that listens, and shows an outline, only while its conditions hold.</summary>
public class ConditionalSpriteEventTrigger : SpriteEventTrigger
{
    [Authored] private bool _isInteractable = true;
    private Material? _material;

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
        // A running drag must end before ListenToInputs goes off, since the release raises EndDrag
        // only while it is on. Lifting the finger later then raises nothing.
        if (!interactable && IsDragging)
            OnColliderUp();
        ListenToInputs = interactable;
        UpdateVisuals(interactable);
    }

    public virtual void UpdateVisuals(bool interactable) =>
        SpriteButtonOutline.Outline(_material ??= Get<SpriteRenderer>()?.Material, interactable);

    public void CheckConditions() => Poller.Check();

    public void CheckConditionsAfterDelay(bool forced) => Poller.Tick(forced);

    public void RegisterToConditions() => Poller.Listen(true);

    public void DeRegisterFromConditions() => Poller.Listen(false);

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        RegisterToConditions();
    }

    protected override void OnEnable()
    {
        if (IsGameLoaded)
            CheckConditions();
    }

    protected override void OnDisable() => DeRegisterFromConditions();

    protected override void Update()
    {
        if (IsGameLoaded)
            CheckConditionsAfterDelay(false);
    }
}
