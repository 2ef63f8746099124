/*
 * Draws two tabs, one for dialogues the player starts and one for phone calls, each a selectable
 * list followed by the details of an entry. The two containers are fields, so selection and filter
 * text survive from frame to frame. The details only read from the dialogue and change nothing
 * themselves.
 */
using Vantoro.Engine.UI.Immediate;
using static Vantoro.Fennick.ImGuiExtensions.ImGuiDrawingUtility;

namespace Vantoro.Fennick.ImGuiExtensions;

/// <summary>The dialogues a player can start and the phone calls, in the overlay.</summary>
public sealed class Imgui_Dialogue : BaseDrawSection
{
    private readonly SelectableRuleUtilityContainer<PlayerStartDialogue> playerStartSelectable = new();
    private readonly SelectableRuleUtilityContainer<PhoneCallDialogue> phoneCallSelect = new() { ShowSearchFilter = true };

    public override void Draw()
    {
        // EndTabBar belongs only to a Begin that returned true, so a bar that is not drawn must
        // leave here.
        if (!Gui.BeginTabBar("DialogueTabs"))
            return;

        if (Gui.BeginTabItem("PlayerStart"))
        {
            DrawSelectableRule(playerStartSelectable, DrawPlayerStart);
            Gui.EndTabItem();
        }

        if (Gui.BeginTabItem("Phonecall"))
        {
            DrawSelectableRule(phoneCallSelect, call =>
            {
                PrintLine("Name", call.Name);
                PrintLine("Speaker", call.SpeakerName);
                PrintLine("Is Active", call.IsActive);
            });
            Gui.EndTabItem();
        }

        Gui.EndTabBar();
    }

    private static void DrawPlayerStart(PlayerStartDialogue dialogue)
    {
        PrintLine("Name", dialogue.Name);
        PrintLine("IsActive", dialogue.IsActive);
        PrintLine("DisplayName", dialogue.PlayerPrompt);
        PrintLine("ShowNotificationWhenAdded", dialogue.ShowNotificationWhenAdded);
        PrintLine("NoteNotificationRule", dialogue.NoteNotificationRule);
        Gui.Spacing();
        PrintLine("ActiveForNumDays", dialogue.ActiveForNumDays);
        PrintLine("NumDaysActive", dialogue.NumDaysActive);
        PrintLine("RemoveAtEndOfDay", dialogue.RemoveAtEndOfDay);
        // Unlike the values above, this is a method call, so it is worked out again on every draw.
        PrintLine("CanBeAutoRemoved", dialogue.CanBeAutoRemoved());
    }
}
