namespace Vantoro.Fennick;

/// <summary>Receives <see cref="Fennick.ChangedDay"/>.</summary>
public interface IChangedDay
{
    void ChangedDay(string text);
}

/// <summary>A message about a change of day. The game itself announces that through <see cref="GameTimeService.OnDayChanged"/>.</summary>
public sealed class ChangedDay() : MessageDispatcher<IChangedDay>((to, args) => to.ChangedDay((string)args[0]!), typeof(string));
