namespace Vantoro.Fennick;

/// <summary>Writes, reads and exports save slots by name and type.</summary>
public static class SaveManager
{
    public static string CacheFilepath => Content.Root.Replace("Assets", "") + "/LocalCache/";

    public static bool TrySave(string saveName, SaveEntryType type, SaveFile saveFile) => TrySave([saveName], type, saveFile).Count == 1;

    /// <returns>The slots that were written.</returns>
    public static IReadOnlyList<string> TrySave(IReadOnlyList<string> saveNames, SaveEntryType type, SaveFile saveFile) =>
        TrySave(saveNames, type, saveFile, out _);

    /// <param name="refusal">Why the game itself wrote none of the slots, as the record is more than a save may hold; else null.</param>
    /// <returns>The slots that were written.</returns>
    public static IReadOnlyList<string> TrySave(IReadOnlyList<string> saveNames, SaveEntryType type, SaveFile saveFile, out string? refusal)
    {
        refusal = null;
        var category = TRVKCategory.Serialization;
        try
        {
            if (!saveFile.Save())
            {
                Log.Error(TRVKCategory.Game, $"Failed to save file: {string.Join(", ", saveNames)}");
                return [];
            }
            category = TRVKCategory.Save;
            return SaveManifest.AddSaves(saveNames, type, saveFile, out refusal);
        }
        catch (Exception e)
        {
            Log.Error(category, $"{e.Message} -> {e.StackTrace}");
            return [];
        }
    }

    public static T? TryLoad<T>(string saveName, SaveEntryType type) where T : SaveFile, new() =>
        TryLoad<T>(SaveEntry.CreateID(saveName, type));

    public static T? TryLoad<T>(string id) where T : SaveFile, new() =>
        SaveManifest.HasSave(id) && SaveManifest.LoadSave(id, out T? saveFile) ? saveFile : null;

    /// <summary>A slot's record as JSON; empty when the slot is missing or cannot be read.</summary>
    public static string ExportSave<T>(string saveslot, SaveEntryType saveType) where T : SaveFile, new()
    {
        try
        {
            return TryLoad<T>(saveslot, saveType) is { } saveFile ? ExportSave(saveFile) : "";
        }
        catch (Exception e) when (e is Newtonsoft.Json.JsonException or IOException)
        {
            Log.Error(TRVKCategory.Save, $"Save {saveslot} could not be exported: {e.Message}");
            return "";
        }
    }

    public static string ExportSave(SaveFile saveFile) => SaveUtil.Serialize(saveFile);

    public static string GetPathBasedOnOS() =>
        App.IsEditor || GameSettingsManager.IsPlatformMobile ? App.DataFolder : $"file://{App.DataFolder}/";

    public static string GetLocalFilepath(string name) => "";

    /// <summary>There is no local cache on the platforms the game runs on.</summary>
    public static void SaveToLocalCache(string name, SaveFile saveFile) { }
}
