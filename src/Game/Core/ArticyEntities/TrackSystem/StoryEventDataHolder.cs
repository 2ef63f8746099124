/*
 * Adds a dialogue name, taken from the display name at import, to the shared node data.
 */
namespace Vantoro.Fennick;

/// <summary>A story node that runs a dialogue.</summary>
public abstract class StoryEventDataHolder : BaseEventDataHolder
{
    public string DialogueName { get; set; } = "";
    public bool RequiresChild { get; set; } = true;

    /// <summary>
    /// Undefined becomes an empty string, while Noon becomes "Noon".
    /// </summary>
    protected static string NameOf(DialogueSlotName slot) => slot == DialogueSlotName.Undefined ? "" : slot.ToString();

    protected override bool Import(ContentObject source)
    {
        DialogueName = DisplayName;
        return base.Import(source);
    }
}
