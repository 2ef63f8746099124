/*
 * Turns panel names and kind names into the panel and the config behind them, then passes the
 * queuing or the question on to that panel. The overloads with a type parameter use the type's own
 * name as the kind.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vek.Notifications;

/// <summary>Reaches notification panels and kinds by name.</summary>
public static class Notification
{
    /// <summary>Completes "Note" to "NoteNotification".</summary>
    public static string GetRuleTypeName(string typeName) =>
        typeName.EndsWith(NotificationConfig.RuleNameSuffix, StringComparison.Ordinal) ? typeName : typeName + NotificationConfig.RuleNameSuffix;

    /// <summary>
    /// Takes the short or the full name and gives null for an unknown kind, which callers have to
    /// check.
    /// </summary>
    public static INotificationConfig? GetConfig(string typeName) =>
        FrameworkRules.Get<INotificationConfig>(GetRuleTypeName(typeName), false);

    /// <summary>
    /// A false result comes with a null panel. With willError false a caller can probe for a panel
    /// without logging; otherwise the error lists the registered names.
    /// </summary>
    public static bool TryFindPanel([NotNullWhen(true)] out AbstractModalPanel? panel, string panelName, bool willError = true)
    {
        panel = Game.Find<AbstractModalPanel>(panelName);
        if (panel is null && willError)
        {
            string names = string.Join('\n', Game.FindAll<AbstractModalPanel>().Select(other => other.Name));
            Log.Error(TRVKCategory.Notification, $"Failed to find panel of name '{panelName}'. Registered named panels follow:\n{names}");
        }

        return panel is not null;
    }

    public static void Queue(string panelName, string typeName, string contentName)
    {
        if (TryFindPanel(out var panel, panelName)) panel.QueueNotification(typeName, contentName);
        else Log.Error(TRVKCategory.Notification, $"Failed to find panel of type '{nameof(AbstractModalPanel)}' named: {panelName}");
    }

    /// <summary>
    /// Goes by names and so reaches the panel's untyped QueueNotification, without the content
    /// filter of the typed one that the overload below uses.
    /// </summary>
    public static void Queue<T>(string panelName, string contentName) where T : INotificationConfig =>
        Queue(panelName, typeof(T).Name, contentName);

    public static void Queue<T>(AbstractModalPanel panel, string contentName) where T : INotificationConfig =>
        panel.QueueNotification<T>(contentName);

    /// <summary>
    /// A missing panel is logged and counts as not queued. The type name has to be the full one, as
    /// it is not completed here.
    /// </summary>
    public static bool IsQueued(string panelName, string typeName, string contentName) =>
        TryFindPanel(out var panel, panelName) && panel.IsQueued(typeName, contentName);

    public static bool IsQueued<T>(string panelName, string contentName) where T : INotificationConfig =>
        IsQueued(panelName, typeof(T).Name, contentName);
}
