namespace Vek;

/// <summary>How far a service has come in its start-up.</summary>
public enum ServiceState { Asleep, Waking, Setup }

/// <summary>A global component that must finish its set-up before others rely on it.</summary>
public interface IService : IManagedBehaviour
{
    ServiceState State { get; }
    bool IsSetup { get; }
    bool IsWaking { get; }
    bool IsAsleep { get; }

    IEnumerator Setup();
}
