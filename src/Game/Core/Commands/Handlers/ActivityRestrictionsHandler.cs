namespace Vantoro.Fennick;

/// <summary>Runs its commands only when an activity may run; a refusal may show its prompt.</summary>
public sealed class ActivityRestrictionsHandler : AbstractHandler
{
    [Authored] private string _activityRule = "";

    [Authored] public bool DisabledDuringOngoingActivity { get; set; }

    public override bool CanRun() => !(DisabledDuringOngoingActivity && GlobalProperties.Get<bool>("IsOnGoingActivity"))
        && ActivityService.Instance.CanRunActivity(_activityRule, displayPrompt: true, log: true);
}
