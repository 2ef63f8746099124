using System.Reflection;

namespace Vek;

/// <summary>Says which kinds of renderer a bridge serves.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class NestedFadeGroupBridgeAttribute(params Type[] targetTypes) : Attribute
{
    public Type[] TargetTypes { get; } = targetTypes;
}

/// <summary>Fades a branch of the scene as one, giving each sprite, text and particle effect below it the bridge that it needs.</summary>
public sealed class NestedFadeGroup : NestedFadeGroupBase
{
    private static readonly (Type SourceType, Type DestinationType)[] Bridges =
    [
        .. TypeUtil.GameTypes.Where(type => type.IsSubclassOf(typeof(NestedFadeGroupBase))).SelectMany(bridge =>
            (bridge.GetCustomAttribute<NestedFadeGroupBridgeAttribute>()?.TargetTypes ?? []).Select(source => (source, bridge))),
    ];

    private static bool _queuedOnComponentAdded;

    public event Action<float>? AlphaChanged;

    /// <summary>Raised when the group is disabled, with the group that its followers move to.</summary>
    public event Action<NestedFadeGroup?>? Reparent;

    public static List<NestedFadeGroupBase> GetChildrenUntilNextFadeGroup(Transform parent) =>
    [
        .. parent.Children.SelectMany(child => child.Get<NestedFadeGroup>() is { Enabled: true } group
            ? [group]
            : child.GetAll<NestedFadeGroupBase>().Concat(GetChildrenUntilNextFadeGroup(child))),
    ];

    public void AddMissingBridgeComponents() =>
        Array.ForEach(Bridges, bridge => AddMissingBridgeComponents(bridge.SourceType, bridge.DestinationType));

    public void AddMissingBridgeComponents(Type sourceType, Type destinationType)
    {
        foreach (var member in SceneObject.SelfAndDescendants().Where(it => it.Get(sourceType) is not null && it.Get(destinationType) is null).ToArray())
        {
            _queuedOnComponentAdded = true;
            member.Add(destinationType);
            _queuedOnComponentAdded = false;
        }
    }

    internal static bool TakeQueuedOnComponentAdded()
    {
        (var wasQueued, _queuedOnComponentAdded) = (_queuedOnComponentAdded, false);
        return wasQueued;
    }

    protected override void OnAlphaChanged(float alpha) => AlphaChanged?.Invoke(alpha);

    protected override void OnChildrenChanged() => AddMissingBridgeComponents();

    protected override void OnEnable()
    {
        base.OnEnable();
        AddMissingBridgeComponents();
        GetAll<NestedFadeGroupBase>().ForEach(sibling => sibling.UpdateParent());
        GetChildrenUntilNextFadeGroup(Transform).ForEach(follower => follower.UpdateParent());
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Reparent?.Invoke(ParentGroup);
    }
}
