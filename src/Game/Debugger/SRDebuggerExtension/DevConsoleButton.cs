using Vantoro.Fennick.DevTools;

namespace Vantoro.Fennick.SRDebuggerRelated;

/// <summary>Opens the options panel from a button of a scene.</summary>
public sealed class DevConsoleButton : Component
{
    public void ShowConsole() => OptionsPanel.Instance?.Show(requireEntryCode: true);
}
