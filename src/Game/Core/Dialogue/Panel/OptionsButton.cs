/*
 * Toggles the inherited panel at each press; without one, a press just logs a warning.
 */
namespace Vantoro.Fennick;

/// <summary>Opens and closes its panel.</summary>
public sealed class OptionsButton : AbstractButton
{
    public override void Run()
    {
        Log.PrintIf(TRVKCategory.UI, LogVerbosity.Warning, Panel is null, "Options button did not specify a panel");
        Panel?.ToggleEnabled();
    }
}
