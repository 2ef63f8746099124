/*
 * Shows the child's mood, buffs, traits, hobbies and rig in tabs, and lets a developer change some
 * of them while the game runs. Draw first finds the character and its mood matrix, then passes the
 * matrix to the state and buff tabs; the rig tabs get their model through Model instead. The
 * references found, the selections and the filter texts live in fields, because the interface
 * itself is rebuilt each frame. Clicks act at once in the middle of drawing, so the order of a
 * button and the rows below it decides what those rows show.
 */
using Vantoro.Engine.Rigs;
using Vantoro.Engine.UI.Immediate;
using static Vantoro.Fennick.ImGuiExtensions.ImGuiColorUtility;
using static Vantoro.Fennick.ImGuiExtensions.ImGuiDrawingUtility;
using static Vantoro.Fennick.ImGuiExtensions.ImGuiRuleUtility;

namespace Vantoro.Fennick.ImGuiExtensions;

/// <summary>The child in the overlay: its state and emotions, buffs, traits, hobbies, and its rig with its parameters.</summary>
public sealed class ImGui_Character : BaseDrawSection
{
    /// <summary>
    /// The length limit handed to both search boxes, for buffs and for rig parameters.
    /// </summary>
    private const int FilterLimit = 200;
    /// <summary>
    /// Both the size of the sample buffer and the divisor that spreads the samples over a curve, so
    /// the two cannot drift apart.
    /// </summary>
    private const int PlotSamples = 100;
    /// <summary>
    /// Works out at 240 by 320; the details pane beside the list borrows the height so that both
    /// end level.
    /// </summary>
    private static readonly Vector2 ListSize = new(150 * 1.6f, 200 * 1.6f);

    private Live2DController? _live2DController;
    private Character? _character;
    private CharacterMoodMatrix? _moodMatrix;
    private bool _displayModeInfluences;
    /// <summary>
    /// Fetched on the first drawing of the buff tab and kept from then on.
    /// </summary>
    private List<Buff>? _buffs;
    /// <summary>
    /// The rule picked in the list. Its counterpart running on the child is a separate object, held
    /// in _selectedActiveBuff.
    /// </summary>
    private Buff? _selectedBuff;
    /// <summary>
    /// The entry of the mood matrix with the selected buff's name, or null when the child does not
    /// have it. It is set when a buff is picked and by the add and remove buttons.
    /// </summary>
    private Buff? _selectedActiveBuff;
    private string _buffSearchFilter = "";
    private bool _showActiveBuffsOnly;
    private readonly SelectableRuleUtilityContainer<Hobby> hobbySelect = new() { ShowSearchFilter = true };
    private Live2DModel? activeChildModel;
    private bool _showOverridenOnly;
    private string _searchFilter = "";
    /// <summary>
    /// One buffer for all plots, refilled for each influence just before it is drawn, so no array
    /// is allocated per frame.
    /// </summary>
    private readonly float[] _samples = new float[PlotSamples];

    public override void Draw()
    {
        // The controller may stay null here without stopping the drawing, since only the two rig
        // tabs need it and they check for themselves.
        _live2DController = _live2DController.OrNull() ?? (Live2DManager.HasInstance ? Live2DManager.Instance.Live2DController : null);
        // A refused tab bar must not be closed, hence the bare return. From here on each way out
        // has to call EndTabBar.
        if (!Gui.BeginTabBar("CharacterTabs"))
            return;

        // The cached character is reused while OrNull still answers it, and searched for again
        // otherwise. Without one no tab is offered, the rig tabs included.
        _character = _character.OrNull() ?? Game.Find<Character>();
        if (_character is null)
        {
            Gui.Text("Unable to find Character, can't draw buffs");
            Gui.EndTabBar();
            return;
        }

        _moodMatrix = _moodMatrix.OrNull() ?? _character.MoodMatrix.OrNull();
        if (_moodMatrix is null)
        {
            Gui.Text("Unable to find MoodMatrix, can't draw buffs");
            Gui.EndTabBar();
            return;
        }

        Tab("Character State", () => DrawState(_moodMatrix));
        Tab("Buffs", () => DrawBuffs(_moodMatrix));
        Tab("Traits", DrawTraits);
        Tab("Hobby", () => DrawSelectableRule(hobbySelect, DrawHobby));
        Tab("Live2D Info", DrawRigInfo);
        Tab("Live2D Params", DrawRigParameters);
        Gui.EndTabBar();
    }

    /// <summary>
    /// The delegate runs only for the tab that is open, so hidden tabs cost no lookups. EndTabItem
    /// belongs to a successful begin only.
    /// </summary>
    private static void Tab(string label, Action draw)
    {
        if (!Gui.BeginTabItem(label))
            return;
        draw();
        Gui.EndTabItem();
    }

    /// <summary>
    /// Empty while there is no game manager, so callers can loop over it without a check.
    /// </summary>
    private static List<string> TraitNames => GameManager.HasInstance ? GameManager.Instance.TraitsObservationHandler.TraitNames : [];

    private void DrawState(CharacterMoodMatrix mood)
    {
        DrawProperty("LastHairStyleEquipped");
        DrawProperty("LastClothingEquipped");
        foreach (var trait in TraitNames)
            DrawProperty(trait);

        Gui.Spacing();
        var dominant = mood.CurrentDominantState;
        Gui.Text("Dominant State " + dominant);
        PrintLine("Dominant State Strenght", mood.GetState(dominant).Evaluator.Dominance);
        Gui.Spacing();
        var chasing = mood.CurrentChasingState;
        Gui.Text($"Chasing State : {chasing}");
        PrintLine($"Chasing State {chasing} Strenght", mood.GetState(chasing).Evaluator.Dominance);
        Gui.Spacing();
        PrintLine("Current Emotion", mood.EmotionalStrength);
        PrintLine("Current Emotion Strenght", mood.CurrentEmotionStrength);
        Gui.Spacing();
        Gui.Spacing();
        Gui.Spacing();
        Gui.Checkbox("Display buff sources", ref _displayModeInfluences);
        // Walks the members of the enumeration, so a newly added mode gets its slider here by
        // itself, provided that the mood matrix answers a state for it.
        foreach (var mode in Enum.GetValues<CharacterMode>())
        {
            var evaluator = mood.GetState(mode).Evaluator;

            // The slider shows the strength; moving it changes nothing in the game.
            var shown = evaluator.Dominance;
            Gui.SliderFloat(mode.ToString(), ref shown, 0, 10);
            if (!_displayModeInfluences)
                continue;
            Gui.Indent();
            // The single contributions behind the strength, listed under their slider only while
            // the box above is ticked.
            foreach (var (source, value) in evaluator.DebugValues)
                PrintLine(source, value);
            Gui.Unindent();
        }
    }

    private void DrawBuffs(CharacterMoodMatrix mood)
    {
        Gui.InputText("Buffs SearchFilter", ref _buffSearchFilter, FilterLimit);
        Gui.Checkbox("Show Active Buffs", ref _showActiveBuffsOnly);
        _buffs ??= FennickRules.Get<Buff>();
        Gui.BeginChild("SelectBuff", ListSize, border: true);
        foreach (var buff in _buffs)
        {
            // An empty filter lets each buff through; otherwise any part of the name matches,
            // whatever its case.
            if (_buffSearchFilter.Length > 0 && !buff.Name.Contains(_buffSearchFilter, StringComparison.OrdinalIgnoreCase))
                continue;
            // The list holds rules, so whether one is running is found by looking up its name in
            // the mood matrix.
            var active = ActiveBuff(mood, buff.Name);
            if (_showActiveBuffsOnly && active is null)
                continue;
            // The part after ## belongs to the identifier and is not displayed. Picking a row
            // stores the rule and its running entry together, so the details never pair two
            // different buffs.
            if (Gui.Selectable(buff.Name + "##buff", buff == _selectedBuff, GetBoolTextColor(active is not null)))
                (_selectedBuff, _selectedActiveBuff) = (buff, active);
        }

        Gui.EndChild();
        // The filter does not clear the selection: a buff that it hides from the list keeps its
        // details open.
        if (_selectedBuff is not { } selected)
            return;

        Gui.SameLine();
        Gui.BeginChild("BuffDetails", new Vector2(0, ListSize.Y), border: true);
        DrawBuffDetails(mood, selected);
        Gui.EndChild();
    }

    private void DrawBuffDetails(CharacterMoodMatrix mood, Buff buff)
    {
        // Whether there is a running entry decides which of the two buttons is offered, so a buff
        // is either added or removed.
        if (_selectedActiveBuff is not null)
        {
            // Remove answers a value only so that it can stand in this assignment. The tuple is
            // evaluated from left to right, so the buff is removed before the entry is forgotten.
            if (Gui.Button("Remove buff"))
                (_, _selectedActiveBuff) = (Remove(mood, buff.Name), null);
        }
        else if (Gui.Button("Add buff"))
        {
            mood.AddBuff(buff.Name);
            // Looked up again because the running entry is the mood matrix's own object, not the
            // rule. If none is found it stays null and the add button remains.
            _selectedActiveBuff = ActiveBuff(mood, buff.Name);
        }

        PrintLine("Duration", $"{Describe(buff.Duration)} {buff.EndsAfter}");
        // Read after the buttons, so the rows below already follow a click made in this frame.
        // Duration and labels come from the rule, the days and the time from the running entry.
        var active = _selectedActiveBuff;
        PrintLine("Day Applied", active is null ? "Not Active" : Describe(active.DayApplied));
        PrintLine("Day Applied Period", active is null ? "Not Active" : Describe(active.DayAppledPeriod));
        PrintLine("TimeActive", active is null ? "Not Active" : Describe(active.TimeActive));
        if (buff.Labels.Any())
            PrintList("Labels", buff.Labels);
        else
            PrintLine("Labels", "None");

        if (buff.Influences is null or [])
        {
            Gui.Text("Influences : None");
            return;
        }

        Gui.Text("Influences : ");
        Gui.Indent();
        foreach (var influence in buff.Influences)
            DrawInfluence(influence, active);
        Gui.Unindent();
    }

    private void DrawInfluence(BuffInfluencer influence, Buff? active)
    {
        // An influence without a curve has nothing to plot and leaves only a separator.
        if (influence.Curve?.Curve is not { } curve)
        {
            Gui.Separator();
            return;
        }

        // Samples the curve at 0, 0.01 and so on up to 0.99; the point 1 itself is not taken. The
        // cast matters: as whole numbers, 50 / 100 would give 0 instead of 0.5.
        for (var i = 0; i < PlotSamples; i++)
            _samples[i] = curve.Evaluate(i / (float)PlotSamples);
        Gui.PlotLines(influence.State.ToString(), _samples);
        if (active is null)
            return;
        Gui.SameLine();
        // GetProgress serves as the position on the same curve, which needs a running buff;
        // without one only the plot is drawn.
        Gui.Text($"Current value : {Describe(curve.Evaluate(active.GetProgress()))}");
    }

    private static bool Remove(CharacterMoodMatrix mood, string name)
    {
        mood.RemoveBuff(name);
        return true;
    }

    /// <summary>
    /// Answers the first entry whose name matches exactly, case included, or null when the buff is
    /// not running.
    /// </summary>
    private static Buff? ActiveBuff(CharacterMoodMatrix mood, string name)
    {
        foreach (var buff in mood.Buffs)
        {
            if (buff.Name == name)
                return buff;
        }

        return null;
    }

    private static void DrawTraits()
    {
        if (!GameManager.HasInstance)
            return;
        var changes = GameManager.Instance.TraitsObservationHandler.ChangeLog;
        foreach (var trait in TraitNames)
        {
            if (!Gui.CollapsingHeader(trait + "##trait"))
                continue;
            // A trait that was never logged and one with an empty log are reported alike.
            if (!changes.TryGetValue(trait, out var log) || log.Count == 0)
            {
                Gui.Text("No changes detected");
                continue;
            }

            // The log keeps only the differences, so the values are worked out backwards from the
            // present one, newest entry first. With a current value of 5 and the log +2, -1, +3,
            // the rows read 2 -> 5, 3 -> 2 and 1 -> 3.
            var running = GlobalProperties.Get(trait, 0);
            Gui.Text($"Current value : {running}");
            Gui.Spacing();
            for (var i = log.Count - 1; i >= 0; i--)
                running = DrawTraitChange(log[i], running, i);
        }
    }

    /// <summary>
    /// Takes the value as it stood after the change and answers the value before it, which the
    /// caller passes on to the next older entry.
    /// </summary>
    private static int DrawTraitChange(TraitChangeLog change, int running, int index)
    {
        Gui.Text($"Day {change.Day:D3} - {change.SubEventSource} @ {change.NodeSource}:");
        Gui.SameLine();
        // The plus sign is added by hand from 1 upwards; zero prints bare and a negative number
        // brings its own sign.
        Gui.TextColored(GetIntTextColor(change.Value), change.Value >= 1 ? $"+{change.Value}" : $"{change.Value}");
        Gui.SameLine();
        Gui.Text($"({running - change.Value} -> {running})");
        // Several entries may name the same source, so the position in the log keeps their link
        // buttons apart.
        Gui.PushID(index);
        // A link is offered only if the name belongs to a known sub-event, because the source is
        // plain text and may name something else.
        if (change.SubEventSource is { } source && FennickRules.Get<SubEvent>(source) is not null)
        {
            Gui.SameLine();
            DrawArticyLinkButton(source, "SubEvent");
        }

        if (change.NodeSource is { } node && node != "Unknown")
        {
            Gui.SameLine();
            DrawArticyLinkButton(node, "Instruction");
        }

        Gui.PopID();
        return running - change.Value;
    }

    private static void DrawHobby(Hobby hobby)
    {
        PrintBoolText("Is Active", hobby.IsActive);
        PrintBoolText("Has Given Up", hobby.HasGivenUpHobby());
        PrintLine("Given Up Count", hobby.GetGivenUpCount());
        PrintLine("Current Level", hobby.GetCurrentLevelNum());
        PrintLine("Total Exp", HobbyHandler.Instance.GetTotalHobbyExp(hobby));
        PrintBoolText("Can Upgrade", hobby.CanUpgradeHobby());
        PrintBoolText("Is Fully Upgraded", hobby.IsFullyUpgraded());
        // The hobby's name in the scope separates these buttons from those of another hobby. The
        // rows above were read before a click, the levels below are read after it.
        Button(hobby.Name + "Activate", "Activate", hobby.Activate);
        Gui.SameLine();
        Button(hobby.Name + "GiveUp", "Give Up", hobby.GiveUp);
        Button(hobby.Name + "Add5exp", "Add 5 Exp", () => hobby.Improve(5));
        Gui.SameLine();
        Button(hobby.Name + "Upgrade level", "Upgrade level", hobby.UpgradeHobbyLevel);
        Gui.Separator();
        foreach (var level in hobby.GetAllHobbyLevels())
        {
            PrintBoolText(level.Name, level.IsActive);
            Gui.Indent();
            PrintBoolText("Is Active", level.IsActive);
            PrintBoolText("Is Completed", level.IsCompleted);
            PrintBoolText("Is Valid As Condition", level.IsValidAsCondition());
            PrintLine("Current Experience", level.CurrentExperience);
            PrintLine("Experience Needed", level.ExperienceToLevelUp);
            PrintBoolText("Experience Full", level.IsExperienceFull());
            Gui.Unindent();
        }
    }

    /// <summary>
    /// Wraps the button in its own identifier scope, so equal labels do not clash. The action runs
    /// inside that scope, in the frame of the click.
    /// </summary>
    private static void Button(string scope, string label, Action action)
    {
        Gui.PushID(scope);
        if (Gui.SmallButton(label))
            action();
        Gui.PopID();
    }

    private void DrawRigInfo()
    {
        Gui.Text("Chosen Child : " + GlobalProperties.Get("ChosenCharacter", ""));
        // A property that is not set counts as Available.
        var away = GlobalProperties.Get("ChildAwayState", AwayState.Available);
        var picked = ImGuiUtility.EnumCombobox(away, "AwayState");
        // The drop-down answers the old value unless another was picked, so the property is
        // written only on a real change and not in each frame.
        if (picked != away)
            GlobalProperties.Set("ChildAwayState", picked);

        // The model itself is not used here; the call checks that there is one and prints the
        // message if not. With no controller the check stops earlier and nothing is printed.
        if (_live2DController is null || Model() is not { } _)
            return;

        var rig = Live2DManager.Instance;
        Gui.Separator();
        PrintLine("Original Clothing Item", rig.OriginalClothingItem?.Name);
        PrintLine("Override Clothing Item", rig.OverrideClothingItem?.Name);
        PrintLine("Current Outfit", rig.CurrentOutfit?.Name ?? "None");
        PrintLine("Current Season Outfit", rig.CurrentSeasonOutfit);
        Gui.Text("Equipped Items: ");
        foreach (var item in rig.EquippedItems)
            PrintLine("-", item is GameItem gameItem ? gameItem.Name : "Unknown");
    }

    private void DrawRigParameters()
    {
        if (_live2DController is null || Model() is not { } model)
            return;

        Gui.Checkbox("Show Only Overriden", ref _showOverridenOnly);
        Gui.InputText("Filter", ref _searchFilter, FilterLimit);
        Gui.BeginChild("ParameterView", new Vector2(0, 300 * 1.6f));
        var overrides = model.OverrideParamController;
        foreach (var parameter in model.RigModel.Parameters)
            DrawParameter(overrides, parameter);
        Gui.EndChild();
    }

    /// <summary>
    /// Draws one parameter with its slider and override box. The slider takes effect only through
    /// an override: without one, the moved value is dropped and the next frame reads the parameter
    /// again.
    /// </summary>
    private void DrawParameter(Live2DParameterOverrideController overrides, RigParameter parameter)
    {
        if (_searchFilter.Length > 0 && !parameter.Id.Contains(_searchFilter, StringComparison.OrdinalIgnoreCase))
            return;
        var isOverridden = overrides.IsOverridingValue(parameter.Id);
        if (_showOverridenOnly && !isOverridden)
            return;

        // Kept unchanged beside the copy that the slider edits, so that a movement can be
        // recognised further down.
        var shown = isOverridden ? overrides.GetOverrideValue(parameter.Id) : parameter.Value;
        var value = shown;
        // The slider runs equally far both ways and is wide enough for twice the default. A
        // default of 0.8 gives -1.6 to 1.6, and an angle with a default of 0 gives -30 to 30.
        var reach = RangeOf(parameter);
        Gui.SliderFloat(parameter.Id, ref value, -reach, reach);
        Gui.SameLine();
        Gui.PushID(parameter.Id + "Override");
        var tick = isOverridden;
        // Ticking stores the slider's present value as the override, and clearing the tick takes
        // the override away.
        if (Gui.Checkbox("Override", ref tick))
        {
            if (tick)
                overrides.AddOverrideValue(parameter.Id, value);
            else
                overrides.RemoveOverrideValue(parameter.Id);
        }

        Gui.PopID();
        // Asked anew because the box may just have added or removed the override. Only a value
        // that really moved is written, so an untouched slider does not replace anything.
        if (tick && overrides.IsOverridingValue(parameter.Id) && !IsAbout(value, shown))
            overrides.ReplaceOverrideValue(parameter.Id, value);
    }

    /// <summary>The rig keeps no range for a parameter: head and body angles swing by degrees, the rest by about one.</summary>
    private static float RangeOf(RigParameter parameter) =>
        Math.Max(parameter.Id.Contains("Angle", StringComparison.OrdinalIgnoreCase) ? 30 : 1, Math.Abs(parameter.Default) * 2);

    /// <summary>
    /// The tolerance is a millionth of the larger number, so about 0.00003 at 30. The tiny floor is
    /// needed near zero: for two zeros the relative part is 0, and the strict comparison would call
    /// them different.
    /// </summary>
    private static bool IsAbout(float a, float b) =>
        Math.Abs(b - a) < Math.Max(1e-6f * Math.Max(Math.Abs(a), Math.Abs(b)), float.Epsilon * 8);

    /// <summary>
    /// Answers the cached model or asks the controller for it again. When there is none it prints
    /// the message itself, so callers simply return.
    /// </summary>
    private Live2DModel? Model()
    {
        activeChildModel = activeChildModel.OrNull() ?? _live2DController?.GetLive2DModel();
        if (activeChildModel is null)
            Gui.Text("No Character Model Found");
        return activeChildModel;
    }
}
