namespace Vek.Storage;

/// <summary>The base of every rule record. Other records can be looked up from <see cref="OnPostProcess"/> on.</summary>
public abstract class AbstractRule : IStorage
{
    public virtual string Name { get; set; } = "";

    public void Initialise() => OnInitialise();

    public virtual void PreProcess()
    {
        OnInitialise();
        OnPreProcess();
    }

    public virtual void Process()
    {
        OnInitialise();
        OnProcess();
    }

    public virtual void PostProcess() => OnPostProcess();

    protected virtual void OnInitialise() { }

    protected virtual void OnPreProcess() { }

    protected virtual void OnProcess() { }

    protected virtual void OnPostProcess() { }
}
