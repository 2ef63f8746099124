namespace Vantoro.Fennick.DevTools;

public enum ConsoleLineKind { Input, Result, Log, Warning, Error }

/// <summary>One line of the console's output.</summary>
public readonly record struct ConsoleLine(string Text, ConsoleLineKind Kind);
