namespace Vantoro.Fennick;

/// <summary>An activity.</summary>
public sealed class ArticyActivity : Entity, ITemplated<ArticyActivityTemplate>;

/// <summary>The features of an activity.</summary>
public sealed class ArticyActivityTemplate : Template
{
    public Activity_PropertiesFeature Activity_Properties => Get<Activity_PropertiesFeature>();
}

/// <summary>A label.</summary>
public sealed class ArticyLabel : Entity, ITemplated<ArticyLabelTemplate>;

/// <summary>The features of a label.</summary>
public sealed class ArticyLabelTemplate : Template
{
    public LabelReferencesFeature LabelReferences => Get<LabelReferencesFeature>();
    public LabelPropertiesFeature LabelProperties => Get<LabelPropertiesFeature>();
}

/// <summary>A navigation.</summary>
public sealed class ArticyNavigation : Entity, ITemplated<ArticyNavigationTemplate>;

/// <summary>The features of a navigation.</summary>
public sealed class ArticyNavigationTemplate : Template;

/// <summary>A navigation group.</summary>
public sealed class ArticyNavigationGroup : Entity, ITemplated<ArticyNavigationGroupTemplate>;

/// <summary>The features of a navigation group.</summary>
public sealed class ArticyNavigationGroupTemplate : Template
{
    public NavigationGroups_PropertiesFeature NavigationGroups_Properties => Get<NavigationGroups_PropertiesFeature>();
}

/// <summary>A navigation rule.</summary>
public sealed class ArticyNavigationRule : Entity, ITemplated<ArticyNavigationRuleTemplate>;

/// <summary>The features of a navigation rule.</summary>
public sealed class ArticyNavigationRuleTemplate : Template
{
    public NavigationRulesPropertiesFeature NavigationRulesProperties => Get<NavigationRulesPropertiesFeature>();
}

/// <summary>A notification note.</summary>
public sealed class ArticyNotificationNote : Entity, ITemplated<ArticyNotificationNoteTemplate>;

/// <summary>The features of a notification note.</summary>
public sealed class ArticyNotificationNoteTemplate : Template
{
    public NotePropertiesFeature NoteProperties => Get<NotePropertiesFeature>();
    public NotificationPropertiesFeature NotificationProperties => Get<NotificationPropertiesFeature>();
}

/// <summary>A notification tutorial.</summary>
public sealed class ArticyNotificationTutorial : Entity, ITemplated<ArticyNotificationTutorialTemplate>;

/// <summary>The features of a notification tutorial.</summary>
public sealed class ArticyNotificationTutorialTemplate : Template
{
    public TutorialPropertiesFeature TutorialProperties => Get<TutorialPropertiesFeature>();
    public NotificationPropertiesFeature NotificationProperties => Get<NotificationPropertiesFeature>();
}

/// <summary>A restriction.</summary>
public sealed class ArticyRestriction : Entity, ITemplated<ArticyRestrictionTemplate>;

/// <summary>The features of a restriction.</summary>
public sealed class ArticyRestrictionTemplate : Template;

/// <summary>An upper panel notification.</summary>
public sealed class ArticyUpperPanelNotification : Entity, ITemplated<ArticyUpperPanelNotificationTemplate>;

/// <summary>The features of an upper panel notification.</summary>
public sealed class ArticyUpperPanelNotificationTemplate : Template;

/// <summary>An upper panel notification (second form).</summary>
public sealed class ArticyUpperPanelNotification_02 : Entity, ITemplated<ArticyUpperPanelNotification_02Template>;

/// <summary>The features of an upper panel notification (second form).</summary>
public sealed class ArticyUpperPanelNotification_02Template : Template;
