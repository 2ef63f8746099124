namespace Vantoro.Online;

/// <summary>What is known of a cloud file without downloading it.</summary>
public sealed record CloudFileInfo(string Name, long Size, DateTime? Created);

/// <summary>The signed-in player's files and keyed data.</summary>
public interface ICloudStorage
{
    Task SaveFileAsync(string name, byte[] content);

    /// <summary>Null when there is no such file.</summary>
    Task<byte[]?> LoadFileAsync(string name);

    Task<CloudFileInfo?> GetFileInfoAsync(string name);

    Task DeleteFileAsync(string name);

    /// <summary>Stores all the items or none.</summary>
    Task SaveDataAsync(IReadOnlyDictionary<string, object> items);

    /// <summary>The items as text; keys that hold nothing are left out.</summary>
    Task<Dictionary<string, string>> LoadDataAsync(params string[] keys);

    /// <summary>An item of the data published for all players; null when there is none.</summary>
    Task<string?> LoadCustomItemAsync(string collection, string key);
}
