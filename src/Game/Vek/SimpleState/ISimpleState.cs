namespace Vek;

/// <summary>One state of a machine, keyed by a member of an enumeration.</summary>
public interface ISimpleState<TState> : IEquatable<TState> where TState : struct, Enum
{
    TState StateID { get; }

    void Entered();

    /// <summary>For the machine's users to call; the machines never do.</summary>
    void UpdateState();

    void Exited();
}

/// <summary>A state that wants to know which state it takes over from and hands over to.</summary>
public interface ISimpleStateTransition<TState> : IEquatable<TState> where TState : struct, Enum
{
    void Enter(ISimpleState<TState>? last);

    void Exit(ISimpleState<TState> next);
}

/// <summary>A plain state whose steps do nothing until they are overridden.</summary>
public abstract class SimpleState<TState> : ISimpleState<TState> where TState : struct, Enum
{
    public abstract TState StateID { get; }

    public virtual void Enter(ISimpleState<TState>? last) { }

    public virtual void Exit(ISimpleState<TState> next) { }

    public virtual void Entered() { }

    public virtual void UpdateState() { }

    public virtual void Exited() { }

    public virtual bool Equals(TState other) => StateID.Is(other);
}

/// <summary>Marks an object that stands for a transition between states.</summary>
public sealed class SimpleStateTransition : Component;
