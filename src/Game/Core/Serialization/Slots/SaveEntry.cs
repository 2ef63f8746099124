/*
 * Turns a slot's name and type into an id, and an id back into an entry. Parse returns null for an
 * id it refuses, after logging why; an entry built directly is unchecked until IsValid is asked.
 */
namespace Vantoro.Fennick;

/// <summary>The two kinds of save slot.</summary>
public enum SaveEntryType { ManualSave, Autosave }

/// <summary>One save slot. Its id is also the name of its file.</summary>
public sealed record SaveEntry(string Name, SaveEntryType Type)
{
    public const string GamePrefix = "TRVK";
    public const string IDFormat = "{0}_{1}_{2}";

    /// <summary>
    /// CreateID indexes this by the enum's value, so the members must stay numbered from zero
    /// without gaps.
    /// </summary>
    private static readonly string[] SaveEntryNames = Enum.GetNames<SaveEntryType>();
    /// <summary>
    /// Outside Windows the platform's list lacks the backslash and colon, so they are added.
    /// </summary>
    private static readonly char[] PathCharacters = [.. Path.GetInvalidFileNameChars(), '\\', ':'];

    public string ID => CreateID(Name, Type);

    /// <summary>False for a name that would lead out of the save folder.</summary>
    public bool IsValid => ID.IndexOfAny(PathCharacters) < 0;

    public static string CreateID(string name, SaveEntryType type) => string.Format(IDFormat, GamePrefix, SaveEntryNames[(int)type], name);

    public static SaveEntry? Parse(string id)
    {
        // The limit of 3 leaves later underscores in the name: TRVK_Autosave_day_3 gives 'day_3'.
        if (id.Split('_', 3) is not [_, var typeName, var name])
            return Refuse($"Failed to parse savefile ID: '{id}'. Invalid format caused exception:\nExpected a prefix, a type and a name");
        // Also refuses numbers such as '1', which Enum.Parse would accept.
        if (!SaveEntryNames.Contains(typeName))
        {
            return Refuse($"Could not parse save type '{typeName}' from saveID '{id}"
                + $"', since the type did not exist. Valid types are: {string.Join(", ", SaveEntryNames)}");
        }

        var entry = new SaveEntry(name, Enum.Parse<SaveEntryType>(typeName));
        return entry.IsValid ? entry : Refuse($"Save ID '{id}' is not a plain file name");
    }

    private static SaveEntry? Refuse(string reason)
    {
        Log.Error(TRVKCategory.Save, reason);
        return null;
    }
}
