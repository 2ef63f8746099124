/*
 * Caps the documents whose DueDate is 0 by trimming the oldest after each successful add, and
 * finds a document due on exactly the current day.
 */
namespace Vantoro.Fennick.Model;

/// <summary>An inventory that keeps only the five newest of the documents without a due date.</summary>
public sealed class DocumentInventory : GameInventory
{
    private readonly int _maxNonImportant = 5;

    public static DocumentInventory CreateDocument(string name, List<string>? requiredItems,
        Dictionary<ItemType, List<string>>? onAcquiredMacro, Dictionary<string, int>? itemCount) =>
        Author(new DocumentInventory(), name, requiredItems, onAcquiredMacro, itemCount);

    public override bool AddItem(string name, int quantity = 1, bool silentAdd = false)
    {
        if (!base.AddItem(name, quantity, silentAdd))
            return false;

        // With 7 counted, excess is 2 and the two oldest stacks go; with 3 it is -2 and Take
        // yields nothing. Items is a fresh list, so removing stacks doesn't break the loop.
        var excess = ItemsByType(ItemType.Document).Count(IsNonImportant) - _maxNonImportant;
        foreach (var document in Items.Where(IsNonImportant).Take(excess))
            RemoveStack(document);
        return true;
    }

    public bool HaveDueDateDocuments() => GetFirstDueDocumentName().Length > 0;

    public string GetFirstDueDocumentName() =>
        ItemsByType(ItemType.Document).Find(item => ((DocumentItem)item).DueDate == GameTimeService.Instance.Day)?.Name ?? "";

    private static bool IsNonImportant(GameItem item) => item is DocumentItem { DueDate: 0 };
}
