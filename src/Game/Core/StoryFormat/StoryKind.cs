/*
 * Lists the kinds of block a story can hold and answers questions about them from that one list.
 * Find goes from a written keyword, and perhaps a layout, to a kind; Of goes back from a content
 * object to its kind, and Describe from a type to the word shown to a writer. The backward lookups
 * use an index by content class that is built from the list, so a new entry in the list serves
 * both directions. HasDialogue is worked out from the list too, by checking whether another kind
 * names this one as its Inside.
 */
namespace Vantoro.Fennick;

/// <summary>A word that opens a block, the content class it makes and the holder that turns it into a rule.</summary>
internal sealed record StoryKind(string Keyword, Type Content, Type? Holder = null, string? Inside = null)
{
    /// <summary>
    /// Inside is the keyword of another entry, and HasDialogue compares the two exactly.
    /// "storyline", "track" and "day" are each named by a child, so they count as containers and
    /// not as holders of lines; giving a new entry inside: "scene" would make "scene" a container
    /// as well. When a keyword is renamed, the Inside values that name it must change with it.
    /// Entries made with new have no Holder. A keyword may repeat, but a content class may not.
    /// </summary>
    public static readonly StoryKind[] All =
    [
        Of<StorylineFlowFragment, StorylineDataHolder>("storyline"),
        Of<TrackFlowFragment, TrackDataHolder>("track", inside: "storyline"),
        Of<TrackDayFlowFragment, TrackDayDataHolder>("day", inside: "track"),
        Of<SubEventDialogue, SubEventDataHolder>("scene", inside: "day"),
        Of<NewSlotEventDialogue, SlotEventDataHolder>("event"),
        Of<ArticyDialogueSlotDialogue, DialogueSlotDataHolder>("slot"),
        Of<PhoneCallFlowFragment, PhoneCallDialogueDataHolder>("call"),
        Of<PlayerStartFlowFragment, PlayerStartDialogueDataHolder>("topic"),
        new("dialogue", typeof(Articy.TRVK.Dialogue)),
        new("fragment", typeof(FlowFragment)),
        new("aside", typeof(ContextualNode)),
        new("passage", typeof(ContextualStartDialogue)),
        new("condition", typeof(ArticyReusableCondition)),

        Of<ArticyBagItem, BagItemDataHolder>("bag"),
        Of<ArticyBathItem, BathItemDataHolder>("bathItem"),
        Of<ArticyBillItem, BillItemDataHolder>("bill"),
        Of<ArticyClothingItem, ClothingItemDataHolder>("clothing"),
        Of<ArticyClutterItem, ClutterItemDataHolder>("clutter"),
        Of<ArticyCraftingItem, CraftingItemDataHolder>("crafting"),
        Of<ArticyDecorationItem, DecorationItemDataHolder>("decoration"),
        Of<ArticyWallDecorationItem, WallDecorationItemDataHolder>("wall"),
        Of<ArticyDocumentItem, DocumentItemDataHolder>("document"),
        Of<ArticyDrawingItem, DrawingItemDataHolder>("drawing"),
        Of<ArticyFindableDrawing, FindableDrawingDataHolder>("findableDrawing"),
        Of<ArticyFoodIngredient, FoodIngridientDataHolder>("ingredient"),
        Of<ArticyFoodItem, FoodItemDataHolder>("food"),
        Of<ArticyHairStyleItem, HairStyleItemDataHolder>("hairstyle"),
        Of<ArticyPhotoItem, PhotoItemDataHolder>("photo"),
        Of<ArticyPickUpItem, PickUpItemDataHolder>("pickup"),
        Of<ArticyPlayItem, PlayItemDataHolder>("toy"),
        Of<ArticyWearableItem, WearableItemDataHolder>("wearable"),
        Of<ArticyPlantItem, PlantItemDataHolder>("plant"),
        Of<ArticyItemSet, ItemSetDataHolder>("itemSet"),
        Of<ArticyDecorationSlot, DecorationSlotDataHolder>("decorationSlot"),

        Of<ArticyActivity, ActivityItemDataHolder>("activity"),
        Of<ArticyLabel, LabelDataHolder>("label"),
        Of<ArticyRestriction, RestrictionDataHolder>("restriction"),
        Of<ArticyNavigationRule, NavigationRuleDataHolder>("place"),
        Of<ArticyNavigationGroup, NavigationGroupDataHolder>("placeGroup"),
        Of<ArticyNotificationNote, NotificationNoteDataHolder>("note"),
        Of<ArticyNotificationTutorial, NotificationTutorialDataHolder>("tutorial"),

        Of<ArticyBuff, BuffDataHolder>("buff"),
        Of<ArticyTrait, TraitDataHolder>("trait"),
        Of<ArticyHobby, HobbyDataHolder>("hobby"),
        Of<ArticyHobbyLevel, HobbyLevelDataHolder>("hobbyLevel"),
        Of<ArticyNewGameChoices, NewGameChoicesDataHolder>("question"),

        Of<ArticyPerson, PersonDataHolder>("person"),
        Of<ArticyQuest, QuestDataHolder>("quest"),
        Of<ArticyBadge, BadgeDataHolder>("badge"),
        Of<ArticyReflection, ReflectionEntryDataHolder>("reflection"),

        // The first of a keyword is its default; "layout = …" picks another by the end of its class name.
        Of<ArticyTraumaJournal_AllText, TraumaJournalEntryDataHolder>("journal"),
        Of<ArticyTraumaJournal_AllNoteImage, TraumaJournalEntryDataHolder>("journal"),
        Of<ArticyTraumaJournal_HalfImageNote_HalfText, TraumaJournalEntryDataHolder>("journal"),
        Of<ArticyTraumaJournal_HalfText_HalfImageNote, TraumaJournalEntryDataHolder>("journal"),
        Of<ArticyScrapbook_AllText, ScrapbookEntryDataHolder>("scrapbook"),
        Of<ArticyScrapbook_AllNoteImage, ScrapbookEntryDataHolder>("scrapbook"),
        Of<ArticyScrapbook_AnnNote, ScrapbookEntryDataHolder>("scrapbook"),
        Of<ArticyScrapbook_HalfImageNote_HalfText, ScrapbookEntryDataHolder>("scrapbook"),
        Of<ArticyScrapbook_HalfText_HalfImageNote, ScrapbookEntryDataHolder>("scrapbook"),
    ];

    /// <summary>
    /// Must stay below All, because static fields are initialised in the order they are written and
    /// this one reads the list. ToDictionary throws on a repeated content class, which would make
    /// the whole type fail to initialise.
    /// </summary>
    private static readonly Dictionary<Type, StoryKind> ByContent = All.ToDictionary(kind => kind.Content);

    /// <summary>Whether a block of this kind holds lines to speak.</summary>
    public bool HasDialogue => Content.IsAssignableTo(typeof(FlowNode)) && !Array.Exists(All, kind => kind.Inside == Keyword);

    /// <summary>
    /// Looks up the exact runtime class, so an object of a class derived from a listed one gives
    /// null. Where kinds share a keyword, the result is the entry of the object's own layout and
    /// not the default.
    /// </summary>
    public static StoryKind? Of(ContentObject content) => ByContent.GetValueOrDefault(content.GetType());

    /// <summary>
    /// The layout is compared with what follows the first underscore of the class name, later
    /// underscores included: ArticyTraumaJournal_HalfImageNote_HalfText answers to
    /// "HalfImageNote_HalfText". So "journal" with "AllNoteImage" passes over the first journal
    /// entry and takes the second. A class name without an underscore is compared whole, so a
    /// made-up layout on such a kind finds nothing. The result is null when no entry fits both
    /// keyword and layout.
    /// </summary>
    public static StoryKind? Find(string keyword, string? layout) => Array.Find(All, kind =>
        kind.Keyword.EqualsInvariant(keyword) && (layout is null || kind.Content.Name.Split('_', 2)[^1].EqualsInvariant(layout)));

    /// <summary>What a writer calls objects of the type.</summary>
    public static string Describe(Type type) => type == typeof(ArticyItem) ? "item"
        : type == typeof(FlowNode) || type == typeof(DialogueNode) ? "dialogue"
        : ByContent.GetValueOrDefault(type)?.Keyword ?? "object";

    /// <summary>
    /// Neither type parameter has a constraint, so the compiler accepts content and holder in the
    /// wrong order; content comes first.
    /// </summary>
    private static StoryKind Of<TContent, THolder>(string keyword, string? inside = null) =>
        new(keyword, typeof(TContent), typeof(THolder), inside);
}
