namespace Vantoro.Fennick;

/// <summary>The name and picture of a higher badge level.</summary>
public abstract class BadgeLevelFeature : Feature
{
    public string Image { get; set; } = "";
    public FlowText Name { get; set; } = FlowText.Empty;
}

/// <summary>The authored all note image properties.</summary>
public sealed class AllNoteImagePropertiesFeature : Feature
{
    public VavezirPaperColor NoteColor { get; set; }
    public string Image { get; set; } = "";
    public FlowText NoteText { get; set; } = FlowText.Empty;
}

/// <summary>The authored all text properties.</summary>
public sealed class AllText_PropertiesFeature : Feature
{
    public VavezirPaperColor PaperColor { get; set; }
    public FlowText VavezirText { get; set; } = FlowText.Empty;
}

/// <summary>The authored ann note properties.</summary>
public sealed class AnnNote_PropertiesFeature : Feature
{
    public VavezirPaperColor PaperColor { get; set; }
    public FlowText VavezirText { get; set; } = FlowText.Empty;
    public FlowText Title { get; set; } = FlowText.Empty;
}

/// <summary>Level 2 of a badge.</summary>
public sealed class VavezirBadgeLevel2UpgradeFeature : BadgeLevelFeature;

/// <summary>Level 3 of a badge.</summary>
public sealed class VavezirBadgeLevel3UpgradeFeature : BadgeLevelFeature;

/// <summary>Level 4 of a badge.</summary>
public sealed class VavezirBadgeLevel4UpgradeFeature : BadgeLevelFeature;

/// <summary>The authored organiser badge properties.</summary>
public sealed class VavezirBadge_PropertiesFeature : Feature
{
    public FlowText BadgeName { get; set; } = FlowText.Empty;
}

/// <summary>The authored organiser reflection entry properties.</summary>
public sealed class VavezirReflectionEntry_PropertiesFeature : Feature
{
    public FlowText MainText { get; set; } = FlowText.Empty;
    public FlowText Headline { get; set; } = FlowText.Empty;
    public bool PlayerEditable { get; set; }
}

/// <summary>The authored organiser reflection properties.</summary>
public sealed class VavezirReflection_PropertiesFeature : Feature
{
    public List<ContentObject> ReferencedBy { get; set; } = [];
}

/// <summary>The authored organiser scrapbook entry properties.</summary>
public sealed class VavezirScrapbookEntryPropertiesFeature : Feature
{
    public string Name { get; set; } = "";
    public ArticyReflection? Reflection { get; set; }
    public Side_Label_Type Category { get; set; }
}

/// <summary>The authored organiser trauma journal entry properties.</summary>
public sealed class VavezirTraumaJornalEntryPropertiesFeature : Feature
{
    public string Name { get; set; } = "";
    public Side_Label_Type Category { get; set; }
    public ArticyLabel? Topic { get; set; }
    public ArticyReflection? Reflection { get; set; }
}

/// <summary>The authored half image note half text properties.</summary>
public sealed class HalfImageNoteHalfText_PropertiesFeature : Feature
{
    public VavezirPaperColor NoteColor { get; set; }
    public string NoteImage { get; set; } = "";
    public VavezirPaperColor PaperColor { get; set; }
    public FlowText VavezirText { get; set; } = FlowText.Empty;
}

/// <summary>The authored half text half image note properties.</summary>
public sealed class HalfTextHalfImageNote_PropertiesFeature : Feature
{
    public VavezirPaperColor PaperColor { get; set; }
    public VavezirPaperColor NoteColor { get; set; }
    public FlowText VavezirText { get; set; } = FlowText.Empty;
    public string Image { get; set; } = "";
}

/// <summary>The authored person properties.</summary>
public sealed class PersonPropertiesFeature : Feature
{
    public FlowText FullName { get; set; } = FlowText.Empty;
    public FlowText Address { get; set; } = FlowText.Empty;
    [Bounds(0)] public int Phone { get; set; }
    public FlowText Notes { get; set; } = FlowText.Empty;
    public bool ShowInVavezir { get; set; }
    public FlowText Activity { get; set; } = FlowText.Empty;
    [Colour] public string SpeechBubbleColor { get; set; } = "";
}

/// <summary>The authored quest completion conditions properties.</summary>
public sealed class QuestCompletionConditionsFeature : Feature
{
    public ScriptCondition RequiredGameStateCondition { get; set; } = new();
    public List<ContentObject> RequiredAssets { get; set; } = [];
}

/// <summary>The authored quest completion conditions (second form) properties.</summary>
public sealed class QuestCompletionConditions_02Feature : Feature
{
    public ScriptCondition ScriptCondition { get; set; } = new();
    public List<ContentObject> ConditionalAssetsStrip { get; set; } = [];
}

/// <summary>The authored quest properties.</summary>
public sealed class QuestPropertiesFeature : Feature
{
    public FlowText DisplayText { get; set; } = FlowText.Empty;
    public ScriptInstruction QuestCompletedRewardInstruction { get; set; } = new();
    public bool RewardsEnergy { get; set; }
    public bool IsOptional { get; set; }

    /// <summary>The place that it sends the player to, whose hours decide when it is listed.</summary>
    public string Place { get; set; } = "";
}
