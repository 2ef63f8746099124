/*
 * Reports itself interactable from a flag that scene data or other code sets; starting or stopping
 * the pulse here does not write that flag.
 */
namespace Vantoro.Fennick;

/// <summary>A highlight that scene events start and stop.</summary>
public sealed class ObjectInteractableIndicator : BaseIndicator
{
    [Authored] private bool _isHighlighted;

    public bool IsHighlighted
    {
        get => _isHighlighted;
        set => _isHighlighted = value;
    }

    public void StartPulse() => StartMandatoryPulse();

    public void StopPulse() => StopMandatoryPulse();

    public override bool IsInteractable() => _isHighlighted;
}
