/*
 * Shows one story rule as a column of rows, with a sealed display for each kind of rule. An Assign
 * method stores the entry in the sealed class's field and in those of its base classes, and only
 * then calls BuildUI, which reads them all. BuildUI works from the sealed class towards the base:
 * it clears the old rows, adds its own, and hands over to the base for the shared ones. The rows
 * are a snapshot of the rule, drawn again only by another Assign or by FlagAsOutdated.
 */
using Vantoro.Fennick.ImGuiExtensions;

namespace Vantoro.Fennick.DebugPanels;

/// <summary>The details of a story rule: its own rows, an enter button that forces the scheduler, and the rows every rule shares.</summary>
public abstract class BaseEventDisplayInfo : VisualElement
{
    /// <summary>
    /// Holds the same object as the typed field of the sealed class. When it is null, the shared
    /// rows shrink to one label saying so.
    /// </summary>
    protected BaseEvent? _baseEvent;
    protected bool _isOutdated;

    /// <summary>
    /// Looked up at each use, so a click reaches the handler of the track service that exists at
    /// that moment.
    /// </summary>
    protected static TrackCheatsHandler Cheats => TrackService.Instance.TrackCheatsHandler;

    public bool IsOutdated => _isOutdated;

    /// <summary>Marks the display as out of date and shows the rule as it is now.</summary>
    public void FlagAsOutdated()
    {
        _isOutdated = true;
        // Runs the override of the sealed class, which clears the element first. The grant button
        // whose click led here is among the children destroyed, so its action must do nothing with
        // the old rows afterwards.
        BuildUI();
    }

    /// <summary>
    /// Only stores the rule. Drawing here would be too early, because the sealed class calls
    /// BuildUI itself once every level has its entry.
    /// </summary>
    protected void AssignBaseEvent(BaseEvent? newEntry) => _baseEvent = newEntry;

    protected abstract void OnForceEnterClicked();

    protected virtual void BuildUI() => AddSharedRows();

    protected void AddSharedRows()
    {
        if (_baseEvent is not { } rule)
        {
            Add(new Label("Missing BaseEvent"));
            return;
        }

        Add(UIToolkitUtility.CreateLineDivider());
        Add(new ValueLabel("CanRun", rule.CanRun(true)));
        Add(new ValueLabel("Requires preceding node", rule.IsInitiallyLockedFromPrecedingNode));
        Add(new ValueLabel("Unlocked from preceding node", rule.UnlockedFromProceedingNode));
        Add(UIToolkitUtility.CreateSpacing());
        Add(new ValueLabel("Starting Node", rule.IsStartingNode));
        Add(new ValueLabel("Ending Node", rule.IsEndingNode));
        var script = rule.GetGeneralConditionsScriptString();
        // A script serves as the label of its own row, with the outcome of its check as the value;
        // an empty script has nothing to check and gets a plain label.
        if (script.Length == 0)
            Add(new Label("Old ScriptCondition : None"));
        else
            Add(new ValueLabel(script, rule.HasValidGeneralScriptCondition(false)));

        // The conditions receive this display so that granting a requirement redraws the whole
        // rule, including the CanRun row above, and not just their own part. A rule without
        // conditions has nothing left to meet, hence the green value-true class.
        if (rule.RequiredConditions is { } conditions)
            Add(new ScriptConditionElement(conditions, this));
        else
            Add(new ValueLabel("Required Conditions", "None", "value-true"));
    }

    /// <summary>The rule's name in its state's colour, with a button naming its content type that prints its link.</summary>
    protected void DrawArticyNameWithLink(string overrideLabel = "")
    {
        if (_baseEvent is not { } rule)
            return;
        var row = Add(new VisualElement());
        row.SetRowDirection();
        var name = row.Add(new Label(rule.DisplayName));
        name.TextColor = ImGuiColorUtility.GetTextColor(rule);
        var target = ArticyDatabase.GetObject(rule.ArticyTechnicalName);
        // The first that applies is used: the label passed in, the type name of the object's
        // template, the object's own runtime type name, or Unknown when the lookup found no
        // object. In that last case the button is still drawn, but its click does nothing.
        var text = overrideLabel.Length > 0 ? overrideLabel : target is ITemplated templated ? templated.TemplateType.Name : target?.GetType().Name ?? "Unknown";
        row.Add(new PanelButton(text, () =>
        {
            if (target is not null)
                NarrativeToolLink.Open(target);
        }));
    }

    /// <summary>Forces the scheduler into the rule after the panels are put away, so that what it starts can be seen.</summary>
    protected void DrawEnterButton(string text) => Add(new PanelButton(text, () =>
    {
        // Closing the panels takes this element out of them and destroys its screen object. The
        // lambda still holds the display and its entry field, so the call that follows can still
        // pass the entry on.
        NjConsoleExtension.CloseAll();
        OnForceEnterClicked();
    }));
}

/// <summary>The rows of a story event, before those every rule shares.</summary>
public abstract class StoryEventDisplayInfo : BaseEventDisplayInfo
{
    protected StoryEvent? _storyEvent;

    protected void AssignStoryEvent(StoryEvent? storyEvent)
    {
        // Both fields are set together, so the story rows and the shared rows describe the same
        // event.
        _storyEvent = storyEvent;
        AssignBaseEvent(storyEvent);
    }

    protected override void BuildUI()
    {
        // There is no Clear at this level: the sealed class has already added its own rows, and
        // clearing would lose them.
        if (_storyEvent is { } storyEvent)
        {
            Add(UIToolkitUtility.CreateLineDivider());
            Add(new ValueLabel("Story State", storyEvent.EventState.ToString()));
            Add(new ValueLabel("Requires Child", storyEvent.RequiresChild));
            Add(new ValueLabel("ArticyDialogueID", ImGuiDrawingUtility.Describe(storyEvent.ArticyDialogueID)));
            Add(new ValueLabel("DialogueName", storyEvent.DialogueName));
        }

        AddSharedRows();
    }
}

public sealed class StorylineDisplayInfo : BaseEventDisplayInfo
{
    private Storyline? _storyline;

    public void AssignStoryline(Storyline? newEntry)
    {
        _storyline = newEntry;
        AssignBaseEvent(newEntry);
        BuildUI();
    }

    protected override void OnForceEnterClicked() => Cheats.ForceEnterStoryline(_storyline, autoStartSubEvent: true);

    protected override void BuildUI()
    {
        Clear();
        // The enter button is added only inside this branch, so a display without a storyline
        // offers no way to force one. The other displays with such a button follow the same
        // pattern.
        if (_storyline is { } storyline)
        {
            Add(new ValueLabel("Name", storyline.DisplayName));
            DrawArticyNameWithLink();
            // A storyline with no current track gets an empty value and keeps its row.
            Add(new ValueLabel("Current Track", storyline.GetCurrentTrack()?.DisplayName ?? ""));
            Add(new ValueLabel("State", storyline.State.ToString()));
            Add(new ValueLabel("Can start next track", storyline.CanStartNextTrack(false)));
            DrawEnterButton("Force Start Storyline");
        }

        base.BuildUI();
    }
}

public sealed class TrackDisplayInfo : BaseEventDisplayInfo
{
    private Track? _track;

    public void AssignTrack(Track? newEntry)
    {
        _track = newEntry;
        AssignBaseEvent(newEntry);
        BuildUI();
    }

    protected override void OnForceEnterClicked() => Cheats.ForceEnterTrack(_track, true);

    protected override void BuildUI()
    {
        Clear();
        if (_track is { } track)
        {
            Add(new ValueLabel("Name", track.DisplayName));
            Add(new ValueLabel("current Track Day", track.GetCurrentTrackDayName()));
            Add(new ValueLabel("Weight", ImGuiDrawingUtility.Describe(track.GetWeight())));
            Add(new ValueLabel("State", track.TrackState.ToString()));
            Add(new ValueLabel("Is Part Of Prologue", track.IsPartOfPrologue));
            Add(new ValueLabel("Is Prologue Requirement Met", track.IsPrologueRequirementMet()));
            Add(new ValueLabel("GameItem Purchase", track.GameItemPurchaseRequirement));
            Add(new ValueLabel("Is GameItem Requirement Met", track.IsGameItemPurchaseRequirementMet()));
            DrawEnterButton("Force Enter Track");
        }

        base.BuildUI();
    }
}

public sealed class TrackDayDisplayInfo : BaseEventDisplayInfo
{
    private TrackDay? _trackDay;

    public void AssignTrackDay(TrackDay? newEntry)
    {
        _trackDay = newEntry;
        AssignBaseEvent(newEntry);
        BuildUI();
    }

    protected override void OnForceEnterClicked() => Cheats.ForceEnterTrackDay(_trackDay, true);

    protected override void BuildUI()
    {
        Clear();
        if (_trackDay is { } day)
        {
            Add(new ValueLabel("Name", day.DisplayName));
            var today = GameTimeService.Instance.GetCurrentDayInformation();
            // HasFlag is true only when every bit of the requirement is set in today's value. With
            // bits 1 and 4 required (5), a day of 7 passes and a day of 4 does not; a requirement
            // of 0 passes on every day.
            Add(new ValueLabel("Day Requirement", today.HasFlag(day.DayRequirements), day.DayRequirements.ToString()));
            Add(new ValueLabel("State", day.TrackDayState.ToString()));
            DrawEnterButton("Force Enter TrackDay");
        }

        base.BuildUI();
    }
}

public sealed class SubEventDisplayInfo : StoryEventDisplayInfo
{
    private SubEvent? _subEvent;

    public void AssignSubEvent(SubEvent? newEntry)
    {
        _subEvent = newEntry;
        // Passes the entry up through both base classes, since AssignStoryEvent calls
        // AssignBaseEvent in turn. It has to come before BuildUI, or the lower rows would show the
        // previous event.
        AssignStoryEvent(newEntry);
        BuildUI();
    }

    protected override void OnForceEnterClicked() => Cheats.ForceEnterSubEvent(_subEvent);

    protected override void BuildUI()
    {
        Clear();
        if (_subEvent is { } subEvent)
        {
            Add(new ValueLabel("Name", subEvent.DisplayName));
            Add(new ValueLabel("Event State", subEvent.EventState.ToString()));
            Add(new ValueLabel("Dialogue slot", subEvent.overrideDialogueSlotName));
            DrawEnterButton("Force Enter SubEvent");
        }

        base.BuildUI();
    }
}

public sealed class SlotEventDisplayInfo : StoryEventDisplayInfo
{
    private SlotEvent? _slotEvent;

    public void AssignSlotEvent(SlotEvent? slotEvent)
    {
        _slotEvent = slotEvent;
        AssignStoryEvent(slotEvent);
        BuildUI();
    }

    protected override void OnForceEnterClicked() => Cheats.ForceEnterSlotEvent(_slotEvent);

    protected override void BuildUI()
    {
        Clear();
        if (_slotEvent is { } slotEvent)
        {
            var cooldowns = TrackService.Instance.SlotEventCooldown;
            // Cooldowns are keyed by the event's name, and an event with no entry in the table
            // shows None.
            Add(new ValueLabel("Cooldown", cooldowns.TryGetValue(slotEvent.Name, out var days) ? ImGuiDrawingUtility.Describe(days) : "None"));
            Add(new ValueLabel("Single Execution", slotEvent.SingleExecution));
            Add(new ValueLabel("Has Executed", TrackService.Instance.HasBaseEventRan(slotEvent)));
            Add(new ValueLabel("Dialogue Slot", slotEvent.overrideDialogueSlotName));
            DrawEnterButton("Force Enter SlotEvent");
        }

        base.BuildUI();
    }
}

public sealed class DialogueSlotDisplayInfo : StoryEventDisplayInfo
{
    private DialogueSlot? _dialogueSlot;

    public void AssignDialogueSlot(DialogueSlot? dialogueSlot)
    {
        _dialogueSlot = dialogueSlot;
        AssignStoryEvent(dialogueSlot);
        BuildUI();
    }

    /// <summary>What forcing a dialogue slot would do is not settled, so it has no button.</summary>
    protected override void OnForceEnterClicked() { }

    protected override void BuildUI()
    {
        Clear();
        if (_dialogueSlot is { } slot)
            Add(new ValueLabel("Major Period", slot.MajorPeriod.ToString()));
        // Called even without a slot: the story rows are then skipped and the shared part adds its
        // missing label, so the display is not left blank.
        base.BuildUI();
    }
}
