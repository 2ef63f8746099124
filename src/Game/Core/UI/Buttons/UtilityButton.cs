namespace Vantoro.Fennick;

/// <summary>A sprite button that shows one set of objects while it can be tapped and another while it cannot.</summary>
public sealed class UtilityButton : SpriteButton
{
    [Authored] private List<SceneObject?> _activeGameobjectsWhenInteractable = [];
    [Authored] private List<SceneObject?> _activeGameobjectsWhenDisabled = [];

    public override void UpdateVisuals(bool interactable)
    {
        base.UpdateVisuals(interactable);
        UtilityButtonUI.SetObjectsToActiveValue(_activeGameobjectsWhenInteractable, interactable);
        UtilityButtonUI.SetObjectsToActiveValue(_activeGameobjectsWhenDisabled, !interactable);
    }
}
