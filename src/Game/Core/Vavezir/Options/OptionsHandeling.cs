/*
 * Loads two preferences into their switches on start, and applies and stores them again when a
 * switch changes. Haptics go to Haptics.Enabled, quality to the shader keyword on VavezirService.
 */
namespace Vantoro.Fennick;

/// <summary>Ties the options page's switches to the stored preferences.</summary>
public sealed class OptionsHandeling : ManagedBehaviour
{
    private const string HapticsPreference = "HapticFeedback";

    [Authored] private ToggleScript _hapticsOptions = null!;
    [Authored] private ToggleScript _qualityOptions = null!;

    public void AssignOptionValues()
    {
        Haptics.Enabled = Restore(_hapticsOptions, HapticsPreference);
        VavezirService.Instance.SetShaderKeyword(Restore(_qualityOptions, VavezirService.QualityPreference));
    }

    public void HapticsToggleChanged(bool value)
    {
        Haptics.Enabled = value;
        AppSettings.SetPlayerPref(HapticsPreference, value ? 1 : 0);
    }

    public void QualityToggleChanged(bool value)
    {
        AppSettings.SetPlayerPref(VavezirService.QualityPreference, value ? 1 : 0);
        VavezirService.Instance.SetShaderKeyword(value);
    }

    public void RunAuthentication() => ModalService.Instance.ShowModal(new ModalSpawnerCloudAuthentication());

    protected override void OnStart()
    {
        base.OnStart();
        AssignOptionValues();
    }

    private static bool Restore(ToggleScript toggle, string preference)
    {
        // The default of 1 means a preference never saved reads as on; a stored value other than 1
        // reads as off.
        toggle.CurrentValue = AppSettings.GetPlayerPref(preference, 1) == 1;
        // Moves the slider without raising onToggleOn or onToggleOff, so restoring does not itself
        // report a change.
        toggle.ForceToggleValue(toggle.CurrentValue ? 1 : 0);
        return toggle.CurrentValue;
    }
}
