/*
 * Draws the story scheduler as four tabs, once the track service and the rule set both exist. The
 * storyline tab works as a chain: the chosen storyline supplies the tracks, the chosen track its
 * days, and the chosen day its sub events. Slot events and dialogue slots share one generic
 * list-and-details layout, and DrawRuleDetails picks the drawing method by the event's runtime
 * type. The selections are fields handed by reference to the lists, so that they outlast the frame
 * in which they were made.
 */
using Vantoro.Engine.UI.Immediate;
using static Vantoro.Fennick.ImGuiExtensions.ImGuiDrawingUtility;
using static Vantoro.Fennick.ImGuiExtensions.ImGuiRuleUtility;

namespace Vantoro.Fennick.ImGuiExtensions;

/// <summary>The story scheduler in the overlay: storylines down to sub events, slot events, dialogue slots and the scheduler's own state.</summary>
public sealed class ImGui_TrackSystem : BaseDrawSection
{
    private Storyline? _selectedStoryline;
    private Track? _selectedTrack;
    private DialogueSlot? _selectedDialogueSlot;
    private SlotEvent? _selectedSlotEvent;
    private TrackDay? _selectedTrackDay;
    private SubEvent? _selectedSubEvent;
    /// <summary>
    /// Handed by reference to DrawDialogueSlot. As a field it keeps its value between frames, and
    /// it is shared by whichever dialogue slot is selected.
    /// </summary>
    private bool runSubEventForDSIfFound;

    public override void Draw() => Querying(DrawTabs);

    private void DrawTabs()
    {
        if (!TrackService.HasInstance || !FennickRules.IsInitialised())
        {
            Gui.Text("The story scheduler is not running");
            return;
        }

        // Nothing may be closed when a Begin call for a tab bar or tab item returns false, so this
        // returns without reaching EndTabBar. The same pairing holds for every tab below.
        if (!Gui.BeginTabBar("TrackTabs"))
            return;

        if (Gui.BeginTabItem("Storyline"))
        {
            DrawStorylineTab();
            Gui.EndTabItem();
        }

        if (Gui.BeginTabItem("Slot Events"))
        {
            DrawRuleTab("SlotEvents", FennickRules.Get<SlotEvent>(), ref _selectedSlotEvent, "Slot Event");
            Gui.EndTabItem();
        }

        if (Gui.BeginTabItem("Dialogue Slots"))
        {
            DrawRuleTab("DialogueSlots", FennickRules.Get<DialogueSlot>(), ref _selectedDialogueSlot, "Dialogue Slot");
            Gui.EndTabItem();
        }

        if (Gui.BeginTabItem("Service properties"))
        {
            DrawServiceProperties(TrackService.Instance);
            Gui.EndTabItem();
        }

        Gui.EndTabBar();
    }

    /// <summary>
    /// Puts storylines, tracks and a details pane side by side, with the days of the selected track
    /// underneath. The lists are drawn before the pane, so a click is already reflected in the
    /// details of the same frame.
    /// </summary>
    private void DrawStorylineTab()
    {
        var storylineClicked = DrawSelectableBaseEvent("Storylines", FennickRules.Get<Storyline>(), ref _selectedStoryline);
        Gui.SameLine();
        // Without a selected storyline the list gets an empty collection and is still drawn, which
        // keeps the layout in place.
        var trackClicked = DrawSelectableBaseEvent("Tracks", _selectedStoryline?.GetAllTracks() ?? [], ref _selectedTrack);
        Gui.SameLine();
        Gui.BeginChild("StoryDetails", new Vector2(0, 320), border: true);
        if (Gui.BeginTabBar("StoryDetailTabs"))
        {
            // SetSelected is passed only in a frame where the list reports a click. Passing it on
            // every frame would pull the user back to this tab and make the other one unreachable.
            if (Gui.BeginTabItem("Storyline Details", storylineClicked ? TabItemFlags.SetSelected : TabItemFlags.None))
            {
                if (_selectedStoryline is { Name.Length: > 0 } storyline)
                    DrawStoryline(storyline);
                Gui.EndTabItem();
            }

            if (Gui.BeginTabItem("Track Details", trackClicked ? TabItemFlags.SetSelected : TabItemFlags.None))
            {
                if (_selectedTrack is { } track)
                    DrawTrack(track);
                Gui.EndTabItem();
            }

            Gui.EndTabBar();
        }

        // EndChild stands outside the tab bar's condition because a child region must be closed
        // whatever its contents returned; only the tab calls depend on their Begin result.
        Gui.EndChild();
        if (_selectedTrack is { } selectedTrack)
            DrawTrackDays(selectedTrack);
    }

    /// <summary>
    /// Draws the lower half of the storyline tab. It stops early twice: with a message when the
    /// track has no days, and silently after the day list when no day is selected, so the sub event
    /// list and details always have a day to work from.
    /// </summary>
    private void DrawTrackDays(Track track)
    {
        Gui.Separator();
        var days = track.GetAllTrackDays();
        if (days.Count == 0)
        {
            Gui.Text("There are no valid EventGroups for current selection");
            return;
        }

        var dayClicked = DrawSelectableBaseEvent("TrackDays", days, ref _selectedTrackDay);
        if (_selectedTrackDay is not { } day)
            return;

        Gui.SameLine();
        var subEventClicked = DrawSelectableBaseEvent("SubEvents", day.GetAllSubEvents(), ref _selectedSubEvent);
        Gui.SameLine();
        Gui.BeginChild("DayDetails", new Vector2(0, 320), border: true);
        if (Gui.BeginTabBar("DayDetailTabs"))
        {
            if (Gui.BeginTabItem("Track Day", dayClicked ? TabItemFlags.SetSelected : TabItemFlags.None))
            {
                DrawArticyNameWithLinkButton(day);
                DrawTrackDay(day);
                Gui.EndTabItem();
            }

            if (Gui.BeginTabItem("Sub Event", subEventClicked ? TabItemFlags.SetSelected : TabItemFlags.None))
            {
                DrawRuleDetails(_selectedSubEvent);
                Gui.EndTabItem();
            }

            Gui.EndTabBar();
        }

        Gui.EndChild();
    }

    /// <summary>
    /// Serves any kind of event. The identifier also prefixes the ids of the child region and tab
    /// bar, so "SlotEvents" gives "SlotEventsDetails" and "SlotEventsTabs", and two calls with
    /// different identifiers do not collide.
    /// </summary>
    private void DrawRuleTab<T>(string identifier, List<T> rules, ref T? selected, string tab) where T : BaseEvent
    {
        DrawSelectableBaseEvent(identifier, rules, ref selected);
        // SameLine comes after this check, so it is issued only when a details pane follows to
        // take the place beside the list.
        if (selected is null)
            return;

        Gui.SameLine();
        Gui.BeginChild(identifier + "Details", new Vector2(0, 320), border: true);
        if (Gui.BeginTabBar(identifier + "Tabs"))
        {
            if (Gui.BeginTabItem(tab))
            {
                DrawRuleDetails(selected);
                Gui.EndTabItem();
            }

            Gui.EndTabBar();
        }

        Gui.EndChild();
    }

    /// <summary>
    /// Chooses the details by runtime type, since callers hold rules of different kinds. Null draws
    /// nothing, which covers a day with no sub event selected. An event type without a case here
    /// shows its type name and display name instead of failing, so a new type needs its own case.
    /// </summary>
    private void DrawRuleDetails(BaseEvent? rule)
    {
        switch (rule)
        {
            case null:
                break;
            case DialogueSlot slot:
                DrawDialogueSlot(slot, ref runSubEventForDSIfFound);
                break;
            case SlotEvent slotEvent:
                DrawSlotEvent(slotEvent);
                break;
            case SubEvent subEvent:
                DrawSubEvent(subEvent);
                break;
            default:
                Gui.Text($"Unsupported BaseEvent type {rule.GetType().Name} for rule {rule.DisplayName}");
                break;
        }
    }

    private static void DrawServiceProperties(TrackService tracks)
    {
        // Any of these may be absent; the null-conditional access then passes null on to PrintLine
        // instead of throwing.
        PrintLine("Active Storyline", tracks.ActiveStoryline?.DisplayName);
        PrintLine("Active Track", tracks.ActiveTrack?.DisplayName);
        PrintLine("Active TrackDay", tracks.ActiveTrackDay?.DisplayName);
        PrintLine("Last Event", tracks.LastEvent?.DisplayName);
        PrintLine("Queued Storyline", tracks.QueuedStoryline?.DisplayName);
        PrintLine("Queued Track", tracks.QueuedTrack?.DisplayName);
        PrintLine("Queued TrackDay", tracks.QueuedTrackDay?.DisplayName);
        PrintLine("Queued StoryEvent", tracks.QueuedStoryEvent?.DisplayName);
        Gui.Spacing();
        PrintBoolText("Is Allowed To Start New Track", tracks.IsAllowedToStartNewTrack(false));
        PrintLine("Track Cooldown In Days", tracks.TrackCooldownInDays);
        Gui.SameLine();
        if (Gui.Button("Reset Track Cooldown"))
            tracks.ResetTrackCooldown();
        // The incentives service is separate from the track service and may not exist. The check
        // in front makes the line read false in that case, without touching Instance.
        PrintBoolText("Incentive Service Has Social Battery", IncentivesService.HasInstance && IncentivesService.Instance.HasSocialBattery);
        Gui.Spacing();
        PrintBoolText("Is Allowed To Select Slot Event", tracks.SelectionHandler.IsAllowedToRunSlotEvent());
        PrintBoolText("Sub Event Could Run In Current Period", tracks.SubEventCouldRunInCurrentPeriod);
        PrintBoolText("Slot Event Ran Today", tracks.SlotEventRanToday);
        Gui.Spacing();
        Gui.Separator();
        Gui.Spacing();
        Gui.Text("Slot Event Cooldowns");
        foreach (var (name, days) in tracks.SlotEventCooldown)
            PrintLine(name, $"{days} days");
    }
}
