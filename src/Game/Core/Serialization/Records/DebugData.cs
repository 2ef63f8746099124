namespace Vantoro.Fennick;

/// <summary>What a save carries for developers only.</summary>
public sealed class DebugData : ISaveData
{
    public static DebugData Default => new();

    public Dictionary<string, List<TraitChangeLog>> TraitsChangeLog { get; set; } = [];
}

/// <summary>One change of a trait: its size, its day and the story moment that caused it.</summary>
public record struct TraitChangeLog(string? SubEventSource, string? NodeSource, int Value, [property: Bounds(0, GameTimeService.LastDay)] int Day);
