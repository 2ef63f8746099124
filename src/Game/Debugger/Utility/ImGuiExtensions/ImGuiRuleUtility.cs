/*
 * Prints live values into whatever window or tab the caller has open, and acts on the game only
 * when a button is pressed. Nothing is kept between frames, so the caller draws again each frame
 * and holds any choice itself. Storylines, tracks, track days and sub-events go straight on to
 * DrawBaseEvent, while dialogue slots and slot events reach it through DrawStoryEvent. A click is
 * handled in the middle of drawing, so the rows below a button are read after its action has run.
 */
using Vantoro.Engine.UI.Immediate;
using static Vantoro.Fennick.ImGuiExtensions.ImGuiDrawingUtility;

namespace Vantoro.Fennick.ImGuiExtensions;

/// <summary>The details of a game property, an item and each kind of story rule, with the buttons that force the scheduler.</summary>
public static class ImGuiRuleUtility
{
    private static readonly Color Green = new(0, 1, 0, 1);
    private static readonly Color Red = new(1, 0, 0, 1);

    /// <summary>
    /// Looked up on each use instead of being stored, so this static class holds no reference to a
    /// handler.
    /// </summary>
    private static TrackCheatsHandler Cheats => TrackService.Instance.TrackCheatsHandler;

    /// <summary>
    /// A name with no property behind it draws nothing, not even its label, so callers may pass
    /// names that are not set yet.
    /// </summary>
    public static void DrawProperty(string propertyName)
    {
        if (GlobalProperties.TryGetGameProperty(propertyName, out var property, errorIfMissing: false))
            Gui.Text($"{propertyName} : {Describe(property.Value)}");
    }

    public static void DrawGameItem(GameItem gameItem)
    {
        PrintLine("Name", gameItem.DisplayName);
        Gui.SameLine();
        DrawArticyLinkButton(gameItem.ArticyTechnicalName, null);
        Gui.Spacing();
        // An item that belongs to no inventory counts as a single piece; otherwise the inventory
        // is asked for its number.
        PrintLine("Quantity", gameItem.Inventory is { } inventory ? inventory.NumItem(gameItem) : 1);
        PrintLine("Price", gameItem.Price);
        PrintLine("Priority", gameItem.Priority);
        PrintLine("Resource", gameItem.GetResource());
        // A missing list and an empty one read the same to the developer, and the loop below needs
        // a list that is not null.
        if (gameItem.CategoryPrefabs is null or { Count: 0 })
        {
            PrintLine("CategoryPrefabs", "Empty");
        }
        else
        {
            Gui.Text("CategoryPrefabs: ");
            Gui.Indent();
            foreach (var (key, value) in gameItem.CategoryPrefabs)
                PrintLine(key, value);
            Gui.Unindent();
        }

        Gui.Spacing();
        // Only these two kinds of item have rows of their own; another kind ends with the common
        // rows above.
        if (gameItem is ClothingItem clothing)
            DrawClothing(clothing);
        else if (gameItem is WallDecorationItem wall)
            DrawWallDecoration(wall);
    }

    public static void DrawStoryline(Storyline storyline)
    {
        DrawArticyNameWithLinkButton(storyline);
        // With no current track the name is left blank, so the row keeps its place.
        Gui.Text("Current Track : " + (storyline.GetCurrentTrack()?.DisplayName ?? ""));
        Gui.Text($"State : {storyline.State}");
        PrintBoolText("Can start next track", storyline.CanStartNextTrack(false));
        if (Gui.Button("Force Enter Storyline"))
            Cheats.ForceEnterStoryline(storyline, autoStartSubEvent: true);
        DrawBaseEvent(storyline);
    }

    public static void DrawTrack(Track track)
    {
        DrawArticyNameWithLinkButton(track);
        Gui.Text("Current Track Day : " + track.GetCurrentTrackDayName());
        Gui.Text($"Weight : {track.GetWeight()}");
        Gui.Text($"State : {track.TrackState}");
        if (Gui.Button("Force Enter Track"))
            Cheats.ForceEnterTrack(track, true);
        DrawBaseEvent(track);
    }

    public static void DrawTrackDay(TrackDay trackDay)
    {
        Gui.Text("Day Requirement : ");
        Gui.SameLine();
        var today = GameTimeService.Instance.GetCurrentDayInformation();
        // HasFlag asks for all the required bits at once: a requirement of SchoolDay and HobbyDay
        // together stays red on a day that is only a SchoolDay. A requirement of zero is green on
        // any day.
        Gui.TextColored(today.HasFlag(trackDay.DayRequirements) ? Green : Red, trackDay.DayRequirements.ToString());
        Gui.Text($"State : {trackDay.TrackDayState}");
        if (Gui.Button("Force Enter TrackDay"))
            Cheats.ForceEnterTrackDay(trackDay, true);
        DrawBaseEvent(trackDay);
    }

    /// <summary>Forcing a dialogue slot is not bound to anything, so its button only stands for the choice.</summary>
    public static void DrawDialogueSlot(DialogueSlot dialogueSlot, ref bool runSubEventForDSIfFound)
    {
        DrawArticyNameWithLinkButton(dialogueSlot);
        Gui.Text($"Major Period : {dialogueSlot.MajorPeriod}");
        Gui.Button("Force Enter Dialogue Slot");
        Gui.SameLine();
        // The tick is written straight into the caller's variable, which must outlive the frame or
        // the box falls back to its old state.
        Gui.Checkbox("Run SubEvent If Found", ref runSubEventForDSIfFound);
        DrawStoryEvent(dialogueSlot);
    }

    public static void DrawSlotEvent(SlotEvent slotEvent)
    {
        // Cooldowns are keyed by the event's name. A missing entry prints None, whereas an entry
        // of 0 still prints as 0.
        Gui.Text(TrackService.Instance.SlotEventCooldown.TryGetValue(slotEvent.Name, out var days) ? $"Cooldown : {days}" : "Cooldown : None");
        PrintBoolText("Single Execution", slotEvent.SingleExecution);
        PrintBoolText("Has Executed", TrackService.Instance.HasBaseEventRan(slotEvent));
        Gui.Text("Dialogue Slot : " + slotEvent.overrideDialogueSlotName);
        if (Gui.Button("Force Enter SlotEvent"))
            Cheats.ForceEnterSlotEvent(slotEvent);
        DrawStoryEvent(slotEvent);
    }

    public static void DrawSubEvent(SubEvent subEvent)
    {
        // The group makes the block one item for the layout, so a caller can place something
        // beside the whole of it. It must be closed on every path.
        Gui.BeginGroup();
        DrawArticyNameWithLinkButton(subEvent);
        Gui.Text($"Event State : {subEvent.EventState}");
        Gui.Text("Dialogue Slot : " + subEvent.overrideDialogueSlotName);
        if (Gui.Button("Force Enter SubEvent"))
            Cheats.ForceEnterSubEvent(subEvent);
        DrawBaseEvent(subEvent);
        Gui.EndGroup();
    }

    /// <summary>
    /// Shared by dialogue slots and slot events; it adds the dialogue rows and then hands the same
    /// object on to DrawBaseEvent.
    /// </summary>
    public static void DrawStoryEvent(StoryEvent storyEvent)
    {
        Gui.Separator();
        PrintLine("Story State", storyEvent.EventState);
        PrintLine("Requires Child", storyEvent.RequiresChild);
        PrintLine("ArticyDialogueID", storyEvent.ArticyDialogueID);
        PrintLine("DialogueName", storyEvent.DialogueName);
        DrawBaseEvent(storyEvent);
    }

    /// <summary>
    /// The common end of the story rule views. It only reads the rule: whether it can run, its
    /// place among the nodes, and then its two kinds of condition, the script and the required
    /// conditions.
    /// </summary>
    public static void DrawBaseEvent(BaseEvent baseEvent)
    {
        Gui.Separator();
        PrintBoolText("CanRun", baseEvent.CanRun(false));
        PrintBoolText("Required preceding node", baseEvent.IsInitiallyLockedFromPrecedingNode);
        PrintBoolText("Unlocked from preceding node", baseEvent.UnlockedFromProceedingNode);
        Gui.Spacing();
        PrintBoolText("Starting Node", baseEvent.IsStartingNode);
        PrintBoolText("Ending Node", baseEvent.IsEndingNode);
        // The script's own text is printed, coloured by whether it holds now. An empty script is
        // caught first and shown as None without a colour.
        var script = baseEvent.GetGeneralConditionsScriptString();
        if (script.Length == 0)
            Gui.Text("Old ScriptCondition : None");
        else
            Gui.TextColored(baseEvent.HasValidGeneralScriptCondition(false) ? Green : Red, script);

        // Only a null here means that nothing is required, which is shown as a green None because
        // nothing stands in the way. An empty but existing value still goes to the condition
        // drawing.
        if (baseEvent.RequiredConditions is { } conditions)
        {
            DrawArticyGeneralConditions(conditions, false);
            return;
        }

        Gui.Text("Required Conditions : ");
        Gui.SameLine();
        Gui.TextColored(Green, "None");
    }

    private static void DrawClothing(ClothingItem clothing)
    {
        PrintLine("ClothingType", clothing.ClothingType);
        PrintLine("IsEquipped", clothing.IsEquipped());
        PrintLine("IsBroken", clothing.IsBroken);
        PrintLine("BreaksInto", clothing.BreaksInto);
        Gui.Spacing();
        PrintLine("HasDirt", clothing.HasDirt);
        // The button appears only while the item is not dirty and shares the row of HasDirt. The
        // rows below are read after a click has been handled.
        if (!clothing.IsDirty())
        {
            Gui.SameLine();
            // The item's name goes into the identifier because the button label is the same for
            // each clothing item. Push and pop stand outside the click test, so they stay paired
            // whether or not the button is pressed.
            Gui.PushID("PutIntoHamper" + clothing.Name);
            if (Gui.SmallButton("Put into hamper"))
                clothing.FlagAsDirtyAndMoveToHamper();
            Gui.PopID();
        }

        PrintLine("IsInHamper", clothing.IsInHamper);
        // Moving to the washer is offered only from the hamper. IsInWasher is read afterwards, so
        // it is asked after the move.
        if (clothing.IsInHamper)
        {
            Gui.SameLine();
            Gui.PushID("PutIntoWasher" + clothing.Name);
            if (Gui.SmallButton("Move to Washer"))
                clothing.MoveFromHamperToWasher();
            Gui.PopID();
        }

        PrintLine("IsInWasher", clothing.IsInWasher);
    }

    private static void DrawWallDecoration(WallDecorationItem wall)
    {
        PrintLine("Current Progress", wall.GetCurrentProgress());
        PrintLine("Max Progress", wall.GetMaxProgress());
        PrintLine("Is Finished", wall.IsFinished());
    }
}
