/*
 * Holds a task's title, place, flags, reward script and completion conditions. Import copies them
 * from the quest feature.
 */
namespace Vantoro.Fennick;

/// <summary>A task on the to-do list.</summary>
public sealed class QuestDataHolder : FKArticyScriptableObject
{
    public ArticyLocalizedString localizedTitle { get; set; } = new();
    public bool isOptional { get; set; }
    public bool rewardsEnergy { get; set; }
    public string place { get; set; } = "";
    public string rawScriptRewardInstructionReference { get; set; } = "";
    public string rawScriptCompletionConditionReference { get; set; } = "";
    public string rawScriptFailureConditionReference { get; set; } = "";
    /// <summary>
    /// Null until an import has read the quest feature, so callers must allow for that.
    /// </summary>
    public ArticyGeneralConditions? CompletionConditions { get; set; }

    protected override bool Import(ContentObject source) => Read<QuestPropertiesFeature>(source, feature =>
    {
        localizedTitle = new ArticyLocalizedString(feature.DisplayText);
        isOptional = feature.IsOptional;
        rewardsEnergy = feature.RewardsEnergy;
        place = feature.Place;
        // Keeps the script's source text; nothing is run during import.
        rawScriptRewardInstructionReference = feature.QuestCompletedRewardInstruction.RawScript;
        // Built from the whole content object, not from the quest feature alone.
        CompletionConditions = new ArticyGeneralConditions(source);
    });
}
