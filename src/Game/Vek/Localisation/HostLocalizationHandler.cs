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

    /// <summary>Takes in the string tables of a pack and of the packs it depends on.</summary>
    public void AddTables(AssetBundle pack)
    {
        foreach (var bundle in AssetBundleService.Instance.GetBundleWithDependencies(pack.Name))
        {
            foreach (string table in bundle.AssetNames.Where(name => name.EndsWith(".yaml", StringComparison.Ordinal)))
                StringTables.AddFile(table, bundle.LoadText(table)!);
        }
    }
}
