namespace Vantoro.Fennick;

/// <summary>A reading page of the organiser.</summary>
public abstract class VavezirBook : UnlockablePage;

/// <summary>A title over a text.</summary>
public sealed class VavezirLayout1 : VavezirBook
{
    public string Title { get; set; } = "";
    public string Text { get; set; } = "";

    public static VavezirLayout1 Create(string title, string text) => new() { Title = title, Text = text };

    public override List<LocaliseableText> GetTextsForLocalising() => [Localise(Title, TitleLength), Localise(Text, TextLength)];
}

/// <summary>Two pictures and two texts, crosswise.</summary>
public sealed class VavezirLayout2 : VavezirBook
{
    public string TopRightPicture { get; set; } = "";
    public string BottomLeftPicture { get; set; } = "";
    public string TopLeftTitle { get; set; } = "";
    public string TopLeftText { get; set; } = "";
    public string BottomRightTitle { get; set; } = "";
    public string BottomRightText { get; set; } = "";

    public static VavezirLayout2 Create(string topRightPicture, string bottomLeftPicture, string topLeftTitle,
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

/// <summary>A picture beside a text.</summary>
public sealed class VavezirLayout3 : VavezirBook
{
    public string LeftPicture { get; set; } = "";
    public string RightTitle { get; set; } = "";
    public string RightText { get; set; } = "";

    public static VavezirLayout3 Create(string leftPicture, string rightTitle, string rightText) =>
        new() { LeftPicture = leftPicture, RightTitle = rightTitle, RightText = rightText };

    public override List<LocaliseableText> GetTextsForLocalising() => [Localise(RightTitle, TitleLength), Localise(RightText, TextLength)];
}
