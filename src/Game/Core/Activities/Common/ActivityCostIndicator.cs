using System.Globalization;

namespace Vantoro.Fennick;

/// <summary>Shows what an activity costs, except while any activity runs.</summary>
public sealed class ActivityCostIndicator : ManagedBehaviour
{
    [Authored, RuleName<Activity>(Optional = true)] private string _activityName = "";
    [Authored] private TextLabel _costText = null!;
    [Authored] private BasicPanel panel = null!;

    protected override void OnStart()
    {
        base.OnStart();
        if (FennickRules.Get<Activity>(_activityName) is { } activity)
            _costText.Text = activity.Cost.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        GlobalProperties.Register("IsOnGoingActivity", OnGoingActivityChanged);
    }

    private void OnGoingActivityChanged(GameProperty isOngoing)
    {
        if (isOngoing.Get<bool>())
            panel.Disable();
        else
            panel.Enable();
    }
}
