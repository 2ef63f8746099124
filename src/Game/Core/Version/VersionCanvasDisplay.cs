namespace Vantoro.Fennick;

/// <summary>The canvas of the version overlay, which released builds keep hidden whatever the preference says.</summary>
public sealed class VersionCanvasDisplay : ManagedBehaviour
{
    public const string PreferenceName = "VersionDisplayEnabled";

    [Authored] private Canvas? _canvas;

    private static bool IsWanted => AppSettings.GetPlayerPref(PreferenceName, true);

    public static void ToggleVersionDisplay()
    {
        AppSettings.SetPlayerPref(PreferenceName, !IsWanted);
        Game.Instance.GetInChildren<VersionCanvasDisplay>(includeInactive: true)?.RefreshDisplay();
    }

    public void RefreshDisplay() => _canvas?.SceneObject.SetActive(false);

    protected override void OnAwake()
    {
        base.OnAwake();
        RefreshDisplay();
    }
}
