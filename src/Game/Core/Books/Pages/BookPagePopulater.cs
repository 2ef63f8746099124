/*
 * Looks up a page rule's runtime type name in a table of Populate methods, each of which only
 * states the texts and pictures its page type has. The generic Populate pairs these by position
 * with the labels and images, translates the texts and fetches the pictures. PopulatePage finishes
 * by switching off images without a sprite. A new page type needs both its own method and an entry
 * in the table.
 */
using System.Runtime.CompilerServices;

namespace Vantoro.Fennick;

/// <summary>Fills a page template's titles, texts and pictures from a page rule.</summary>
public sealed class BookPagePopulater : ManagedBehaviour
{
    /// <summary>
    /// Labels and images may each be left unassigned in a template; whatever is meant for a missing
    /// one is skipped.
    /// </summary>
    [Authored] private TextLabel? _titleField1;
    [Authored] private TextLabel? _titleField2;
    [Authored] private TextLabel? _textField1;
    [Authored] private TextLabel? _textField2;
    [Authored] private Image? _imageContainer1;
    [Authored] private Image? _imageContainer2;
    [Authored] private Image? _imageContainer3;
    [Authored] private Image? _imageContainer4;

    private Dictionary<string, Action<PageRule>>? _populatePageDelegates;

    /// <summary>
    /// The order is a contract with the Populate methods, whose pictures are matched to these by
    /// position.
    /// </summary>
    private Image?[] Images => [_imageContainer1, _imageContainer2, _imageContainer3, _imageContainer4];

    public void PopulatePage(PageRule page)
    {
        // The match is on the exact type name, so a type derived from a listed one is not found.
        // Such a page keeps its template's contents and its images are not switched.
        if (!PopulatePageDelegates.TryGetValue(page.GetType().Name, out var populate))
        {
            Log.Error(
                TRVKCategory.Game,
                $"Unable to populate page {page.Name} as it can't find delegate method corresponding to type {page.GetType().Name}",
                this);
            return;
        }

        populate(page);
        // Comes after the fill because it judges each image by the sprite it holds at that moment.
        SetSpriteStateByContent();
    }

    /// <summary>
    /// Works both ways: an image that has gained a sprite is switched on again, not only empty ones
    /// off.
    /// </summary>
    public void SetSpriteStateByContent() => Array.ForEach(Images, image => image?.SceneObject.SetActive(image.Sprite is not null));

    public void PopulateImageByGameItem(Image? image, string itemName, bool mustHaveInInventory)
    {
        // An empty name or an item the player lacks is passed over without a log entry. Comparing
        // with true also covers a missing player inventory, where the call yields null.
        if (mustHaveInInventory && (itemName.Length == 0 || Inventories.Player?.HaveItem(itemName) != true))
            return;

        // An empty name gets here only when ownership is not required. It gives a null item, which
        // matches none of the types below and is logged as an error.
        var item = itemName.Length > 0 ? FennickRules.Get<GameItem>(itemName) : null;
        // A photo supplies its own resource, whereas both kinds of drawing get theirs through
        // PageRule.
        if (item is PhotoItem or DrawingItem or FindableDrawingItem)
            image?.ShowAddress(item is PhotoItem ? item.GetResource() : PageRule.GetResourcesFromDrawing(item));
        else
            Log.Error(TRVKCategory.Game,
                $"Trying to find resource to invalid gameitem to be shown in book. Looking for item of type {item?.ItemType}", this);
    }

    public void PopulateDiaryChapter(PageRule page) => Populate<DiaryChapter>(page, p => ([Text(p.ChapterText)], []));

    /// <summary>
    /// The null keeps the place of the first title, so that the summary lands in the first text
    /// label.
    /// </summary>
    public void PopulateDiarySummary(PageRule page) => Populate<DiarySummary>(page, p => ([null, Text(p.SummaryText)], []));

    public void PopulateDiaryQuadPhotos(PageRule page) =>
        Populate<DiaryQuadPhotos>(page, p => ([], [p.PhotoItem1, p.PhotoItem2, p.PhotoItem3, p.PhotoItem4]));

    public void PopulateDiaryDualDrawings(PageRule page) => Populate<DiaryDualDrawings>(page, p => ([], [p.DrawingItem1, p.DrawingItem2]));

    public void PopulateDiaryMonoDrawing(PageRule page) => Populate<DiaryMonoDrawing>(page, p => ([], [p.DrawingItem]));

    /// <summary>
    /// Position decides the container: the two photos take the first and second, the drawing the
    /// third.
    /// </summary>
    public void PopulateDiaryPhotoDrawingMix(PageRule page) =>
        Populate<DiaryPhotoDrawingMix>(page, p => ([], [p.PhotoItem1, p.PhotoItem2, p.DrawingItem1]));

    public void PopulateHistoricalChapter(PageRule page) => Populate<HistoricalChapter>(page, p => ([Text(p.ChapterTitle)], []));

    public void PopulateHistoricalLayout1(PageRule page) =>
        Populate<HistoricalLayout1>(page, p => ([Text(p.LeftTitle), Text(p.LeftText)], [p.TopPicture, p.BottomRigthPicture]));

    public void PopulateHistoricalLayout2(PageRule page) =>
        Populate<HistoricalLayout2>(page, p => ([Text(p.MiddleTitle), Text(p.BottomText)], [p.TopPicture, p.MiddlePicture]));

    public void PopulateHistoricalLayout3(PageRule page) =>
        Populate<HistoricalLayout3>(page, p => ([Text(p.RightTitle), Text(p.RightText)], [p.LeftPicture]));

    /// <summary>
    /// Fills all four labels: the top left pair goes to the first title and text, the bottom right
    /// pair to the second.
    /// </summary>
    public void PopulateHistoricalLayout4(PageRule page) => Populate<HistoricalLayout4>(page, p => (
        [Text(p.TopLeftTitle), Text(p.TopLeftText), Text(p.BottomRightTitle), Text(p.BottomRightText)],
        [p.TopRightPicture, p.BottomLeftPicture]));

    public void PopulateHistoricalLayout5(PageRule page) => Populate<HistoricalLayout5>(page, p => ([Text(p.Title), Text(p.Text)], []));

    public void PopulateVavezirLayout1(PageRule page) => Populate<VavezirLayout1>(page, p => ([Text(p.Title), Text(p.Text)], []));

    public void PopulateVavezirLayout2(PageRule page) => Populate<VavezirLayout2>(page, p => (
        [Text(p.TopLeftTitle), Text(p.TopLeftText), Text(p.BottomRightTitle), Text(p.BottomRightText)],
        [p.TopRightPicture, p.BottomLeftPicture]));

    public void PopulateVavezirLayout3(PageRule page) =>
        Populate<VavezirLayout3>(page, p => ([Text(p.RightTitle), Text(p.RightText)], [p.LeftPicture]));

    // Made when first asked for, not on waking: a page spawned into a leaf that is put away is filled before it is ever shown.
    private Dictionary<string, Action<PageRule>> PopulatePageDelegates => _populatePageDelegates ??= new()
    {
        [nameof(DiaryChapter)] = PopulateDiaryChapter,
        [nameof(DiarySummary)] = PopulateDiarySummary,
        [nameof(DiaryQuadPhotos)] = PopulateDiaryQuadPhotos,
        [nameof(DiaryDualDrawings)] = PopulateDiaryDualDrawings,
        [nameof(DiaryMonoDrawing)] = PopulateDiaryMonoDrawing,
        [nameof(DiaryPhotoDrawingMix)] = PopulateDiaryPhotoDrawingMix,
        [nameof(HistoricalChapter)] = PopulateHistoricalChapter,
        [nameof(HistoricalLayout1)] = PopulateHistoricalLayout1,
        [nameof(HistoricalLayout2)] = PopulateHistoricalLayout2,
        [nameof(HistoricalLayout3)] = PopulateHistoricalLayout3,
        [nameof(HistoricalLayout4)] = PopulateHistoricalLayout4,
        [nameof(HistoricalLayout5)] = PopulateHistoricalLayout5,
        [nameof(VavezirLayout1)] = PopulateVavezirLayout1,
        [nameof(VavezirLayout2)] = PopulateVavezirLayout2,
        [nameof(VavezirLayout3)] = PopulateVavezirLayout3,
    };

    /// <summary>Fills a page's texts, in the order first title, first text, second title, second text, and its pictures.</summary>
    private void Populate<TPage>(PageRule page, Func<TPage, (PageText?[] Texts, string[] Pictures)> contentOf)
        where TPage : PageRule
    {
        // Fails when a Populate method is called with a page of another type, or when a table
        // entry names the wrong method.
        if (page is not TPage typed)
        {
            Log.Error(TRVKCategory.Game, $"Was unable to cast {page.Name} to {typeof(TPage).Name}", this);
            return;
        }

        var (texts, pictures) = contentOf(typed);
        // Titles and texts alternate here, unlike the order of the fields. Zip stops at the
        // shorter side, so a page with two texts leaves the second title and second text as the
        // template has them.
        TextLabel?[] labels = [_titleField1, _textField1, _titleField2, _textField2];
        foreach (var (label, text) in labels.Zip(texts))
        {
            // A null entry does not match the pattern, so its label is left alone.
            if (text is var (value, fieldName))
                label?.Text = FennickRules.GetLocalisedGameText<PageRule>(value, page.Name, fieldName);
        }

        // Pages of the diary show only what the player owns; pages of other books show their
        // pictures regardless.
        foreach (var (image, item) in Images.Zip(pictures))
            PopulateImageByGameItem(image, item, mustHaveInInventory: page is DiaryBook);
    }

    // A text is translated under the name of the field it came from.
    private static PageText Text(string value, [CallerArgumentExpression(nameof(value))] string source = "") =>
        new(value, source[(source.IndexOf('.') + 1)..]);

    /// <summary>
    /// FieldName is the argument's source after its first dot, so Text(p.ChapterText) gives
    /// "ChapterText". Renaming such a property therefore also changes the name its translation is
    /// looked up by.
    /// </summary>
    private sealed record PageText(string Value, string FieldName);
}
