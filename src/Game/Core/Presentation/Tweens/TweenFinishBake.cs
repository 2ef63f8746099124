/*
 * Takes the dish past a middle point to the button, with both points wired as transforms. Their
 * positions are read once, as the tween starts.
 */
namespace Vantoro.Fennick;

/// <summary>Shrinks a finished dish into the inventory button.</summary>
public sealed class TweenFinishBake : AbstractMoveTween
{
    [Authored] private Transform animationTargetMiddle = null!;
    [Authored] private Transform animationTargetButton = null!;

    [Authored, Bounds(0)] public float Duration { get; set; } = 2;

    public override void RunTween(Action? tweenFinishedCallback)
    {
        // With no Target the component's own transform is the dish, so this tween has no path that
        // gives up.
        var dish = Target ?? Transform;
        PlayStartSound();
        RunAndRestore(
            ShowThenStow(dish, dish.LocalScale / 2, animationTargetMiddle.Position, animationTargetButton.Position, Duration),
            tweenFinishedCallback);
    }
}
