/*
 * Punches the Target, or its own transform if there is none, and leaves the ending to
 * RunAndRestore, which puts back the placement that PrepareTween stored.
 */
namespace Vantoro.Fennick;

/// <summary>Knocks an object along a direction and lets it spring back.</summary>
public abstract class AbstractPunchTween : AbstractMoveTween
{
    [Authored] private Vector3 _direction;
    [Authored, Bounds(0)] private float _duration;
    [Authored, Bounds(0)] private int _vibrato;
    [Authored] private float _elasticity;
    [Authored] private bool _snapping;

    public override void RunTween(Action? tweenFinishedCallback)
    {
        var item = Target ?? Transform;
        var punch = item.PunchPosition(_direction, _duration, _vibrato, _elasticity);
        // Rounding on each update keeps the object on whole local units while it shakes, so 3.4 is
        // shown as 3.
        if (_snapping)
            punch.OnUpdate(() => item.LocalPosition = Vector3.Round(item.LocalPosition));
        RunAndRestore(punch, tweenFinishedCallback);
    }
}
