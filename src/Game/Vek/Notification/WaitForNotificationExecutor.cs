/*
 * Runs a script step that finds the panel of a kind, queues the content there and yields each
 * frame until the panel no longer holds it. An unknown kind or a missing panel is logged and ends
 * the step at once, so the script is not held up.
 */
namespace Vek.Notifications;

/// <summary>The macro "queue KIND CONTENT": queues a notification and waits until it has been shown.</summary>
public sealed class WaitForNotificationExecutor(string keyword, int numOfParams) : MacroExecutor(keyword, numOfParams)
{
    public static bool IsActive { get; private set; }

    public override IEnumerator Execute(string[] tokens)
    {
        IsActive = true;
        // The finally block lowers IsActive on the early exit and on an exception too.
        try
        {
            Log.Verbose(TRVKCategory.Notification, $"Executing Notification: {string.Join('-', tokens)}");
            // Needs at least three tokens: "queue Note Letter1" gives "NoteNotification" and
            // "Letter1".
            string typeName = Notification.GetRuleTypeName(tokens[1]), contentName = tokens[2];
            if (FindPanel(tokens[1]) is not { } panel) yield break;

            panel.QueueNotification(typeName, contentName);
            // IsQueued covers both waiting and being shown, so the loop lasts until the panel has
            // hidden. It ends at once if the content was not accepted, and the IsAlive test ends
            // it if the panel is destroyed.
            while (panel.IsAlive() && panel.IsQueued(typeName, contentName))
            {
                Log.Verbose(TRVKCategory.Notification, "Waiting for it to appear...");
                yield return null;
            }

            Log.Verbose(TRVKCategory.Notification, $"Finished displaying notification: {contentName}");
        }
        finally
        {
            IsActive = false;
        }
    }

    private static AbstractModalPanel? FindPanel(string typeName)
    {
        if (Notification.GetConfig(typeName) is not { } config)
        {
            Log.Error(TRVKCategory.UI, $"Can't find the notification type: {typeName} so skipping showing the panel");
            return null;
        }

        if (string.IsNullOrEmpty(config.Panel))
            Log.Error(TRVKCategory.UI, $"Notification type '{typeName}' did not specify which panel the notification should display in");
        return Notification.TryFindPanel(out var panel, config.Panel) ? panel : null;
    }

    /// <summary>
    /// Lowers the flag when the world is reset, as a static outlives a routine that was dropped
    /// midway.
    /// </summary>
    [WorldReset]
    private static void ResetStatics() => IsActive = false;
}
