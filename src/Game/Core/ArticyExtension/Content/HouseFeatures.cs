/*
 * Holds the authored settings of activities, labels, navigation and notifications as plain data,
 * which the entity templates read through Get. The objects form a graph: an activity points to a
 * navigation rule or group, a rule can point to a parent rule and to groups, and a group lists
 * rules. Code that walks these links can therefore meet the same object again. Note and tutorial
 * entities each pair their own feature with the shared NotificationPropertiesFeature. Single
 * references start as null, while lists and strings start empty.
 */
namespace Vantoro.Fennick;

/// <summary>The authored activity properties.</summary>
public sealed class Activity_PropertiesFeature : Feature
{
    public Activity_Type ActivityType { get; set; }
    /// <summary>
    /// Null when no single rule is set. PlaceGroup is a separate reference, and nothing in this
    /// class makes the two exclusive.
    /// </summary>
    public ArticyNavigationRule? Navigation { get; set; }

    /// <summary>For an activity that picks one of several places.</summary>
    public ArticyNavigationGroup? PlaceGroup { get; set; }

    [Bounds(0)] public float Cost { get; set; }
    public bool IsInteractionMenuActivity { get; set; }
    public bool AutoComplete { get; set; }
    public bool AutoStart { get; set; }
    public List<ArticyLabel> Labels { get; set; } = [];
    public List<ArticyLabel> SharedLabels { get; set; } = [];
    /// <summary>
    /// Leads to another activity, which can carry a jump of its own, so code that follows jumps
    /// needs its own way to stop.
    /// </summary>
    public ArticyActivity? NavActivityJump { get; set; }
    public List<ArticyRestriction> Restrictions { get; set; } = [];
    public string RunMacro { get; set; } = "";
    public string Description { get; set; } = "";
    /// <summary>
    /// The range runs below zero, so code that uses this must accept a loss as well as a gain.
    /// </summary>
    [Bounds(-100, 100)] public int Comfort { get; set; }
    public List<ArticyBuff> Buffs { get; set; } = [];
    public ArticyNotificationTutorial? Tutorial { get; set; }
    public ArticyHobby? RelatedHobby { get; set; }
    public int HobbySkillupValueOnSuccess { get; set; }
    public string TargetLocationProperty { get; set; } = "";
    public string OnStartMacros { get; set; } = "";
    public string OnStartMacros_02 { get; set; } = "";
    public string OnStartMacros_03 { get; set; } = "";
    public string OnStopMacros { get; set; } = "";
    public int HobbySkillupValueOnFailure { get; set; }
    public DialogueNode? EndDialogueSlot { get; set; }
}

/// <summary>The authored label properties.</summary>
public sealed class LabelPropertiesFeature : Feature
{
    public Label_Drop_down_List LabelPurpose { get; set; }
}

/// <summary>The authored label references properties.</summary>
public sealed class LabelReferencesFeature : Feature
{
    /// <summary>
    /// The typed lists split referrers by kind, while ReferencedByNameOnly takes any ContentObject,
    /// so its entries need a type test before use as items or sets.
    /// </summary>
    public List<ArticyItem> ReferencedByGameItems { get; set; } = [];
    public List<ContentObject> ReferencedByNameOnly { get; set; } = [];
    public List<ArticyItemSet> ReferencedByItemSets { get; set; } = [];
}

/// <summary>The authored navigation groups properties.</summary>
public sealed class NavigationGroups_PropertiesFeature : Feature
{
    public string Name { get; set; } = "";
    public string Type { get; set; } = "";
    /// <summary>
    /// The counterpart of NavigationGroups on a rule. Both are plain lists, so adding a rule here
    /// does not add this group to the rule.
    /// </summary>
    public List<ArticyNavigationRule> NavigationNames { get; set; } = [];
}

/// <summary>The authored navigation rules properties.</summary>
public sealed class NavigationRulesPropertiesFeature : Feature
{
    public string Name { get; set; } = "";
    public string Type { get; set; } = "";
    public string SceneName { get; set; } = "";
    /// <summary>
    /// Has the same type as the rule that carries it, so rules can nest; null ends the chain
    /// upward.
    /// </summary>
    public ArticyNavigationRule? ParentNavigation { get; set; }
    public string AmbientSound { get; set; } = "";
    public string AmbientSoundEvening { get; set; } = "";
    public string NavigationProperty { get; set; } = "";
    public List<ArticyNavigationGroup> NavigationGroups { get; set; } = [];
    public bool IsSubRoom { get; set; }
    public bool KeepSceneLoadedAfterLeaving { get; set; }
    public List<ArticyNavigationRule> DontUnloadIfAnySceneLoaded { get; set; } = [];
    public string AudioWhenEnterLocation { get; set; } = "";
    public ArticyNavigationRule? InsideOnLockNavigation { get; set; }
    public ArticyNotificationNote? OnLockNotification { get; set; }
    public FlowNode? OnLockDialogue { get; set; }
    public string ReferenceNewName { get; set; } = "";
    public bool HideRadialNavigation { get; set; }
    public List<ArticyLabel> LabelStrip { get; set; } = [];
}

/// <summary>The authored note properties.</summary>
public sealed class NotePropertiesFeature : Feature
{
    public string Image { get; set; } = "";

    /// <summary>Said the first time it is queued in a game, and never again: a first time, noticed.</summary>
    public bool SingleExecution { get; set; }
}

/// <summary>The authored notification properties.</summary>
public sealed class NotificationPropertiesFeature : Feature
{
    public string DisplayName { get; set; } = "";
    public float SortPriority { get; set; }
    public Notification_Panel Panel { get; set; }
    public FlowText NotificationText { get; set; } = FlowText.Empty;
}

/// <summary>The authored tutorial properties.</summary>
public sealed class TutorialPropertiesFeature : Feature
{
    public string Header { get; set; } = "";
    public string Icon { get; set; } = "";
    /// <summary>
    /// Left unset, this is MiddleCenter, the zero member of an enum that has no None, so an unset
    /// location cannot be told from a chosen centre.
    /// </summary>
    public ArticyTutorialPanelLocation TutorialPanelLocation { get; set; }
    public ArticyTutorialGestureType TutorialActionType { get; set; }
}
