namespace Vek.Storage;

/// <summary>Turns objects into text and back, and keeps that text under a name and a group in a storage location.</summary>
public interface IDataSerializer
{
    string GetPath(string name, string? group, StorageLocationType destination);

    bool Exists(string name, string? group, StorageLocationType destination, bool addDefaultData = false);

    string Serialize(object? obj);

    /// <returns>The text that was stored, or null when storing it failed.</returns>
    string? Serialize(object? obj, string name, string? group, StorageLocationType destination);

    TData? Deserialize<TData>(string obj);

    object? Deserialize(string obj, Type type);

    /// <summary>Gives null when nothing is stored, and throws when what is stored does not parse.</summary>
    TData? Deserialize<TData>(string name, string? group, StorageLocationType source);

    object? Deserialize(Type type, string name, string? group, StorageLocationType source);
}

/// <summary>Gives the serializer of a format.</summary>
public static class DataSerializationManager
{
    public static IDataSerializer GetSerializer(StorageFormat format) => format == StorageFormat.Json
        ? new JsonDotNetDataSerializer()
        : throw new NotSupportedException($"No data serializer is assigned for this storage format '{format}' Please add it to this class.");
}
