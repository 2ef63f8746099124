/*
 * Returns to the language held by OptionsLanguageHandler and raises OnLanguageLoadedAfterReset at
 * the next language update, with or without showing a loading screen first.
 */
namespace Vantoro.Fennick;

/// <summary>Undoes a language change and says when the old language is back.</summary>
public sealed class ResetLanguageAndWaitForCompletion : ManagedBehaviour
{
    [Authored] private OptionsLanguageHandler _optionsLanguageHandler = null!;

    [Authored] public SceneEvent OnLanguageLoadedAfterReset { get; private set; } = new();

    public void ResetAndWait()
    {
        Languages.Service.ShowLoadingScreen();
        ResetAndWaitWithoutLoadingScreen();
    }

    public void ResetAndWaitWithoutLoadingScreen()
    {
        // Registered before the reset so that its update is not missed. Listeners run while the
        // loading screen is still up.
        Languages.AfterNextUpdate(() =>
        {
            OnLanguageLoadedAfterReset.Invoke();
            Languages.Service.HideLoadingScreen();
        });
        _optionsLanguageHandler.ResetToLastStoredLanguage();
    }
}
