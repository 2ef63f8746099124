/*
 * Defines the diary's pages and decides which of them the player gets to see. Create fills a page
 * with item names as given; OnPostProcess later replaces them with names checked against the
 * expected item type. ShouldBeShown then asks the player's inventory: a page with pictures appears
 * once at least one of them is owned, while chapter and summary pages use the default and are
 * always shown.
 */
namespace Vantoro.Fennick;

/// <summary>A page of the diary of photos and drawings.</summary>
public abstract class DiaryBook : PageRule
{
    public int Chapter { get; set; }

    /// <summary>
    /// Sets the chapter apart from Create, whose signatures do not take one.
    /// </summary>
    public static void FillOutDiaryFields(int chapter, DiaryBook page) => page.Chapter = chapter;

    public static bool HasGameItemInInventory(string itemName, string inventoryName)
    {
        // An unknown inventory name is logged and answered with false, so the page stays hidden
        // instead of failing.
        if (FennickRules.Get<GameInventory>(inventoryName) is { } inventory)
            return inventory.HaveItem(itemName);

        Log.Error(TRVKCategory.Game, $"Invalid inventory name \"{inventoryName}\" when checking if inventory contains gameitem");
        return false;
    }

    public virtual bool ShouldBeShown() => true;

    /// <summary>
    /// Stops at the first item found. With no names at all the answer is false.
    /// </summary>
    protected static bool HoldsAny(params string[] items) =>
        items.Any(item => HasGameItemInInventory(item, GameInventoryKeys.PlayerInventory));

    protected string Photo(string name) => GetValidatedGameItemName(this, name, ItemType.Photo);

    /// <summary>
    /// Accepts two item types, where Photo accepts one, so a findable drawing can fill the same
    /// place as an ordinary one.
    /// </summary>
    protected string Drawing(string name) => GetValidatedGameItemName(this, name, ItemType.Drawing, ItemType.FindableDrawing);
}

/// <summary>The opening words of a chapter.</summary>
public sealed class DiaryChapter : DiaryBook
{
    public string ChapterText { get; set; } = "";
    public override int Priority => 1;

    /// <summary>
    /// Chapter stays 0 until FillOutDiaryFields sets it.
    /// </summary>
    public static DiaryChapter Create(string chapterText) => new() { ChapterText = chapterText };

    public override List<LocaliseableText> GetTextsForLocalising() => [Localise(ChapterText, 70)];
}

/// <summary>The closing words of a chapter.</summary>
public sealed class DiarySummary : DiaryBook
{
    public string SummaryText { get; set; } = "";
    /// <summary>
    /// The chapter page has 1 here, so the two differ whenever priorities are compared.
    /// </summary>
    public override int Priority => 3;

    public static DiarySummary Create(string summaryText) => new() { SummaryText = summaryText };

    public override List<LocaliseableText> GetTextsForLocalising() => [Localise(SummaryText, TextLength)];
}

/// <summary>Four photos.</summary>
public sealed class DiaryQuadPhotos : DiaryBook
{
    [ItemName<PhotoItem>] public string PhotoItem1 { get; set; } = "";
    [ItemName<PhotoItem>] public string PhotoItem2 { get; set; } = "";
    [ItemName<PhotoItem>] public string PhotoItem3 { get; set; } = "";
    [ItemName<PhotoItem>] public string PhotoItem4 { get; set; } = "";

    /// <summary>
    /// All four arguments are strings, so a changed order compiles without complaint and moves
    /// photos to other places on the page.
    /// </summary>
    public static DiaryQuadPhotos Create(string photoItem1, string photoItem2, string photoItem3, string photoItem4) =>
        new() { PhotoItem1 = photoItem1, PhotoItem2 = photoItem2, PhotoItem3 = photoItem3, PhotoItem4 = photoItem4 };

    /// <summary>
    /// One owned photo out of four is enough; the page does not wait for the full set.
    /// </summary>
    public override bool ShouldBeShown() => HoldsAny(PhotoItem1, PhotoItem2, PhotoItem3, PhotoItem4);

    /// <summary>
    /// The right-hand side is worked out in full before anything is assigned, so each name is
    /// checked in its own place and stays there.
    /// </summary>
    protected override void OnPostProcess() =>
        (PhotoItem1, PhotoItem2, PhotoItem3, PhotoItem4) = (Photo(PhotoItem1), Photo(PhotoItem2), Photo(PhotoItem3), Photo(PhotoItem4));
}

/// <summary>Two drawings.</summary>
public sealed class DiaryDualDrawings : DiaryBook
{
    [ItemName<SortableItem>] public string DrawingItem1 { get; set; } = "";
    [ItemName<SortableItem>] public string DrawingItem2 { get; set; } = "";

    public static DiaryDualDrawings Create(string drawingItem1, string drawingItem2) =>
        new() { DrawingItem1 = drawingItem1, DrawingItem2 = drawingItem2 };

    /// <summary>
    /// Either drawing brings up the page, even if the other is still missing.
    /// </summary>
    public override bool ShouldBeShown() => HoldsAny(DrawingItem1, DrawingItem2);

    protected override void OnPostProcess() => (DrawingItem1, DrawingItem2) = (Drawing(DrawingItem1), Drawing(DrawingItem2));
}

/// <summary>Two photos and a drawing.</summary>
public sealed class DiaryPhotoDrawingMix : DiaryBook
{
    [ItemName<PhotoItem>] public string PhotoItem1 { get; set; } = "";
    [ItemName<PhotoItem>] public string PhotoItem2 { get; set; } = "";
    [ItemName<SortableItem>] public string DrawingItem1 { get; set; } = "";

    public static DiaryPhotoDrawingMix Create(string photoItem1, string photoItem2, string drawingItem1) =>
        new() { PhotoItem1 = photoItem1, PhotoItem2 = photoItem2, DrawingItem1 = drawingItem1 };

    /// <summary>
    /// Photos and drawing count alike: the drawing alone is enough to show the page.
    /// </summary>
    public override bool ShouldBeShown() => HoldsAny(PhotoItem1, PhotoItem2, DrawingItem1);

    /// <summary>
    /// The photos and the drawing need different checks, because each helper accepts different item
    /// types.
    /// </summary>
    protected override void OnPostProcess() =>
        (PhotoItem1, PhotoItem2, DrawingItem1) = (Photo(PhotoItem1), Photo(PhotoItem2), Drawing(DrawingItem1));
}
