namespace Vantoro.Fennick;

/// <summary>Runs its commands only when an activity may run; a refusal may show its prompt.</summary>
public sealed class ActivityRestrictionsHandler : AbstractHandler
{
    [Authored, RuleName<Activity>(Optional = true)] private string activityRule = "";

    [Authored] public bool DisabledDuringOngoingActivity { get; set; }

    public override bool CanRun() => !(DisabledDuringOngoingActivity && GlobalProperties.Get<bool>("IsOnGoingActivity"))
        && ActivityService.Instance.CanRunActivity(activityRule, displayPrompt: true, log: true);
}
