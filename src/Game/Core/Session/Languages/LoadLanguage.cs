/*
 * Applies the current language, in full when its pack is ready and otherwise with what is built
 * in. It runs on awake if AutoRun is set, or when called, optionally behind a loading screen.
 */
namespace Vantoro.Fennick;

/// <summary>Loads the player's chosen language, as fully as the device has it.</summary>
public sealed class LoadLanguage : ManagedBehaviour
{
    [Authored] public bool AutoRun { get; set; }

    public void StartLoad()
    {
        LocalizationService.SelectDefaultPlayerPrefsEntry();
        var service = Languages.Service;
        if (service.LanguageRule?.IsLanguageReady() == true)
            service.ChangeLanguageFull(service.Language);
        else
            service.ChangeLanguagePrebuilt(service.Language);
    }

    public void StartLoadWithLoadingScreen()
    {
        // Registered before StartLoad, so that an update raised during the load still hides the
        // screen.
        Languages.AfterNextUpdate(Languages.Service.HideLoadingScreen);
        Languages.Service.ShowLoadingScreen();
        StartLoad();
    }

    protected override void OnAwake()
    {
        if (AutoRun)
            StartLoad();
    }
}
