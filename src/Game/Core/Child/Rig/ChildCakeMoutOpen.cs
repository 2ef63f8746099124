/*
 * Turns progress into the mouth parameter of the rig, scaled by multiplier: at 0.5, a progress of
 * 0.8 sends 0.4. The unscaled value is what GetProgress returns, and an unchanged value is not
 * sent again.
 */
namespace Vantoro.Fennick;

/// <summary>Opens the child's mouth as a bite comes nearer.</summary>
public sealed class ChildCakeMoutOpen : AbstractPanel, IProgressController
{
    [Authored] private float multiplier = 0.5f;
    private float _currentProgress;

    public float GetProgress() => _currentProgress;

    public void SetProgress(float value)
    {
        if (value != _currentProgress)
            Live2DManager.ControllerIfAny?.UpdateParam("PARAM_MOUTH_WIDE_OPEN", multiplier * value);
        _currentProgress = value;
    }

    public void SetProgress(GameProperty value) { }

    public void SetProgress(IProgressController other) { }
}
