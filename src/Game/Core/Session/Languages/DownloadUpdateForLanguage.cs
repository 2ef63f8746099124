namespace Vantoro.Fennick;

/// <summary>The buttons of the screen that offers a newer pack for the chosen language.</summary>
public sealed class DownloadUpdateForLanguage : ManagedBehaviour
{
    public void DownloadUpdateForChosenLanguage()
    {
        if (Languages.Service.LanguageRule is not { } language)
            return;

        StartRoutine(Languages.Download(language, isCancelSilent: false, onLoaded: () =>
        {
            Languages.Service.ChangeLanguageFull(language.Name);
            ModalService.Instance.HideUpdateScreen();
        }));
    }

    public void SkipDownload() => ModalService.Instance.HideUpdateScreen();
}
