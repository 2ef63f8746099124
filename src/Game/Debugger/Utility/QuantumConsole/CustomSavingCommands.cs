using Vantoro.Fennick.DevTools;

namespace TRVK.Debugger;

/// <summary>Saves and loads by slot name. A typed name becomes a file's name, so only plain names reach the save service.</summary>
[CommandPrefix("save.")]
public static class CustomSavingCommands
{
    /// <summary>Longer names make paths that some systems cannot open.</summary>
    public const int LongestName = 40;

    private static readonly char[] Unsafe = [.. Path.GetInvalidFileNameChars(), '/', '\\', ':', '*', '?', '"', '<', '>', '|'];

    // Names that some systems keep for devices, whatever follows them.
    private static readonly string[] Reserved =
        ["CON", "PRN", "AUX", "NUL", .. Enumerable.Range(1, 9).SelectMany(digit => new[] { $"COM{digit}", $"LPT{digit}" })];

    [Command("Save")]
    public static void Save(string saveName)
    {
        if (RefusalOfName(saveName) is { } refusal)
            DevConsole.PrintError(refusal);
        else
            SaveService.Instance.WriteGameplaySave(saveName, SaveEntryType.ManualSave);
    }

    [OutsideGame]
    [Command("LoadManual")]
    public static void LoadManual([SaveSlotName(SaveType = SaveEntryType.ManualSave)] string saveName) => Load(saveName, SaveEntryType.ManualSave);

    [OutsideGame]
    [Command("LoadAuto")]
    public static void LoadAuto([SaveSlotName(SaveType = SaveEntryType.Autosave)] string saveName) => Load(saveName, SaveEntryType.Autosave);

    /// <summary>What importing a save should do is not decided yet; it says so rather than seem to work.</summary>
    [OutsideGame]
    [Command("Import")]
    public static void Import([SaveSlotName(SaveType = SaveEntryType.ManualSave)] string NameOfSaveSlot) =>
        DevConsole.PrintWarning(RefusalOfSlot(NameOfSaveSlot, SaveEntryType.ManualSave) ?? $"Nothing was imported into '{NameOfSaveSlot}': saves cannot be imported yet.");

    [OutsideGame]
    [Command("ExportAuto")]
    public static void ExportAuto([SaveSlotName(SaveType = SaveEntryType.Autosave)] string NameOfSaveSlot) => ExportSave(NameOfSaveSlot, SaveEntryType.Autosave);

    [OutsideGame]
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

    /// <summary>Why a typed name cannot be a new slot's name, or none when it can.</summary>
    public static string? RefusalOfName(string name) => name switch
    {
        "" => "A save needs a name.",
        { Length: > LongestName } => $"A save's name may not be longer than {LongestName} characters; this one has {name.Length}.",
        _ when name.Trim() != name => $"'{Shown(name)}' begins or ends with a space; save names may not.",
        _ when !name.All(IsAllowed) => $"'{Shown(name)}' holds a character that a save's name may not: use letters a to z, digits, spaces, - or _.",
        _ when Reserved.Contains(name, StringComparer.OrdinalIgnoreCase) =>
            $"'{name}' may not be a save's name: some systems keep it for a device.",
        _ => null,
    };

    private static bool IsAllowed(char letter) => char.IsAsciiLetterOrDigit(letter) || letter is ' ' or '-' or '_';

    private static string Shown(string name) =>
        string.Concat(name.Select(letter => char.IsControl(letter) ? $"\\u{(int)letter:x4}" : letter.ToString()));

    /// <summary>
    /// A slot already written is named as it was, perhaps before the rules of <see cref="RefusalOfName"/>; it is only
    /// kept from leaving the saves' folder.
    /// </summary>
    private static string? RefusalOfSlot(string name, SaveEntryType type) =>
        name is "" or "." or ".." || name.IndexOfAny(Unsafe) >= 0 || name.Any(char.IsControl) ? $"'{Shown(name)}' cannot be the name of a save."
        : SaveManifest.HasSave(name, type) ? null
        : $"There is no {(type == SaveEntryType.Autosave ? "autosave" : "manual save")} named '{name}'.";

    private static void Load(string name, SaveEntryType type)
    {
        if (RefusalOfSlot(name, type) is { } refusal)
            DevConsole.PrintError(refusal);
        else
            SaveService.Instance.LoadGameplaySave(name, type);
    }
}
