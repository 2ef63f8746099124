/*
 * Tests in two stages: events that object come first, then the named restrictions, which
 * ActivityService judges. PassesRestrictions does the work for both public tests, and it may fire
 * an event, so asking has a side effect. From OnAwake to OnDestroy, a change of the ChildAwayState
 * property also calls Run.
 */
namespace Vantoro.Fennick;

/// <summary>Tests events and activity restrictions, when run and whenever the child comes or goes.</summary>
public sealed class RestrictionsHandler : AbstractBranchHandler
{
    /// <summary>
    /// Remains null when the property is not found; OnDestroy then has nothing to deregister from.
    /// </summary>
    private GameProperty? _awayState;

    /// <summary>The first of these events that can fire does so, and the test fails.</summary>
    [Authored] public List<string> RestrictionList { get; private set; } = [];

    [Authored] public List<string> Restrictions { get; private set; } = [];
    [Authored, RuleName<Activity>(Optional = true)] public string Activity { get; set; } = "";

    public IEnumerable<CommandBehaviour?> RestrictedCommands => FalseCommand;

    protected override bool CanTest
    {
        get
        {
            // An empty name is valid and means that no activity adds restrictions. A name without
            // a rule logs an error and blocks the test.
            var isKnown = Activity.Length == 0 || FennickRules.Contains<Activity>(Activity);
            Log.PrintIf(TRVKCategory.Activity, LogVerbosity.Error, !isKnown,
                $"RestrictionsHandler {GameObjectName} names no activity: {Activity}");
            return isKnown;
        }
    }

    public override bool RestrictionPasses() => PassesRestrictions();

    public bool PassesRestrictions()
    {
        if (RestrictionList.Find(GameEventService.CanFire) is { } objection)
        {
            GameEventService.Fire(objection, this);
            return false;
        }

        // The handler's own names come before those of the activity, and All stops at the first
        // that fails. With no names at all the test passes.
        return Restrictions.Concat(FennickRules.Get<Activity>(Activity)?.Restrictions ?? []).All(name => ActivityService.Instance.DoesRestrictionPass(name));
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        (_awayState = GlobalProperties.Instance["ChildAwayState"])?.Register(OnAwayStateChanged);
    }

    protected override void OnDestroy() => _awayState?.Deregister(OnAwayStateChanged);

    private void OnAwayStateChanged(GameProperty property) => Run();
}
