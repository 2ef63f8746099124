/*
 * Draws the building blocks of the developer overlay: labelled values, coloured yes/no lines,
 * selectable lists with a details pane, and trees of conditions. The drawing is immediate, so
 * picks and typed filters live in the caller's containers or ref arguments between frames. The
 * single and the dual rule list share DrawFilter and DrawEntries, which write into the container,
 * and then draw the selected entry beside the list. Condition blocks recurse between
 * DrawConditions and DrawConditionalAssets, which pass along one set of names to stop loops. Begin
 * and End calls, indents and opened tree nodes must stay paired on every way out.
 */
using System.Globalization;
using Vantoro.Engine.UI.Immediate;

namespace Vantoro.Fennick.ImGuiExtensions;

/// <summary>Value lines, yes/no lines, rule lists with a details pane, links into the narrative tool and condition blocks.</summary>
public static class ImGuiDrawingUtility
{
    private const int FilterLimit = 200;
    /// <summary>
    /// 240 wide and 320 high; the details panes take over just the height.
    /// </summary>
    private static readonly Vector2 ListSize = new(150 * 1.6f, 200 * 1.6f);

    /// <summary>A value in the form the developer texts print it: "True" or "False", member names, invariant numbers.</summary>
    public static string Describe(object? value) => value switch
    {
        null => "",
        bool flag => GetBoolText(flag),
        IFormattable formattable => formattable.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };

    public static void PrintLine(string text, object? value) => Gui.Text($"{text}: {Describe(value)}");

    public static void PrintLine(string text, string? value) => Gui.Text($"{text}: {value}");

    public static void PrintLine(string text, ArticyLocalizedString? articyLocalizedString) =>
        Gui.Text(text + ": " + (articyLocalizedString?.DefaultText ?? ""));

    public static void PrintList<T>(string text, IEnumerable<T>? list)
    {
        // Copied to a list so that the source is enumerated once. A null and an empty list both
        // print "None", while a null entry keeps its place as empty text: 1, null, true prints "1
        // |  | True".
        var entries = list?.Select(entry => Describe(entry)).ToList();
        if (entries is null or [])
            PrintLine(text, "None");
        else
            Gui.Text(text + ": " + string.Join(" | ", entries));
    }

    public static void PrintBoolText(string prefix, bool value)
    {
        // Split into two texts on one line because just the value is coloured.
        Gui.Text(prefix + " : ");
        Gui.SameLine();
        Gui.TextColored(ImGuiColorUtility.GetBoolTextColor(value), GetBoolText(value));
    }

    public static string GetBoolText(bool isTrue) => isTrue ? "True" : "False";

    public static void DrawArticyName(string name, string technicalName, Color color)
    {
        _ = technicalName;
        Gui.Text("Name : ");
        Gui.SameLine();
        Gui.TextColored(color, name);
    }

    public static void DrawArticyNameWithLinkButton(BaseEvent baseEvent)
    {
        DrawArticyName(baseEvent.Name, baseEvent.ArticyTechnicalName, ImGuiColorUtility.GetTextColor(baseEvent));
        Gui.SameLine();
        DrawArticyLinkButton(baseEvent.ArticyTechnicalName, null);
    }

    public static void DrawArticyLinkButton(BaseEvent baseEvent, string? buttonLabel) => DrawArticyLinkButton(baseEvent.ArticyTechnicalName, buttonLabel);

    /// <summary>A small button that sends the developer to the content object in the narrative tool.</summary>
    public static void DrawArticyLinkButton(string? technicalName, string? buttonLabel)
    {
        var target = ArticyDatabase.GetObject(technicalName);
        // A given label wins; without one the button shows "Unknown" for a missing object and
        // otherwise the object's template name.
        var label = string.IsNullOrEmpty(buttonLabel) ? target is null ? "Unknown" : TemplateName(target) : buttonLabel;
        // The part after ## identifies the button without being shown. A click on a name that has
        // no object does nothing.
        if (Gui.SmallButton($"{label} : {technicalName}##link{technicalName}{buttonLabel}") && target is not null)
            NarrativeToolLink.Open(target);
    }

    /// <summary>The requirements of a content object: its validity, its script and the conditional assets it names.</summary>
    public static void DrawArticyGeneralConditions(ArticyGeneralConditions conditions, bool nested) =>
        DrawConditions(conditions, nested, conditions.OwnerTechnicalName is { Length: > 0 } owner ? [owner] : []);

    /// <returns>Whether an entry was clicked in this frame.</returns>
    public static bool DrawSelectableBaseEvent<T>(string identifier, IReadOnlyList<T>? baseEvents, ref T? selectedBaseEvent) where T : BaseEvent
    {
        // With nothing to list, the caller's selection is left as it was.
        if (baseEvents is null or { Count: 0 })
        {
            Gui.Text("There are no valid BaseEvents for current selection");
            return false;
        }

        var clicked = false;
        Gui.BeginChild(identifier, ListSize, border: true);
        foreach (var rule in baseEvents)
        {
            // The display name is shown, but Name serves as the identifier, so two events with the
            // same display name stay separate entries.
            if (Gui.Selectable($"{rule.DisplayName}##{rule.Name}", rule == selectedBaseEvent, ImGuiColorUtility.GetTextColor(rule)))
                (selectedBaseEvent, clicked) = (rule, true);
            // Refers to the item drawn last, so it has to follow the Selectable directly.
            if (Gui.IsItemHovered())
                Gui.SetTooltip(rule.Name);
        }

        Gui.EndChild();
        return clicked;
    }

    public static void DrawSelectableRule<T>(SelectableRuleUtilityContainer<T> s, Action<T> onSelectedDraw) where T : class
    {
        DrawFilter(s);
        var entries = s.Entries();
        DrawEntries(s, entries);
        // Read after the list is drawn, so a click shows its details in the same frame. The filter
        // does not clear the selection: an entry that is filtered out keeps its details pane.
        if (s.selectedEntry is not { } selected)
            return;

        Gui.SameLine();
        Gui.BeginChild(typeof(T).Name + "Details", new Vector2(0, ListSize.Y), border: true);
        onSelectedDraw(selected);
        Gui.EndChild();
    }

    public static void DrawDualSelectableRule<T, U>(DualSelectableRuleUtilityContainer<T, U> d, Func<T, List<U>> getChildRules, Action<U> onSelectedDraw)
        where T : class where U : class
    {
        // Created at the first drawing and kept in the parent's container, so the child's
        // selection and filter survive to the next frame.
        var child = d.childSelectable ??= new SelectableRuleUtilityContainer<U>();
        // The filter belongs to the child list; the parents below are listed unfiltered.
        DrawFilter(child);
        Gui.BeginChild("Select" + typeof(T).Name, ListSize, border: true);
        foreach (var parent in d.Entries())
        {
            if (Gui.Selectable($"{RuleRecords.NameOf(parent)}##{typeof(T).Name}", parent == d.selectedEntry, ImGuiColorUtility.GetTextColor(parent)))
                d.selectedEntry = parent;
        }

        Gui.EndChild();
        if (d.selectedEntry is not { } selectedParent)
            return;

        Gui.SameLine();
        // The child rules are asked for anew at each drawing, from the parent that may have been
        // picked a moment ago in the loop above.
        DrawEntries(child, getChildRules(selectedParent));
        if (child.selectedEntry is not { } selectedChild)
            return;

        Gui.SameLine();
        Gui.BeginChild(typeof(U).Name + "Details", new Vector2(0, ListSize.Y), border: true);
        onSelectedDraw(selectedChild);
        Gui.EndChild();
    }

    private static void DrawFilter<T>(SelectableRuleUtilityContainer<T> s) where T : class
    {
        // Passed by reference, so typed text lands directly in the container, where DrawEntries
        // reads it.
        if (s.ShowSearchFilter)
            Gui.InputText(s.SearchFilterTitle + "##" + typeof(T).Name, ref s.SearchFilterInput, FilterLimit);
    }

    private static void DrawEntries<T>(SelectableRuleUtilityContainer<T> s, List<T> entries) where T : class
    {
        Gui.BeginChild("Select" + typeof(T).Name, ListSize, border: true);
        // While the filter field is hidden, text left in it must not hide entries.
        var filter = s.ShowSearchFilter ? s.SearchFilterInput : "";
        foreach (var entry in entries)
        {
            var name = RuleRecords.NameOf(entry);
            // Matches anywhere in the name and ignores case: "ann" keeps "Joanna".
            if (filter.Length > 0 && !name.Contains(filter, StringComparison.OrdinalIgnoreCase))
                continue;
            if (Gui.Selectable($"{name}##{typeof(T).Name}", entry == s.selectedEntry, ImGuiColorUtility.GetTextColor(entry)))
                s.selectedEntry = entry;
            // The tooltip is closed just when BeginTooltip opened it, which is why that call
            // stands last in the condition.
            if (s.TooltipDraw is { } tooltip && Gui.IsItemHovered() && Gui.BeginTooltip())
            {
                tooltip(entry);
                Gui.EndTooltip();
            }
        }

        Gui.EndChild();
    }

    /// <summary>Draws a condition block; a reusable condition already being drawn further up is named, not opened again.</summary>
    private static void DrawConditions(ArticyGeneralConditions conditions, bool nested, HashSet<string> path)
    {
        // A nested block already stands under its tree node, so it gets no heading.
        if (!nested)
            Gui.Text("Required Conditions: ");
        Gui.Indent();
        PrintBoolText("Has valid values", conditions.IsValid);
        PrintLine("Owner Technical Name", conditions.OwnerTechnicalName);
        Gui.Text("Script Condition : ");
        Gui.SameLine();
        // An empty script asks for nothing and shows as met; other scripts are evaluated at each
        // drawing.
        if (conditions.RawScriptCondition.Length == 0)
            Gui.TextColored(Green, "None");
        else
            Gui.TextColored(conditions.ConditionalScript.Evaluate(ArticyDatabase.Scripts) ? Green : Red, conditions.RawScriptCondition);

        Gui.Text("Conditional Assets : ");
        if (conditions.ConditionalTechnicalNames.Count == 0)
        {
            Gui.SameLine();
            Gui.TextColored(Green, "None");
        }
        else
        {
            DrawConditionalAssets(conditions, path);
        }

        Gui.Unindent();
    }

    private static void DrawConditionalAssets(ArticyGeneralConditions conditions, HashSet<string> path)
    {
        Gui.Indent();
        // Without a game manager there is no handler, and the assets below are listed as
        // "Invalid".
        var handler = GameManager.HasInstance ? GameManager.Instance.ConditionalHandler : null;
        foreach (var technicalName in conditions.ConditionalTechnicalNames)
        {
            var target = ArticyDatabase.GetObject(technicalName);
            var displayName = target.GetArticyDisplayName();
            if (handler?.HasCondition(technicalName) == true)
                PrintBoolText(displayName, handler.IsConditionValid(technicalName));
            else
                PrintLine(displayName, "Invalid");
            // Puts the link behind the line just printed, so both branches above must end with a
            // text line.
            Gui.SameLine();
            DrawArticyLinkButton(technicalName, null);
            if (target is not ArticyReusableCondition)
                continue;

            // The set holds the conditions open above this one, starting with the owner if it has
            // a name. If A requires B and B requires A, B opens under A, and the A inside B is
            // named but not opened.
            if (path.Contains(technicalName))
            {
                Gui.TextColored(ImGuiColorUtility.ActiveColor, displayName + " (refers back to itself, not opened again)");
                continue;
            }

            // A closed node returns false and needs no TreePop, so leaving here keeps the pairing.
            if (!Gui.TreeNode(displayName + " details##" + technicalName))
                continue;
            path.Add(technicalName);
            DrawConditions(new ArticyGeneralConditions(target), nested: true, path);
            // Taken out again once drawn, so the same condition can still be opened in another
            // branch; just ancestors are blocked.
            path.Remove(technicalName);
            Gui.TreePop();
        }

        Gui.Unindent();
    }

    /// <summary>
    /// A templated object is labelled with its template type, another with its own class.
    /// </summary>
    private static string TemplateName(ContentObject target) => target is ITemplated templated ? templated.TemplateType.Name : target.GetType().Name;

    private static readonly Color Green = new(0, 1, 0, 1);
    private static readonly Color Red = new(1, 0, 0, 1);
}
