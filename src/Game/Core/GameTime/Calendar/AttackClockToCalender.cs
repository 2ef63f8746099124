namespace Vantoro.Fennick;

/// <summary>Lets a tap on the clock pass some time, through the calendar's free-time activity.</summary>
public sealed class AttackClockToCalender : ManagedBehaviour
{
    private Calendar? _calendar;

    public void RunFreeTimeActivity() => RunFreeTimeActivity(SceneObject);

    public void RunFreeTimeActivity(SceneObject invoker) => (_calendar ??= Game.Find<Calendar>())?.FreeActivity?.Run(invoker);

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        _calendar = Game.Find<Calendar>();
    }
}
