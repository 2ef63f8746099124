namespace Vantoro.Fennick.DevTools;

/// <summary>One row of the options panel. Its parts are those its template has; the panel wires them.</summary>
public sealed class OptionRow : Component
{
    [Authored] public TextLabel Label { get; set; } = null!;
    [Authored] public TextLabel? Value { get; set; }
    [Authored] public Button? Button { get; set; }
    [Authored] public Toggle? Toggle { get; set; }
    [Authored] public TextField? Field { get; set; }
    [Authored] public Button? Minus { get; set; }
    [Authored] public Button? Plus { get; set; }

    /// <summary>Shows the current value again; set by the panel for rows that show one.</summary>
    public Action? Refresh { get; set; }
}
