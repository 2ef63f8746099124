namespace Vantoro.Fennick;

/// <summary>A page of the historical book.</summary>
public abstract class HistoricalBook : UnlockablePage;

/// <summary>The title page of a chapter, which also serves as its bookmark.</summary>
public sealed class HistoricalChapter : HistoricalBook
{
    public string ChapterTitle { get; set; } = "";
    public override int Priority => 1;

    public static HistoricalChapter Create(string chapterTitle) => new() { ChapterTitle = chapterTitle };

    public override List<LocaliseableText> GetTextsForLocalising() => [Localise(ChapterTitle, 20)];
}

/// <summary>A wide picture over a text and a small picture.</summary>
public sealed class HistoricalLayout1 : HistoricalBook
{
    public string TopPicture { get; set; } = "";
    public string BottomRigthPicture { get; set; } = "";
    public string LeftTitle { get; set; } = "";
    public string LeftText { get; set; } = "";

    public static HistoricalLayout1 Create(string topPicture, string bottomRigthPicture, string leftTitle, string leftText) =>
        new() { TopPicture = topPicture, BottomRigthPicture = bottomRigthPicture, LeftTitle = leftTitle, LeftText = leftText };

    public override List<LocaliseableText> GetTextsForLocalising() => [Localise(LeftTitle, TitleLength), Localise(LeftText, TextLength)];
}

/// <summary>Two pictures over a text.</summary>
public sealed class HistoricalLayout2 : HistoricalBook
{
    public string TopPicture { get; set; } = "";
    public string MiddlePicture { get; set; } = "";
    public string MiddleTitle { get; set; } = "";
    public string BottomText { get; set; } = "";

    public static HistoricalLayout2 Create(string topPicture, string middlePicture, string middleTitle, string bottomText) =>
        new() { TopPicture = topPicture, MiddlePicture = middlePicture, MiddleTitle = middleTitle, BottomText = bottomText };

    public override List<LocaliseableText> GetTextsForLocalising() =>
        [Localise(MiddleTitle, TitleLength), Localise(BottomText, TextLength)];
}

/// <summary>A picture beside a text.</summary>
public sealed class HistoricalLayout3 : HistoricalBook
{
    public string LeftPicture { get; set; } = "";
    public string RightTitle { get; set; } = "";
    public string RightText { get; set; } = "";

    public static HistoricalLayout3 Create(string leftPicture, string rightTitle, string rightText) =>
        new() { LeftPicture = leftPicture, RightTitle = rightTitle, RightText = rightText };

    public override List<LocaliseableText> GetTextsForLocalising() => [Localise(RightTitle, TitleLength), Localise(RightText, TextLength)];
}

/// <summary>Two pictures and two texts, crosswise.</summary>
public sealed class HistoricalLayout4 : HistoricalBook
{
    public string TopRightPicture { get; set; } = "";
    public string BottomLeftPicture { get; set; } = "";
    public string TopLeftTitle { get; set; } = "";
    public string TopLeftText { get; set; } = "";
    public string BottomRightTitle { get; set; } = "";
    public string BottomRightText { get; set; } = "";

    public static HistoricalLayout4 Create(string topRightPicture, string bottomLeftPicture, string topLeftTitle,
        string topLeftText, string bottomRightTitle, string bottomRightText) => new()
        {
            TopRightPicture = topRightPicture,
            BottomLeftPicture = bottomLeftPicture,
            TopLeftTitle = topLeftTitle,
            TopLeftText = topLeftText,
            BottomRightTitle = bottomRightTitle,
            BottomRightText = bottomRightText,
        };

    public override List<LocaliseableText> GetTextsForLocalising() =>
    [
        Localise(TopLeftTitle, TitleLength), Localise(TopLeftText, TextLength),
        Localise(BottomRightTitle, TitleLength), Localise(BottomRightText, TextLength),
    ];
}

/// <summary>A title over a text.</summary>
public sealed class HistoricalLayout5 : HistoricalBook
{
    public string Title { get; set; } = "";
    public string Text { get; set; } = "";

    public static HistoricalLayout5 Create(string title, string text) => new() { Title = title, Text = text };

    public override List<LocaliseableText> GetTextsForLocalising() => [Localise(Title, TitleLength), Localise(Text, TextLength)];
}
