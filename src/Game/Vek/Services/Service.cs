/*
 * Takes a service from Asleep through Waking to Setup. Start launches WakeUp, which registers with
 * the ServiceManager, waits for the overridable Setup and then calls OnSetup; OnDestroy takes the
 * service off the manager's list.
 */
namespace Vek;

/// <summary>A singleton that runs <see cref="Setup"/> after its first run, watched by the <see cref="ServiceManager"/>.</summary>
public abstract class Service<T> : Singleton<T>, IService where T : Service<T>
{
    public ServiceState State { get; private set; }
    public bool IsSetup => State == ServiceState.Setup;
    public bool IsWaking => State == ServiceState.Waking;
    public bool IsAsleep => State == ServiceState.Asleep;
    public override bool IsAvailable => IsSetup;

    public virtual IEnumerator Setup()
    {
        yield break;
    }

    public Component GetHandlerByType(Type type) => GetOrCreateComponent(type);

    protected virtual void OnSetup() { }

    protected override void Start()
    {
        base.Start();
        // A duplicate has just hidden itself.
        if (IsActiveAndEnabled)
            StartRoutine(WakeUp());
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Asking Instance without this check could create a new manager just to remove a service
        // from it.
        if (ServiceManager.HasInstance)
            ServiceManager.Instance.RemoveService(this);
    }

    private IEnumerator WakeUp()
    {
        State = ServiceState.Waking;
        // Allows one frame for a manager to appear; after that, reading Instance finds or creates
        // one.
        if (!ServiceManager.HasInstance)
            yield return null;
        ServiceManager.Instance.AddService(this);
        yield return Setup();
        State = ServiceState.Setup;
        OnSetup();
    }
}
