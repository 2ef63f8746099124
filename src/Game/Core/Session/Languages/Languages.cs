/*
 * Holds what several language menus need: the service, a callback that runs once after the next
 * language update, and the download routine with its screens.
 */
namespace Vantoro.Fennick;

/// <summary>Steps that the language menus share.</summary>
internal static class Languages
{
    public static LocalizationService Service => LocalizationService.Instance;

    public static void AfterNextUpdate(Action action)
    {
        // Call this before starting the change, or an update raised at once is missed.
        Service.OnLanguageUpdated += Once;

        void Once()
        {
            // Unsubscribes before running the action, so that an action which changes the language
            // again is not called a second time.
            Service.OnLanguageUpdated -= Once;
            action();
        }
    }

    /// <summary>Downloads a language's pack behind the downloading screen; says so when none came, unless a cancel explains it.</summary>
    public static IEnumerator Download(ILocalizationLanguage language, bool isCancelSilent, Action onLoaded)
    {
        var (modals, packs) = (ModalService.Instance, AssetBundleService.Instance);
        modals.ShowDownloadingScreen();
        // The download runs on the pack service while this routine waits for it to end.
        yield return packs.StartRoutine(packs.DownloadBundle(language.AssetBundleName, downloadDependencies: true));
        modals.HideDownloadingScreen();
        // A silent cancel ends here, without an error screen and without onLoaded.
        if (isCancelSilent && packs.UserCancelledDownload)
            yield break;

        var pack = packs.GetBundle(language.AssetBundleName);
        EngineLog.Info($"Bundle being null is :{pack is null}");
        if (pack is null)
        {
            if (packs.LastDownloadWasRefused)
                modals.ShowRefusedLanguageScreen();
            else
                modals.ShowNoLanguageInternetScreen();
            yield break;
        }
        // The content goes in before onLoaded, whose callers check whether the language is ready
        // or switch to it fully.
        language.LoadBundleContent(pack);
        onLoaded();
    }
}
