/*
 * Holds the authored settings of hubs, conditions, dialogues and flow fragments as plain data,
 * with one Feature subclass for each group of settings. The template classes fetch a group through
 * Get, and the matching IObjectWithFeature interfaces fetch it through GetFeature, so a caller can
 * ask for a group without knowing the concrete node type. No class here runs logic of its own. The
 * property initialisers decide what a feature holds until something sets it, and references to
 * other content stay null until then.
 */
namespace Vantoro.Fennick;

/// <summary>The authored contextual hub properties.</summary>
public sealed class ArticyContextualHubPropertiesFeature : Feature
{
    public ContextualNode? ContextualSlot { get; set; }
}

/// <summary>The authored conditional dialogue properties.</summary>
public sealed class ConditionalDialogueFeature : Feature
{
    /// <summary>
    /// Starts as a new ScriptCondition of its own, so the property is not null even when no
    /// condition was authored.
    /// </summary>
    public ScriptCondition ConditionValue { get; set; } = new();
}

/// <summary>The authored condition properties.</summary>
public sealed class Condition_PropertiesFeature : Feature
{
    public ScriptCondition SmallScriptValue { get; set; } = new();
}

/// <summary>The authored contextual start properties.</summary>
public sealed class ContertualStartPropertiesFeature : Feature
{
    /// <summary>
    /// Starts at 100, the top of the range; without the initialiser an unauthored chance would be
    /// 0.
    /// </summary>
    [Bounds(0, 100)] public int ChanceToRun { get; set; } = 100;
}

/// <summary>The authored contextual dialogue properties.</summary>
public sealed class ContextualDialoguePropertiesFeature : Feature
{
    public bool PlayAllOnce { get; set; }
    public DialogueSlotDropdown DialogueSlotDropdown { get; set; }
    [Bounds(0, 100)] public int ChanceToRun { get; set; } = 100;
}

/// <summary>The authored general dialogue properties.</summary>
public sealed class GeneralDialoguePropertiesFeature : Feature
{
    /// <summary>
    /// The default is the text None, not null or an empty string, so a check for no motion must
    /// compare with that word.
    /// </summary>
    public string MotionToPlay { get; set; } = "None";
    public Awaystate_Drop_down_List AssignAwaystate { get; set; }
    public bool PlayMotionBeforeDialogue { get; set; } = true;
    public bool AssignAwaystateBeforeDialogue { get; set; } = true;
    public ArticyTrait? TraitSlot { get; set; }
    public int TraitValue { get; set; }
}

/// <summary>The authored other character motions properties.</summary>
public sealed class OtherCharacterMotionsFeature : Feature
{
    public string TeacherMotions { get; set; } = "None";
    public string RuvikMotions { get; set; } = "None";
    public string CorvinMotions { get; set; } = "None";
    public string HelsaMotions { get; set; } = "None";
    public string WennaMotions { get; set; } = "None";
}

/// <summary>The authored phone call dialogue properties.</summary>
public sealed class PhoneCallDialoguePropertiesFeature : Feature
{
    public ArticyPerson? PersonSlot { get; set; }
    public List<ContentObject> AssetStartCondition { get; set; } = [];
    public List<ContentObject> AssetCancelCondition { get; set; } = [];
}

/// <summary>The authored player start dialogue properties.</summary>
public sealed class PlayerStartDialoguePropertiesFeature : Feature
{
    public FlowText PlayerPrompt { get; set; } = FlowText.Empty;
    public bool ShowNotificationWhenAdded { get; set; }
    public ArticyNotificationNote? NoteNotificationToPlayWhenAdded { get; set; }
    public bool RemoveAtEndOfDay { get; set; }
    [Bounds(0)] public int ActiveForNumDays { get; set; } = 1;
    public MajorPeriodDropdown MajorPeriodStartDisable { get; set; }
}
