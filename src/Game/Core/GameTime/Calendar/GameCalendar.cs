namespace Vantoro.Fennick;

/// <summary>
/// The one date that every calendar of the game shows for a day: the day card, the HUD's weekday and the month page.
/// Day 1 is a Monday at the start of the summer, as the week table and the first season are.
/// </summary>
public static class GameCalendar
{
    public static readonly DateTime FirstDay = new(2019, 7, 1);

    public static DateTime DateOfDay(int day) => FirstDay.AddDays(day - 1);
}
