namespace Vantoro.Fennick.DevTools;

/// <summary>A typed argument that a parser refuses; the console prints the message and does not run the command.</summary>
public sealed class ParserInputException(string message) : Exception(message);
