/*
 * Drives a panel's visibility through a CanvasGroup, either at once or through a transition picked
 * by type. The group may be assigned, found on the object or its parents by Initialise, or added
 * by the CanvasGroup property as a last resort.
 */
namespace Vek;

/// <summary>A panel on a canvas, shown and hidden through its canvas group.</summary>
public abstract class AbstractPanel : SwitchablePanel
{
    [Authored] private CanvasGroup? _canvasGroup;

    public CanvasGroup CanvasGroup
    {
        get
        {
            if (_canvasGroup is not null) return _canvasGroup;
            Log.Error(TRVKCategory.UI, "Canvas group was not set on panel, trying to set it now", this);
            return _canvasGroup = SceneObject.GetOrAdd<CanvasGroup>();
        }
    }

    protected override void Initialise() => _canvasGroup ??= GetInParent<CanvasGroup>(true);

    /// <summary>
    /// Gives null for a type without a transition. The field is passed as it is, so the group can
    /// be null.
    /// </summary>
    protected override PanelTransition? CreateTransition(UIBehaviourType type, float speed) => type switch
    {
        UIBehaviourType.Immediate => new ToggleUIBehaviour(this, _canvasGroup),
        UIBehaviourType.FadeOverTime => new FadeOffUIBehaviour(this, speed, _canvasGroup),
        UIBehaviourType.Hide => new HideUIBehaviour(this, speed, _canvasGroup),
        UIBehaviourType.FadeInstantBlock => new HideInstantBlockUIBehaviour(this, speed, _canvasGroup),
        _ => null,
    };

    protected override void ApplyInstantly(bool shown)
    {
        // Looks for the group again, so this also works before one has been found.
        Initialise();
        if (_canvasGroup is null) return;

        _canvasGroup.Interactable = shown;
        _canvasGroup.Alpha = shown ? 1f : 0f;
        // Clicks are blocked as the transition recorded, not according to shown.
        if (UIBehaviour is AbstractUIBehaviour transition) _canvasGroup.BlocksRaycasts = transition.WasBlockingRaycasts;
    }
}
