namespace Vantoro.Fennick;

/// <summary>Runs its commands after an activity, chosen by its exact name or by a label.</summary>
public sealed class ActivityRunHandler : AbstractHandler, IActivityMessage
{
    [Authored] private bool isLabel;
    [Authored, RuleName<Activity>(Optional = true)] private string _activityName = "";
    [Authored, RuleName<Label>(Optional = true)] private string _labelName = "";

    public void OnActivityRun(string activityName)
    {
        if (isLabel ? FennickRules.Get<Activity>(activityName)?.HasLabel(_labelName) == true : activityName == _activityName)
            Run();
    }

    protected override void OnRegister() => Game.Register(this);
}
