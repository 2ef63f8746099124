/*
 * Holds an activity's cost, effects, macros and links, copied by Import from one content feature.
 * Links are stored as references, and the members ending in SO resolve them through the data
 * holders on each read. A link can therefore be imported before the holder it points to can be
 * found.
 */
namespace Vantoro.Fennick;

/// <summary>Something the player can spend time on.</summary>
public sealed class ActivityItemDataHolder : FKArticyScriptableObject
{
    public string description { get; set; } = "";
    public Activity_Type activityType { get; set; }
    public float cost { get; set; }
    public bool isInteractionMenuActivity { get; set; }
    public bool autoComplete { get; set; }
    public bool autoStart { get; set; }
    public string runMacro { get; set; } = "";
    public int comfort { get; set; }
    public int hobbySkillupValueOnSuccess { get; set; }
    public int hobbySkillupValueOnFailure { get; set; }
    public string targetLocationProperty { get; set; } = "";
    public List<string> OnStartMacros { get; set; } = [];
    public List<string> OnStopMacros { get; set; } = [];
    public List<ArticyRef> buffs_Reference { get; set; } = [];
    /// <summary>
    /// References that resolve to no BuffDataHolder are dropped, so this list can be shorter than
    /// buffs_Reference and their indexes need not match. The other lists below work alike.
    /// </summary>
    public List<BuffDataHolder> buffs_SO => Holders<BuffDataHolder>(buffs_Reference);
    public ArticyRef hobbyReference { get; set; }
    public HobbyDataHolder? hobbySO => Holder<HobbyDataHolder>(hobbyReference);
    public ArticyRef navigation_Reference { get; set; }
    /// <summary>
    /// Typed as the base class because the reference may point to a navigation or to a place group.
    /// </summary>
    public FKArticyScriptableObject? navigation_SO => Holder<FKArticyScriptableObject>(navigation_Reference);
    public ArticyRef tutorial_Reference { get; set; }
    public NotificationTutorialDataHolder? tutorial_SO => Holder<NotificationTutorialDataHolder>(tutorial_Reference);
    public ArticyRef navActivityJump_Reference { get; set; }
    public ActivityItemDataHolder? navActivityJump_SO => Holder<ActivityItemDataHolder>(navActivityJump_Reference);
    public List<ArticyRef> labels_Reference { get; set; } = [];
    public List<LabelDataHolder> labels_SO => Holders<LabelDataHolder>(labels_Reference);
    public List<ArticyRef> sharedLabels_Reference { get; set; } = [];
    public List<LabelDataHolder> sharedLabels_SO => Holders<LabelDataHolder>(sharedLabels_Reference);
    public List<ArticyRef> restrictions_Reference { get; set; } = [];
    public List<RestrictionDataHolder> restrictions_SO => Holders<RestrictionDataHolder>(restrictions_Reference);
    public ArticyRef EndDialogueReference { get; set; }

    /// <summary>
    /// Skips empty names and those already listed, so importing the same macro twice leaves one
    /// entry.
    /// </summary>
    private static void AddOnce(List<string> macros, string macro)
    {
        if (macro is not "" && !macros.Contains(macro))
        {
            macros.Add(macro);
        }
    }

    /// <summary>
    /// Returns false when the source has no activity feature, and then each member keeps the value
    /// it had.
    /// </summary>
    protected override bool Import(ContentObject source) => Read<Activity_PropertiesFeature>(source, feature =>
    {
        description = feature.Description;
        activityType = feature.ActivityType;
        cost = feature.Cost;
        isInteractionMenuActivity = feature.IsInteractionMenuActivity;
        autoComplete = feature.AutoComplete;
        autoStart = feature.AutoStart;
        runMacro = feature.RunMacro;
        comfort = feature.Comfort;
        hobbySkillupValueOnSuccess = feature.HobbySkillupValueOnSuccess;
        hobbySkillupValueOnFailure = feature.HobbySkillupValueOnFailure;
        targetLocationProperty = feature.TargetLocationProperty;
        buffs_Reference = ArticyRef.ToAll(feature.Buffs);
        hobbyReference = ArticyRef.To(feature.RelatedHobby);
        // The navigation wins when both are set, and the place group is used only when it is null.
        // The cast gives the two a common type for the choice.
        navigation_Reference = ArticyRef.To(feature.Navigation ?? (Entity?)feature.PlaceGroup);
        tutorial_Reference = ArticyRef.To(feature.Tutorial);
        navActivityJump_Reference = ArticyRef.To(feature.NavActivityJump);
        labels_Reference = ArticyRef.ToAll(feature.Labels);
        sharedLabels_Reference = ArticyRef.ToAll(feature.SharedLabels);
        restrictions_Reference = ArticyRef.ToAll(feature.Restrictions);
        EndDialogueReference = ArticyRef.To(feature.EndDialogueSlot);
        // These two lists are added to and not replaced, unlike the reference lists above, so
        // macros already present stay ahead of the imported one.
        AddOnce(OnStartMacros, feature.OnStartMacros);
        AddOnce(OnStopMacros, feature.OnStopMacros);
    });
}
