/*
 * Describes achievements as rule data, and makes sure during post-processing that an internal
 * property with the rule's name exists.
 */
using Newtonsoft.Json;

namespace Vek.Storage;

/// <summary>Something to be unlocked. Nothing in the game unlocks one yet.</summary>
[DataModel(0, DataModelMode.DontSave)]
public interface IAchievement : IStorage, IPriority
{
    string? TitleKey { get; }
    string? DescriptionKey { get; }
    string? Image { get; }
    bool IsUnlocked { get; }
}

/// <inheritdoc cref="IAchievement"/>
public class Achievement : AbstractRule, IAchievement
{
    public const string NotificationName = "Achievement";

    public int Priority { get; init; }
    public string? TitleKey { get; init; }
    public string? DescriptionKey { get; init; }
    [PictureName] public string? Image { get; init; }
    /// <summary>
    /// Left out of the JSON, so a freshly loaded rule starts as locked.
    /// </summary>
    [JsonIgnore] public bool IsUnlocked { get; set; }

    protected override void OnPostProcess()
    {
        // Adds the property only when it is missing, so a value already held under this name is
        // not reset to false.
        if (!InternalProperties.Contains(Name))
            InternalProperties.AddInternal(Name, false);
    }
}
