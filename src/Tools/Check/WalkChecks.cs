using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Vantoro.Fennick;
using Vek;
using Vek.Storage;

namespace Vantoro.Tools;

/// <summary>
/// The chains the game walks, read as the game walks them: a link that skips or turns back leaves what lies past it never reached,
/// with nothing said as the game plays.
/// </summary>
internal static class WalkChecks
{
    public static void Run() => CheckDay();

    /// <summary>
    /// The day goes from one part to the next that its rule names, from the morning on. Each part is followed by the one after
    /// it, and the night by the morning; any other next part skips what comes between, or turns the day round without its end.
    /// </summary>
    private static void CheckDay()
    {
        if (RuleFile(typeof(IMajorTimePeriod)) is not { } path || Records<MajorTimePeriod>(path) is not { } records)
            return;
        foreach (var (name, record) in records)
            record.Name = name;
        var parts = records.Values.GroupBy(part => part.MajorPeriod).ToDictionary(part => part.Key, part => part.First());
        var day = TimeOfDayPeriods.OfADay;
        var reached = new List<TimeOfDayPeriod>();
        IMajorTimePeriod? before = null;
        for (var part = day[0]; !reached.Contains(part); part = before.NextTimePeriod)
        {
            if (!parts.TryGetValue(part, out var rule))
            {
                // Only a part of a day can be missing here: any other is said as the next part that is wrong.
                EngineLog.Error($"{(before is null ? $"{Content.Describe(path)}:1" : At(path, before.Name, nameof(IMajorTimePeriod.NextTimePeriod)))}: no record here is for {part}, "
                    + $"so the day {(before is null ? "never begins" : $"stops after {before.MajorPeriod}")}; write one with \"MajorPeriod\": \"{part}\"");
                return;
            }

            before = rule;
            reached.Add(part);
            var next = day[(Array.IndexOf(day, part) + 1) % day.Length];
            if (rule.NextTimePeriod == next)
                continue;
            // What lies between the part that should come and the one that does is skipped, every day.
            var missed = new List<TimeOfDayPeriod>();
            for (var skipped = next; skipped != rule.NextTimePeriod && missed.Count < day.Length; skipped = day[(Array.IndexOf(day, skipped) + 1) % day.Length])
                missed.Add(skipped);
            var again = reached.Contains(rule.NextTimePeriod) && rule.NextTimePeriod != day[0] ? " again" : "";
            var never = rule.NextTimePeriod.IsOfADay() ? $", so {(missed.Count == 1 ? "the " : "")}{Listed(missed)} never come{(missed.Count == 1 ? "s" : "")}{again}" : "";
            var comes = rule.NextTimePeriod.IsOfADay() ? $"{rule.NextTimePeriod}" : $"'{rule.NextTimePeriod}', no part of the day, so the day stops there";
            EngineLog.Error($"{At(path, rule.Name, nameof(IMajorTimePeriod.NextTimePeriod))}: after {part} comes {comes}{never}"
                + $"; the day goes {string.Join(", ", day)}, and the night on to the morning: name {next}");
            return;
        }
    }

    /// <summary>The most dots that a part of the day has; null while the day's parts cannot be read.</summary>
    public static int? MostDots() => RuleFile(typeof(IMajorTimePeriod)) is { } path && Records<MajorTimePeriod>(path) is { Count: > 0 } records
        ? records.Values.Max(part => part.NumMinorPeriods)
        : null;

    /// <returns>Null when anything of the file cannot be read, which the rule check says.</returns>
    private static Dictionary<string, T>? Records<T>(string path)
    {
        var faulty = false;
        var settings = new JsonSerializerSettings(JsonDotNetDataSerializer.DefaultSettings)
        {
            Error = (_, error) => (faulty, error.ErrorContext.Handled) = (true, true),
        };
        try
        {
            var records = JsonConvert.DeserializeObject<Dictionary<string, T>>(TextEncoding.Read(path), settings);
            return faulty ? null : records;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static string Listed(List<TimeOfDayPeriod> parts) =>
        parts.Count == 1 ? $"{parts[0]}" : $"{string.Join(", ", parts.SkipLast(1))} and {parts[^1]}";

    private static string? RuleFile(Type record) => SettingsFaults.RuleSets.SelectMany(set => set.RuleFiles)
        .Where(file => file.Record == record).Select(file => Content.Find(file.File)).FirstOrDefault(found => found is not null);

    /// <summary>The line of a member of a record of the file, or of the record where the member is not written.</summary>
    public static string At(string path, string record, string member)
    {
        var tree = JObject.Parse(TextEncoding.Read(path), new JsonLoadSettings { LineInfoHandling = LineInfoHandling.Load, CommentHandling = CommentHandling.Ignore });
        JToken? at = tree.Properties().LastOrDefault(key => key.Name == record)?.Value;
        at = (at as JObject)?.Properties().LastOrDefault(key => key.Name.Equals(member, StringComparison.OrdinalIgnoreCase))?.Value ?? at;
        return $"{Content.Describe(path)}:{(at is IJsonLineInfo { } line && line.HasLineInfo() ? line.LineNumber : 1)}";
    }
}
