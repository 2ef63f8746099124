namespace Vek;

/// <summary>Tells an object and everything below it who comes into range and who leaves.</summary>
public sealed class RangeHandler : TriggerHandler, IDispatchTarget
{
    [Authored] private SceneObject? _alertHierarchy;

    private List<SceneObject> Alerted => _alertHierarchy.OrNull()?.GetSelfAndChildren(allDescendants: true) ?? [];

    public SceneObject? GetDispatchTarget() => _alertHierarchy;

    protected override void OnEnter(SceneObject gameObject) => Message.DispatchPacketToMany(Alerted, new EnteredRange(gameObject, this));

    protected override void OnExit(SceneObject gameObject) => Message.DispatchPacketToMany(Alerted, new ExitedRange(gameObject, this));
}
