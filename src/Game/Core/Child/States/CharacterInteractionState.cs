namespace Vantoro.Fennick;

/// <summary>What happens as the child enters and leaves one of its interaction modes. The mood model does the switching.</summary>
public abstract class CharacterInteractionState(InteractionState mode) : ManagedBehaviour
{
    public InteractionState Mode => mode;

    public virtual void StartState() { }

    /// <summary>Runs to its end before the next state starts.</summary>
    public virtual IEnumerator StopState()
    {
        OnStopped();
        yield break;
    }

    protected virtual void OnStopped() { }

    /// <summary>Ends the mode, unless the child has moved on to another already.</summary>
    protected void ReturnToFollowing()
    {
        if (ChildProperties.Interaction == Mode)
            ChildProperties.Interaction = InteractionState.Follow;
    }
}

/// <summary>The child goes where the player goes.</summary>
public sealed class FollowState() : CharacterInteractionState(InteractionState.Follow);

/// <summary>The child waits while the player decorates.</summary>
public sealed class DecorationState() : CharacterInteractionState(InteractionState.WaitingDecoration);

/// <summary>The child is doing something of its own.</summary>
public sealed class ChildActivityState() : CharacterInteractionState(InteractionState.Activity)
{
    public override void StartState() => EngineLog.Info("Starting state : child activity ");

    protected override void OnStopped() => EngineLog.Info("stopping state : child activity ");
}
