/*
 * Describes a place by its scene, sounds, parent, groups and what to use when it locks. Import
 * copies plain values and stores links to other entities as references. The _SO properties resolve
 * those links when read, which lets places and groups refer to each other whatever order they are
 * imported in.
 */
namespace Vantoro.Fennick;

/// <summary>A place: its scene, its sounds and what happens when it closes.</summary>
public sealed class NavigationRuleDataHolder : FKArticyScriptableObject
{
    public string type { get; set; } = "";
    public string screemName { get; set; } = "";
    public string ambientSound { get; set; } = "";
    public string ambientSoundEvening { get; set; } = "";
    public string navigationProperty { get; set; } = "";
    public string audioWhenEnterLocation { get; set; } = "";
    public bool isSubRoom { get; set; }
    public bool hideRadialNavigation { get; set; }
    public bool keepSceneLoadedAfterLeaving { get; set; }
    public ArticyRef parentNavigation_Reference { get; set; }
    /// <summary>
    /// Leads to another holder of this same type, so a caller can climb from a sub-room through its
    /// parents until it meets null.
    /// </summary>
    public NavigationRuleDataHolder? parentNavigation_SO => Holder<NavigationRuleDataHolder>(parentNavigation_Reference);
    public List<ArticyRef> navigationGroups_Reference { get; set; } = [];
    public List<NavigationGroupDataHolder> navigationGroups_SO => Holders<NavigationGroupDataHolder>(navigationGroups_Reference);
    public List<ArticyRef> dontUnloadIfAnySceneLoaded_Reference { get; set; } = [];
    /// <summary>
    /// Names other places, not scenes; a caller that needs scene names must take screemName from
    /// each holder.
    /// </summary>
    public List<NavigationRuleDataHolder> dontUnloadIfAnySceneLoaded_SO =>
        Holders<NavigationRuleDataHolder>(dontUnloadIfAnySceneLoaded_Reference);
    public ArticyRef insideOnLockNavigation_Reference { get; set; }
    /// <summary>
    /// This and the two lock links below are separate references, so a place may have one of them
    /// without the others.
    /// </summary>
    public NavigationRuleDataHolder? insideOnLockNavigation_SO => Holder<NavigationRuleDataHolder>(insideOnLockNavigation_Reference);
    public ArticyRef onLockNotification_Reference { get; set; }
    public NotificationNoteDataHolder? onLockNotification_SO => Holder<NotificationNoteDataHolder>(onLockNotification_Reference);
    /// <summary>
    /// Has no matching _SO property, so the caller resolves the dialogue from the reference.
    /// </summary>
    public ArticyRef onLockDialogue_Reference { get; set; }
    public List<ArticyRef> labels_Reference { get; set; } = [];
    public List<LabelDataHolder> labels_SO => Holders<LabelDataHolder>(labels_Reference);
    /// <summary>
    /// Import does not write this string or the two macro lists after it, so their values survive a
    /// repeated import.
    /// </summary>
    public string onLockDialogue_Dialogue { get; set; } = "";
    public List<string> InsideOnLockMacros { get; set; } = [];
    public List<string> InsideOnLockNoChildMacros { get; set; } = [];

    protected override bool Import(ContentObject source) => Read<NavigationRulesPropertiesFeature>(source, feature =>
    {
        type = feature.Type;
        // The property name differs from the content's SceneName, so a search for one will not
        // find the other.
        screemName = feature.SceneName;
        ambientSound = feature.AmbientSound;
        ambientSoundEvening = feature.AmbientSoundEvening;
        navigationProperty = feature.NavigationProperty;
        audioWhenEnterLocation = feature.AudioWhenEnterLocation;
        isSubRoom = feature.IsSubRoom;
        hideRadialNavigation = feature.HideRadialNavigation;
        keepSceneLoadedAfterLeaving = feature.KeepSceneLoadedAfterLeaving;
        parentNavigation_Reference = ArticyRef.To(feature.ParentNavigation);
        navigationGroups_Reference = ArticyRef.ToAll(feature.NavigationGroups);
        dontUnloadIfAnySceneLoaded_Reference = ArticyRef.ToAll(feature.DontUnloadIfAnySceneLoaded);
        insideOnLockNavigation_Reference = ArticyRef.To(feature.InsideOnLockNavigation);
        onLockNotification_Reference = ArticyRef.To(feature.OnLockNotification);
        onLockDialogue_Reference = ArticyRef.To(feature.OnLockDialogue);
        // The labels come from the content field LabelStrip, whereas items fill their
        // labels_Reference from a field called Labels.
        labels_Reference = ArticyRef.ToAll(feature.LabelStrip);
    });
}
