namespace Vek;

/// <summary>Points the string tables at the current language.</summary>
public sealed class HostLocalizationHandler : BaseServiceHandler
{
    public void SetHostLocale(ILocalizationLanguage rule)
    {
        string locale = LocalizationService.Instance.IsMaleLanguage ? rule.LocaleVariantName : rule.LocaleName;

        // A variant with no texts of its own yet, as before its pack has arrived, reads like the language itself.
        if (!StringTables.AvailableLocales.Contains(locale)) locale = rule.LocaleName;
        if (StringTables.AvailableLocales.Contains(locale)) StringTables.SelectedLocale = locale;
    }

    /// <summary>
    /// Takes in the string tables of a language's pack and of the packs it depends on, all or none. A pack comes from outside, so
    /// one whose tables cannot be read, or that would write another language's texts, is refused.
    /// </summary>
    /// <returns>False, having logged why, when the pack is refused.</returns>
    public bool AddTables(ILocalizationLanguage language, AssetBundle pack)
    {
        var tables = new List<(string Path, string Text)>();
        foreach (var bundle in AssetBundleService.Instance.GetBundleWithDependencies(pack.Name))
        {
            foreach (string path in bundle.AssetNames.Where(name => name.EndsWith(".yaml", StringComparison.Ordinal)))
            {
                if (path.Split('/') is not [var locale, _, _] || (locale != language.LocaleName && locale != language.LocaleVariantName))
                    return Refuse(bundle, $"'{path}' is not a table of {language.Name}");
                tables.Add((path, bundle.LoadText(path)!));
            }
        }

        try
        {
            StringTables.AddFiles(tables);
            return true;
        }
        catch (Exception problem) when (problem is FormatException or ArgumentException or InvalidCastException or YamlDotNet.Core.YamlException)
        {
            return Refuse(pack, problem.Message);
        }
    }

    private static bool Refuse(AssetBundle pack, string reason)
    {
        Log.Error(TRVKCategory.AssetBundle, $"The language pack \"{pack.Name}\" is refused: {reason}");
        return false;
    }
}
