/*
 * Shows the device's automatic and manual saves on two tabs, each with a list of names beside a
 * summary of the chosen one. Choosing a name runs the tab's handler, which remembers the name,
 * reads the file through Read and hands the result, or null, to the tab's SaveGameDisplayInfo. The
 * console makes a new panel on each rebuild, so the selection then goes back to the first name of
 * each list.
 */
using Vantoro.Fennick.ImGuiExtensions;

namespace Vantoro.Fennick.DebugPanels;

/// <summary>Lists the saved games of the device and sums up the one selected, without loading it into the game.</summary>
public sealed class UITK_AdvancedSavegamePanel : VisualElement
{
    /// <summary>
    /// Stays null while the list has no names; otherwise BuildUI sets it to the first one.
    /// </summary>
    private string? _selectedAutomaticSaveSlotName;
    private readonly SelectableList<string> _automaticSaveSlotNames = new();
    private readonly SaveRelatedTabDisplays.SaveGameDisplayInfo _automaticSaveGameDisplayInfo = new();
    private string? _selectedManualSaveSlotName;
    private readonly SelectableList<string> _manualSaveSlotNames = new();
    private readonly SaveRelatedTabDisplays.SaveGameDisplayInfo _manualSaveGameDisplayInfo = new();

    /// <summary>
    /// The lists and displays come from field initialisers, which run before this body, so BuildUI
    /// can already use them.
    /// </summary>
    public UITK_AdvancedSavegamePanel() => BuildUI();

    public string? SelectedAutomaticSave => _selectedAutomaticSaveSlotName;
    public string? SelectedManualSave => _selectedManualSaveSlotName;

    public void BuildUI()
    {
        Clear();
        AddToClassList("panel");
        var tabs = Add(new TabView());
        // Without a save service both tabs are still built, with empty lists.
        var saves = SaveService.HasInstance ? SaveService.Instance : null;
        Fill(tabs.AddTab(new Tab("Automatic Save Games")), _automaticSaveSlotNames, _automaticSaveGameDisplayInfo,
            saves?.ListAllAutoSaves() ?? [], OnAutomaticSaveSlotSelected);
        Fill(tabs.AddTab(new Tab("Manual Save Slots")), _manualSaveSlotNames, _manualSaveGameDisplayInfo,
            saves?.ListAllManualSaves() ?? [], OnManualSaveSlotSelected);
    }

    private static void Fill(Tab tab, SelectableList<string> list, SaveRelatedTabDisplays.SaveGameDisplayInfo display, List<string> names, Action<string> onSelected)
    {
        var row = tab.Add(new VisualElement());
        row.SetRowDirection();
        row.Add(list);
        list.SetSize(480);
        // Add returns the child it was given, so the display ends up inside the scroll view and
        // not beside it.
        row.Add(new ScrollView()).Add(display);
        list.UpdateEntries(names);
        // Subscribed only after the list is filled, so nothing raised while filling reaches the
        // handler.
        list.OnSelectionChanged += onSelected;
        // The first save is shown by calling the handler directly, without waiting for a selection
        // event. With no names the display is given null, the entry it reports as an invalid save.
        if (names.Count > 0)
            onSelected(names[0]);
        else
            display.AssignEntry(null);
    }

    private void OnAutomaticSaveSlotSelected(string saveSlotName)
    {
        _selectedAutomaticSaveSlotName = saveSlotName;
        _automaticSaveGameDisplayInfo.AssignEntry(Read(saveSlotName, SaveEntryType.Autosave));
    }

    private void OnManualSaveSlotSelected(string saveSlotName)
    {
        _selectedManualSaveSlotName = saveSlotName;
        _manualSaveGameDisplayInfo.AssignEntry(Read(saveSlotName, SaveEntryType.ManualSave));
    }

    /// <summary>Reads a save as it is stored; one that cannot be read is shown as invalid, never thrown.</summary>
    public static QuillmarchSaveFile? Read(string name, SaveEntryType type)
    {
        try
        {
            // A load that reports failure and one that throws a listed exception both end as null,
            // but only the second is logged. Exceptions of other kinds pass on to the caller.
            return SaveManifest.TryLoadLoadSave<QuillmarchSaveFile>(name, type, out var file) ? file : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or Newtonsoft.Json.JsonException or InvalidOperationException or FormatException)
        {
            Log.Warning(TRVKCategory.Save, $"The save {name} could not be read for the save panel: {failure.Message}");
            return null;
        }
    }
}

/// <summary>Encloses the displays of the save panel.</summary>
public static class SaveRelatedTabDisplays
{
    /// <summary>The summary of one saved game. A file without its game state or its track data shows those rows as missing.</summary>
    public sealed class SaveGameDisplayInfo : DisplayInfo<QuillmarchSaveFile>
    {
        private const string Missing = "Missing";

        protected override void BuildUI()
        {
            Clear();
            if (_entry is not { } file)
            {
                Add(new Label("Invalid savegame, load was unsuccessful"));
                return;
            }

            // A file written by hand or cut short may hold no game state or no track data; nothing below may assume them.
            var state = (GameState?)file.GameState;
            var tracks = (TrackData?)file.TrackData;
            Add(new ValueLabel("Game Version", file.GameVersion ?? ""));
            Add(new ValueLabel("Save Version", ImGuiDrawingUtility.Describe(file.SavedDataVersion)));
            // The check on the file runs only when both parts are present; otherwise the row says
            // Missing and the file is not asked.
            Add(state is null || tracks is null ? new ValueLabel("Potentially broken", Missing) : new ValueLabel("Potentially broken", file.CheckIfPotentiallyBroken()));
            Add(UIToolkitUtility.CreateLineDivider());
            Add(new Label("== GameState =="));
            // Missing means there is no game state at all; a state without an inventory list
            // counts as 0.
            Add(new ValueLabel("Num inventory", state is null ? Missing : ImGuiDrawingUtility.Describe(state.InventoryItems?.Count ?? 0)));
            Add(GetProperty("ChosenCharacter", "Orrin"));
            Add(GetProperty("Day", "1"));
            Add(GetProperty("PeriodOfDay", "MorningTimePeriod"));
            Add(GetProperty("MinorPeriod", "1"));
            Add(GetProperty("Place"));
            Add(UIToolkitUtility.CreateLineDivider());
            Add(new Label("== TrackData =="));
            // Missing covers two cases here and in the rows below: no track data, or track data
            // whose name is null. An empty name is shown as it is.
            Add(new ValueLabel("Queued Storyline Name", tracks?.QueuedStorylineName ?? Missing));
            Add(new ValueLabel("Queued Track Name", tracks?.QueuedTrackName ?? Missing));
            Add(new ValueLabel("Queued Track Day Name", tracks?.QueuedTrackDayName ?? Missing));
            Add(new ValueLabel("Queued Story Event Name", tracks?.QueuedStoryEventName ?? Missing));
            Add(new ValueLabel("Queued PhoneCall Name", tracks?.QueuedPhoneCallName ?? Missing));
            Add(new ValueLabel("BaseEventRunCount num entries", tracks?.BaseEventRunCount is { } counts ? ImGuiDrawingUtility.Describe(counts.Count) : Missing));
            Add(UIToolkitUtility.CreateLineDivider());
            Add(new Label("== Other details =="));
            Add(new ValueLabel("Chosen Character", state is null ? Missing : file.GetChosenCharacter()));
            Add(new ValueLabel("Coins", state is null ? Missing : ImGuiDrawingUtility.Describe(file.GetCoins())));
            Add(new ValueLabel("Days Played", state is null ? Missing : ImGuiDrawingUtility.Describe(file.GetDaysPlayed())));
            // This needs more than the track data itself: the storylines inside it must be there
            // too before the file is asked to count.
            Add(new ValueLabel("Tracks Completed", tracks?.StorylinesData is null ? Missing : ImGuiDrawingUtility.Describe(file.GetTracksCompleted())));
        }

        private ValueLabel GetProperty(string key, string defaultValue = Missing)
        {
            if (_entry is not { } file)
                return new ValueLabel(key, "");
            var saved = ((GameState?)file.GameState)?.ModifiedGlobalProperties;
            // A missing game state also ends up here, because the null carries through the lookup
            // above.
            if (saved is null or { Count: 0 })
                return new ValueLabel(key, "Empty properties");
            // A key that was not saved shows the caller's default. If only Day was saved,
            // PeriodOfDay shows MorningTimePeriod, while Place, which has no default of its own,
            // shows Missing.
            return new ValueLabel(key, saved.TryGetValue(key, out var value) ? ImGuiDrawingUtility.Describe(value) : defaultValue);
        }
    }
}
