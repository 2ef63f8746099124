/*
 * Runs the tween commands and then the start commands on starting, and the same end commands on
 * stopping or cancelling; the inherited TryStart and CancelActivity decide whether a start or a
 * cancel goes ahead.
 */
namespace Vantoro.Fennick;

/// <summary>An activity with no play of its own, set up and taken down by scene commands.</summary>
public class SimpleActivityController : ActivityController
{
    [Authored] private List<CommandBehaviour> startCommands = [];
    [Authored] private List<CommandBehaviour> endCommands = [];
    [Authored] private List<TweenCommand> startTweencommands = [];

    public override void StartActivity()
    {
        // A refused start runs no commands, so the scene stays as it was.
        if (!TryStart())
            return;

        Log.Verbose(TRVKCategory.Activity, $"Starting activity : {Name}", this);
        FennickRules.Get<Activity>(Name)?.TryPromptTutorialIfAny();
        startTweencommands.RunAll();
        startCommands.RunAll();
    }

    public override void StopActivity()
    {
        endCommands.RunAll();
        ActivityTimeCostIndicator?.Show();
        TryStop();
    }

    public override bool CancelActivity()
    {
        if (!base.CancelActivity())
            return false;

        endCommands.RunAll();
        return true;
    }
}
