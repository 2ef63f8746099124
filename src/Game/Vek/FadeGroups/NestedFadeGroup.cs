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
    private static List<Bridge>? bridges;

    /// <summary>Set while a group adds a bridge, so that the new bridge takes over its renderer's alpha.</summary>
    private static bool QueuedOnComponentAdded;

    public event Action<float>? AlphaChanged;

    /// <summary>Raised when the group is disabled, with the group that its followers move to.</summary>
    public event Action<NestedFadeGroup?>? Reparent;

    public static List<NestedFadeGroupBase> GetChildrenUntilNextFadeGroup(Transform parent) =>
    [
        .. parent.Children.SelectMany(child => child.Get<NestedFadeGroup>() is { Enabled: true } group
            ? [group]
            : child.GetAll<NestedFadeGroupBase>().Concat(GetChildrenUntilNextFadeGroup(child))),
    ];

    public void AddMissingBridgeComponents()
    {
        bridges ??=
        [
            .. TypeUtil.GameTypes.Where(type => type.IsSubclassOf(typeof(NestedFadeGroupBase))).SelectMany(bridge =>
                (bridge.GetCustomAttribute<NestedFadeGroupBridgeAttribute>()?.TargetTypes ?? []).Select(source => new Bridge(source, bridge))),
        ];
        bridges.ForEach(bridge => AddMissingBridgeComponents(bridge.SourceType, bridge.DestinationType));
    }

    public void AddMissingBridgeComponents(Type sourceType, Type destinationType)
    {
        foreach (var member in SceneObject.SelfAndDescendants().Where(it => it.Get(sourceType) is not null && it.Get(destinationType) is null).ToArray())
        {
            QueuedOnComponentAdded = true;
            member.Add(destinationType);
            QueuedOnComponentAdded = false;
        }
    }

    internal static bool TakeQueuedOnComponentAdded()
    {
        (var wasQueued, QueuedOnComponentAdded) = (QueuedOnComponentAdded, false);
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

    /// <summary>A renderer kind and the bridge component that fades it.</summary>
    public readonly record struct Bridge(Type SourceType, Type DestinationType);
}
