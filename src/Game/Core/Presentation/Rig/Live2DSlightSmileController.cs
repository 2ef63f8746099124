namespace Vantoro.Fennick;

/// <summary>Keeps a place in the rig's update for a resting smile; the neutral expression supplies one, so it applies nothing.</summary>
public sealed class Live2DSlightSmileController : Component, IRigStep
{
    [Authored, Live2DParameter] public string SmileParam { get; private set; } = Live2DParameterKeys.PARAM_MOUTH_FORM;

    public IReadOnlyList<RigParameter> Sources => Get<RigModel>()?.Parameters ?? [];
    public int ExecutionOrder => RigStepOrder.Last + 100;
    public bool NeedsUpdateOnEditing => false;
    public bool HasUpdateController => Get<RigModel>() is not null;

    public void AddOverrideValue(string parameterId, float value) => Live2DParameterOverrideController.WarnUnknown(parameterId);

    public void ReplaceOverrideValue(string parameterName, float value) { }

    public void OnLateUpdate() { }

    void IRigStep.Apply(RigModel model, float seconds) => OnLateUpdate();
}
