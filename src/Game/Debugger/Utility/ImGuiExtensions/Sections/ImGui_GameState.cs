/*
 * Reports the day, the activity restrictions and the execution counts in three tabs, reading the
 * services afresh in each frame and changing nothing in them itself. Only the open tab is drawn.
 * The activity and history tabs hand their drawing to Querying as a delegate, while the general
 * tab draws directly. Services that may not exist yet are tested before use, and a plain value
 * such as false or 0 takes their place.
 */
using Vantoro.Engine.UI.Immediate;
using static Vantoro.Fennick.ImGuiExtensions.ImGuiDrawingUtility;
using static Vantoro.Fennick.ImGuiExtensions.ImGuiRuleUtility;

namespace Vantoro.Fennick.ImGuiExtensions;

/// <summary>The overlay's view of the game's state: the day, what blocks activities, which activities could run, and what has run.</summary>
public sealed class ImGui_GameState : BaseDrawSection
{
    /// <summary>
    /// The single flags that can be named in the day row, in the order in which they are printed.
    /// </summary>
    private static readonly DayInformation[] DayFlags = [DayInformation.SchoolDay, DayInformation.WorkDay, DayInformation.HobbyDay, DayInformation.WeekendDay];

    /// <summary>
    /// Kept in a field because it has to outlast the frame in which the tab is drawn.
    /// </summary>
    private readonly SelectableRuleUtilityContainer<Activity> _ruleUtilityContainer = new() { ShowSearchFilter = true };

    public override void Draw()
    {
        if (!Gui.BeginTabBar("GameStateTabs"))
            return;

        if (Gui.BeginTabItem("General State"))
        {
            DrawGeneralState();
            Gui.EndTabItem();
        }

        if (Gui.BeginTabItem("Activity State"))
        {
            Querying(() => DrawSelectableRule(_ruleUtilityContainer, DrawRestrictions));
            Gui.EndTabItem();
        }

        if (Gui.BeginTabItem("Execution History"))
        {
            Querying(DrawHistories);
            Gui.EndTabItem();
        }

        Gui.EndTabBar();
    }

    private static void DrawGeneralState()
    {
        // The test for an instance comes first and cuts the expression short, so a missing manager
        // shows as false. The service rows below work alike, which means that false can also stand
        // for an absent service.
        PrintBoolText("HasCompletedPrologue", GameManager.HasInstance && GameManager.Instance.HasCompletedPrologue());
        PrintBoolText("IsNavigationSwitchInProgress", Navigation.IsNavigationSwitchInProgress());
        PrintBoolText("IsFindableDrawingBeingShown", GameManager.IsFindableDrawingBeingShown());
        PrintBoolText("IsDialogueRunning", DialogueService.HasInstance && DialogueService.Instance.IsDialogueRunning());
        PrintBoolText("WasDialogueJustClosed", DialogueService.HasInstance && DialogueService.Instance.WasDialogueJustClosed());
        PrintBoolText("IsVavezirOpen", ActivityService.HasInstance && ActivityService.Instance.IsVavezirOpen);
        PrintBoolText("Is in decoration state", GlobalProperties.Get("ChildAwayState", AwayState.Available) == AwayState.WaitingDecoration);
        foreach (var name in (string[])["Day", "DayInWeek", "NamedDay", "IsSchoolDay", "IsWorkDay"])
            DrawProperty(name);

        var today = GameTimeService.HasInstance ? GameTimeService.Instance.GetCurrentDayInformation() : DayInformation.None;
        // Lists the flags contained in today's value: a day with SchoolDay and HobbyDay prints
        // SchoolDay | HobbyDay. With none of the four the value stays empty.
        PrintLine("DayInformation", string.Join(" | ", DayFlags.Where(flag => today.HasFlag(flag))));
        Gui.Separator();
        DrawProperty("WeekInSeason");
        // A 0 here means that the season service does not exist yet.
        PrintLine("Weeks Per Season", GameSeasonService.HasInstance ? GameSeasonService.Instance.WeeksPerSeason : 0);
        foreach (var name in (string[])["IsFirstWeekOfSeason", "IsLastWeekOfSeason", "Season"])
            DrawProperty(name);
    }

    private static void DrawRestrictions(Activity activity)
    {
        // A null list and an empty one both print None, and the loop below can then rely on having
        // entries.
        if (activity.Restrictions is null or [])
        {
            PrintLine("Restrictions", "None");
            return;
        }

        Gui.Text("Restrictions: ");
        Gui.Indent();
        // Each restriction is put to the service on its own, so the developer sees which one
        // blocks the activity and not just that something does.
        foreach (var restriction in activity.Restrictions)
            PrintBoolText(restriction, ActivityService.Instance.DoesRestrictionPass(restriction));
        Gui.Unindent();
    }

    private static void DrawHistories()
    {
        // The manager is tested before the tab bar is begun, so leaving here never leaves an open
        // bar behind.
        if (!GameManager.HasInstance || !Gui.BeginTabBar("HistoryTabs"))
            return;

        var histories = GameManager.Instance.ExecutionHistoryHandler;
        DrawHistory("Activities", histories.ActivitiesHistory, withLinks: false);
        DrawHistory("Dialogues", histories.DialogueHistory, withLinks: true);
        DrawHistory("DialogueFragments", histories.DialogueFragmentHistory, withLinks: true);
        Gui.EndTabBar();
    }

    /// <summary>
    /// Draws one history as a tab of its own; withLinks adds a link button behind each key and is
    /// left off for activities.
    /// </summary>
    private static void DrawHistory(string tab, ExecutionHistory history, bool withLinks)
    {
        if (!Gui.BeginTabItem(tab))
            return;

        // Sorted by plain character codes, so the rows keep their order between frames and do not
        // depend on the machine's language.
        foreach (var key in history.GetKeys().Order(StringComparer.Ordinal))
        {
            // Squeezes the count's text into one row: closing line breaks are cut off, and inner
            // ones and tabs become spaces. A key without a count passes null on to the print
            // helper.
            PrintLine(key, history.GetExecutionCount(key)?.ToString().TrimEnd('\n').Replace('\n', ' ').Replace('\t', ' '));
            if (!withLinks)
                continue;
            Gui.SameLine();
            DrawArticyLinkButton(key, null);
        }

        Gui.EndTabItem();
    }
}
