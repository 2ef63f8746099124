namespace Vantoro.Fennick;

/// <summary>A highlight that scene events start and stop.</summary>
public sealed class ObjectInteractableIndicator : BaseIndicator
{
    [Authored] public bool IsHighlighted { get; set; }

    public void StartPulse() => StartMandatoryPulse();

    public void StopPulse() => StopMandatoryPulse();

    public override bool IsInteractable() => IsHighlighted;
}
