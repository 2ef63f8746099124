/*
 * Gathers an object's requirements from its general or quest-completion feature into one form that
 * can be saved as JSON. Both kinds of feature end in Require, which stores the technical names of
 * the required objects and the script, and marks the condition valid. IsValid therefore stays
 * false when neither feature was found, which callers use to tell a missing condition from an
 * empty one.
 */
using Newtonsoft.Json;

namespace Vantoro.Fennick;

/// <summary>An object's condition: other objects that must each hold, and a script.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class ArticyGeneralConditions
{
    /// <summary>
    /// Leaves an empty, invalid condition, for a deserializer or caller to fill in.
    /// </summary>
    public ArticyGeneralConditions()
    {
    }

    public ArticyGeneralConditions(ContentObject? owner)
    {
        if (owner is null)
        {
            Log.Error(TRVKCategory.Articy, "Provided ArticyObject for ArticyGeneralConditions is null");
            return;
        }

        OwnerTechnicalName = owner.TechnicalName;
        if (owner.GetFeature<GeneralConditionsFeature>() is { } general)
        {
            ParseFeature(general);
        }

        // Runs second on purpose of order: if an object has both features, the required objects
        // and script of this one replace the general ones, while the debug unlock script from the
        // general feature stays.
        if (owner.GetFeature<QuestCompletionConditionsFeature>() is { } completion)
        {
            ParseFeature(completion);
        }
    }

    public ArticyGeneralConditions(GeneralConditionsFeature feature)
    {
        // A feature with no owner leaves the name null, but its conditions are still read.
        OwnerTechnicalName = feature.Owner?.TechnicalName;
        ParseFeature(feature);
    }

    public ArticyGeneralConditions(QuestCompletionConditionsFeature feature)
    {
        OwnerTechnicalName = feature.Owner?.TechnicalName;
        ParseFeature(feature);
    }

    /// <summary>Whether the owner has a condition feature at all.</summary>
    [JsonProperty] public bool IsValid { get; set; }
    [JsonProperty] public string? OwnerTechnicalName { get; set; }
    [JsonProperty] public List<string> ConditionalTechnicalNames { get; set; } = [];
    [JsonProperty] public ScriptCondition ConditionalScript { get; set; } = new();

    /// <summary>What the developer tools run to force the condition open.</summary>
    [JsonProperty] public ScriptInstruction DebugUnlockInstructionScript { get; set; } = new();

    public List<string> ConditionalAssetNameReferences { get; } = [];
    public List<Asset> ConditionalScriptableAssetsReferences { get; } = [];
    /// <summary>
    /// Looks the names up again at each read. A name the story does not know gives a reference with
    /// id 0, so the list keeps the length and order of the names.
    /// </summary>
    public List<ArticyRef> ConditionalArticyRefs =>
        ConditionalTechnicalNames.ConvertAll(name => ArticyRef.To(ArticyDatabase.GetObject(name)));
    public string RawScriptCondition => ConditionalScript.RawScript;
    public uint ConditionalHandlerID => ConditionalScript.HandlerId;
    public string RawScriptDebugUnlockInstruction => DebugUnlockInstructionScript.RawScript;
    public uint DebugUnlockInstructionHandlerID => DebugUnlockInstructionScript.HandlerId;

    public void ParseFeature(GeneralConditionsFeature feature)
    {
        // Only the general feature carries an unlock script, so it is set here and not in Require.
        DebugUnlockInstructionScript = feature.DebugUnlockInstruction;
        Require(feature.RequiredAssets, feature.ScriptCondition);
    }

    public void ParseFeature(QuestCompletionConditionsFeature feature) => Require(feature.RequiredAssets, feature.RequiredGameStateCondition);

    public void EvaluateValidness() => IsValid = true;

    public bool HasInfiniteLoop() => false;

    /// <summary>
    /// Json.NET finds this method by its name, ShouldSerialize plus the property's name, and leaves
    /// the property out when it returns false. Renaming either one alone breaks the link, and empty
    /// lists would then be written. The two methods below work the same way.
    /// </summary>
    public bool ShouldSerializeConditionalTechnicalNames() => ConditionalTechnicalNames.Count > 0;

    public bool ShouldSerializeConditionalScript() => !ConditionalScript.IsEmpty;

    public bool ShouldSerializeDebugUnlockInstructionScript() => !DebugUnlockInstructionScript.IsEmpty;

    private void Require(List<ContentObject> required, ScriptCondition script)
    {
        // Keeps names instead of objects, so the saved JSON holds plain strings and not whole
        // content objects.
        ConditionalTechnicalNames = required.ConvertAll(asset => asset.TechnicalName);
        ConditionalScript = script;
        EvaluateValidness();
    }
}
