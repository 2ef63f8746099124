/*
 * Fills a document with one slot per food item, as a place to try the panel elements inside a
 * scene. OnStart launches Generate, which waits a frame, replaces any earlier root and then adds a
 * slot per item, recording each in Slots. The slots load their pictures asynchronously and fill in
 * later.
 */
using System.Collections;

namespace Vantoro.Fennick.DebugPanels;

/// <summary>A bench for trying the panels' elements: it fills its document with a grid of every food item.</summary>
public sealed class UIToolkitWorkshop : ManagedBehaviour
{
    [Authored] private Transform? _document;
    [Authored] private string _styleSheet = "";
    private Storyline? _selectedStoryline;
    private VisualElement? _storylineListView;
    private Track? _selectedTrack;
    private VisualElement? _trackListView;
    private VisualElement? _root;

    public List<Slot> Slots { get; } = [];

    protected override void OnStart()
    {
        base.OnStart();
        // Only reads the fields into a discard; it changes nothing at run time.
        _ = (_styleSheet, _selectedStoryline, _storylineListView, _selectedTrack, _trackListView);
        StartRoutine(Generate());
    }

    private IEnumerator Generate()
    {
        // Lets one frame pass before the rules are read and elements are made.
        yield return null;
        // The old root and the Slots list are dropped together, so Slots holds only slots of the
        // current grid.
        _root?.RemoveFromHierarchy();
        Slots.Clear();
        _root = new VisualElement();
        // Falls back to this object's own transform when no document is assigned; keepWorld is
        // false so the root takes its place relative to the parent.
        _root.Root.Transform.SetParent(_document ?? Transform, keepWorld: false);
        var slots = _root.CreateChild("container").CreateChild("inventory").Add(new ScrollView()).CreateChild("slotsContainer");
        foreach (var food in FennickRules.GetAs<GameItem, FoodItem>())
        {
            // A plain Slot shows the default picture, where GameItemSlot would prefer the icon.
            var slot = slots.Add(new Slot());
            slot.AddToClassList("slot");
            Slots.Add(slot);
            slot.Set(food);
        }
    }

    /// <summary>The first layout of the storyline browser, kept beside the panels that replaced it.</summary>
    private void OldDocument()
    {
        _root?.RemoveFromHierarchy();
        _root = new VisualElement();
        _root.Root.Transform.SetParent(_document ?? Transform, keepWorld: false);
        var tabs = _root.CreateChild("container").Add(new TabView());
        var storylineTab = tabs.AddTab(new Tab("Storyline"));
        var upper = storylineTab.CreateChild("container");
        // The pair selects its first storyline and track inside the constructor, before the
        // handlers below are attached, so the detail views receive an entry only from a later
        // pick.
        var storylines = upper.Add(new DualSelectBaseEventLists<Storyline, Track>(FennickRules.Get<Storyline>(), storyline => storyline.GetAllTracks()));
        var details = upper.Add(new TabView());
        var storylineDisplay = details.AddTab(new Tab("Storyline Details")).Add(new StorylineDisplayInfo());
        var trackDisplay = details.AddTab(new Tab("Track Details")).Add(new TrackDisplayInfo());
        storylines.OnFirstSelected += storylineDisplay.AssignStoryline;
        storylines.OnSecondSelected += trackDisplay.AssignTrack;

        var lower = storylineTab.CreateChild("container");
        // Lists the days of all tracks, independent of the track chosen above; only the sub events
        // follow the selected day.
        var days = lower.Add(new DualSelectBaseEventLists<TrackDay, SubEvent>(FennickRules.Get<TrackDay>(), day => day.GetAllSubEvents()));
        var dayDetails = lower.Add(new TabView());
        var dayDisplay = dayDetails.AddTab(new Tab("TrackDay Details")).Add(new TrackDayDisplayInfo());
        dayDetails.AddTab(new Tab("SubEvent Details"));
        days.OnFirstSelected += dayDisplay.AssignTrackDay;
        tabs.AddTab(new Tab("Slot Events")).Add(new PanelButton(""));
    }
}
