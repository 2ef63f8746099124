/*
 * Prepares the bundle service, loads the chosen language's cached pack if its content is not yet
 * there, and then decides whether an update screen has to be shown. StartSequence only starts the
 * routine; the decision falls later, in CheckForUpdate. A ready service leads to the full update
 * check, and one that is not ready to a check for a missing pack alone. The part ends either
 * directly through FinishSequence or, once a screen is up, when that screen calls UpdateFinished.
 */
namespace Vantoro.Fennick;

/// <summary>Makes sure that the pack of the chosen language is there and current before the game starts.</summary>
public sealed class CheckForUpdateToChosenLanguage : BootSequencePart
{
    private static AssetBundleService Packs => AssetBundleService.Instance;

    public override bool ShouldShow() => true;

    public override void StartSequence()
    {
        Trace("Starting check for language updates");
        base.StartSequence();
        StartRoutine(CheckForUpdate());
    }

    public void UpdateFinished() => FinishSequence();

    private IEnumerator CheckForUpdate()
    {
        Log.Info(TRVKCategory.AssetBundle, "Checking if AssetBundleService is ready for update checking", this);
        // A finished Initialize is not taken as proof of readiness: IsReady is asked again below
        // to choose between the two checks.
        if (!Packs.IsReady()) yield return Packs.Initialize();
        Log.Info(TRVKCategory.AssetBundle, "Verifying that AssetBundleService is ready for update checking", this);

        yield return LoadCachedPack();
        if (LocalizationService.Instance.LanguageRule is not { } language) FinishSequence();
        else if (Packs.IsReady()) CheckForStandardOrMandatoryUpdate(language);
        else CheckIfLanguageReadyForOffline(language);
    }

    private static IEnumerator LoadCachedPack()
    {
        // There is nothing to load without a chosen language, for one whose content is ready, or
        // for a pack that is missing; the checks that follow deal with the missing pack.
        if (LocalizationService.Instance.LanguageRule is not { } language || language.IsLanguageReady() || IsMissing(language)) yield break;

        yield return Packs.LoadCachedBundle(language.AssetBundleName);
        if (Packs.GetBundle(language.AssetBundleName) is not { } pack) yield break;
        language.LoadBundleContent(pack);
        LocalizationService.Instance.LoadLanguageFull(language.Name);
    }

    private void CheckForStandardOrMandatoryUpdate(ILocalizationLanguage language)
    {
        Trace($"Checking for any update needed for language {language.Name}");
        if (!Packs.IsUpdateAvailable(language))
        {
            Trace($"There is no update available for {language.Name}");
            FinishSequence();
            return;
        }

        // The update is optional as long as some pack is at hand, whether prepackaged or cached.
        bool mandatory = IsMissing(language);
        Trace(mandatory ? $"Update is available and mandatory for {language.Name}" : $"Update is available and for {language.Name}");
        ModalService.Instance.ShowUpdateScreen(mandatory, UpdateFinished);
    }

    private void CheckIfLanguageReadyForOffline(ILocalizationLanguage language)
    {
        Log.Verbose(TRVKCategory.Game, $"Checking for mandatory update needed for language {language.Name}", this);
        if (IsMissing(language))
        {
            ModalService.Instance.ShowUpdateScreen(true, UpdateFinished);
            Log.Error(TRVKCategory.AssetBundle, $"No cache enabled for {language.Name}", this);
        }
        else
        {
            Trace($"No mandatory update needed for {language.Name}");
            FinishSequence();
        }
    }

    /// <summary>
    /// A prepackaged language never counts as missing, and the cache is then not asked.
    /// </summary>
    private static bool IsMissing(ILocalizationLanguage language) =>
        !language.IsPrePackaged && !Packs.HasAssetBundleCached(language.AssetBundleName);

    private void Trace(string message) => Log.Verbose(TRVKCategory.AssetBundle, message, this);
}
