namespace Vek;

/// <summary>Something that buttons and scene events can run.</summary>
public interface IRun
{
    void Run();
}

/// <summary>Can be run for the object that set it off.</summary>
public interface IRunWithObject
{
    void Run(SceneObject? target);
}

/// <summary>A small piece of behaviour that scenes put together.</summary>
public interface ICommand : IRun;

/// <summary>A command that is told which component is about to run it.</summary>
public interface INestedCommand : ICommand
{
    void PreRun(ManagedBehaviour parent);
}

/// <summary>A command that can act on the object that set it off.</summary>
public interface ITriggerCommand : IRunWithObject
{
    bool HasPredefinedTarget();
}

/// <summary>Can be stopped before it has finished.</summary>
public interface ICancelable
{
    void Cancel();
}

/// <summary>A component that runs commands.</summary>
public interface IHandler;

/// <summary>Runs one command, chosen by key.</summary>
public interface ICommandHandler : IHandler
{
    string RunCommand { get; }
    string[] Commands { get; }
}

/// <summary>Says where the goals that it runs report their completion: unless overridden, to the object above its own.</summary>
public interface IGoalCommandHandler : IDispatchTarget, ITargetComponent, IHandler
{
    DispatchMode ChildDispatchMode => DispatchMode.Parent;
    DispatchTargetting ChildDispatchTargetting => DispatchTargetting.This;
}
