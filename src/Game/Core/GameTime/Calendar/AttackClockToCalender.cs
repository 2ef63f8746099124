namespace Vantoro.Fennick;

/// <summary>Lets a tap on the clock pass some time, through the calendar's free-time activity.</summary>
public sealed class AttackClockToCalender : ManagedBehaviour
{
    public void RunFreeTimeActivity() => RunFreeTimeActivity(SceneObject);

    public void RunFreeTimeActivity(SceneObject invoker) => Game.Find<Calendar>()?.FreeActivity?.Run(invoker);
}
