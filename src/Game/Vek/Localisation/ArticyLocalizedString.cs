using Newtonsoft.Json;

namespace Vek;

/// <summary>A story text key, with the words to show where it has no translation.</summary>
public sealed class ArticyLocalizedString
{
    public ArticyLocalizedString() { }

    public ArticyLocalizedString(string locaKey, string defaultText) => (LocaKey, DefaultText) = (locaKey, defaultText);

    public ArticyLocalizedString(FlowText field) : this(field.Key, field.Text) { }

    public string DefaultText { get; set; } = "";
    public string LocaKey { get; set; } = "";

    [JsonIgnore] public bool IsEmpty => string.IsNullOrEmpty(LocaKey);

    /// <summary>Lets hand-written data give just the words.</summary>
    public static ArticyLocalizedString Parse(string text) => new("", text);

    public static implicit operator ArticyLocalizedString(string text) => Parse(text);

    public string GetText()
    {
        if (IsEmpty) return DefaultText;
        string text = LocalizationService.Instance.ArticyLocalizationHandler.GetLocalizedArticyString(LocaKey, out bool found);
        return found ? text : DefaultText;
    }
}
