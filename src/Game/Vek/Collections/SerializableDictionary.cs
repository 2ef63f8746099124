/*
 * Carries a dictionary's entries through storage in two lists, where the key and the value at one
 * index belong together. OnBeforeSerialize must run before the lists are written and
 * OnAfterDeserialize after they are read. In between, changes to the dictionary do not reach the
 * lists.
 */
namespace Vek;

/// <summary>A dictionary that can be stored as two parallel lists.</summary>
public class SerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue> where TKey : notnull
{
    [Authored("keys")] public List<TKey> StoredKeys { get; set; } = [];
    [Authored("values")] public List<TValue> StoredValues { get; set; } = [];

    public void OnBeforeSerialize() => (StoredKeys, StoredValues) = ([.. Keys], [.. Values]);

    public void OnAfterDeserialize()
    {
        // Old entries go first, so a failed count check leaves the dictionary empty.
        Clear();
        if (StoredKeys.Count != StoredValues.Count)
        {
            throw new InvalidDataException($"there are {StoredKeys.Count} keys and {StoredValues.Count} "
                + "values after deserialization. Make sure that both key and value types are serializable.");
        }

        foreach (var (key, value) in StoredKeys.Zip(StoredValues))
        {
            // Add throws on a repeated stored key, and the pairs before it stay in.
            Add(key, value);
        }
    }
}

/// <summary>Texts by name.</summary>
public sealed class StringPairDictionary : SerializableDictionary<string, string>;

/// <summary>Flags by name.</summary>
public sealed class StringBoolDictionary : SerializableDictionary<string, bool>;

/// <summary>Integers by name.</summary>
public sealed class StringIntDictionary : SerializableDictionary<string, int>;

/// <summary>Decimals by name.</summary>
public sealed class StringFloatDictionary : SerializableDictionary<string, float>;
