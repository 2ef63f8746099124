namespace Vantoro.Fennick;

/// <summary>An activity with no play of its own, set up and taken down by scene commands.</summary>
public class SimpleActivityController : ActivityController
{
    [Authored] private List<CommandBehaviour> _startCommands = [];
    [Authored] private List<CommandBehaviour> _endCommands = [];
    [Authored] private List<TweenCommand> _startTweencommands = [];

    public override void StartActivity()
    {
        if (!TryStart())
            return;

        Log.Verbose(TRVKCategory.Activity, $"Starting activity : {Name}", this);
        _startTweencommands.RunAll();
        _startCommands.RunAll();
    }

    public override void StopActivity()
    {
        _endCommands.RunAll();
        ActivityTimeCostIndicator?.Show();
        TryStop();
    }

    public override bool CancelActivity()
    {
        if (!base.CancelActivity())
            return false;

        _endCommands.RunAll();
        return true;
    }
}
