namespace Vek;

/// <summary>How far a goal has come.</summary>
public enum GoalState { Inactive, Running, Paused, Complete, Failed }

/// <summary>
/// A command that finishes later and reports by name, with the <see cref="GoalCompleted"/> message. Most goals keep no state
/// and cannot be paused or overridden; asking them to is a programming error.
/// </summary>
public interface IGoal : IStorage, ICategory, ICommand, ICancelable, IPauseable
{
    GoalState State => throw new NotImplementedException();

    bool IsInCategory(string? category) => Category.EqualsInvariant(category);

    void Override(IGoal byGoal) => throw new NotImplementedException();

    void ICancelable.Cancel() => throw new NotImplementedException();

    void IPauseable.Paused() => throw new NotImplementedException();

    void IPauseable.Resumed() => throw new NotImplementedException();

    void IProcess.PreProcess() { }

    void IProcess.Process() { }

    void IProcess.PostProcess() { }
}
