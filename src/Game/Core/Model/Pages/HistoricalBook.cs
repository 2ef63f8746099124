namespace Vantoro.Fennick;

/// <summary>A page of the historical book.</summary>
public abstract class HistoricalBook : UnlockablePage;

/// <summary>The title page of a chapter, which also serves as its bookmark.</summary>
public sealed class HistoricalChapter : HistoricalBook
{
    public string ChapterTitle { get; set; } = "";
    public override int Priority => 1;

    public override List<LocaliseableText> GetTextsForLocalising() => [Localise(ChapterTitle, 20)];
}

/// <summary>A wide picture over a text and a small picture.</summary>
public sealed class HistoricalLayout1 : HistoricalBook
{
    public string TopPicture { get; set; } = "";
    public string BottomRigthPicture { get; set; } = "";
    public string LeftTitle { get; set; } = "";
    public string LeftText { get; set; } = "";

    public override List<LocaliseableText> GetTextsForLocalising() => [Localise(LeftTitle, TitleLength), Localise(LeftText, TextLength)];
}

/// <summary>Two pictures over a text.</summary>
public sealed class HistoricalLayout2 : HistoricalBook
{
    public string TopPicture { get; set; } = "";
    public string MiddlePicture { get; set; } = "";
    public string MiddleTitle { get; set; } = "";
    public string BottomText { get; set; } = "";

    public override List<LocaliseableText> GetTextsForLocalising() => [Localise(MiddleTitle, TitleLength), Localise(BottomText, TextLength)];
}

/// <summary>A picture beside a text.</summary>
public sealed class HistoricalLayout3 : HistoricalBook
{
    public string LeftPicture { get; set; } = "";
    public string RightTitle { get; set; } = "";
    public string RightText { get; set; } = "";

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

    public override List<LocaliseableText> GetTextsForLocalising() => [Localise(Title, TitleLength), Localise(Text, TextLength)];
}
