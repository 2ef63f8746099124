namespace Vek;

/// <summary>How a caught exception is written into a log line.</summary>
public static class ExceptionExtensions
{
    public static string Describe(this Exception exception) => $"{exception.Message}\n\n{exception.StackTrace}";
}
