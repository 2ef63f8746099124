namespace Vek;

/// <summary>An object came into a range.</summary>
public readonly record struct EnteredRange(SceneObject EnteringObject, RangeHandler Range) : IMessagePacketData;

/// <summary>An object left a range.</summary>
public readonly record struct ExitedRange(SceneObject ExitingObject, RangeHandler Range) : IMessagePacketData;

/// <summary>Something moved.</summary>
public readonly record struct PositionChanged(Vector3 NewPosition) : IMessagePacketData;

/// <summary>A goal ended, completed or not.</summary>
public readonly record struct GoalFinished(IGoal Goal, ManagedBehaviour Owner) : IMessagePacketData
{
    public string GoalName { get; } = Goal.Name;
    public bool IsCompleted { get; } = Goal.State == GoalState.Complete;

    public override int GetHashCode() => Goal.GetHashCode();
}

public interface IEnteredRange : IMessagePacketReceiver<EnteredRange>;

public interface IExitedRange : IMessagePacketReceiver<ExitedRange>;

public interface IPositionChanged : IMessagePacketReceiver<PositionChanged>;

/// <summary>A canvas group was hidden or shown.</summary>
public enum CanvasGroupMessage { OnHide, OnShow }
