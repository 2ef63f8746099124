/*
 * Fills a banner with up to two images, a header and a text, and keeps its words in the current
 * language. Set stores the raw strings with their keys, and LanguageUpdated turns them into label
 * text, both at the end of Set and when the language changes.
 */
namespace Vantoro.Fennick;

/// <summary>The banner whose queue opens the tutorials.</summary>
public sealed class UpperPanel : NotificationPanel
{
    [Authored] private Image? _contextualImage;
    [Authored] private Image? _contextualImage2;
    [Authored] private TextLabel? _contextualText;
    [Authored] private TextLabel? _contextualHeader;

    private string? _rawHeader;
    private string? _headerLocKey;
    private string? _rawText;
    private string? _textLocKey;

    public void Set(Sprite? image, Sprite? secondImage, string rawHeader, string headerKey, string rawText, string textKey)
    {
        // A null first image leaves the earlier sprite in place, while a null second image hides
        // its object.
        if (image is not null) _contextualImage?.Sprite = image;
        _contextualImage2?.Sprite = secondImage;
        _contextualImage2?.SceneObject.SetActive(secondImage is not null);
        (_rawHeader, _headerLocKey, _rawText, _textLocKey) = (rawHeader, headerKey, rawText, textKey);
        LanguageUpdated();
    }

    protected override void OnRegister()
    {
        base.OnRegister();
        RegisterAs(this);
    }

    protected override void OnStart()
    {
        base.OnStart();
        LocalizationService.Instance.OnLanguageUpdated += LanguageUpdated;
    }

    private void LanguageUpdated()
    {
        // Before the first Set all four strings are null, so a language change leaves the labels
        // as they are.
        if (_rawHeader is null || _headerLocKey is null || _rawText is null || _textLocKey is null) return;
        _contextualText?.Text = DialogueService.Instance.GetGameData(_rawText, _textLocKey);
        _contextualHeader?.Text = DialogueService.Instance.GetGameData(_rawHeader, _headerLocKey);
    }
}
