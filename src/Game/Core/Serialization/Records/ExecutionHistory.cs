using Newtonsoft.Json;

namespace Vantoro.Fennick;

/// <summary>Counts, for each key, how often something happened on each game day.</summary>
public sealed class ExecutionHistory
{
    [JsonProperty] private readonly Dictionary<string, ExecutionCount> _historyCount = [];

    public void IncrementHistory(string key)
    {
        if (!_historyCount.TryGetValue(key, out var count))
            _historyCount[key] = count = new ExecutionCount();
        count.IncrementCount();
    }

    public ExecutionCount? GetExecutionCount(string key) => _historyCount.GetValueOrDefault(key);

    public IReadOnlyCollection<string> GetKeys() => _historyCount.Keys;

    public bool HasExecuted(string key) => _historyCount.ContainsKey(key);

    public bool HasExecutedAny(IEnumerable<string> keys) => keys.Any(HasExecuted);

    /// <summary>The last day on which the key was counted, or -1.</summary>
    public int GetLastExecutedDay(string key) => GetExecutionCount(key)?.GetLastExecuted() ?? -1;

    /// <summary>The first day it happened on; -1 when it never has.</summary>
    public int GetFirstExecutedDay(string key) => GetExecutionCount(key)?.GetFirstExecuted() ?? -1;

    public int GetLastExecutedDayAny(IEnumerable<string> keys) => keys.Select(GetLastExecutedDay).DefaultIfEmpty(-1).Max();

    public bool WasExecutedOnDay(string key, int day) => GetExecutionCount(key)?.WasExecutedOnDay(day) ?? false;

    public bool WasExecutedToday(string key) => WasExecutedOnDay(key, ExecutionCount.Today);

    public int GetTotalExecutions(string key) => GetExecutionCount(key)?.GetTotalExecutions() ?? 0;

    public int GetAllTotalExecutions() => _historyCount.Values.Sum(count => count.GetTotalExecutions());
}
