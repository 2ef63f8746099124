namespace Vantoro.Fennick;

/// <summary>The weather of the day, as the story sets it.</summary>
[TypeAlias]
public enum Weather { Sunny, Cloudy, Rain, Snow }
