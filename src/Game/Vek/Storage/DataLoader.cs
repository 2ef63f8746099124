/*
 * Loads a collection by Name and StoragePrefix with the serializer of the given format, and keeps
 * the result in Data. Load and LoadObject do the same work and differ in the type they return;
 * neither looks at IsLoaded, so each call asks the serializer again.
 */
namespace Vek.Storage;

/// <summary>Reads one collection. A missing text gives an empty collection; a malformed one throws and leaves no data.</summary>
public sealed class DataLoader<TCollection, TData>(string name, string? prefix) : IDataLoader<TCollection, TData>
    where TCollection : class, IStorageCollection<TData>, new()
{
    public string Name { get; } = name;
    public string? StoragePrefix { get; } = prefix;
    public bool IsLoaded { get; private set; }
    public IStorageCollection? LoadedData => Data;

    private TCollection? _data;

    public TCollection? Data
    {
        get => _data;
        set
        {
            Log.PrintIf(TRVKCategory.Storage, LogVerbosity.Error, value is null, "Loaded data was null. Aborting collection load.");
            // A null is logged and the collection already held stays.
            _data = value ?? _data;
        }
    }

    public string GetPath(StorageFormat format, StorageLocationType location) =>
        DataSerializationManager.GetSerializer(format).GetPath(Name, StoragePrefix, location);

    public TCollection Load(StorageFormat format, StorageLocationType location)
    {
        // Set before the read, so it is true even after a malformed text has thrown.
        IsLoaded = true;
        return Data = LoadObjectInternal(format, location) ?? new TCollection();
    }

    public IStorageCollection LoadObject(StorageFormat format, StorageLocationType location) => Load(format, location);

    private TCollection? LoadObjectInternal(StorageFormat format, StorageLocationType location)
    {
        var serializer = DataSerializationManager.GetSerializer(format);
        // Missing text is no error: Deserialize then gives null and Load makes an empty
        // collection.
        if (!serializer.Exists(Name, StoragePrefix, location))
            Log.Verbose(TRVKCategory.Serialization, $"Added new data file for: {Name}");
        return serializer.Deserialize<TCollection>(Name, StoragePrefix, location);
    }
}
