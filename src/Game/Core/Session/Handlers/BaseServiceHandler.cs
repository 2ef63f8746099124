namespace Vantoro.Fennick;

/// <summary>A component that a service owns and sets up once, through <see cref="InitializeHandler"/>.</summary>
[CompiledAhead]
public abstract class BaseServiceHandler : ManagedBehaviour
{
    public virtual void InitializeHandler() { }
}
