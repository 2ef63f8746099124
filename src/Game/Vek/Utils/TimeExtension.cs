namespace Vek;

/// <summary>Tests a local date and time against the clock.</summary>
public static class TimeExtension
{
    public static bool IsAtLeastYesterday(this DateTime time) => Time.Now - time >= TimeSpan.FromDays(1);

    public static bool IsFuture(this DateTime time) => time > Time.Now;
}
