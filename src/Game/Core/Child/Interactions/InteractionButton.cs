namespace Vantoro.Fennick;

/// <summary>A button of the child's menu.</summary>
public sealed class InteractionButton : Component
{
    /// <summary>Mirrored on every other button.</summary>
    [Authored] public Image? IconImage { get; private set; }

    public InteractionInfo? InteractionInfo { get; set; }

    /// <summary>Only active buttons are laid out.</summary>
    public bool IsActive { get; set; } = true;
}
