using Microsoft.Data.Sqlite;

namespace Vantoro.Online;

/// <summary>A column of one of the store's tables, as the disk describes it.</summary>
/// <param name="Hidden">Above 0 for a column that is worked out from others, which the store never makes.</param>
internal sealed record StoreColumn(string Name, string Type, bool NotNull, string? Default, long Key, long Hidden)
{
    public bool IsRequired => NotNull && Default is null;
    public bool IsKey => Key > 0;
}

/// <summary>A table of the store: its columns, and what binds its rows (what they refer to, what must be unique, checks).</summary>
internal sealed record TableShape(string Name, string Sql, List<StoreColumn> Columns, HashSet<string> Ties)
{
    /// <summary>Whether it is a table as the store makes it, or as an older version made it with fewer columns.</summary>
    public bool IsPartOf(TableShape own) => Columns.All(own.Columns.Contains) && Ties.IsSubsetOf(own.Ties);
}

/// <summary>
/// What the store's file holds, read from its schema alone, and the taking out of what the store did not make: a trigger, view
/// or index in it, or one of its tables made otherwise, would run another's code on the player's rows with every request.
/// </summary>
internal static class StoreShape
{
    /// <summary>Words in a table's statement that bind or change its rows beyond what its columns say.</summary>
    private static readonly string[] BindingWords = ["CHECK", "COLLATE", "CONFLICT"];

    public static Dictionary<string, TableShape> Of(SqliteConnection connection)
    {
        var shape = new Dictionary<string, TableShape>(StringComparer.OrdinalIgnoreCase);
        Read(connection, """
            SELECT m.name, m.sql, c.name, c.type, c."notnull", c.dflt_value, c.pk, c.hidden
            FROM sqlite_schema AS m, pragma_table_xinfo(m.name) AS c WHERE m.type = 'table' AND m.sql NOT LIKE 'CREATE VIRTUAL%'
            """, row =>
        {
            if (!shape.TryGetValue(row.GetString(0), out var table))
                shape[row.GetString(0)] = table = new(row.GetString(0), row.GetString(1), [], Markers(row.GetString(1)));
            table.Columns.Add(new(row.GetString(2).ToLowerInvariant(), row.GetString(3).ToUpperInvariant(), row.GetBoolean(4),
                row.IsDBNull(5) ? null : row.GetString(5), row.GetInt64(6), row.GetInt64(7)));
        });
        Read(connection, """
            SELECT m.name, lower('refers ' || f."from" || ' to ' || f."table" || '.' || ifnull(f."to", '') || ' ' || f.on_delete || ' ' || f.on_update)
            FROM sqlite_schema AS m, pragma_foreign_key_list(m.name) AS f WHERE m.type = 'table' AND m.sql NOT LIKE 'CREATE VIRTUAL%'
            UNION ALL
            SELECT m.name, lower('unique ' || (SELECT group_concat(i.name, ',') FROM pragma_index_info(l.name) AS i))
            FROM sqlite_schema AS m, pragma_index_list(m.name) AS l
            WHERE m.type = 'table' AND m.sql NOT LIKE 'CREATE VIRTUAL%' AND l.origin IN ('u', 'pk')
            """, row => shape[row.GetString(0)].Ties.Add(row.GetString(1)));
        return shape;
    }

    /// <summary>
    /// Takes out every trigger, view and index, which the store never makes, and makes again as its own each of its tables that
    /// was made otherwise, keeping what the rows held in the store's columns; all in one step, before the store's tables are made.
    /// </summary>
    /// <returns>What was taken out, to be said in a line, and the names of the views taken out, whose tables are then made.</returns>
    /// <exception cref="SqliteException">It could not all be taken out; nothing is then changed.</exception>
    public static (List<string> TakenOut, HashSet<string> Views) TakeOutWhatIsNotOwn(SqliteConnection connection,
        Dictionary<string, TableShape> own, Dictionary<string, TableShape> found)
    {
        var foreign = new List<(string Type, string Name)>();
        Read(connection, """
            SELECT type, name FROM sqlite_schema
            WHERE type IN ('trigger', 'view') OR (type = 'index' AND name NOT LIKE 'sqlite_autoindex_%')
            ORDER BY type = 'index', type = 'view'
            """, row => foreign.Add((row.GetString(0), row.GetString(1))));
        var misfits = own.Values.Where(table => found.TryGetValue(table.Name, out var there) && !there.IsPartOf(table)).ToList();
        var views = foreign.Where(each => each.Type == "view").Select(each => each.Name).ToHashSet(StringComparer.OrdinalIgnoreCase);
        if (foreign.Count == 0 && misfits.Count == 0)
            return ([], views);

        // Made again with the references to it off, or dropping a table would take its players' rows in the others with it.
        Run(connection, "PRAGMA foreign_keys = OFF");
        using var transaction = connection.BeginTransaction();
        foreach (var (type, name) in foreign)
            Run(connection, $"DROP {type.ToUpperInvariant()} {Quote(name)}");
        foreach (var table in misfits)
            MakeAgain(connection, table, found[table.Name]);
        transaction.Commit();
        return ([.. foreign.Select(each => $"the {each.Type} {each.Name}"),
            .. misfits.Select(table => $"the {table.Name} table as it was made, which is made again as theirs with what its rows held in their columns")], views);
    }

    private static void MakeAgain(SqliteConnection connection, TableShape own, TableShape there)
    {
        var aside = Quote(own.Name + "_own");
        var columns = string.Join(", ", own.Columns.Where(column => there.Columns.Any(had => had.Name == column.Name && had.Hidden == 0))
            .Select(column => Quote(column.Name)));
        Run(connection, $"DROP TABLE IF EXISTS {aside}");
        Run(connection, $"CREATE TABLE {aside}{own.Sql[("CREATE TABLE ".Length + own.Name.Length)..]}");
        if (columns.Length > 0)
            Run(connection, $"INSERT OR IGNORE INTO {aside} ({columns}) SELECT {columns} FROM {Quote(there.Name)}");
        Run(connection, $"DROP TABLE {Quote(there.Name)}");
        Run(connection, $"ALTER TABLE {aside} RENAME TO {Quote(own.Name)}");
    }

    private static HashSet<string> Markers(string sql)
    {
        var markers = BindingWords.Where(word => sql.Contains(word, StringComparison.OrdinalIgnoreCase)).Select(word => word.ToLowerInvariant()).ToHashSet();
        // What follows the columns, as a table of rows without their own numbers, or one strict about types, changes how rows are kept.
        if (sql[(sql.LastIndexOf(')') + 1)..].Trim() is { Length: > 0 } options)
            markers.Add($"options {options.ToLowerInvariant()}");
        return markers;
    }

    private static string Quote(string name) => $"\"{name.Replace("\"", "\"\"", StringComparison.Ordinal)}\"";

    private static void Run(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private static void Read(SqliteConnection connection, string sql, Action<SqliteDataReader> each)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        using var rows = command.ExecuteReader();
        while (rows.Read())
            each(rows);
    }
}
