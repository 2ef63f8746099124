/*
 * Holds a question with three answers, each pairing a text with a trait, a modifier and a sprite.
 * Import copies the texts, trait references and modifiers, while the trait members resolve their
 * references on each read.
 */
namespace Vantoro.Fennick;

/// <summary>A question asked at the start of a game, and the trait each answer moves.</summary>
public sealed class NewGameChoicesDataHolder : FKArticyScriptableObject
{
    public ArticyLocalizedString UnansweredText { get; set; } = new();
    public int SortOrder { get; set; }
    public ArticyLocalizedString Answer1Text { get; set; } = new();
    public ArticyRef Choice1TraitRef { get; set; }
    /// <summary>
    /// Null when the reference leads to no trait holder, so check it before applying the modifier.
    /// </summary>
    public TraitDataHolder? Choice1Trait => Holder<TraitDataHolder>(Choice1TraitRef);
    public int Choice1Modifier { get; set; }
    /// <summary>
    /// Not set by Import, as with the other two sprites, so importing again leaves it alone.
    /// </summary>
    public GenderedAssetReferenceSprite choice1Sprite { get; set; } = new();
    public ArticyLocalizedString Answer2Text { get; set; } = new();
    public ArticyRef Choice2TraitRef { get; set; }
    public TraitDataHolder? Choice2Trait => Holder<TraitDataHolder>(Choice2TraitRef);
    public int Choice2Modifier { get; set; }
    public GenderedAssetReferenceSprite choice2Sprite { get; set; } = new();
    public ArticyLocalizedString Answer3Text { get; set; } = new();
    public ArticyRef Choice3TraitRef { get; set; }
    public TraitDataHolder? Choice3Trait => Holder<TraitDataHolder>(Choice3TraitRef);
    public int Choice3Modifier { get; set; }
    public GenderedAssetReferenceSprite choice3Sprite { get; set; } = new();

    /// <summary>
    /// Without the feature nothing is copied, and the texts stay empty objects instead of null.
    /// </summary>
    protected override bool Import(ContentObject source) => Read<NewGameChoicesPropertiesFeature>(source, feature =>
    {
        UnansweredText = new ArticyLocalizedString(feature.UnansweredText);
        SortOrder = feature.SortOrder;
        Answer1Text = new ArticyLocalizedString(feature.Answer1Text);
        Choice1TraitRef = ArticyRef.To(feature.Answer1Trait);
        // The number ties text, trait and modifier together, so a change to one answer's mapping
        // must keep all three on the same number.
        Choice1Modifier = feature.Trait1Modifier;
        Answer2Text = new ArticyLocalizedString(feature.Answer2Text);
        Choice2TraitRef = ArticyRef.To(feature.Answer2Trait);
        Choice2Modifier = feature.Trait2Modifier;
        Answer3Text = new ArticyLocalizedString(feature.Answer3Text);
        Choice3TraitRef = ArticyRef.To(feature.Answer3Trait);
        Choice3Modifier = feature.Trait3Modifier;
    });
}
