/*
 * Stores files and key-value items in the files and items tables, under the player id that
 * players.SendAsPlayer hands to each callback. LoadCustomItemAsync is different: it goes straight
 * through the connection, with no player, and reads the published values.
 */
namespace Vantoro.Online;

/// <summary>Cloud files and data, kept as rows under the player's id.</summary>
internal sealed class EmbeddedCloudStorage(Connection connection, EmbeddedAuthentication players, PublishedValues published) : ICloudStorage
{
    public Task SaveFileAsync(string name, byte[] content)
    {
        long now = connection.Now.ToUnixTimeMilliseconds();
        // REPLACE swaps the whole row, so created_at becomes the time of the latest save.
        return players.SendAsPlayer(nameof(SaveFileAsync),
            (db, player) => db.Execute("REPLACE INTO files (player, name, content, created_at) VALUES ($1, $2, $3, $4)", player, name, content, now));
    }

    public Task<byte[]?> LoadFileAsync(string name) => players.SendAsPlayer(nameof(LoadFileAsync),
        (db, player) => db.Scalar("SELECT content FROM files WHERE player = $1 AND name = $2", player, name) as byte[]);

    // A time the store holds that no calendar does, as another program may write, is as good as none.
    public Task<CloudFileInfo?> GetFileInfoAsync(string name) => players.SendAsPlayer(nameof(GetFileInfoAsync), (db, player) => db.Query(
        row => new CloudFileInfo(name, row.IsDBNull(0) ? 0 : row.GetInt64(0), Database.TimeOf(row.GetValue(1))?.UtcDateTime),
        "SELECT length(content), created_at FROM files WHERE player = $1 AND name = $2", player, name).FirstOrDefault());

    /// <summary>
    /// Deleting a file that is not there removes 0 rows and raises no error here.
    /// </summary>
    public Task DeleteFileAsync(string name) => players.SendAsPlayer(nameof(DeleteFileAsync),
        (db, player) => db.Execute("DELETE FROM files WHERE player = $1 AND name = $2", player, name));

    /// <summary>
    /// Sum is what drives the loop, running one REPLACE per item; stored items whose keys are not
    /// passed in stay as they are.
    /// </summary>
    public Task SaveDataAsync(IReadOnlyDictionary<string, object> items) => players.SendAsPlayer(nameof(SaveDataAsync),
        (db, player) => items.Sum(item => db.Execute("REPLACE INTO items (player, key, value) VALUES ($1, $2, $3)", player, item.Key, item.Value)));

    /// <summary>
    /// Reads all the player's items and filters afterwards, so a key with no row is left out of the
    /// result, and passing no keys gives an empty dictionary.
    /// </summary>
    public Task<Dictionary<string, string>> LoadDataAsync(params string[] keys) =>
        players.SendAsPlayer(nameof(LoadDataAsync), (db, player) => db
        .Query(row => (Key: row.GetString(0), Value: row.GetString(1)), "SELECT key, value FROM items WHERE player = $1", player)
        .Where(item => keys.Contains(item.Key))
        .ToDictionary());

    // A collection is a section of the published values, named after it.
    public Task<string?> LoadCustomItemAsync(string collection, string key) => connection.Send(nameof(LoadCustomItemAsync),
        _ => published.Read(collection) is var items && items.HasKey(key) ? items.GetText(key) : null);
}
