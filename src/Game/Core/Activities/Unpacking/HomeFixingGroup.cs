/*
 * Reveals its contents when none of its boxes is left standing. On load, Initialize destroys a
 * group already unpacked, completes one whose boxes are all gone, or hides the contents. After
 * that, each box in the group calls CheckGroupForCompletion as it opens.
 */
namespace Vantoro.Fennick;

/// <summary>Boxes that reveal something together once the last of them is open.</summary>
public sealed class HomeFixingGroup : Unpackable
{
    private const string ForcedTutorialProperty = "ForcedTutorialActivity";

    [Authored] public List<HomeFixingObject> ObjectsToFix { get; private set; } = [];

    public void Initialize()
    {
        // With no saved state the group counts as unpacked and is destroyed without revealing
        // anything.
        if (ReadState(fallback: Unpacked) == Unpacked)
            SceneObject.Destroy();
        else if (!CheckGroupForCompletion(isPlayerAction: false))
            HideBoxObjects();
    }

    public bool CheckGroupForCompletion(bool isPlayerAction)
    {
        if (ObjectsToFix.Exists(box => box is null))
            WarnOfMissing("has null entry in ObjectsToFix");
        // A box deactivates itself before it calls here, so the one just opened no longer holds
        // the group back.
        if (ObjectsToFix.Exists(box => box.IsAlive() && box.IsActiveAndEnabled))
            return false;

        SetGroupAsFixed(isPlayerAction);
        return true;
    }

    public void SetGroupAsFixed(bool isPlayerAction)
    {
        Reveal(fadeIn: isPlayerAction, "has null entry in _objectsContainedInBox");

        // Before the activity runs, because that saves the game.
        MarkUnpacked();
        // Completion found while loading reveals the contents but never charges the activity.
        if (!isPlayerAction || !IsLastOfItsSet)
            return;

        ActivityService.Instance.RunActivity(UnpackingActivity);
        if (GlobalProperties.Get<string>(ForcedTutorialProperty) == UnpackingActivity)
            GlobalProperties.Set(ForcedTutorialProperty, "None");
    }

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        Initialize();
    }
}
