using Newtonsoft.Json;

namespace Vantoro.Fennick;

/// <summary>How often one thing happened, by game day.</summary>
public sealed class ExecutionCount : IChecked
{
    [JsonProperty] private readonly Dictionary<int, int> _dayExecutions = [];

    internal static int Today => GameTimeService.Instance.Day;

    public void IncrementCount() => _dayExecutions[Today] = _dayExecutions.GetValueOrDefault(Today) + 1;

    public int GetLastExecuted() => _dayExecutions.Keys.DefaultIfEmpty(-1).Max();

    public int GetFirstExecuted() => _dayExecutions.Keys.DefaultIfEmpty(-1).Min();

    public bool WasExecutedOnDay(int day) => _dayExecutions.ContainsKey(day);

    public int GetTotalExecutions() => _dayExecutions.Values.Sum();

    /// <summary>A day the calendar has not, or a day counted no times, is none that the game wrote.</summary>
    public string? Problem() => _dayExecutions.Where(day => day.Key is < 0 or > GameTimeService.LastDay || day.Value < 1)
        .Select(day => $"day {day.Key} is counted {day.Value} times, where the game counts days from 0 to {GameTimeService.LastDay}, each at least once")
        .FirstOrDefault();

    public override string ToString() => string.Concat(_dayExecutions.Select(day => $"\t{day.Key} : {day.Value}\n"));
}
