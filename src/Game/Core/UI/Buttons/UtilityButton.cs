namespace Vantoro.Fennick;

/// <summary>A sprite button that shows one set of objects while it can be tapped and another while it cannot.</summary>
public sealed class UtilityButton : SpriteButton
{
    [Authored] private List<SceneObject?> _activeGameobjectsWhenInteractable = [];
    [Authored] private List<SceneObject?> _activeGameobjectsWhenDisabled = [];

    protected override void UpdateVisuals(bool interactable)
    {
        base.UpdateVisuals(interactable);
        UtilityButtonUI.SetObjectsToActiveValue(_activeGameobjectsWhenInteractable, IsInteractable);
        UtilityButtonUI.SetObjectsToActiveValue(_activeGameobjectsWhenDisabled, !IsInteractable);
    }
}
