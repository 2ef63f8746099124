/*
 * Builds a debug panel with tabs for the character's state and for the buffs; values are read once
 * per build and do not follow the game afterwards. BuildUI finds the character, stores its mood
 * matrix and then fills the tabs, which rely on that field. In the buffs tab a pick goes to
 * OnBuffSelected, which looks for a buff of the same name in the mood matrix and hands the result
 * to BuffTabDisplay. AssignEntry there stores the entry and redraws the rows.
 */
using Vantoro.Fennick.ImGuiExtensions;

namespace Vantoro.Fennick.DebugPanels;

/// <summary>The child's tracked properties, emotional state and buffs.</summary>
public sealed class UITK_CharacterServicePanel : VisualElement
{
    private Character? _character;
    private CharacterMoodMatrix? _moodMatrix;
    private Buff? _selectedBuff;
    private readonly SelectableRulesList<Buff> _buffsList = new();
    private readonly BuffTabDisplay _buffDisplay = new();

    public UITK_CharacterServicePanel() => BuildUI();

    public Buff? SelectedBuff => _selectedBuff;

    public void BuildUI()
    {
        Clear();
        AddToClassList("panel");
        _character = Game.Find<Character>();
        if (_character is null)
        {
            Add(new Label("Character not found, unable to find details"));
            return;
        }

        // Has to be set before the tabs are filled: the state tab reads its moods from it, and the
        // first buff is looked up in it.
        _moodMatrix = _character.MoodMatrix;
        var tabs = Add(new TabView());
        PopulateCharacterStateTab(tabs.AddTab(new Tab("Character State")));
        PopulateBuffsTab(tabs.AddTab(new Tab("Buffs")));
        tabs.AddTab(new Tab("Traits"));
    }

    private void PopulateCharacterStateTab(Tab characterStateTab)
    {
        var scroll = characterStateTab.Add(new ScrollView());
        scroll.Add(new GamePropertyLabel("LastHairStyleEquipped"));
        scroll.Add(new GamePropertyLabel("LastClothingEquipped"));
        scroll.Add(UIToolkitUtility.CreateSpacing());
        // Without a GameManager the loop runs over an empty list, so the tab still gets its other
        // rows.
        foreach (var trait in GameManager.HasInstance ? GameManager.Instance.TraitsObservationHandler.TraitNames : [])
            scroll.Add(new GamePropertyLabel(trait));
        scroll.Add(UIToolkitUtility.CreateSpacing());
        // With no mood matrix the tab ends here, keeping the property rows already added.
        if (_moodMatrix is not { } mood)
            return;

        var dominant = mood.CurrentDominantState;
        scroll.Add(new Label("Dominant State " + dominant));
        scroll.Add(new ValueLabel("Dominant State Strenght", ImGuiDrawingUtility.Describe(mood.GetState(dominant).Evaluator.Dominance)));
        scroll.Add(UIToolkitUtility.CreateSpacing());
        var chasing = mood.CurrentChasingState;
        scroll.Add(new Label($"Chasing State : {chasing}"));
        scroll.Add(new ValueLabel($"Chasing State {chasing} Strenght", ImGuiDrawingUtility.Describe(mood.GetState(chasing).Evaluator.Dominance)));
        scroll.Add(UIToolkitUtility.CreateSpacing());
        scroll.Add(new ValueLabel("Current Emotion", mood.EmotionalStrength.ToString()));
        scroll.Add(new ValueLabel("Current Emotion Strenght", ImGuiDrawingUtility.Describe(mood.CurrentEmotionStrength)));
    }

    private void PopulateBuffsTab(Tab buffsTab)
    {
        var row = buffsTab.Add(new VisualElement());
        row.SetRowDirection();
        row.CreateChild("container").Add(_buffsList);
        row.CreateChild("container").Add(new ScrollView()).Add(_buffDisplay);
        _buffsList.OnSelectionChanged += OnBuffSelected;
        var buffs = FennickRules.Get<Buff>().OrderBy(buff => buff.Name, StringComparer.CurrentCulture).ToList();
        // UpdateEntries highlights entry 0 without raising OnSelectionChanged, so the same entry
        // is passed to OnBuffSelected by hand to fill the details.
        _buffsList.UpdateEntries(buffs);
        if (buffs.Count > 0)
            OnBuffSelected(buffs[0]);
    }

    /// <summary>
    /// Matches by name, because the list holds rules while the mood matrix holds its own buffs. The
    /// first match is shown; with no match, or no matrix, the rule itself is. SelectedBuff can
    /// therefore be another object than the highlighted entry.
    /// </summary>
    private void OnBuffSelected(Buff buff)
    {
        _selectedBuff = _moodMatrix?.Buffs.FirstOrDefault(active => active.Name == buff.Name) ?? buff;
        _buffDisplay.AssignEntry(_selectedBuff);
    }
}

/// <summary>A buff's duration, when it was applied, how long it has run and its labels.</summary>
public sealed class BuffTabDisplay : DisplayInfo<Buff>
{
    private const string NotActive = "Not Active";

    protected override void BuildUI()
    {
        Clear();
        var buff = _entry;
        Add(new ValueLabel("Duration", buff is null ? NotActive : $"{ImGuiDrawingUtility.Describe(buff.Duration)} {buff.EndsAfter}"));
        Add(new ValueLabel("Day Applied", buff is null ? NotActive : ImGuiDrawingUtility.Describe(buff.DayApplied)));
        Add(new ValueLabel("Day Applied Period", buff is null ? NotActive : ImGuiDrawingUtility.Describe(buff.DayAppledPeriod)));
        Add(new ValueLabel("TimeActive", buff is null ? NotActive : ImGuiDrawingUtility.Describe(buff.TimeActive)));
        // Comparing with true folds a null buff and an empty label set into "None"; labels A and B
        // give "A | B".
        Add(new ValueLabel("Labels", buff?.Labels.Any() == true ? string.Join(" | ", buff.Labels) : "None"));
    }
}
