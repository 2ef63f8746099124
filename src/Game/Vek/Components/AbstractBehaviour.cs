namespace Vek;

/// <summary>A component that answers the framework's session and editing messages.</summary>
public abstract class AbstractBehaviour : Component, IGameLoaded, IPauseable, ICopied, ISelected
{
    public virtual void GameLoaded() { }

    public virtual void Copied() { }

    public virtual void Selected() { }

    public virtual void Paused() { }

    public virtual void Resumed() { }

    protected virtual void OnStartInternal() { }
}
