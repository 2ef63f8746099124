using System.Runtime.CompilerServices;

namespace Vantoro.Fennick;

/// <summary>Fills a page template's titles, texts and pictures from a page rule.</summary>
public sealed class BookPagePopulater : ManagedBehaviour
{
    [Authored] private TextLabel? _titleField1;
    [Authored] private TextLabel? _titleField2;
    [Authored] private TextLabel? _textField1;
    [Authored] private TextLabel? _textField2;
    [Authored] private Image? _imageContainer1;
    [Authored] private Image? _imageContainer2;
    [Authored] private Image? _imageContainer3;
    [Authored] private Image? _imageContainer4;

    private Image?[] Images => [_imageContainer1, _imageContainer2, _imageContainer3, _imageContainer4];

    public void PopulatePage(PageRule page)
    {
        if (ContentOf(page) is not var (texts, pictures))
        {
            Log.Error(
                TRVKCategory.Game,
                $"Unable to populate page {page.Name} as it can't find delegate method corresponding to type {page.GetType().Name}",
                this);
            return;
        }

        TextLabel?[] labels = [_titleField1, _textField1, _titleField2, _textField2];
        foreach (var (label, text) in labels.Zip(texts))
        {
            if (text is var (value, fieldName))
                label?.Text = FennickRules.GetLocalisedGameText<PageRule>(value, page.Name, fieldName);
        }

        foreach (var (image, item) in Images.Zip(pictures))
            PopulateImageByGameItem(image, item, mustHaveInInventory: page is DiaryBook);
        SetSpriteStateByContent();
    }

    public void SetSpriteStateByContent() => Array.ForEach(Images, image => image?.SceneObject.SetActive(image.Sprite is not null));

    public void PopulateImageByGameItem(Image? image, string itemName, bool mustHaveInInventory)
    {
        if (mustHaveInInventory && (itemName.Length == 0 || Inventories.Player?.HaveItem(itemName) != true))
            return;

        var item = itemName.Length > 0 ? FennickRules.Get<GameItem>(itemName) : null;
        if (item is PhotoItem or DrawingItem or FindableDrawingItem)
            image?.ShowAddress(item is PhotoItem ? item.GetResource() : PageRule.GetResourcesFromDrawing(item));
        else
            Log.Error(TRVKCategory.Game,
                $"Trying to find resource to invalid gameitem to be shown in book. Looking for item of type {item?.ItemType}", this);
    }

    /// <summary>A page's texts, in the order first title, first text, second title, second text, and its pictures.</summary>
    private static (PageText?[] Texts, string[] Pictures)? ContentOf(PageRule page) => page switch
    {
        DiaryChapter p => ([Text(p.ChapterText)], []),
        DiarySummary p => ([null, Text(p.SummaryText)], []),
        DiaryQuadPhotos p => ([], [p.PhotoItem1, p.PhotoItem2, p.PhotoItem3, p.PhotoItem4]),
        DiaryDualDrawings p => ([], [p.DrawingItem1, p.DrawingItem2]),
        DiaryMonoDrawing p => ([], [p.DrawingItem]),
        DiaryPhotoDrawingMix p => ([], [p.PhotoItem1, p.PhotoItem2, p.DrawingItem1]),
        HistoricalChapter p => ([Text(p.ChapterTitle)], []),
        HistoricalLayout1 p => ([Text(p.LeftTitle), Text(p.LeftText)], [p.TopPicture, p.BottomRigthPicture]),
        HistoricalLayout2 p => ([Text(p.MiddleTitle), Text(p.BottomText)], [p.TopPicture, p.MiddlePicture]),
        HistoricalLayout3 p => ([Text(p.RightTitle), Text(p.RightText)], [p.LeftPicture]),
        HistoricalLayout4 p => (
            [Text(p.TopLeftTitle), Text(p.TopLeftText), Text(p.BottomRightTitle), Text(p.BottomRightText)],
            [p.TopRightPicture, p.BottomLeftPicture]),
        HistoricalLayout5 p => ([Text(p.Title), Text(p.Text)], []),
        VavezirLayout1 p => ([Text(p.Title), Text(p.Text)], []),
        VavezirLayout2 p => (
            [Text(p.TopLeftTitle), Text(p.TopLeftText), Text(p.BottomRightTitle), Text(p.BottomRightText)],
            [p.TopRightPicture, p.BottomLeftPicture]),
        VavezirLayout3 p => ([Text(p.RightTitle), Text(p.RightText)], [p.LeftPicture]),
        _ => null,
    };

    // A text is translated under the name of the field it came from.
    private static PageText Text(string value, [CallerArgumentExpression(nameof(value))] string source = "") =>
        new(value, source[(source.IndexOf('.') + 1)..]);

    private sealed record PageText(string Value, string FieldName);
}
