/*
 * Shows or hides a panel according to which activity is under way. It evaluates once on loading
 * and again when the ongoing-activity property changes.
 */
namespace Vantoro.Fennick;

/// <summary>Belongs to one activity, and gets out of the way of the others.</summary>
public sealed class ActivityPanel : AbstractNamedPanel
{
    private const string OngoingProperty = "IsOnGoingActivity";

    [Authored] public bool HideOnOtherStartedActivity { get; set; }
    [Authored] public bool ShowOnlyIfStarted { get; set; }
    [Authored, RuleName<Activity>(Optional = true), Activity] public string Activity { get; set; } = "";

    private bool IsStarted => ActivityService.Instance.IsActivityStarted(Activity);

    protected override void OnGameLoaded()
    {
        GlobalProperties.Register(OngoingProperty, StartedActivityChanged);
        StartedActivityChanged(GlobalProperties.Instance[OngoingProperty]);
        if (!IsStarted) base.OnGameLoaded();
    }

    private void StartedActivityChanged(GameProperty? property)
    {
        // Without this flag the handler changes nothing, so ShowOnlyIfStarted has an effect only
        // beside it.
        if (!HideOnOtherStartedActivity) return;

        // The panel's own activity is tested first, since the property may be true because of it.
        // A missing property counts as false.
        if (IsStarted) EnableInstant();
        else if (ShowOnlyIfStarted || property?.Get<bool>() == true) Disable();
        else Enable();
    }
}
