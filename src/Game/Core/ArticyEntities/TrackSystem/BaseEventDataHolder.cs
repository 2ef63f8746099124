/*
 * Holds what the nodes of the story graph share: three flags, the raw start script and the
 * required conditions. Import clears the flags before it reads anything, and the subclasses that
 * parse their pins do so only after this base import has succeeded.
 */
namespace Vantoro.Fennick;

/// <summary>A node of the story graph: its place in its container, its condition and its start script.</summary>
public abstract class BaseEventDataHolder : FKArticyScriptableObject
{
    public bool IsStartingNode { get; set; }
    public bool IsEndingNode { get; set; }
    public bool IsInitiallyLockedFromPreceedingNode { get; set; }
    public string RawStartedInstructionReference { get; set; } = "";
    public ArticyGeneralConditions? RequiredConditions { get; set; }

    /// <summary>
    /// A null feature leaves the earlier script as it was and returns false. Import ignores that
    /// result, so a node without a start script is still accepted.
    /// </summary>
    public bool InitializeStartedFeature(GeneralStartedFeature? feature)
    {
        RawStartedInstructionReference = feature?.OnStartedInstructions.RawScript ?? RawStartedInstructionReference;
        return feature is not null;
    }

    protected override bool Import(ContentObject source)
    {
        IsStartingNode = IsEndingNode = IsInitiallyLockedFromPreceedingNode = false;
        InitializeStartedFeature(source.GetFeature<GeneralStartedFeature>());
        Read<GeneralConditionsFeature>(source, feature => RequiredConditions = new ArticyGeneralConditions(feature));
        return true;
    }
}
