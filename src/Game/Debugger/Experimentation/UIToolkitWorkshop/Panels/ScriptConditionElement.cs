/*
 * Draws one set of requirements and calls itself for each reusable condition among them. The
 * public constructor starts a set of names with the owner, and the private one passes that same
 * set down through the nested elements, which are built at once. Scripts and conditions are
 * evaluated during construction, so the values stay as they are until the display is rebuilt.
 */
namespace Vantoro.Fennick.DebugPanels;

/// <summary>
/// The requirements of a content object: validity, script and conditional assets, with the reusable conditions they name
/// opened below. A reusable condition already open further up is named once, marked, and not opened again.
/// </summary>
public sealed class ScriptConditionElement : VisualElement
{
    public ScriptConditionElement(ArticyGeneralConditions conditions, BaseEventDisplayInfo? parentEventDisplayInfo, bool nested = false)
        : this(conditions, parentEventDisplayInfo, nested, OwnerPath(conditions))
    {
    }

    /// <summary>The conditions drawn so far on the way down, starting with the one whose requirements these are.</summary>
    internal static HashSet<string> OwnerPath(ArticyGeneralConditions conditions) =>
        conditions.OwnerTechnicalName is { Length: > 0 } owner ? [owner] : [];

    private ScriptConditionElement(ArticyGeneralConditions conditions, BaseEventDisplayInfo? display, bool nested, HashSet<string> path)
    {
        if (!nested)
            Add(new Label("Required Conditions:"));
        var body = Add(new VisualElement());
        body.SetLeftMargin(5);
        body.Add(new ValueLabel("Has valid values", conditions.IsValid));
        body.Add(new ValueLabel("Owner Technical Name", conditions.OwnerTechnicalName ?? ""));
        body.Add(conditions.RawScriptCondition.Length == 0
            ? new ValueLabel("Script Condition", "None", "value-true")
            : new ValueLabel("Script Condition", conditions.ConditionalScript.Evaluate(ArticyDatabase.Scripts), conditions.RawScriptCondition));

        if (conditions.RawScriptDebugUnlockInstruction.Length > 0)
        {
            body.Add(new PanelButton("Grant requirement", () =>
            {
                conditions.DebugUnlockInstructionScript.Run(ArticyDatabase.Scripts);
                // Rebuilding the display destroys this element too and evaluates everything
                // afresh. Without a display the instruction still runs, but the rows keep their
                // old values.
                display?.FlagAsOutdated();
            }));
        }

        if (conditions.ConditionalTechnicalNames.Count == 0)
        {
            body.Add(new ValueLabel("Conditional Assets", "None", "value-true"));
            return;
        }

        var assets = body.Add(new VisualElement());
        assets.SetLeftMargin(5);
        // Without a game manager there is nothing to ask, and every asset below is listed as
        // Invalid.
        var handler = GameManager.HasInstance ? GameManager.Instance.ConditionalHandler : null;
        foreach (var technicalName in conditions.ConditionalTechnicalNames)
        {
            var target = ArticyDatabase.GetObject(technicalName);
            if (handler?.HasCondition(technicalName) == true)
                assets.Add(new ValueLabel(target.GetArticyDisplayName(), handler.IsConditionValid(technicalName)));
            else
                assets.Add(new Label("Invalid"));
            if (target is not ArticyReusableCondition)
                continue;

            // The set holds only the names open above this point. If A names B and B names A, the
            // inner A is refused, which ends the recursion.
            if (!path.Add(technicalName))
            {
                assets.Add(new Label(target.GetArticyDisplayName() + " (refers back to itself, not opened again)")).TextColor = new Color(1, 0.92f, 0.2f);
                continue;
            }

            var fold = assets.Add(new Foldout());
            fold.Add(new ScriptConditionElement(new ArticyGeneralConditions(target), display, nested: true, path));
            // Taking the name out again lets a sibling open it: when B and C both name D, D is
            // opened under each.
            path.Remove(technicalName);
        }
    }
}
