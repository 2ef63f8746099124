namespace Vantoro.Fennick;

/// <summary>What the components around a document have in common.</summary>
internal static class DocumentTexts
{
    /// <summary>Shows one of the document's texts in the player's language; an empty text leaves the label as it is.</summary>
    public static void WriteTo(this DocumentItem document, TextLabel? label, string? text, string fieldName)
    {
        if (!string.IsNullOrEmpty(text))
            label?.Text = FennickRules.GetLocalisedGameText<GameItem>(text, document.Name, fieldName);
    }

    public static DocumentItem? Expect(GameItem? item, Component context)
    {
        if (item is not DocumentItem)
            Log.Error(TRVKCategory.GameItem,
                $"Did not receive gameitem of type DocumentItem, got {item?.Name} of type {item?.ItemType} instead", context);
        return item as DocumentItem;
    }
}
