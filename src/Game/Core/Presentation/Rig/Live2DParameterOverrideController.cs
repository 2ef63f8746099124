/*
 * Keeps a table from parameter name to target and value, and writes the values into the rig
 * model's parameters each time the step is applied. AddOverrideValue looks a parameter up once and
 * stores the reference; for a name already in the table it changes the number alone. Removing or
 * clearing entries only stops the writing.
 */
namespace Vantoro.Fennick;

/// <summary>Holds rig parameters at values of the game's own, whatever motions and expressions say.</summary>
public sealed class Live2DParameterOverrideController : Component, IRigStep
{
    public readonly record struct OverrideParameter(RigParameter TargetParameter, float OverrideValue);

    private readonly Dictionary<string, OverrideParameter> _overrideParameters = [];

    public IReadOnlyList<RigParameter> Sources => Get<RigModel>()?.Parameters ?? [];
    /// <summary>
    /// Placed beyond RigStepOrder.Last so that these writes come after those of motions and
    /// expressions, which would otherwise replace them.
    /// </summary>
    public int ExecutionOrder => RigStepOrder.Last + 100;
    public bool NeedsUpdateOnEditing => false;
    public bool HasUpdateController => Get<RigModel>() is not null;

    /// <summary>
    /// Drops the stored parameter references along with the values, so overrides must be added
    /// again afterwards.
    /// </summary>
    public void Refresh() => ClearOverrideValues();

    public void AddOverrideValue(string parameterId, float overrideValue)
    {
        if (IsOverridingValue(parameterId))
        {
            ReplaceOverrideValue(parameterId, overrideValue);
        }
        else if (Get<RigModel>()?.FindParameter(parameterId) is { } parameter)
        {
            _overrideParameters[parameterId] = new(parameter, overrideValue);
            Log.Print(TRVKCategory.Prototype, LogVerbosity.VeryVerbose,
                $"Added Live2D parameter override of value {overrideValue} to parameter {parameterId}");
        }
        else
        {
            WarnUnknown(parameterId);
        }
    }

    public void ReplaceOverrideValue(string parameterName, float overrideValue)
    {
        if (!_overrideParameters.TryGetValue(parameterName, out var old))
            return;
        _overrideParameters[parameterName] = old with { OverrideValue = overrideValue };
        Log.Print(TRVKCategory.Prototype, LogVerbosity.VeryVerbose,
            $"Replaced Live2D parameter override value from {old.OverrideValue} to {overrideValue} for parameter {parameterName}");
    }

    public bool IsOverridingValue(string parameterName) => _overrideParameters.ContainsKey(parameterName);

    /// <summary>
    /// Gives 0 for a parameter that is not overridden; IsOverridingValue tells that apart from an
    /// override of 0.
    /// </summary>
    public float GetOverrideValue(string parameterName) => _overrideParameters.GetValueOrDefault(parameterName).OverrideValue;

    /// <summary>
    /// No former value is put back: the parameter keeps the last one until something else writes
    /// it.
    /// </summary>
    public void RemoveOverrideValue(string parameterName) => _overrideParameters.Remove(parameterName);

    public void ClearOverrideValues() => _overrideParameters.Clear();

    public void OnLateUpdate()
    {
        foreach (var (parameter, value) in _overrideParameters.Values)
            parameter.Value = value;
    }

    void IRigStep.Apply(RigModel model, float seconds) => OnLateUpdate();

    internal static void WarnUnknown(string parameterId) =>
        Log.Warning(TRVKCategory.Prototype, $"Unable to find parameter {parameterId} to override value of.");
}
