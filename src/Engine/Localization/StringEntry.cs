namespace Vantoro.Engine.Localization;

/// <summary>Names one text of a string table.</summary>
public readonly record struct StringEntry(string Table, string Key)
{
    public bool IsEmpty => string.IsNullOrEmpty(Table) || string.IsNullOrEmpty(Key);

    /// <summary>Reads "Table/Key", or a key of the default table.</summary>
    public static StringEntry Parse(string text) =>
        text.Split('/', 2) is [var table, var key] ? new(table, key) : new(StringTables.DefaultTable, text);

    public string GetText() => StringTables.Get(Table, Key);
}
