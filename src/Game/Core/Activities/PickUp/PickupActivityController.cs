/*
 * Runs the pick-up as an activity tied to the room it hangs under. The room is read on waking, so
 * the object must already be parented there; after a later move SetSceneNameFromParentRoom has to
 * be called again.
 */
namespace Vantoro.Fennick;

/// <summary>Picking something up; it belongs to whichever room it was spawned in.</summary>
public sealed class PickupActivityController : ActivityController
{
    [Authored] private CommandBehaviour? disableButtonCommand;
    [Authored] private TweenCommand? startTweencommand;

    [Authored] private TweenCommand? childTweenCommand;

    public TweenCommand? ChildTweenCommand => childTweenCommand;

    public override void StartActivity()
    {
        // Both commands wait for a granted start: with another activity running, or TryStart
        // refusing, the button stays as it is and no tween plays.
        if (Activities.ActiveActivity is not null || !TryStart())
            return;

        disableButtonCommand?.Run();
        startTweencommand?.Run();
    }

    public override void StopActivity() => TryStop();

    public void SetSceneNameFromParentRoom()
    {
        if (GetInParent<RoomComponentList>(true) is { } room)
            BelongTo(room.SceneObject.Name);
        else
            Log.Error(TRVKCategory.Activity, "Couldn't find room name", this);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        SetSceneNameFromParentRoom();
    }
}
