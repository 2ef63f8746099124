/*
 * Lists the unlocked reflections of the current category that have a known layout, two to a page,
 * and hands each to its slot as a payload.
 */
namespace Vantoro.Fennick;

/// <summary>A page of two of the player's reflections in one category.</summary>
public sealed class VavezirPageContent_AboutMe() : VavezirListPage<ReflectionEntry, ReflectionPageEntry>(2)
{
    public override bool HasContent(string entry) => Shown.Exists(reflection => reflection.Name == entry);

    /// <summary>
    /// The "or" joins only the two templates, so the category must match for either.
    /// </summary>
    protected override List<ReflectionEntry> UpdateFilteredData() => VavezirService.Instance.GetUnlockedReflectionEntries().FindAll(
        entry => entry.Category == CurrentCategory
            && entry.reflectionEntryTemplate is ReflectionPageEntry.Editable or ReflectionPageEntry.NonEditable);

    protected override void Fill(ReflectionPageEntry slot, ReflectionEntry payload) => slot.SetActiveLayout(VavezirReflectionEntry.Payload.Of(payload));
}
