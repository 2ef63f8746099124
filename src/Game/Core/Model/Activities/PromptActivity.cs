/*
 * Holds blocked names and prompt texts, and tidies them in two hooks: pre-processing supplies
 * missing defaults, post-processing checks the leave blocks against the activity's own place. An
 * empty Navigation skips that check, so such an activity keeps its leave entries as written.
 */
using Newtonsoft.Json;

namespace Vantoro.Fennick.Model;

/// <summary>An activity that keeps the player from going to, or leaving, certain places while it runs.</summary>
public class PromptActivity : Activity
{
    public const string LeavePrefix = "Leave";

    public PromptActivity() { }

    public PromptActivity(ActivityItemDataHolder holder) : base(holder) { }

    /// <summary>Activity names, labels, and "Leave" followed by a place's name.</summary>
    [JsonProperty("blockedAccess")]
    public List<string> BlockedAccess { get; set; } = [];

    [JsonProperty("promptDialogue")]
    public Dictionary<string, string> PromptDialogue { get; set; } = [];

    [JsonProperty("promptNotification")]
    public Dictionary<string, string> PromptNotification { get; set; } = [];

    /// <summary>
    /// Stores the collections without copying them, so defaults added or entries removed later also
    /// show in the caller's objects.
    /// </summary>
    public static void FillValues(PromptActivity activity, List<string> blockedAccess, Dictionary<string, string> promptDialogue,
        Dictionary<string, string> promptNotification) =>
        (activity.BlockedAccess, activity.PromptDialogue, activity.PromptNotification) =
            (blockedAccess, promptDialogue, promptNotification);

    protected override void OnPreProcess()
    {
        base.OnPreProcess();
        // TryAdd keeps an authored "Default" entry and fills in only a missing one.
        PromptDialogue.TryAdd("Default", "DefaultDialogue");
        PromptNotification.TryAdd("Default", "DefaultNotification");
    }

    protected override void OnPostProcess()
    {
        base.OnPostProcess();
        if (Navigation.Length == 0)
            return;

        if (!FennickRules.Contains<INavigation>(Navigation))
            ReportMissingNavigation();
        VerifyLeaveRoomBlockCorrespondsActivityNavigation();
    }

    private void VerifyLeaveRoomBlockCorrespondsActivityNavigation()
    {
        var place = FindNavigation();
        // FindAll builds a separate list, so removing from BlockedAccess inside the loop doesn't
        // disturb the enumeration.
        foreach (var entry in BlockedAccess.FindAll(entry => entry.Contains(LeavePrefix)))
        {
            if (place is null)
            {
                ReportMissingNavigation();
            }
            else if (entry != place.LeaveRoomName)
            {
                Log.Error(TRVKCategory.Game,
                    $"Activity {Name} can't have {entry} as navigation block since it's connected to another rooom");
                // Remove takes out one occurrence; a duplicate has its own turn in the loop, so it
                // goes too.
                BlockedAccess.Remove(entry);
            }
        }
    }

    private void ReportMissingNavigation() => Log.Error(TRVKCategory.Game, $"Unable to find navigation {Navigation} for activity {Name}");
}
