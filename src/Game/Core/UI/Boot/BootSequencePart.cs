namespace Vantoro.Fennick;

/// <summary>One screen of the boot sequence.</summary>
public abstract class BootSequencePart : ManagedBehaviour
{
    public bool HasStarted { get; private set; }
    public bool IsFinished { get; private set; }

    /// <summary>Asked once, when the part's turn has come.</summary>
    public abstract bool ShouldShow();

    public virtual void StartSequence() => HasStarted = true;

    public virtual void FinishSequence() => IsFinished = true;
}
