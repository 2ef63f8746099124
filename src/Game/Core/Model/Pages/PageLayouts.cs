namespace Vantoro.Fennick;

// The layouts that the organiser's notebook and the historical book share. Each book names its own kinds of page, so
// that its pages are laid out on its own paper; what a layout holds is said here once.

/// <summary>A title over a text.</summary>
public abstract class TitleOverTextPage : UnlockablePage
{
    public string Title { get; set; } = "";
    public string Text { get; set; } = "";

    public override List<LocaliseableText> GetTextsForLocalising() => [Localise(Title, TitleLength), Localise(Text, TextLength)];

    protected static TPage Make<TPage>(string title, string text) where TPage : TitleOverTextPage, new() =>
        new() { Title = title, Text = text };
}

/// <summary>Two pictures and two texts, crosswise.</summary>
public abstract class CrosswisePage : UnlockablePage
{
    [ItemName<SortableItem>] public string TopRightPicture { get; set; } = "";
    [ItemName<SortableItem>] public string BottomLeftPicture { get; set; } = "";
    public string TopLeftTitle { get; set; } = "";
    public string TopLeftText { get; set; } = "";
    public string BottomRightTitle { get; set; } = "";
    public string BottomRightText { get; set; } = "";

    public override List<LocaliseableText> GetTextsForLocalising() =>
    [
        Localise(TopLeftTitle, TitleLength), Localise(TopLeftText, TextLength),
        Localise(BottomRightTitle, TitleLength), Localise(BottomRightText, TextLength),
    ];

    protected static TPage Make<TPage>(string topRightPicture, string bottomLeftPicture, string topLeftTitle,
        string topLeftText, string bottomRightTitle, string bottomRightText) where TPage : CrosswisePage, new() => new()
        {
            TopRightPicture = topRightPicture,
            BottomLeftPicture = bottomLeftPicture,
            TopLeftTitle = topLeftTitle,
            TopLeftText = topLeftText,
            BottomRightTitle = bottomRightTitle,
            BottomRightText = bottomRightText,
        };
}

/// <summary>A picture beside a text.</summary>
public abstract class PictureBesideTextPage : UnlockablePage
{
    [ItemName<SortableItem>] public string LeftPicture { get; set; } = "";
    public string RightTitle { get; set; } = "";
    public string RightText { get; set; } = "";

    public override List<LocaliseableText> GetTextsForLocalising() => [Localise(RightTitle, TitleLength), Localise(RightText, TextLength)];

    protected static TPage Make<TPage>(string leftPicture, string rightTitle, string rightText) where TPage : PictureBesideTextPage, new() =>
        new() { LeftPicture = leftPicture, RightTitle = rightTitle, RightText = rightText };
}
