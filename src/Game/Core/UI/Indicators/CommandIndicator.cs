namespace Vantoro.Fennick;

/// <summary>A highlight whose state commands set.</summary>
public sealed class CommandIndicator : BaseIndicator
{
    private bool _isEnabled;

    public void SetIndicatorState(bool enabled) => _isEnabled = enabled;

    public override bool IsInteractable() => _isEnabled;
}
