/*
 * Defines the page layouts of the historical book. The interface adds no members of its own; it
 * marks as one family pages that inherit from different base classes. The chapter and the first
 * two layouts declare their own fields and list their texts for localising, while the last three
 * pass their values to Make in a shared base class.
 */
namespace Vantoro.Fennick;

/// <summary>A page of the historical book.</summary>
public interface HistoricalBook : IUnlockablePage;

/// <summary>The title page of a chapter, which also serves as its bookmark.</summary>
public sealed class HistoricalChapter : UnlockablePage, HistoricalBook
{
    public string ChapterTitle { get; set; } = "";
    public override int Priority => 1;

    public static HistoricalChapter Create(string chapterTitle) => new() { ChapterTitle = chapterTitle };

    /// <summary>
    /// The title is the one text on this page, so it is the whole list.
    /// </summary>
    public override List<LocaliseableText> GetTextsForLocalising() => [Localise(ChapterTitle, 20)];
}

/// <summary>A wide picture over a text and a small picture.</summary>
public sealed class HistoricalLayout1 : UnlockablePage, HistoricalBook
{
    [ItemName<SortableItem>] public string TopPicture { get; set; } = "";
    [ItemName<SortableItem>] public string BottomRigthPicture { get; set; } = "";
    public string LeftTitle { get; set; } = "";
    public string LeftText { get; set; } = "";

    /// <summary>
    /// The arguments are all strings, pictures first and then title and text; a swapped pair
    /// compiles and shows up as wrong content.
    /// </summary>
    public static HistoricalLayout1 Create(string topPicture, string bottomRigthPicture, string leftTitle, string leftText) =>
        new() { TopPicture = topPicture, BottomRigthPicture = bottomRigthPicture, LeftTitle = leftTitle, LeftText = leftText };

    /// <summary>
    /// Title and text are separate entries with their own lengths. The pictures are item names, not
    /// prose, and stay out of the list.
    /// </summary>
    public override List<LocaliseableText> GetTextsForLocalising() => [Localise(LeftTitle, TitleLength), Localise(LeftText, TextLength)];
}

/// <summary>Two pictures over a text.</summary>
public sealed class HistoricalLayout2 : UnlockablePage, HistoricalBook
{
    [ItemName<SortableItem>] public string TopPicture { get; set; } = "";
    [ItemName<SortableItem>] public string MiddlePicture { get; set; } = "";
    public string MiddleTitle { get; set; } = "";
    public string BottomText { get; set; } = "";

    public static HistoricalLayout2 Create(string topPicture, string middlePicture, string middleTitle, string bottomText) =>
        new() { TopPicture = topPicture, MiddlePicture = middlePicture, MiddleTitle = middleTitle, BottomText = bottomText };

    /// <summary>
    /// The title belongs to the middle and the text to the bottom, but they are listed in the same
    /// order as in the first layout.
    /// </summary>
    public override List<LocaliseableText> GetTextsForLocalising() =>
        [Localise(MiddleTitle, TitleLength), Localise(BottomText, TextLength)];
}

/// <summary>A picture beside a text.</summary>
public sealed class HistoricalLayout3 : PictureBesideTextPage, HistoricalBook
{
    /// <summary>
    /// The type argument makes the shared Make return this class, so the page also counts as a
    /// HistoricalBook.
    /// </summary>
    public static HistoricalLayout3 Create(string leftPicture, string rightTitle, string rightText) =>
        Make<HistoricalLayout3>(leftPicture, rightTitle, rightText);
}

/// <summary>Two pictures and two texts, crosswise.</summary>
public sealed class HistoricalLayout4 : CrosswisePage, HistoricalBook
{
    /// <summary>
    /// Both pictures come first, then the top left title and text, then the bottom right pair. Make
    /// takes the six strings by position, so this order must match its own.
    /// </summary>
    public static HistoricalLayout4 Create(string topRightPicture, string bottomLeftPicture, string topLeftTitle,
        string topLeftText, string bottomRightTitle, string bottomRightText) =>
        Make<HistoricalLayout4>(topRightPicture, bottomLeftPicture, topLeftTitle, topLeftText, bottomRightTitle, bottomRightText);
}

/// <summary>A title over a text.</summary>
public sealed class HistoricalLayout5 : TitleOverTextPage, HistoricalBook
{
    /// <summary>
    /// With no picture to name, the title and the text are all this layout needs.
    /// </summary>
    public static HistoricalLayout5 Create(string title, string text) => Make<HistoricalLayout5>(title, text);
}
