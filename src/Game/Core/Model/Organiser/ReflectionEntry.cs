/*
 * Stores a reflection together with the player's own answer to it. Unlock opens it and, unless
 * silent, announces it as a new scrapbook page; other entries reach it through
 * UnlockReflectionIfAny. The unlocked state, the read mark and the answer are saved, while the
 * remaining content comes from the holder.
 */
namespace Vantoro.Fennick;

/// <summary>A thought of the parent's, or a question the player answers in their own words.</summary>
[DataModel(0, DataModelMode.DontSave)]
public sealed class ReflectionEntry : Vavezir, ISerializableRule<ReflectionSaveData>
{
    public ReflectionEntry() { }

    public ReflectionEntry(ReflectionEntryDataHolder holder) : base(holder)
    {
        (Headline, MainText, reflectionEntryTemplate) = (holder.headline, holder.mainText, holder.templateType);
        (ReferencedBy, ReferencedByType) = (holder.referencedBy_SO.NameOrEmpty(), holder.referencedByType);
        Category = holder.category.ByName<SideLabelType>();
    }

    public string reflectionEntryTemplate { get; set; } = "";
    public ArticyLocalizedString Headline { get; set; } = new();
    public ArticyLocalizedString MainText { get; set; } = new();
    public string PlayerText { get; set; } = "";
    public SideLabelType Category { get; set; }
    public string ReferencedBy { get; set; } = "";
    public string ReferencedByType { get; set; } = "";

    public override bool IsValidAsCondition() => IsUnlocked;
    public void FlagAsRead() => MarkRead();
    /// <summary>
    /// Replaces the whole answer and fires no event.
    /// </summary>
    public void UpdateText(string newText) => PlayerText = newText;

    public void Unlock(bool silent = false)
    {
        // MarkUnlocked has to stand first: with the operands swapped, a silent call would skip it
        // and the entry would stay locked.
        if (MarkUnlocked() && !silent)
            AnnounceScrapbookPage();
    }

    public bool CanSave() => IsUnlocked;

    public ReflectionSaveData Serialize() => new(IsUnlocked, IsRead, PlayerText);

    /// <summary>
    /// A save without an answer gives an empty string, which keeps PlayerText from being null.
    /// </summary>
    public bool Deserialize(ReflectionSaveData data)
    {
        (IsUnlocked, IsRead, PlayerText) = (data.IsUnlocked, data.IsRead, data.PlayerText ?? "");
        return true;
    }
}
