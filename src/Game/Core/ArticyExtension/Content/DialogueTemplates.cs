namespace Vantoro.Fennick;

/// <summary>A contextual hub.</summary>
public sealed class ArticyContextualHub : Hub, ITemplated<ArticyContextualHubTemplate>, IObjectWithFeatureArticyContextualHubProperties;

/// <summary>The features of a contextual hub.</summary>
public sealed class ArticyContextualHubTemplate : Template
{
    public ArticyContextualHubPropertiesFeature ArticyContextualHubProperties => Get<ArticyContextualHubPropertiesFeature>();
}

/// <summary>A plain hub.</summary>
public sealed class ArticyFKHub : Hub, ITemplated<ArticyFKHubTemplate>;

/// <summary>The features of a plain hub.</summary>
public sealed class ArticyFKHubTemplate : Template;

/// <summary>A plain instruction.</summary>
public sealed class ArticyFKInstruction : InstructionNode, ITemplated<ArticyFKInstructionTemplate>;

/// <summary>The features of a plain instruction.</summary>
public sealed class ArticyFKInstructionTemplate : Template;

/// <summary>A templated condition.</summary>
public sealed class FK_Condition : ConditionNode, ITemplated<FK_ConditionTemplate>, IObjectWithFeatureCondition_Properties;

/// <summary>The features of a templated condition.</summary>
public sealed class FK_ConditionTemplate : Template
{
    public Condition_PropertiesFeature Condition_Properties => Get<Condition_PropertiesFeature>();
}

/// <summary>A contextual node.</summary>
public sealed class ContextualNode : Articy.TRVK.Dialogue, ITemplated<ContextualNodeTemplate>,
    IObjectWithFeatureContextualDialogueProperties, IObjectWithFeatureGeneralConditions;

/// <summary>The features of a contextual node.</summary>
public sealed class ContextualNodeTemplate : Template
{
    public ContextualDialoguePropertiesFeature ContextualDialogueProperties => Get<ContextualDialoguePropertiesFeature>();
    public GeneralConditionsFeature GeneralConditions => Get<GeneralConditionsFeature>();
}

/// <summary>A contextual start dialogue.</summary>
public sealed class ContextualStartDialogue : Articy.TRVK.Dialogue, ITemplated<ContextualStartDialogueTemplate>,
    IObjectWithFeatureContertualStartProperties;

/// <summary>The features of a contextual start dialogue.</summary>
public sealed class ContextualStartDialogueTemplate : Template
{
    public ContertualStartPropertiesFeature ContertualStartProperties => Get<ContertualStartPropertiesFeature>();
}

/// <summary>A conditional dialogue fragment.</summary>
public sealed class ConditionalDialogueFragment : DialogueFragment, ITemplated<ConditionalDialogueFragmentTemplate>,
    IObjectWithFeatureArticyGeneralWeight, IObjectWithFeatureGeneralDialogueProperties, IObjectWithFeatureConditionalDialogue;

/// <summary>The features of a conditional dialogue fragment.</summary>
public sealed class ConditionalDialogueFragmentTemplate : Template
{
    public ArticyGeneralWeightFeature ArticyGeneralWeight => Get<ArticyGeneralWeightFeature>();
    public GeneralDialoguePropertiesFeature GeneralDialogueProperties => Get<GeneralDialoguePropertiesFeature>();
    public ConditionalDialogueFeature ConditionalDialogue => Get<ConditionalDialogueFeature>();
}

/// <summary>A general dialogue fragment.</summary>
public sealed class GeneralDialogueFragment : DialogueFragment, ITemplated<GeneralDialogueFragmentTemplate>,
    IObjectWithFeatureOtherCharacterMotions, IObjectWithFeatureArticyGeneralWeight, IObjectWithFeatureGeneralDialogueProperties;

/// <summary>The features of a general dialogue fragment.</summary>
public sealed class GeneralDialogueFragmentTemplate : Template
{
    public OtherCharacterMotionsFeature OtherCharacterMotions => Get<OtherCharacterMotionsFeature>();
    public ArticyGeneralWeightFeature ArticyGeneralWeight => Get<ArticyGeneralWeightFeature>();
    public GeneralDialoguePropertiesFeature GeneralDialogueProperties => Get<GeneralDialoguePropertiesFeature>();
}

/// <summary>A phone call flow fragment.</summary>
public sealed class PhoneCallFlowFragment : FlowFragment, ITemplated<PhoneCallFlowFragmentTemplate>,
    IObjectWithFeaturePhoneCallDialogueProperties;

/// <summary>The features of a phone call flow fragment.</summary>
public sealed class PhoneCallFlowFragmentTemplate : Template
{
    public PhoneCallDialoguePropertiesFeature PhoneCallDialogueProperties => Get<PhoneCallDialoguePropertiesFeature>();
}

/// <summary>A player start flow fragment.</summary>
public sealed class PlayerStartFlowFragment : FlowFragment, ITemplated<PlayerStartFlowFragmentTemplate>,
    IObjectWithFeaturePlayerStartDialogueProperties;

/// <summary>The features of a player start flow fragment.</summary>
public sealed class PlayerStartFlowFragmentTemplate : Template
{
    public PlayerStartDialoguePropertiesFeature PlayerStartDialogueProperties => Get<PlayerStartDialoguePropertiesFeature>();
}
