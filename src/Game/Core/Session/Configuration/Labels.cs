/*
 * Gives code compile-time names for the label texts, so that a misspelt label fails to build
 * instead of silently matching nothing. Each constant's value is its own identifier, and the list
 * is kept in alphabetical order.
 */
namespace Vantoro.Fennick;

/// <summary>The labels that rules can carry; code refers to these.</summary>
public sealed class Labels : ConstantsLoader<Labels>
{
    /// <summary>
    /// Because nameof supplies the value, renaming a constant also changes its text: Fish renamed
    /// to Fishes would no longer equal a stored "Fish", so data carrying the label must change with
    /// it.
    /// </summary>
    public const string AnyActivity = nameof(AnyActivity);
    public const string AnyWorkroom = nameof(AnyWorkroom);
    public const string Bad = nameof(Bad);
    public const string Bake = nameof(Bake);
    public const string BerriesCakeIngredient = nameof(BerriesCakeIngredient);
    public const string BullyBuff = nameof(BullyBuff);
    public const string Cleaning = nameof(Cleaning);
    public const string Collected = nameof(Collected);
    public const string Crafted = nameof(Crafted);
    public const string Daily = nameof(Daily);
    public const string Fancy = nameof(Fancy);
    public const string Fish = nameof(Fish);
    public const string FoodBuff = nameof(FoodBuff);
    public const string FunBuff = nameof(FunBuff);
    public const string Good = nameof(Good);
    public const string HubRoom = nameof(HubRoom);
    public const string Ingredient = nameof(Ingredient);
    public const string InsideRoom = nameof(InsideRoom);
    public const string LeaveRoom = nameof(LeaveRoom);
    public const string MakeChildHappy = nameof(MakeChildHappy);
    public const string MushroomSoupIngredient = nameof(MushroomSoupIngredient);
    public const string Neutral = nameof(Neutral);
    public const string Normal = nameof(Normal);
    public const string Play = nameof(Play);
    public const string PlayerBuff = nameof(PlayerBuff);
    public const string PutOnBandage = nameof(PutOnBandage);
    public const string Read = nameof(Read);
    public const string Sink = nameof(Sink);
    public const string StateBuff = nameof(StateBuff);
    public const string SubKitchen = nameof(SubKitchen);
    public const string Support = nameof(Support);
    public const string Sweet = nameof(Sweet);
    /// <summary>
    /// A separate text from AnyWorkroom; comparing the two as strings never matches, so code must
    /// name the one it means.
    /// </summary>
    public const string Workroom = nameof(Workroom);
    public const string Xmas = nameof(Xmas);
}
