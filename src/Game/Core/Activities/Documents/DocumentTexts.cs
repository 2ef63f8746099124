namespace Vantoro.Fennick;

/// <summary>What the components around a document have in common.</summary>
internal static class DocumentTexts
{
    /// <summary>Shows one of the document's texts in the player's language; an empty text leaves the label as it is.</summary>
    public static void WriteTo(this DocumentItem document, TextLabel? label, string? text, string fieldName)
    {
        if (!string.IsNullOrEmpty(text))
            label?.Text = document.Words(text, fieldName);
    }

    /// <summary>One of the document's texts in the player's language, by the key the story gave it, or as written where none translates it.</summary>
    public static string Words(this DocumentItem document, string text, string fieldName) =>
        new ArticyLocalizedString($"{document.ArticyTechnicalName}_{fieldName}.Text", text).GetText();

    /// <summary>The words of the button the document names, in the player's language.</summary>
    public static string ButtonWords(this DocumentItem document) =>
        StringTables.Contains(StringTables.DefaultTable, $"Letters.Button.{document.ActionButtonText}")
            ? LocalizationService.Format($"Letters.Button.{document.ActionButtonText}")
            : document.ActionButtonText;

    public static DocumentItem? Expect(GameItem? item, Component context)
    {
        if (item is not DocumentItem)
            Log.Error(TRVKCategory.GameItem,
                $"Did not receive gameitem of type DocumentItem, got {item?.Name} of type {item?.ItemType} instead", context);
        return item as DocumentItem;
    }
}
