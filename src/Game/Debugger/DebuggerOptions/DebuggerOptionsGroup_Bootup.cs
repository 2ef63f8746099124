/*
 * Keeps four switches in the player preferences, where they outlast the running app.
 * RefreshLocalProperties loads the stored values into the fields, the panel reads the fields, and
 * a change goes through Store, which updates field and preference together. The property names
 * double as the storage keys.
 */
using Vantoro.Fennick.DevTools;

namespace Vantoro.Fennick.SRDebuggerRelated;

/// <summary>Flags that show boot steps again on the next start, until a developer clears them.</summary>
[CommandPrefix("Bootup.")]
public sealed class DebuggerOptionsGroup_Bootup : AbstractDebuggerOptionsGroup
{
    private const string Tooltip = "When enabled, will force language selection (if enabled) to be shown on next boot of application";

    /// <summary>
    /// These copies are false until RefreshLocalProperties has run, whatever is stored.
    /// </summary>
    private bool _forceBootChosenLanguage;
    private bool _forceBootContentWarning;
    private bool _forceBootSplashScreen;
    private bool _forcePlayerJourney;

    public override string GroupName => "Bootup";

    [OptionCategory("Bootup"), OptionTooltip(Tooltip)]
    public bool ForceBootChosenLanguage { get => _forceBootChosenLanguage; set => Store(ref _forceBootChosenLanguage, value); }

    [OptionCategory("Bootup")]
    public bool ForceBootContentWarning { get => _forceBootContentWarning; set => Store(ref _forceBootContentWarning, value); }

    [OptionCategory("Bootup")]
    public bool ForceBootSplashScreen { get => _forceBootSplashScreen; set => Store(ref _forceBootSplashScreen, value); }

    [OptionCategory("Bootup")]
    public bool ForcePlayerJourney { get => _forcePlayerJourney; set => Store(ref _forcePlayerJourney, value); }

    public override ServiceLoaderFlag GetServiceLoaderFlag() => ServiceLoaderFlag.PostFrameworkRules;

    public override void RefreshLocalProperties()
    {
        // A preference that was never stored reads as false.
        _forceBootChosenLanguage = AppSettings.GetPlayerPref(nameof(ForceBootChosenLanguage), false);
        _forceBootContentWarning = AppSettings.GetPlayerPref(nameof(ForceBootContentWarning), false);
        _forceBootSplashScreen = AppSettings.GetPlayerPref(nameof(ForceBootSplashScreen), false);
        _forcePlayerJourney = AppSettings.GetPlayerPref(nameof(ForcePlayerJourney), false);
    }

    /// <summary>
    /// The compiler fills in key with the calling property's name: setting ForcePlayerJourney
    /// writes the preference ForcePlayerJourney, the same key that nameof gives on reading.
    /// Renaming a property therefore loses sight of its stored value, and a call from a method
    /// would store under that method's name.
    /// </summary>
    private static void Store(ref bool field, bool value, [System.Runtime.CompilerServices.CallerMemberName] string key = "")
    {
        field = value;
        AppSettings.SetPlayerPref(key, value);
    }
}
