/*
 * Records how a rule set is stored and pairs each record type with its definition, which
 * AbstractRules.LoadFrom looks up by type. The JSON holds those pairs under full type names
 * through DefinitionsByName, while Definitions and StorageID stay out of it.
 */
using Newtonsoft.Json;

namespace Vek.Storage;

/// <summary>Where and how each collection of a rule set is stored.</summary>
public sealed class RuleDatasetDefinition() : ISaveData, IDataStore
{
    public RuleDatasetDefinition(Type typeOfCollection, StorageFormat format, StorageLocationType location, string? subdirectory,
        Dictionary<Type, RuleDefinition>? definitions = null) : this()
    {
        (RuleCollectionType, Format, Location, Subdirectory) = (typeOfCollection, format, location, subdirectory);
        (DataModelVersion, SaveDateTime, Definitions) = (Game.DataModelVersion, Time.UtcNow, definitions ?? []);
        RefreshID();
    }

    [JsonProperty("Version")] public int DataModelVersion { get; set; }
    public Type? RuleCollectionType { get; set; }
    public StorageFormat Format { get; set; }
    public StorageLocationType Location { get; set; }
    public string? Subdirectory { get; set; }
    [JsonProperty("Saved")] public DateTime SaveDateTime { get; set; }
    [JsonIgnore] public Dictionary<Type, RuleDefinition>? Definitions { get; set; }
    [JsonIgnore] public string? StorageID { get; set; }
    [JsonIgnore] public bool HasDefinitions => Definitions is { Count: > 0 };

    [JsonProperty("Subset")]
    private Dictionary<string, RuleDefinition>? DefinitionsByName
    {
        get => Definitions?.ToDictionary(entry => entry.Key.FullName!, entry => entry.Value);
        // A RuleType already set in the entry wins over the name it is stored under, which is
        // resolved only when RuleType is null. Two entries that end at the same type make
        // ToDictionary throw.
        set => Definitions = value?.ToDictionary(entry => entry.Value.RuleType ??= TypeNames.Require(entry.Key), entry => entry.Value);
    }

    public static RuleDatasetDefinition Create<T>(StorageFormat format, StorageLocationType location, string? subdirectory,
        Dictionary<Type, RuleDefinition>? definitions = null) =>
        new(typeof(T), format, location, subdirectory, definitions);

    /// <summary>
    /// The ID is a snapshot: setting one of these four properties does not renew it, and an object
    /// read from JSON has none until this runs. A null subdirectory gives an ID that ends in an
    /// underscore.
    /// </summary>
    public void RefreshID() => StorageID = $"{RuleCollectionType}_{Format}_{Location}_{Subdirectory}";

    public override string ToString() =>
        "RuleDataSetDefinition {Version: " + $"{DataModelVersion}, Type: {RuleCollectionType}, Format: {Format}, Location: {Location}, SubDirectory: {Subdirectory}" + "}";
}
