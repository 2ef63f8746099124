using System.Globalization;

namespace Vantoro.Fennick;

/// <summary>
/// Shows what an activity would take of the day if it were started now, and nothing where it would take nothing (a second
/// helping, her care once the evening is spent), except while any activity runs.
/// </summary>
public sealed class ActivityCostIndicator : ManagedBehaviour
{
    private static readonly string[] Watched = ["IsOnGoingActivity", "LastActivity", "MinorPeriod", "PeriodOfDay"];

    [Authored, RuleName<Activity>(Optional = true)] private string _activityName = "";
    [Authored] private TextLabel _costText = null!;

    /// <summary>Hidden while an activity runs; a badge without one hides its pictures then.</summary>
    [Authored] private BasicPanel? panel;

    // Those awake now, for asking whether an activity's cost is in sight; and when each activity's was last put away while it
    // said something, as the box that is opened takes its badge with it in the very tap that charges.
    private static readonly List<ActivityCostIndicator> Awake = [];
    private static readonly Dictionary<string, float> LastSaid = [];
    private const float StillInMindSeconds = 1f;

    private Activity? _activity;

    public string ActivityName => _activityName;

    /// <summary>Whether a badge in sight says what the activity takes now.</summary>
    public static bool IsShowing(string activityName) =>
        Awake.Exists(badge => badge._activityName == activityName && badge.IsSaying)
        || (LastSaid.TryGetValue(activityName, out var when) && Time.RealElapsed - when <= StillInMindSeconds);

    // The child's menu is scaled to nothing while shut, and a badge in it is then out of sight, though awake.
    private bool IsSaying => SceneObject.ActiveInHierarchy && SaysItsCost && Transform.WorldScale is { X: > 0, Y: > 0 };

    // Its own pictures up, whatever is around it: as it is put away the things it hangs on are already out of sight.
    private bool SaysItsCost => _costText.SceneObject.ActiveSelf && (panel is null || panel.TargetState);

    [WorldReset]
    private static void Reset()
    {
        Awake.Clear();
        LastSaid.Clear();
    }

    /// <summary>For a badge laid out by code, such as on a button of the child's menu.</summary>
    public void ShowCostOf(Activity activity)
    {
        (_activityName, _activity) = (activity.Name, activity);
        SceneObject.SetActive(activity.Cost > 0);
        ShowCost();
    }

    // Again a moment after entering, once the panel has laid out its own first state.
    protected override void OnEnable()
    {
        base.OnEnable();
        Awake.Add(this);
        ShowCost();
        Delay(0.1f, ShowCost);
    }

    protected override void OnDisable()
    {
        if (_activityName.Length > 0 && SaysItsCost)
            LastSaid[_activityName] = Time.RealElapsed;
        Awake.Remove(this);
        base.OnDisable();
    }

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        foreach (var name in Watched)
            GlobalProperties.Register(name, OnChanged);
    }

    private void OnChanged(GameProperty _) => ShowCost();

    private void ShowCost()
    {
        _activity ??= _activityName.Length > 0 ? FennickRules.Get<Activity>(_activityName) : null;
        if (_activity is null || !ActivityService.HasInstance || !GlobalProperties.HasInstance)
            return;

        var cost = ActivityService.Instance.CostNow(_activity);
        var isOngoing = GlobalProperties.Get("IsOnGoingActivity", false);
        _costText.Text = cost.ToString(CultureInfo.InvariantCulture);

        // Nothing to say is not said, whatever the panels around it do; a panel steps aside while an activity runs. A badge in
        // the room shows or hides its own pictures, so that what puts the whole badge up or away (a box) keeps that to itself.
        if (panel is null)
        {
            foreach (var part in Transform.Children)
                part.SceneObject.SetActive(cost > 0 && !isOngoing);
            return;
        }

        if (SceneObject.ActiveSelf != cost > 0)
            SceneObject.SetActive(cost > 0);
        if (isOngoing)
            panel.Disable();
        else
            panel.Enable();
    }
}
