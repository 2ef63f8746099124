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

    /// <summary>
    /// Erases every slot of the game, listed or not, or none of them: a game half erased would go on from whatever slot was left.
    /// What was kept aside as damaged or kept is not the game's to erase.
    /// </summary>
    /// <returns>The files that stood in the way, with why; empty when all were erased.</returns>
    public static List<(string Path, Exception Why)> EraseAllSlots()
    {
        var manifest = Load();
        var ids = manifest.saveDetails.Keys.Union(SaveFolder.ListSlotFiles()).ToList();
        var paths = ids.ConvertAll(SaveFolder.PathOf);
        var refused = paths.Zip(SafeFile.DeleteAllOrNone(paths)).Where(erased => erased.Second is not null)
            .Select(erased => (erased.First, erased.Second!)).ToList();
        if (refused.Count > 0)
        {
            Log.Error(TRVKCategory.Save, $"Nothing was erased, as {string.Join(", ", refused.Select(file => $"{file.First} could not be: {file.Item2.Message}"))}");
            return refused;
        }

        ids.ForEach(manifest.Unlist);
        manifest.Save();
        Log.Info(TRVKCategory.Save, $"Erased every save: {string.Join(", ", ids)}");
        return [];
    }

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
