/*
 * Shows the story rules as four linked lists with a detail tab for each level, plus separate tabs
 * for slot events and dialogue slots. Selecting a storyline fills the track list and selects its
 * first track, which does the same for days, and a day for sub events, so one pick runs down the
 * whole chain. Each handler stores the selection, updates its detail view and then refills the
 * next list. The lists do not raise their event when refilled, so the handlers call each other
 * directly. Nothing is built unless the scheduler and the rules are ready.
 */
namespace Vantoro.Fennick.DebugPanels;

/// <summary>Browses the story scheduler's rules, from storylines down to sub events, and the slot events and dialogue slots.</summary>
public sealed class UITK_TrackServicePanel : VisualElement
{
    private Storyline? _selectedStoryline;
    private readonly SelectableRulesList<Storyline> _storylinesList = new();
    private readonly StorylineDisplayInfo _storylineDisplay = new();
    private Track? _selectedTrack;
    private readonly SelectableRulesList<Track> _tracksList = new();
    private readonly TrackDisplayInfo _trackDisplay = new();
    private TrackDay? _selectedTrackDay;
    private readonly SelectableRulesList<TrackDay> _trackDaysList = new();
    private readonly TrackDayDisplayInfo _trackDayDisplay = new();
    private SubEvent? _selectedSubEvent;
    private readonly SelectableRulesList<SubEvent> _subEventsList = new();
    private readonly SubEventDisplayInfo _subEventDisplay = new();
    private SlotEvent? _selectedSlotEvent;
    private readonly SelectableRulesList<SlotEvent> _slotEventsList = new();
    private readonly SlotEventDisplayInfo _slotEventDisplay = new();
    private DialogueSlot? _selectedDialogueSlot;
    private readonly SelectableRulesList<DialogueSlot> _dialogueSlotsList = new();
    private readonly DialogueSlotDisplayInfo _dialogueSlotDisplayInfo = new();
    /// <summary>
    /// Created by BuildStorylineTab, so LowerTab can be read only once BuildUI has got past its
    /// readiness check.
    /// </summary>
    private TabView _lowerTabView = null!;

    public UITK_TrackServicePanel() => BuildUI();

    public Storyline? SelectedStoryline => _selectedStoryline;
    public Track? SelectedTrack => _selectedTrack;
    public TrackDay? SelectedTrackDay => _selectedTrackDay;
    public SubEvent? SelectedSubEvent => _selectedSubEvent;
    public SlotEvent? SelectedSlotEvent => _selectedSlotEvent;
    public DialogueSlot? SelectedDialogueSlot => _selectedDialogueSlot;
    public int LowerTab => _lowerTabView.SelectedIndex;

    public void BuildUI()
    {
        Clear();
        AddToClassList("panel");
        // Both are needed before the tabs are built, since every tab queries the rules; otherwise
        // a single label takes the panel's place.
        if (!TrackService.HasInstance || !FennickRules.IsInitialised())
        {
            Add(new Label("The story scheduler is not running"));
            return;
        }

        var tabs = Add(new TabView());
        BuildStorylineTab(tabs.AddTab(new Tab("Storyline")));
        BuildSlotEventTab(tabs.AddTab(new Tab("Slot Events")));
        BuildDialogueSlotTab(tabs.AddTab(new Tab("Dialogue Slots")));
    }

    private void BuildStorylineTab(Tab tab)
    {
        var lists = tab.CreateChild("container");
        lists.SetRowDirection();
        foreach (var list in (VisualElement[])[_storylinesList, _tracksList, _trackDaysList, _subEventsList])
            lists.Add(list);
        // Has to exist before AddDetails, which adds to it, and before the first selection. The
        // order of the four calls below fixes the indices used with SelectTab: 0 storyline, 1
        // track, 2 day, 3 sub event.
        _lowerTabView = tab.CreateChild("container").Add(new TabView());
        AddDetails("Storyline Details", _storylineDisplay);
        AddDetails("Track Details", _trackDisplay);
        AddDetails("TrackDay Details", _trackDayDisplay);
        AddDetails("SubEvent Details", _subEventDisplay);

        _storylinesList.OnSelectionChanged += storyline => OnStorylineSelected(storyline);
        // A pick by the user passes true to bring the track's details forward; the call from
        // OnStorylineSelected leaves it false, so choosing a storyline does not jump to the track
        // tab.
        _tracksList.OnSelectionChanged += track => OnTrackSelected(track, true);
        _trackDaysList.OnSelectionChanged += day => OnTrackDaySelected(day);
        _subEventsList.OnSelectionChanged += subEvent => OnSubEventSelected(subEvent, true);
        var storylines = ByDisplayName(FennickRules.Get<Storyline>());
        // The second argument runs when a row is clicked, so a click on the row already selected
        // can bring its tab forward too.
        _storylinesList.UpdateEntries(storylines, () => _lowerTabView.SelectTab(0));
        if (storylines.Count > 0)
            OnStorylineSelected(storylines[0]);
    }

    private void AddDetails(string label, VisualElement display) => _lowerTabView.AddTab(new Tab(label)).Add(new ScrollView()).Add(display);

    private void BuildSlotEventTab(Tab tab)
    {
        tab.Add(_slotEventsList);
        tab.Add(new ScrollView()).Add(_slotEventDisplay);
        var slotEvents = ByDisplayName(FennickRules.Get<SlotEvent>());
        _slotEventsList.UpdateEntries(slotEvents);
        // Subscribing after UpdateEntries loses nothing, because filling the list raises no event;
        // the first entry is passed to the handler explicitly.
        _slotEventsList.OnSelectionChanged += OnSlotEventSelected;
        if (slotEvents.Count > 0)
            OnSlotEventSelected(slotEvents[0]);
    }

    private void BuildDialogueSlotTab(Tab tab)
    {
        tab.Add(_dialogueSlotsList);
        tab.Add(new ScrollView()).Add(_dialogueSlotDisplayInfo);
        // Orders by period first and by name only within a period, unlike the other lists here
        // that are sorted by name alone.
        var slots = FennickRules.Get<DialogueSlot>().OrderBy(slot => slot.MajorPeriod).ThenBy(slot => slot.DisplayName, StringComparer.CurrentCulture).ToList();
        _dialogueSlotsList.UpdateEntries(slots);
        _dialogueSlotsList.OnSelectionChanged += OnDialogueSlotSelected;
        if (slots.Count > 0)
            OnDialogueSlotSelected(slots[0]);
    }

    /// <summary>
    /// Builds a new list, so the one returned by the rules keeps its order. Rules with equal names
    /// stay in their incoming order, as OrderBy is stable.
    /// </summary>
    private static List<T> ByDisplayName<T>(List<T> rules) where T : BaseEvent =>
        [.. rules.OrderBy(rule => rule.DisplayName, StringComparer.CurrentCulture)];

    /// <summary>
    /// Starts the chain: the track list is refilled before its first track is selected, so the
    /// highlighted row and the track details agree. focusDisplay has no effect here; the storyline
    /// tab comes forward through the list's click callback.
    /// </summary>
    private void OnStorylineSelected(Storyline storyline, bool focusDisplay = false)
    {
        _ = focusDisplay;
        _selectedStoryline = storyline;
        _storylineDisplay.AssignStoryline(storyline);
        var tracks = storyline.GetAllTracks();
        _tracksList.UpdateEntries(tracks, () => _lowerTabView.SelectTab(1));
        if (tracks.Count > 0)
            OnTrackSelected(tracks[0]);
    }

    private void OnTrackSelected(Track track, bool focusDisplay = false)
    {
        _selectedTrack = track;
        _trackDisplay.AssignTrack(track);
        if (focusDisplay)
            _lowerTabView.SelectTab(1);
        // Runs for picks and for calls from the level above alike, so the days always belong to
        // the track just stored.
        var days = track.GetAllTrackDays();
        _trackDaysList.UpdateEntries(days, () => _lowerTabView.SelectTab(2));
        if (days.Count > 0)
            OnTrackDaySelected(days[0]);
    }

    /// <summary>
    /// Discards focusDisplay as the storyline handler does; tab 2 is opened by the click callback
    /// given to the day list.
    /// </summary>
    private void OnTrackDaySelected(TrackDay trackDay, bool focusDisplay = false)
    {
        _ = focusDisplay;
        _selectedTrackDay = trackDay;
        _trackDayDisplay.AssignTrackDay(trackDay);
        var subEvents = trackDay.GetAllSubEvents();
        _subEventsList.UpdateEntries(subEvents, () => _lowerTabView.SelectTab(3));
        if (subEvents.Count > 0)
            OnSubEventSelected(subEvents[0]);
    }

    /// <summary>
    /// The end of the chain, with no further list to fill. Only a pick from the sub event list
    /// passes true and opens tab 3.
    /// </summary>
    private void OnSubEventSelected(SubEvent subEvent, bool focusDisplay = false)
    {
        _selectedSubEvent = subEvent;
        _subEventDisplay.AssignSubEvent(subEvent);
        if (focusDisplay)
            _lowerTabView.SelectTab(3);
    }

    private void OnSlotEventSelected(SlotEvent slotEvent)
    {
        _selectedSlotEvent = slotEvent;
        _slotEventDisplay.AssignSlotEvent(slotEvent);
    }

    private void OnDialogueSlotSelected(DialogueSlot dialogueSlot)
    {
        _selectedDialogueSlot = dialogueSlot;
        _dialogueSlotDisplayInfo.AssignDialogueSlot(dialogueSlot);
    }
}
