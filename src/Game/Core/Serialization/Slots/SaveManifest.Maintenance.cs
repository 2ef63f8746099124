namespace Vantoro.Fennick;

public sealed partial class SaveManifest
{
    public static List<string> GetAllSaveEntries() =>
        [.. GetSaveEntriesOfType(SaveEntryType.Autosave), .. GetSaveEntriesOfType(SaveEntryType.ManualSave)];

    public void DeleteSaves(IEnumerable<string> saveKeys, bool SaveChanges)
    {
        foreach (string id in saveKeys.ToArray())
            DeleteSave(id, SaveChanges);
    }

    public void DeleteAllSaves() => DeleteSaves(saveDetails.Keys, SaveChanges: true);

    public static void PruneAutoSaves()
    {
        var manifest = Load();
        if (manifest.saveDetails.Count == 0)
            EngineLog.Error("No autosaves");

        foreach (string id in GetSaveEntriesOfType(SaveEntryType.Autosave).Select(name => SaveEntry.CreateID(name, SaveEntryType.Autosave)))
        {
            manifest.DeleteSave(id, saveChanges: false);
            Log.Verbose(TRVKCategory.Game, $"Deleted autosave of: {id} manifest is now\n: {manifest.ListIds(", ")}");
        }
        manifest.Save();
    }

    public static void PrintManifest() => Log.Verbose(TRVKCategory.Game, $"Current save manifest is: {SaveUtil.Serialize(Load())}");

    /// <summary>The entry of a slot that is kept in the preference store rather than in a file.</summary>
    public SaveEntry? GetSave(string id)
    {
        if (!saveDetails.TryGetValue(id, out var entry))
        {
            Log.Error(TRVKCategory.Game, $"Manifest did not contain: '{id}', but does contain: {ListIds(", ")}");
            return null;
        }
        if (Preferences.Has(id))
            return entry;

        Log.Error(TRVKCategory.Game, $"Manifest contained entry '{id}' but prefs did not contain it. Removing it");
        saveDetails.Remove(id);
        return null;
    }

    public static string GetStringPref(string key)
    {
        if (!Preferences.Has(key))
            Log.Error(TRVKCategory.Save, $"No string pref exists at: {key}");
        return Preferences.GetString(key, "");
    }

    public static bool IsStringPrefNullOrEmpty(string key) => Preferences.Has(key) && Preferences.GetString(key, "").Length == 0;
}
