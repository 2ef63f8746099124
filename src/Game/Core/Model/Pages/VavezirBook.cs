namespace Vantoro.Fennick;

/// <summary>A reading page of the organiser.</summary>
public interface VavezirBook : IUnlockablePage;

/// <summary>A title over a text.</summary>
public sealed class VavezirLayout1 : TitleOverTextPage, VavezirBook
{
    public static VavezirLayout1 Create(string title, string text) => Make<VavezirLayout1>(title, text);
}

/// <summary>Two pictures and two texts, crosswise.</summary>
public sealed class VavezirLayout2 : CrosswisePage, VavezirBook
{
    public static VavezirLayout2 Create(string topRightPicture, string bottomLeftPicture, string topLeftTitle,
        string topLeftText, string bottomRightTitle, string bottomRightText) =>
        Make<VavezirLayout2>(topRightPicture, bottomLeftPicture, topLeftTitle, topLeftText, bottomRightTitle, bottomRightText);
}

/// <summary>A picture beside a text.</summary>
public sealed class VavezirLayout3 : PictureBesideTextPage, VavezirBook
{
    public static VavezirLayout3 Create(string leftPicture, string rightTitle, string rightText) =>
        Make<VavezirLayout3>(leftPicture, rightTitle, rightText);
}
