namespace Vantoro.Fennick;

/// <summary>An object with the contextual hub feature.</summary>
public interface IObjectWithFeatureArticyContextualHubProperties : IHasFeatures
{
    ArticyContextualHubPropertiesFeature GetFeatureArticyContextualHubProperties() =>
        GetFeature<ArticyContextualHubPropertiesFeature>()!;
}

/// <summary>An object with the condition feature.</summary>
public interface IObjectWithFeatureCondition_Properties : IHasFeatures
{
    Condition_PropertiesFeature GetFeatureCondition_Properties() => GetFeature<Condition_PropertiesFeature>()!;
}

/// <summary>An object with the dialogue slot feature.</summary>
public interface IObjectWithFeatureDialogueSlotProperties : IHasFeatures
{
    DialogueSlotPropertiesFeature GetFeatureDialogueSlotProperties() => GetFeature<DialogueSlotPropertiesFeature>()!;
}

/// <summary>An object with the contextual dialogue feature.</summary>
public interface IObjectWithFeatureContextualDialogueProperties : IHasFeatures
{
    ContextualDialoguePropertiesFeature GetFeatureContextualDialogueProperties() => GetFeature<ContextualDialoguePropertiesFeature>()!;
}

/// <summary>An object with the general conditions feature.</summary>
public interface IObjectWithFeatureGeneralConditions : IHasFeatures
{
    GeneralConditionsFeature GetFeatureGeneralConditions() => GetFeature<GeneralConditionsFeature>()!;
}

/// <summary>An object with the contextual start feature.</summary>
public interface IObjectWithFeatureContertualStartProperties : IHasFeatures
{
    ContertualStartPropertiesFeature GetFeatureContertualStartProperties() => GetFeature<ContertualStartPropertiesFeature>()!;
}

/// <summary>An object with the general weight feature.</summary>
public interface IObjectWithFeatureArticyGeneralWeight : IHasFeatures
{
    ArticyGeneralWeightFeature GetFeatureArticyGeneralWeight() => GetFeature<ArticyGeneralWeightFeature>()!;
}

/// <summary>An object with the slot event feature.</summary>
public interface IObjectWithFeatureNewSlotEventProperties : IHasFeatures
{
    NewSlotEventPropertiesFeature GetFeatureNewSlotEventProperties() => GetFeature<NewSlotEventPropertiesFeature>()!;
}

/// <summary>An object with the sub event feature.</summary>
public interface IObjectWithFeatureSubEventProperties : IHasFeatures
{
    SubEventPropertiesFeature GetFeatureSubEventProperties() => GetFeature<SubEventPropertiesFeature>()!;
}

/// <summary>An object with the general started feature.</summary>
public interface IObjectWithFeatureGeneralStarted : IHasFeatures
{
    GeneralStartedFeature GetFeatureGeneralStarted() => GetFeature<GeneralStartedFeature>()!;
}

/// <summary>An object with the general dialogue feature.</summary>
public interface IObjectWithFeatureGeneralDialogueProperties : IHasFeatures
{
    GeneralDialoguePropertiesFeature GetFeatureGeneralDialogueProperties() => GetFeature<GeneralDialoguePropertiesFeature>()!;
}

/// <summary>An object with the conditional dialogue feature.</summary>
public interface IObjectWithFeatureConditionalDialogue : IHasFeatures
{
    ConditionalDialogueFeature GetFeatureConditionalDialogue() => GetFeature<ConditionalDialogueFeature>()!;
}

/// <summary>An object with the other character motions feature.</summary>
public interface IObjectWithFeatureOtherCharacterMotions : IHasFeatures
{
    OtherCharacterMotionsFeature GetFeatureOtherCharacterMotions() => GetFeature<OtherCharacterMotionsFeature>()!;
}

/// <summary>An object with the phone call dialogue feature.</summary>
public interface IObjectWithFeaturePhoneCallDialogueProperties : IHasFeatures
{
    PhoneCallDialoguePropertiesFeature GetFeaturePhoneCallDialogueProperties() => GetFeature<PhoneCallDialoguePropertiesFeature>()!;
}

/// <summary>An object with the player start dialogue feature.</summary>
public interface IObjectWithFeaturePlayerStartDialogueProperties : IHasFeatures
{
    PlayerStartDialoguePropertiesFeature GetFeaturePlayerStartDialogueProperties() =>
        GetFeature<PlayerStartDialoguePropertiesFeature>()!;
}

/// <summary>An object with the storyline feature.</summary>
public interface IObjectWithFeatureStorylineProperties : IHasFeatures
{
    StorylinePropertiesFeature GetFeatureStorylineProperties() => GetFeature<StorylinePropertiesFeature>()!;
}

/// <summary>An object with the track feature.</summary>
public interface IObjectWithFeatureTrackProperties : IHasFeatures
{
    TrackPropertiesFeature GetFeatureTrackProperties() => GetFeature<TrackPropertiesFeature>()!;
}

/// <summary>An object with the track day feature.</summary>
public interface IObjectWithFeatureTrackDayProperties : IHasFeatures
{
    TrackDayPropertiesFeature GetFeatureTrackDayProperties() => GetFeature<TrackDayPropertiesFeature>()!;
}

/// <summary>An object with the quest completion conditions feature.</summary>
public interface IObjectWithFeatureQuestCompletionConditions : IHasFeatures
{
    QuestCompletionConditionsFeature GetFeatureQuestCompletionConditions() => GetFeature<QuestCompletionConditionsFeature>()!;
}
