/*
 * Holds a question with three answers, each with a text, a sprite address and an effect on one
 * trait. The constructor that takes a data holder flattens each trait reference to the name of its
 * variable, so the effect can be applied by property name without the trait itself. ChosenAnswer
 * starts at 0, and once it is set, GetTraitPropertyAndModifierFromChosenAnswer picks the matching
 * pair.
 */
namespace Vantoro.Fennick;

/// <summary>One of the questions of a new game; each answer shifts one of the child's traits.</summary>
[DataModel(0, DataModelMode.DontSave)]
public sealed class NewGameChoices : ArticyRule
{
    public NewGameChoices() { }

    public NewGameChoices(NewGameChoicesDataHolder holder) : base(holder)
    {
        (UnansweredText, SortOrder) = (holder.UnansweredText, holder.SortOrder);
        (Answer1Text, choice1SpriteAddress) = (holder.Answer1Text, new(holder.choice1Sprite));
        (Answer2Text, choice2SpriteAddress) = (holder.Answer2Text, new(holder.choice2Sprite));
        (Answer3Text, choice3SpriteAddress) = (holder.Answer3Text, new(holder.choice3Sprite));
        (Choice1TraitPropertyName, Choice1TraitModifier) = Effect(holder.Choice1Trait, holder.Choice1Modifier);
        (Choice2TraitPropertyName, Choice2TraitModifier) = Effect(holder.Choice2Trait, holder.Choice2Modifier);
        (Choice3TraitPropertyName, Choice3TraitModifier) = Effect(holder.Choice3Trait, holder.Choice3Modifier);

        // An answer without a trait gets an empty name and 0, and its authored modifier is
        // dropped: no trait with a modifier of 5 still yields 0.
        static (string, int) Effect(TraitDataHolder? trait, int modifier) => trait is null ? ("", 0) : (trait.VariableName, modifier);
    }

    public ArticyLocalizedString UnansweredText { get; set; } = new();
    public ArticyLocalizedString Answer1Text { get; set; } = new();
    public ArticyLocalizedString Answer2Text { get; set; } = new();
    public ArticyLocalizedString Answer3Text { get; set; } = new();
    public GenderedAssetAddressSprite choice1SpriteAddress { get; set; } = new();
    public GenderedAssetAddressSprite choice2SpriteAddress { get; set; } = new();
    public GenderedAssetAddressSprite choice3SpriteAddress { get; set; } = new();
    [PropertyName] public string Choice1TraitPropertyName { get; set; } = "";
    [PropertyName] public string Choice2TraitPropertyName { get; set; } = "";
    [PropertyName] public string Choice3TraitPropertyName { get; set; } = "";
    [Bounds(-100, 100)] public int Choice1TraitModifier { get; set; }
    [Bounds(-100, 100)] public int Choice2TraitModifier { get; set; }
    [Bounds(-100, 100)] public int Choice3TraitModifier { get; set; }
    public int SortOrder { get; set; }

    /// <summary>1 to 3, or 0 while unanswered.</summary>
    public int ChosenAnswer { get; set; }

    /// <summary>
    /// Only reads the choice and changes no trait; applying the modifier is left to the caller. An
    /// answer of 2 returns the second pair. Unanswered, or any number outside 1 to 3, returns an
    /// empty name and 0, just as an answer without a trait does, so check the name before using it
    /// as a property.
    /// </summary>
    public (string Property, int Modifier) GetTraitPropertyAndModifierFromChosenAnswer() => ChosenAnswer switch
    {
        1 => (Choice1TraitPropertyName, Choice1TraitModifier),
        2 => (Choice2TraitPropertyName, Choice2TraitModifier),
        3 => (Choice3TraitPropertyName, Choice3TraitModifier),
        _ => ("", 0),
    };
}
