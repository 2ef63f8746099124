namespace Vantoro.Fennick;

/// <summary>
/// The one date that every calendar of the game shows for a day: the day card, the HUD's weekday and the month page.
/// A season of the house lasts a few weeks, and the calendar gives it as many days from the first of the season's middle
/// month, taken from a year in which that first is a Monday, as day 1 is: summer is July, autumn October, winter January
/// and spring April. So the month on the calendar always belongs to the season outside the window.
/// </summary>
public static class GameCalendar
{
    private static readonly Dictionary<Season, DateTime> SeasonStarts = new()
    {
        [Season.Spring] = new(2019, 4, 1),
        [Season.Summer] = new(2019, 7, 1),
        [Season.Autumn] = new(2018, 10, 1),
        [Season.Winter] = new(2018, 1, 1),
    };

    /// <summary>The days of a month on the calendar: those of one season.</summary>
    public static int DaysInMonth => GameSeasonService.Instance.DaysPerWeek * GameSeasonService.Instance.WeeksPerSeason;

    public static DateTime DateOfDay(int day)
    {
        var season = GameSeasonService.Instance.CalculateSeasonForDay(day);
        var dayInSeason = ((day - 1) % DaysInMonth + DaysInMonth) % DaysInMonth;
        return SeasonStarts[season].AddDays(dayInSeason);
    }
}
