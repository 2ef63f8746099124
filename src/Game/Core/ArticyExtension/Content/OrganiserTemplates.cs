namespace Vantoro.Fennick;

/// <summary>A badge.</summary>
public sealed class ArticyBadge : Entity, ITemplated<ArticyBadgeTemplate>;

/// <summary>The features of a badge.</summary>
public sealed class ArticyBadgeTemplate : Template
{
    public VavezirBadgeLevel4UpgradeFeature VavezirBadgeLevel4Upgrade => Get<VavezirBadgeLevel4UpgradeFeature>();
    public VavezirBadgeLevel3UpgradeFeature VavezirBadgeLevel3Upgrade => Get<VavezirBadgeLevel3UpgradeFeature>();
    public VavezirBadgeLevel2UpgradeFeature VavezirBadgeLevel2Upgrade => Get<VavezirBadgeLevel2UpgradeFeature>();
    public VavezirBadge_PropertiesFeature VavezirBadge_Properties => Get<VavezirBadge_PropertiesFeature>();
}

/// <summary>A person.</summary>
public sealed class ArticyPerson : Entity, ITemplated<ArticyPersonTemplate>;

/// <summary>The features of a person.</summary>
public sealed class ArticyPersonTemplate : Template
{
    public PersonPropertiesFeature PersonProperties => Get<PersonPropertiesFeature>();
}

/// <summary>A quest.</summary>
public sealed class ArticyQuest : Entity, ITemplated<ArticyQuestTemplate>, IObjectWithFeatureQuestCompletionConditions;

/// <summary>The features of a quest.</summary>
public sealed class ArticyQuestTemplate : Template
{
    public QuestCompletionConditions_02Feature QuestCompletionConditions_02 => Get<QuestCompletionConditions_02Feature>();
    public QuestCompletionConditionsFeature QuestCompletionConditions => Get<QuestCompletionConditionsFeature>();
    public QuestPropertiesFeature QuestProperties => Get<QuestPropertiesFeature>();
}

/// <summary>A reflection.</summary>
public sealed class ArticyReflection : Entity, ITemplated<ArticyReflectionTemplate>;

/// <summary>The features of a reflection.</summary>
public sealed class ArticyReflectionTemplate : Template
{
    public VavezirReflectionEntry_PropertiesFeature VavezirReflectionEntry_Properties => Get<VavezirReflectionEntry_PropertiesFeature>();
    public VavezirReflection_PropertiesFeature VavezirReflection_Properties => Get<VavezirReflection_PropertiesFeature>();
}

/// <summary>A scrapbook all note image.</summary>
public sealed class ArticyScrapbook_AllNoteImage : Entity, ITemplated<ArticyScrapbook_AllNoteImageTemplate>;

/// <summary>The features of a scrapbook all note image.</summary>
public sealed class ArticyScrapbook_AllNoteImageTemplate : Template
{
    public AllNoteImagePropertiesFeature AllNoteImageProperties => Get<AllNoteImagePropertiesFeature>();
    public VavezirScrapbookEntryPropertiesFeature VavezirScrapbookEntryProperties => Get<VavezirScrapbookEntryPropertiesFeature>();
}

/// <summary>A scrapbook all text.</summary>
public sealed class ArticyScrapbook_AllText : Entity, ITemplated<ArticyScrapbook_AllTextTemplate>;

/// <summary>The features of a scrapbook all text.</summary>
public sealed class ArticyScrapbook_AllTextTemplate : Template
{
    public AllText_PropertiesFeature AllText_Properties => Get<AllText_PropertiesFeature>();
    public VavezirScrapbookEntryPropertiesFeature VavezirScrapbookEntryProperties => Get<VavezirScrapbookEntryPropertiesFeature>();
}

/// <summary>A scrapbook ann note.</summary>
public sealed class ArticyScrapbook_AnnNote : Entity, ITemplated<ArticyScrapbook_AnnNoteTemplate>;

/// <summary>The features of a scrapbook ann note.</summary>
public sealed class ArticyScrapbook_AnnNoteTemplate : Template
{
    public AnnNote_PropertiesFeature AnnNote_Properties => Get<AnnNote_PropertiesFeature>();
    public VavezirScrapbookEntryPropertiesFeature VavezirScrapbookEntryProperties => Get<VavezirScrapbookEntryPropertiesFeature>();
}

/// <summary>A scrapbook half image note half text.</summary>
public sealed class ArticyScrapbook_HalfImageNote_HalfText : Entity, ITemplated<ArticyScrapbook_HalfImageNote_HalfTextTemplate>;

/// <summary>The features of a scrapbook half image note half text.</summary>
public sealed class ArticyScrapbook_HalfImageNote_HalfTextTemplate : Template
{
    public HalfImageNoteHalfText_PropertiesFeature HalfImageNoteHalfText_Properties => Get<HalfImageNoteHalfText_PropertiesFeature>();
    public VavezirScrapbookEntryPropertiesFeature VavezirScrapbookEntryProperties => Get<VavezirScrapbookEntryPropertiesFeature>();
}

/// <summary>A scrapbook half text half image note.</summary>
public sealed class ArticyScrapbook_HalfText_HalfImageNote : Entity, ITemplated<ArticyScrapbook_HalfText_HalfImageNoteTemplate>;

/// <summary>The features of a scrapbook half text half image note.</summary>
public sealed class ArticyScrapbook_HalfText_HalfImageNoteTemplate : Template
{
    public HalfTextHalfImageNote_PropertiesFeature HalfTextHalfImageNote_Properties => Get<HalfTextHalfImageNote_PropertiesFeature>();
    public VavezirScrapbookEntryPropertiesFeature VavezirScrapbookEntryProperties => Get<VavezirScrapbookEntryPropertiesFeature>();
}

/// <summary>A trauma journal all note image.</summary>
public sealed class ArticyTraumaJournal_AllNoteImage : Entity, ITemplated<ArticyTraumaJournal_AllNoteImageTemplate>;

/// <summary>The features of a trauma journal all note image.</summary>
public sealed class ArticyTraumaJournal_AllNoteImageTemplate : Template
{
    public AllNoteImagePropertiesFeature AllNoteImageProperties => Get<AllNoteImagePropertiesFeature>();
    public VavezirTraumaJornalEntryPropertiesFeature VavezirTraumaJornalEntryProperties =>
        Get<VavezirTraumaJornalEntryPropertiesFeature>();
}

/// <summary>A trauma journal all text.</summary>
public sealed class ArticyTraumaJournal_AllText : Entity, ITemplated<ArticyTraumaJournal_AllTextTemplate>;

/// <summary>The features of a trauma journal all text.</summary>
public sealed class ArticyTraumaJournal_AllTextTemplate : Template
{
    public AllText_PropertiesFeature AllText_Properties => Get<AllText_PropertiesFeature>();
    public VavezirTraumaJornalEntryPropertiesFeature VavezirTraumaJornalEntryProperties =>
        Get<VavezirTraumaJornalEntryPropertiesFeature>();
}

/// <summary>A trauma journal half image note half text.</summary>
public sealed class ArticyTraumaJournal_HalfImageNote_HalfText : Entity, ITemplated<ArticyTraumaJournal_HalfImageNote_HalfTextTemplate>;

/// <summary>The features of a trauma journal half image note half text.</summary>
public sealed class ArticyTraumaJournal_HalfImageNote_HalfTextTemplate : Template
{
    public HalfImageNoteHalfText_PropertiesFeature HalfImageNoteHalfText_Properties => Get<HalfImageNoteHalfText_PropertiesFeature>();
    public VavezirTraumaJornalEntryPropertiesFeature VavezirTraumaJornalEntryProperties =>
        Get<VavezirTraumaJornalEntryPropertiesFeature>();
}

/// <summary>A trauma journal half text half image note.</summary>
public sealed class ArticyTraumaJournal_HalfText_HalfImageNote : Entity, ITemplated<ArticyTraumaJournal_HalfText_HalfImageNoteTemplate>;

/// <summary>The features of a trauma journal half text half image note.</summary>
public sealed class ArticyTraumaJournal_HalfText_HalfImageNoteTemplate : Template
{
    public HalfTextHalfImageNote_PropertiesFeature HalfTextHalfImageNote_Properties => Get<HalfTextHalfImageNote_PropertiesFeature>();
    public VavezirTraumaJornalEntryPropertiesFeature VavezirTraumaJornalEntryProperties =>
        Get<VavezirTraumaJornalEntryPropertiesFeature>();
}
