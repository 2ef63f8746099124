/*
 * Keeps the last progress value and passes it to the subclass's UpdateProgress if there is a rig
 * controller. The other SetProgress overloads read a number from their source and end in the same
 * method. OnReset clears the stored number without touching the rig.
 */
namespace Vantoro.Fennick;

/// <summary>A progress receiver, 0 to 1, that shows its value on the child's rig.</summary>
public abstract class AbstractLive2DProgress : AbstractPanel, IProgressController, IProgress
{
    private float _currentPercentage;

    public float GetProgress() => _currentPercentage;

    public void SetProgress(float value)
    {
        // Stored before the controller is looked up, so GetProgress answers even without a rig.
        // The value is not clamped.
        _currentPercentage = value;
        if (Live2DManager.ControllerIfAny is { } rigs)
            UpdateProgress(rigs, value);
    }

    public void SetProgress(GameProperty floatProperty) => SetProgress(floatProperty.Get<float>());

    public void SetProgress(IProgressController progression) => SetProgress(progression.GetProgress());

    protected override void OnReset() => _currentPercentage = 0;

    protected abstract void UpdateProgress(Live2DController rigs, float progress);
}
