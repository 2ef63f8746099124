/*
 * Sends the item through a middle point to a button point, whose names depend on the scene. The
 * start event fires before the points are looked up, so it also runs for a tween that gives up,
 * while the end event is joined only to one that plays.
 */
namespace Vantoro.Fennick;

/// <summary>Flies an item picked up in a room to the inventory button.</summary>
public sealed class TweenPickUpItem : AbstractMoveTween
{
    [Authored] public SceneEvent OnStartTweenEvents { get; private set; } = new();
    [Authored] public SceneEvent OnEndTweenEvents { get; private set; } = new();

    public override void RunTween(Action? tweenFinishedCallback)
    {
        PrepareTween();
        OnStartTweenEvents.Invoke();
        // Case is ignored, so "DarkForest" matches; with no scene the ordinary names are used.
        var inForest = SceneObject.Scene?.Name.EndsWith("forest", StringComparison.OrdinalIgnoreCase) == true;
        if (Target is not { } item
            || FindPoint(inForest ? "SpriteTargetMiddle" : "AnimationTargetMiddle") is not { } middle
            || FindPoint(inForest ? "SpriteTargetBottomLeft" : "AnimationTargetButton") is not { } button)
        {
            GiveUp(LogVerbosity.Warning,
                "TweenPickUpItem was unable to find \"AnimationTargetMiddle\" or \"AnimationTargetButton\", bailing out gracefully",
                tweenFinishedCallback);
            return;
        }

        PlayStartSound();
        // The caller's callback runs before the end event.
        RunAndRestore(ShowThenStow(item, item.LocalScale, middle, button, 1), tweenFinishedCallback + OnEndTweenEvents.Invoke);
    }
}
