/*
 * Turns pointer input into calls on one target handler, which is authored or looked up on awake.
 * Clicks and both Run overloads end in StartInteraction, while hovering goes through Hover; both
 * do nothing unless the target is alive and interactable. The views below are collected on start,
 * so notices sent before then reach no children. Completion comes back through the target's event,
 * subscribed on awake and released on destroy.
 */
namespace Vek;

/// <summary>The visible side of an <see cref="InteractableHandler"/>: starts it on a tap, and passes notices on to the views below.</summary>
public class AbstractViewInteraction : AbstractHandler,
    IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerClickHandler, IPointerUpHandler, ISelectHandler
{
    [Authored] private InteractableHandler? _targetObject;
    private List<AbstractViewInteraction> _children = [];

    private bool CanInteract => _targetObject.IsAlive() && _targetObject.IsInteractable();

    public override void Run() => StartInteraction();

    public override void Run(SceneObject? target) => StartInteraction();

    public void StartInteraction()
    {
        if (!CanInteract)
            return;
        _targetObject!.Run();
        // Only the views below hear of the start; this view is not in the list.
        _children.ForEach(view => view.OnStartInteractation());
    }

    public virtual void OnPointerClick(PointerEvent pointer) => StartInteraction();

    public virtual void OnPointerEnter(PointerEvent pointer) => Hover(view => view.OnHoverEnter());

    public virtual void OnPointerExit(PointerEvent pointer) => Hover(view => view.OnHoverExit());

    public virtual void OnPointerDown(PointerEvent pointer) { }

    public virtual void OnPointerUp(PointerEvent pointer) { }

    public virtual void OnSelect(PointerEvent pointer) { }

    protected virtual void OnStartInteractation() { }

    protected virtual void OnInteractionCompleted() { }

    protected virtual void OnHoverEnter() => _targetObject?.OnHoverEnter(this);

    protected virtual void OnHoverExit() => _targetObject?.OnHoverExit(this);

    protected override void OnAwake()
    {
        // An authored target wins, and the lookup runs only when none is set.
        if ((_targetObject ??= Get<InteractableHandler>()) is { } target)
            target.OnInteractionCompleted += OnInteractionCompleted;
        else
            Log.Error(TRVKCategory.UI, "Target object for view interaction is null", SceneObject);
    }

    protected override void OnRegister() => Game.Register(this);

    /// <summary>
    /// Leaves this view out, because Hover already notifies it directly and would otherwise do so
    /// twice.
    /// </summary>
    protected override void OnStart() => _children = GetAllInChildren<AbstractViewInteraction>().FindAll(view => view != this);

    protected override void OnDestroy() => _targetObject?.OnInteractionCompleted -= OnInteractionCompleted;

    protected override void OnReset() => _targetObject = Get<InteractableHandler>();

    private void Hover(Action<AbstractViewInteraction> notify)
    {
        if (!CanInteract)
            return;
        notify(this);
        _children.ForEach(notify);
    }
}
