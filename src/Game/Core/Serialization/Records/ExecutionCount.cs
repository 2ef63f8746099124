using Newtonsoft.Json;

namespace Vantoro.Fennick;

/// <summary>How often one thing happened, by game day.</summary>
public sealed class ExecutionCount
{
    [JsonProperty] private readonly Dictionary<int, int> _dayExecutions = [];

    internal static int Today => GameTimeService.Instance.Day;

    public void IncrementCount() => _dayExecutions[Today] = _dayExecutions.GetValueOrDefault(Today) + 1;

    public int GetLastExecuted() => _dayExecutions.Keys.DefaultIfEmpty(-1).Max();

    public bool WasExecutedOnDay(int day) => _dayExecutions.ContainsKey(day);

    public int GetTotalExecutions() => _dayExecutions.Values.Sum();

    public override string ToString() => string.Concat(_dayExecutions.Select(day => $"\t{day.Key} : {day.Value}\n"));
}
