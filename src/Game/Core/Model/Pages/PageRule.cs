/*
 * Gives the pages of the books their common fields, their sorting and their texts for translation.
 * Layouts override GetTextsForLocalising and build its entries with Localise, which takes the key
 * from the argument as written. Two static helpers serve pages that show game items: one checks an
 * item's name against the types allowed, the other finds a drawing's picture. Both log an error
 * and return an empty string on failure.
 */
using Newtonsoft.Json;

namespace Vantoro.Fennick;

/// <summary>One page of a book.</summary>
[DataModel(1, DataModelMode.DontSave)]
public abstract class PageRule : AbstractRule, IPriority, IComparable<PageRule>, ILocalizeable
{
    protected const int TitleLength = 15;
    protected const int TextLength = 120;

    [PictureName] public string Background { get; set; } = "";

    /// <summary>The page's place among those of equal priority.</summary>
    [Bounds(0)] public int Index { get; set; }

    /// <summary>Chapter pages have 1 and come first.</summary>
    [JsonIgnore]
    public virtual int Priority => 2;

    public static void FillOutPageFields(string name, string background, int index, PageRule page) =>
        (page.Name, page.Background, page.Index) = (name, background, index);

    public virtual List<LocaliseableText> GetTextsForLocalising() => [];

    /// <summary>
    /// Orders by priority alone, so two pages of priority 2 compare as 0 whatever their Index. A
    /// null page counts as priority 0 and sorts before a page of 1 or 2.
    /// </summary>
    public virtual int CompareTo(PageRule? other) => Priority.CompareTo(other?.Priority ?? 0);

    /// <summary>The name when it is an item of one of the types; otherwise empty, with an error.</summary>
    public static string GetValidatedGameItemName(PageRule page, string? itemName, params ItemType[] validTypes)
    {
        var item = FennickRules.Get<GameItem>(itemName ?? "");
        if (item is not null && validTypes.Contains(item.ItemType))
            return itemName!;

        // Only a failed check gets this far; the names are gathered so that an unknown name can be
        // answered with the closest valid one.
        string[] validNames =
            [.. FennickRules.Get<GameItem>().Where(other => validTypes.Contains(other.ItemType)).Select(other => other.Name)];
        var problem = string.IsNullOrEmpty(itemName) ? " has blank item provided"
            : item is not null ? $" invalid item {itemName} of type {item.ItemType}. Was expecting {string.Join('|', validTypes)}"
            : $" can't find item {itemName}{RuleUtil.ClosestHint(itemName, validNames, ". Closest match is ")}";
        Log.Error(TRVKCategory.GameItem, $"{page.GetType().Name} {page.Name}{problem}");
        return "";
    }

    public static string GetResourcesFromDrawing(GameItem item)
    {
        if (item is FindableDrawingItem found)
            return found.GetUpCloseImageResource();
        if (item is DrawingItem drawing)
            return drawing.GetColorImageAddress() ?? "";

        // Reached when the item's class is neither of the two above. The message goes by ItemType
        // instead, so an item marked Drawing but of another class is reported as a failed cast.
        Log.Error(TRVKCategory.GameItem, item.ItemType switch
        {
            ItemType.Drawing => $"Problem casting item {item.Name} of type {item.ItemType} to DrawingItem",
            ItemType.FindableDrawing => $"Problem casting item {item.Name} of type {item.ItemType} to FindableDrawingItem",
            _ => $"Was expecting to get drawing image from item {item.Name} but was unable to cast it",
        });
        return "";
    }

    /// <summary>A text for translation, keyed by the name of the property passed.</summary>
    protected LocaliseableText Localise(string text, int maxLength,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(text))] string key = "") => new(key, Name, text, maxLength);
}
