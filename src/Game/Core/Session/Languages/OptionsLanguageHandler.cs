namespace Vantoro.Fennick;

/// <summary>Remembers the language on entering the options, so that trying others can be undone.</summary>
public sealed class OptionsLanguageHandler : ManagedBehaviour
{
    private string _storedLanguage = "";

    public void StoreCurrentLanguage() => _storedLanguage = Languages.Service.Language;

    public string GetStoredLanguage() => _storedLanguage;

    public void ResetToLastStoredLanguage() => Languages.Service.ChangeLanguageFull(_storedLanguage);
}
