namespace Vek;

/// <summary>Work over several frames that says when it is done.</summary>
public interface ICoroutineCommand : ICancelable
{
    bool IsPaused { get; set; }

    IEnumerator Run(Action done);

    void Resume();

    void Pause();
}

/// <inheritdoc cref="ICoroutineCommand"/>
public abstract class CoroutineBehaviour : ManagedBehaviour, ICoroutineCommand
{
    public bool IsPaused { get; set; }

    public abstract IEnumerator Run(Action done);

    public abstract void Resume();

    public abstract void Pause();

    public abstract void Cancel();
}
