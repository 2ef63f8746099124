namespace Vek;

/// <summary>How far a goal has come.</summary>
public enum GoalState { Inactive, Running, Paused, Complete, Failed }

/// <summary>
/// A command that finishes later and reports by name, with the <see cref="GoalCompleted"/> message. Most goals keep no state
/// and cannot be paused or overridden; asking them to is a programming error, which these defaults name.
/// </summary>
[DataModel(0, DataModelMode.DontSave)]
public interface IGoal : IStorage, ICategory, ICommand, ICancelable, IPauseable
{
    GoalState State => throw Unsupported("keeps no state to ask for");

    bool IsInCategory(string? category) => Category.EqualsInvariant(category);

    void Override(IGoal byGoal) => throw Unsupported($"cannot be overridden by {byGoal.Name}");

    void ICancelable.Cancel() => throw Unsupported("cannot be cancelled");

    void IPauseable.Paused() => throw Unsupported("cannot be paused");

    void IPauseable.Resumed() => throw Unsupported("cannot be resumed");

    void IProcess.PreProcess() { }

    void IProcess.Process() { }

    void IProcess.PostProcess() { }

    private NotSupportedException Unsupported(string what) => new($"The goal {Name} ({GetType().Name}) {what}");
}
