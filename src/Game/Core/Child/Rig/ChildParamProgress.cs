/*
 * Sends one progress value, unscaled, to the listed rig parameters whenever it changes. A name
 * missing from Live2DParameterKeys is logged and skipped, and the rest are still updated.
 */
namespace Vantoro.Fennick;

/// <summary>Drives some of the child's rig parameters by the progress of an activity.</summary>
public sealed class ChildParamProgress : Component, IProgressController
{
    [Authored] public List<string> ParametersToUpdate { get; private set; } = [];
    private float _currentProgress;

    public float GetProgress() => _currentProgress;

    public void SetProgress(float value)
    {
        if (value == _currentProgress)
            return;

        // Stored even when there is no rig controller, so repeating the same value later does not
        // send it.
        _currentProgress = value;
        foreach (var parameter in ParametersToUpdate)
        {
            if (Live2DParameterKeys.Entries.Contains(parameter))
                Live2DManager.ControllerIfAny?.UpdateParam(parameter, value);
            else
                Log.Warning(TRVKCategory.Live2D,
                    $"Unable to update parameter \"{parameter}\" due to not existing in Live2DDictionaryMapping");
        }
    }

    /// <summary>
    /// Progress is taken as a plain number here; the other two overloads throw.
    /// </summary>
    public void SetProgress(GameProperty value) => throw new NotSupportedException();

    public void SetProgress(IProgressController other) => throw new NotSupportedException();
}
