/*
 * Ties a highlight to one activity, found by name during initialization, and counts as
 * interactable while the activity service would let it run. An empty or unknown name makes
 * OnInitialize return false, which disables the indicator.
 */
namespace Vantoro.Fennick;

/// <summary>Highlights the way to an activity.</summary>
public class InteractableIndicator : BaseIndicator
{
    [Authored, Activity] private string _activityType = "";

    protected Activity? Activity { get; private set; }

    public override bool IsInteractable() => Activity is not null && ActivityService.Instance.CanRunActivity(Activity, false, false);

    protected override bool OnInitialize()
    {
        if (_activityType.Length == 0) return Refuse($"Indicator {Name} has null or empty activity. Disabling self");

        Activity = FennickRules.Get<Activity>(_activityType, false);
        // The base setup runs only once the activity is known, so a refused indicator does not
        // subscribe to the settings here.
        return Activity is null ? Refuse($"Indicator {Name} has invalid activity named {_activityType}. Disabling self") : base.OnInitialize();
    }
}
