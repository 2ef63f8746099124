using Vantoro.Fennick.DevTools;

namespace TRVK.Debugger;

/// <summary>Saves and loads by slot name. A typed name becomes a file's name, so only plain names reach the save service.</summary>
[CommandPrefix("save.")]
public static class CustomSavingCommands
{
    private static readonly char[] Unsafe = [.. Path.GetInvalidFileNameChars(), '/', '\\', ':', '*', '?', '"', '<', '>', '|'];

    [Command("Save")]
    public static void Save(string saveName)
    {
        if (RefusalOfName(saveName) is { } refusal)
            DevConsole.PrintError(refusal);
        else
            SaveService.Instance.WriteGameplaySave(saveName, SaveEntryType.ManualSave);
    }

    [Command("LoadManual")]
    public static void LoadManual([SaveSlotName(SaveType = SaveEntryType.ManualSave)] string saveName) => Load(saveName, SaveEntryType.ManualSave);

    [Command("LoadAuto")]
    public static void LoadAuto([SaveSlotName(SaveType = SaveEntryType.Autosave)] string saveName) => Load(saveName, SaveEntryType.Autosave);

    /// <summary>What importing a save should do is not decided yet; it says so rather than seem to work.</summary>
    [Command("Import")]
    public static void Import([SaveSlotName(SaveType = SaveEntryType.ManualSave)] string NameOfSaveSlot) =>
        DevConsole.PrintWarning(RefusalOfSlot(NameOfSaveSlot, SaveEntryType.ManualSave) ?? $"Nothing was imported into '{NameOfSaveSlot}': saves cannot be imported yet.");

    [Command("ExportAuto")]
    public static void ExportAuto([SaveSlotName(SaveType = SaveEntryType.Autosave)] string NameOfSaveSlot) => ExportSave(NameOfSaveSlot, SaveEntryType.Autosave);

    [Command("ExportManual")]
    public static void ExportManual([SaveSlotName(SaveType = SaveEntryType.ManualSave)] string NameOfSaveSlot) => ExportSave(NameOfSaveSlot, SaveEntryType.ManualSave);

    /// <summary>Reads the save to be sure it can be read; where an exported copy should go is not decided yet.</summary>
    public static void ExportSave(string NameOfSaveSlot, SaveEntryType saveEntryType)
    {
        if (RefusalOfSlot(NameOfSaveSlot, saveEntryType) is { } refusal)
        {
            DevConsole.PrintError(refusal);
            return;
        }

        var readable = SaveManifest.TryLoadLoadSave<QuillmarchSaveFile>(NameOfSaveSlot, saveEntryType, out var save) && save is not null;
        DevConsole.PrintWarning(readable
            ? $"Nothing was exported: '{NameOfSaveSlot}' reads well, but saves cannot be exported yet."
            : $"Nothing was exported: '{NameOfSaveSlot}' could not be read.");
    }

    /// <summary>Why a typed name cannot be a slot's name, or none when it can.</summary>
    public static string? RefusalOfName(string name) => name switch
    {
        "" => "A save needs a name.",
        _ when name.Trim() != name => $"'{name}' begins or ends with a space; save names may not.",
        _ when name.IndexOfAny(Unsafe) >= 0 || name is "." or ".." => $"'{name}' holds a character that a file name may not: use letters, digits, spaces, - or _.",
        _ => null,
    };

    private static string? RefusalOfSlot(string name, SaveEntryType type) =>
        RefusalOfName(name) ?? (SaveManifest.HasSave(name, type) ? null : $"There is no {(type == SaveEntryType.Autosave ? "autosave" : "manual save")} named '{name}'.");

    private static void Load(string name, SaveEntryType type)
    {
        if (RefusalOfSlot(name, type) is { } refusal)
            DevConsole.PrintError(refusal);
        else
            SaveService.Instance.LoadGameplaySave(name, type);
    }
}
