using System.Globalization;

namespace Vantoro.Fennick;

/// <summary>Shows what an activity costs, except while any activity runs.</summary>
public sealed class ActivityCostIndicator : ManagedBehaviour
{
    [Authored, RuleName<Activity>(Optional = true)] private string _activityName = "";
    [Authored] private TextLabel _costText = null!;

    /// <summary>Hidden while an activity runs; a badge on a menu that only opens between activities needs none.</summary>
    [Authored] private BasicPanel? panel;

    /// <summary>For a badge laid out by code, such as on a button of the child's menu: shown only where there is a cost.</summary>
    public void ShowCostOf(Activity activity)
    {
        _activityName = activity.Name;
        _costText.Text = activity.Cost.ToString(CultureInfo.InvariantCulture);
        SceneObject.SetActive(activity.Cost > 0);
    }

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
            panel?.Disable();
        else
            panel?.Enable();
    }
}
