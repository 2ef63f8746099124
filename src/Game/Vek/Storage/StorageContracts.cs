namespace Vek.Storage;

/// <summary>How data is written down. Only <see cref="Json"/> has a serializer.</summary>
public enum StorageFormat { Json, Bson, Xml, Binary }

/// <summary>Where data is kept: built-in content, the stored preferences, or the player's data folder.</summary>
public enum StorageLocationType { Resource, PlayerPref, PersistentPath }

/// <summary>Whether the game writes a collection back.</summary>
public enum DataModelMode { DontSave, Save }

/// <summary>Says where and how something is stored.</summary>
public interface IDataStore
{
    StorageFormat Format { get; set; }
    StorageLocationType Location { get; set; }
    string? Subdirectory { get; set; }
}

/// <summary>Named records that are processed together.</summary>
public interface IStorageCollection : IProcess
{
    IEnumerable<IStorage> Records { get; }

    string[] GetNames();
}

/// <inheritdoc/>
public interface IStorageCollection<out TData> : IStorageCollection
{
    TData[] GetValues();
}

/// <summary>Reads one collection.</summary>
public interface ILoader
{
    bool IsLoaded { get; }
    IStorageCollection? LoadedData { get; }

    IStorageCollection LoadObject(StorageFormat format, StorageLocationType location);
}

/// <inheritdoc/>
public interface IDataLoader<out TCollection, TData> : ILoader
{
    TCollection? Data { get; }

    TCollection Load(StorageFormat format, StorageLocationType location);
}
