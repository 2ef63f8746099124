namespace Vek;

/// <summary>A piece of interface that hears when it has been shown or hidden.</summary>
public abstract class AbstractUIElement : ManagedBehaviour
{
    /// <summary>Called by a transition that has reached its end.</summary>
    internal void TransitionCompleted(bool shown)
    {
        if (shown) OnEnabledCompleted();
        else OnDisabledCompleted();
    }

    protected virtual void OnEnabledCompleted() { }

    protected virtual void OnDisabledCompleted() { }

    protected virtual void OnEnabled() { }

    protected virtual void OnDisabled() { }
}
