namespace Vantoro.Engine.Rigs;

/// <summary>Carries a child object of a rig along with one of its joints, and shrinks it away while the joint is hidden.</summary>
public sealed class RigAttachment : Component
{
    private RigModel? _model;
    private RigDrawable? _layer;
    private Vector2? _restPosition;

    [Authored] public string Joint { get; private set; } = "";

    protected override void OnEnable()
    {
        _restPosition ??= Transform.LocalPosition.XY();
        _model = GetInParent<RigModel>();
        _layer = _model?.FindLayer(Joint);
        if (_layer is null)
            EngineLog.Error($"{SceneObject.Path}: the rig has no joint '{Joint}'", this);
        else
            _model!.Attachments.Add(this);
    }

    protected override void OnDisable() => _model?.Attachments.Remove(this);

    internal void Follow()
    {
        Transform.LocalPosition = Vector2.Transform(_restPosition!.Value, _layer!.Placement).WithZ(Transform.LocalPosition.Z);
        Transform.LocalScale = new Vector3(_layer.Opacity > 0 ? 1 : 1e-4f);
    }
}
