/*
 * Offers commands that run, start or stop one activity named in the scene, passing the name on to
 * the activity service.
 */
namespace Vantoro.Fennick;

/// <summary>Runs an activity; one that lasts can also be started and stopped.</summary>
public sealed class ActivityCommand : AbstractCommandHandler
{
    [Authored] private string _activityType = "";

    /// <summary>
    /// The rule is looked up while the table is made. A name that finds no StartableActivity, or
    /// finds nothing, gets the "Activity" key without the start and stop pair.
    /// </summary>
    protected override CommandTable CreateCommandList() => new CommandTable { ["Activity"] = new RunActivityCommand(_activityType) }
        .With(FennickRules.Get<Activity>(_activityType) is not StartableActivity ? null : new()
        {
            ["Start Activity"] = new StartActivityCommand(_activityType),
            ["Stop Activity"] = new StopActivityCommand(_activityType),
        });
}

public sealed class RunActivityCommand(string activity) : ActionCommand(() => ActivityService.Instance.RunActivity(activity));

public sealed class StartActivityCommand(string activity) : ActionCommand(() => ActivityService.Instance.StartActivity(activity));

public sealed class StopActivityCommand(string activity) : ActionCommand(() => ActivityService.Instance.StopActivity(activity));
