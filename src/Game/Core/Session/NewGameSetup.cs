/*
 * Applies what a new game has beyond its loaded rules: items, decorations, shop stock, the chosen
 * child, trait offsets, scrapbook entries and clothes. DoChangesWantedForANewGame runs the steps
 * in order, and they write to the shared FennickRules and GlobalProperties, so the rules must be
 * loaded first. Optional rules that are not found are passed over, while a missing configuration
 * or trait is logged.
 */
namespace Vantoro.Fennick;

/// <summary>Turns freshly loaded rules into the first morning of a new game.</summary>
public static class NewGameSetup
{
    public const string Liska = nameof(Liska);
    public const string Orrin = nameof(Orrin);

    private const string StartingHair = "NormalHair";

    /// <summary>The children a new game offers, and so the only ones a game of this build plays.</summary>
    public static readonly IReadOnlyList<string> Children = [Liska, Orrin];

    private static readonly string[] IntroScrapbookEntries = ["Intro1", "Intro2", "Intro3", "Intro4", "Intro5"];

    /// <summary>
    /// Looked up at each use and not kept, so that it follows the rules loaded at the time.
    /// </summary>
    private static GameInventory? PlayerInventory => FennickRules.Get<GameInventory>("PlayerInventory");

    public static void DoChangesWantedForANewGame()
    {
        InitializePlayerItems();
        InitializeEarlyBirdBonusIfApplicable();
        InitializeDecorations();
        ShopRestockingHandler.RestockAndRandomizeShopInventory();
        InitializeNewGameChoices();
        InitializeVavezirEntries();
        DressTheChild();
    }

    /// <summary>
    /// The starting set is added without asking what is already held, so a second call adds it
    /// again; the hairstyles go through GiveOnce and are not doubled.
    /// </summary>
    public static void InitializePlayerItems()
    {
        if (FennickRules.Get<ItemSet>("StartingItems") is { } startingItems)
            PlayerInventory?.AddItemSet(startingItems, silentAdd: true);
        foreach (var hairStyle in FennickRules.Get<ItemSet>("HairStyles")?.GetAllNewGameItems() ?? [])
            GiveOnce(hairStyle.Name);
    }

    public static void InitializeEarlyBirdBonusIfApplicable() => GiveOnce("EarlyBird");

    public static void InitializeDecorations()
    {
        foreach (var slot in FennickRules.Get<DecorationSlot>())
        {
            // A slot without a default item, or with one that the rules do not contain, gets
            // nothing.
            if (slot.DefaultItem is { Length: > 0 } item && FennickRules.Contains<GameItem>(item))
                FennickRules.Get<GameInventory>("Decoration")?.AddItem(item, 1, silentAdd: false);
        }
    }

    public static void InitializeNewGameChoices()
    {
        var configuration = Game.Instance.GetConfig<FennickConfiguration>();
        if (configuration is null)
            Log.Error(TRVKCategory.Game, "Found no FennickConfiguration to apply for new game, defaulting to Liska");

        // Orrin is chosen when a configuration exists and says PlayAsLiska is false; with no
        // configuration the pattern does not match, and Liska is set.
        GlobalProperties.Set("ChosenCharacter", configuration is { PlayAsLiska: false } ? Orrin : Liska, force: true);
        foreach (var (trait, offset) in configuration?.TraitModifierOverrides ?? [])
            OffsetTrait(trait, offset);
    }

    public static void InitializeVavezirEntries()
    {
        foreach (string entry in IntroScrapbookEntries)
            FennickRules.Get<ScrapbookEntry>(entry)?.Unlock(log: false, silent: false);
    }

    /// <summary>
    /// The sum is held within 0 to 100, so a trait at 95 with an offset of 10 ends at 100. An
    /// unknown trait is logged and skipped, and the offsets after it are still applied.
    /// </summary>
    private static void OffsetTrait(string trait, int offset)
    {
        if (!GlobalProperties.Contains(trait))
        {
            Log.Error(TRVKCategory.Game, $"Found no Trait property by name {trait} to apply value {offset}");
            return;
        }

        GlobalProperties.AddClamped(trait, offset, PropertyRanges.Level.Min, PropertyRanges.Level.Max, force: false);
        Log.Info(TRVKCategory.Game,
            $"Applying Trait property {trait} with starting offest of {offset} with new total {GlobalProperties.Get(trait, 0)}");
    }

    /// <summary>
    /// Runs after InitializePlayerItems because the clothes are marked as worn only if the
    /// inventory already holds them. The hairstyle is given here first, so it does not depend on
    /// the starting set.
    /// </summary>
    private static void DressTheChild()
    {
        (PlayerInventory?.GetItem("StandardClothes") as ClothingItem)?.MarkAsEquipped();
        GiveOnce(StartingHair);
        (PlayerInventory?.GetItem(StartingHair) as HairStyleItem)?.MarkAsEquipped();
    }

    /// <summary>
    /// Adds one silently if none is held, so repeated calls leave the count alone. Without a player
    /// inventory it does nothing.
    /// </summary>
    private static void GiveOnce(string item)
    {
        if (PlayerInventory is { } inventory && !inventory.HaveItem(item))
            inventory.AddItem(item, 1, silentAdd: true);
    }
}
