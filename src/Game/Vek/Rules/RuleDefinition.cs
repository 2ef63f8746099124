/*
 * Describes how the records of one type are stored, built from the type's DataModelAttribute by
 * TryCreate, or created empty and filled through its setters. The full constructor derives the
 * location from the mode and then the ID. No setter recomputes that ID, so whoever changes a
 * property it is made of has to call RefreshID afterwards.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using Newtonsoft.Json;

namespace Vek.Storage;

/// <summary>Where and how the collection of one record type is stored.</summary>
public sealed class RuleDefinition() : ISaveData, ICategory, IDataStore
{
    public RuleDefinition(Type ruleType, DataModelMode mode, string? category, int version, List<Type>? dependencies,
        string? subdirectory) : this()
    {
        (RuleType, DataModelMode, Category, DataModelVersion) = (ruleType, mode, category, version);
        (Dependencies, Subdirectory) = (dependencies, subdirectory);
        // Save alone maps to PlayerPref, every other mode to Resource. This has to come before
        // RefreshID, which writes the location into the ID.
        Location = mode == DataModelMode.Save ? StorageLocationType.PlayerPref : StorageLocationType.Resource;
        RefreshID();
    }

    [JsonProperty("Version")] public int DataModelVersion { get; set; }
    [JsonProperty("SubsetCategory")] public string? Category { get; set; }
    public Type? RuleType { get; set; }
    public StorageFormat Format { get; set; }
    public StorageLocationType Location { get; set; }
    public string? Subdirectory { get; set; }
    [JsonProperty("Mode")] public DataModelMode DataModelMode { get; set; }
    public List<Type>? Dependencies { get; set; }
    [JsonIgnore] public string? StorageID { get; set; }
    [JsonIgnore] public bool IsSubset => !string.IsNullOrEmpty(Category);

    public static bool TryCreate<T>([NotNullWhen(true)] out RuleDefinition? ruleDef) => TryCreate(typeof(T), out ruleDef);

    public static bool TryCreate(Type ruleType, [NotNullWhen(true)] out RuleDefinition? ruleDef)
    {
        // The first attribute alone counts, and a dependency it lists twice is kept once.
        ruleDef = ruleType.GetCustomAttributes<DataModelAttribute>().FirstOrDefault() is { } model
            ? new RuleDefinition(ruleType, model.Mode, model.Category, model.DataModelVersion, [.. model.Dependencies.Distinct()], null)
            : null;
        Log.PrintIf(TRVKCategory.Game, LogVerbosity.Error, ruleDef is null,
            $"!!!!!!!!!!!!!!!!!Rule {ruleType.Name} does not have the attribute {nameof(DataModelAttribute)}");
        return ruleDef is not null;
    }

    /// <summary>
    /// Category and version take no part, so two definitions that differ only there share an ID. A
    /// null subdirectory leaves it ending in an underscore.
    /// </summary>
    public void RefreshID() => StorageID = $"{RuleType}_{Format}_{Location}_{Subdirectory}";
}
