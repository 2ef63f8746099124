using System.Text;
using Newtonsoft.Json;

namespace Vantoro.Fennick;

/// <summary>The list of save slots, read once and written back on every change.</summary>
public sealed partial class SaveManifest
{
    public const string Group = "SaveData";
    public const string ManifestKeyName = "SaveManifest";

    private static SaveManifest? _cached;

    private readonly OrderedDictionary<string, SaveEntry> saveDetails = [];
    [JsonProperty("Saves")] private List<string>? _saves;

    /// <summary>The file's text as last read or written. A day change writes several slots, and seldom lists a new one.</summary>
    private string? _stored;

    /// <summary>The number the last save written was given, or the highest that the slots held when the first was written.</summary>
    private int? _lastSaveNumber;

    private List<string> Saves => _saves ??= [];

    public static SaveManifest Load() => _cached ??= ReadOrRebuild();

    [WorldReset]
    public static void RefreshCache() => _cached = null;

    public bool Save()
    {
        if (_saves is not { Count: > 0 })
            Log.Warning(TRVKCategory.Editor, "Save Manifest has no entries");
        string text = SaveUtil.Serialize(this);
        if (text == _stored && SaveFolder.Exists(ManifestKeyName))
            return true;
        // A damaged list that could not be kept is not written over, as a save is not; nothing is lost meanwhile, since each
        // start finds the slots by their files as well.
        if (SaveFolder.IsHeld(ManifestKeyName))
            return true;
        if (!SaveFolder.TryWrite(ManifestKeyName, text))
            return false;
        _stored = text;
        return true;
    }

    public static bool HasSave(string name, SaveEntryType type) => HasSave(SaveEntry.CreateID(name, type));

    public static bool HasSave(string id) => Load().saveDetails.ContainsKey(id);

    public static bool TryLoadLoadSave<T>(string name, out T? saveFile) where T : SaveFile, new() => LoadSave(name, out saveFile);

    public static bool TryLoadLoadSave<T>(string name, SaveEntryType type, out T? saveFile) where T : SaveFile, new() =>
        LoadSave(SaveEntry.CreateID(name, type), out saveFile);

    /// <summary>Reads a slot as it is stored. An empty file gives true and no record; a malformed one throws.</summary>
    public static bool LoadSave<T>(string id, out T? saveFile) where T : SaveFile, new()
    {
        if (!Load().saveDetails.TryGetValue(id, out var entry))
        {
            saveFile = new T();
            Log.Verbose(TRVKCategory.Save, $"Failed to load '{id}' from pref because it it did not exist");
            return false;
        }
        if (!SaveFolder.Exists(entry.ID))
        {
            saveFile = null;
            // A file moved aside as damaged leaves its slot listed but empty, which reads as no save: that was said when it was moved.
            Log.Warning(TRVKCategory.Game, $"There was no save at specified location: {id}");
            return false;
        }

        saveFile = SaveFolder.Read<T>(entry.ID);
        Log.Print(TRVKCategory.Game, LogVerbosity.VeryVerbose, $"Loaded '{id}' from pref");
        return true;
    }

    /// <summary>Writes a record and lists its slot; null when the name is refused or the write failed.</summary>
    public static SaveEntry? AddSave(string name, SaveEntryType type, SaveFile saveFile, bool overrideExisting)
    {
        var entry = new SaveEntry(name, type);
        if (!overrideExisting && Load().saveDetails.TryGetValue(entry.ID, out var held))
        {
            Log.Error(TRVKCategory.Game, $"Could not create save '{entry.ID}', since it already existed");
            return held;
        }

        return AddSaves([name], type, saveFile, out _).Count == 1 ? entry : null;
    }

    /// <summary>Writes one record, turned into text once, to each slot, then the manifest if a slot is new to it.</summary>
    /// <param name="refusal">Why the game itself wrote none of them, as the record is more than a save may hold; else null.</param>
    /// <returns>The slots that were written and listed.</returns>
    public static IReadOnlyList<string> AddSaves(IReadOnlyList<string> names, SaveEntryType type, SaveFile saveFile, out string? refusal)
    {
        refusal = null;
        var manifest = Load();
        saveFile.Save();
        saveFile.SaveNumber = manifest.NextSaveNumber();
        string text = SaveUtil.Serialize(saveFile);
        byte[] bytes = Encoding.UTF8.GetBytes(text);

        // A game can grow a list of what it was given past the bound; the slots it would replace may be the last it can read.
        if ((refusal = SaveUtil.FindRefusal(text, bytes.Length)) is not null)
        {
            Log.Error(TRVKCategory.Save,
                $"Not saved to {string.Join(", ", names)}, as the game would refuse the save when read again: {refusal}. Each slot keeps what it held");
            return [];
        }
        var entries = names.Select(name => new SaveEntry(name, type)).ToList();
        foreach (var invalid in entries.Where(entry => !entry.IsValid))
            Log.Error(TRVKCategory.Save, $"Save name '{invalid.Name}' is not a plain file name");
        entries.RemoveAll(entry => !entry.IsValid);
        // A damaged save that could not be kept aside would be lost to the player under a new one; it was said when it was found.
        entries.RemoveAll(entry => SaveFolder.IsHeld(entry.ID));

        var failures = SafeFile.WriteAllBytesToEach(entries.ConvertAll(entry => SaveFolder.PathOf(entry.ID)), bytes);
        var written = new List<string>();
        var listed = new List<SaveEntry>();
        for (var slot = 0; slot < entries.Count; slot++)
        {
            if (failures[slot] is { } failure)
            {
                SaveFolder.LogFailure(entries[slot].ID, failure);
                continue;
            }
            SaveFolder.LogWritten(entries[slot].ID);
            written.Add(entries[slot].Name);
            if (manifest.List(entries[slot]))
                listed.Add(entries[slot]);
        }

        if (written.Count > 0 && !manifest.Save())
        {
            listed.ForEach(entry => manifest.Unlist(entry.ID));
            written.RemoveAll(name => listed.Exists(entry => entry.ID == SaveEntry.CreateID(name, type)));
        }

        foreach (string name in written)
            Log.Verbose(TRVKCategory.Game, $"Saved: {SaveEntry.CreateID(name, type)}");
        return written;
    }

    public static bool DeleteSave(string name, SaveEntryType type, bool saveChanges = true)
    {
        bool wasDeleted = Load().DeleteSave(SaveEntry.CreateID(name, type), saveChanges);
        Load().Save();
        return wasDeleted;
    }

    /// <summary>Deletes a slot without writing the manifest.</summary>
    public bool DeleteSave(string saveEntryID, bool saveChanges)
    {
        if (!saveDetails.TryGetValue(saveEntryID, out var entry))
        {
            Log.Error(TRVKCategory.Game, $"No save exists with entry: {saveEntryID} valid entries follow:\n{ListIds("\n")}");
            return false;
        }

        Unlist(saveEntryID);
        if (!SaveFolder.Exists(entry.ID))
        {
            Log.Error(TRVKCategory.Game, $"Failed to delete save '{saveEntryID}' since it did not exist in preferences");
            return false;
        }
        File.Delete(SaveFolder.PathOf(entry.ID));
        return true;
    }

    /// <summary>
    /// One more than any save written before: what the slots hold is counted once, at the first save, so that a game begun
    /// beside the saves of another, or a backup put back, is later than all of them.
    /// </summary>
    private int NextSaveNumber()
    {
        int last = _lastSaveNumber ??= saveDetails.Values.Select(entry => SaveNumbers.Read(SaveFolder.PathOf(entry.ID))).DefaultIfEmpty(0).Max();
        return (_lastSaveNumber = Math.Min(last + 1, SaveFile.MaxSaveNumber)).Value;
    }

    public static List<string> GetSaveEntriesOfType(SaveEntryType type) =>
        [.. Load().saveDetails.Values.Where(entry => entry.Type == type).Select(entry => entry.Name)];

    /// <summary>When a slot's file was last written, to be shown; it chooses nothing, as the saves' numbers do that.</summary>
    /// <returns>Null when the manifest does not hold the slot, or the file's time is one the calendar cannot hold.</returns>
    public static DateTime? GetLastSaveModifiedTime(string name, SaveEntryType type)
    {
        string id = SaveEntry.CreateID(name, type);
        if (HasSave(id))
            return SafeFile.LastWritten(SaveFolder.PathOf(id));

        Log.Error(TRVKCategory.Game, $"Could not get the modified time of '{id}', since the manifest does not hold it");
        return null;
    }

    private static SaveManifest ReadOrRebuild()
    {
        var manifest = TryRead() ?? RebuildFromSlotFiles();

        // A save that a damaged or out-of-date list leaves out would be taken for no save, and a new game written over it.
        manifest.Saves.AddRange([.. SaveFolder.ListSlotFiles().Except(manifest.Saves)]);
        manifest.ParseIds();
        return manifest;
    }

    private static SaveManifest? TryRead()
    {
        try
        {
            if (!SaveFolder.Exists(ManifestKeyName))
                return null;
            string text = SafeFile.ReadAllText(SaveFolder.PathOf(ManifestKeyName), BoundedJsonReader.MaxFileBytes);
            RefusedInput.NoteTypeNames(SaveFolder.PathOf(ManifestKeyName), text);
            var manifest = SaveUtil.Deserialize<SaveManifest>(text);
            if (manifest is not null)
                manifest._stored = text;
            return manifest;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error(TRVKCategory.Save, $"Failed to deserialise manifest: '{nameof(SaveManifest)}': {e.Message}");
            SaveFolder.KeepCopy(ManifestKeyName);
            return null;
        }
    }

    private static SaveManifest RebuildFromSlotFiles()
    {
        Log.Verbose(TRVKCategory.Game, "No manifest at: SaveManifest creating default manifest");
        var manifest = new SaveManifest();
        foreach (string id in SaveFolder.ListSlotFiles())
            manifest.Saves.Add(id);
        manifest.Save();
        return manifest;
    }

    private void ParseIds()
    {
        string[] ids = [.. Saves.OfType<string>()];
        if (ids.Length > 0)
            Log.PrintOnce(TRVKCategory.Save, LogVerbosity.Info, "LoadedSaves", $"Loaded saves: {string.Join(", ", ids)}");

        Saves.Clear();
        foreach (var entry in ids.Select(SaveEntry.Parse).OfType<SaveEntry>())
            List(entry);
        if (saveDetails.Count == 0)
        {
            Log.Warning(TRVKCategory.Save,
                $"Manifest did not have any save entries: SaveManifest default manifest? Saves: {string.Join(", ", ids)}");
        }
    }

    private bool List(SaveEntry entry)
    {
        bool isNew = saveDetails.TryAdd(entry.ID, entry);
        if (isNew)
            Saves.Add(entry.ID);
        return isNew;
    }

    private void Unlist(string id)
    {
        Saves.Remove(id);
        saveDetails.Remove(id);
    }

    private string ListIds(string separator) => string.Join(separator, saveDetails.Keys);
}
