namespace Vantoro.Tools;

/// <summary>
/// What stopped a check, in words: a fault of the content that the reader could not place, or one of the check's own, which no
/// mend of the content mends. The kind of the program's fault is for its programmers, and is not named.
/// </summary>
internal static class StopWords
{
    /// <summary>The kinds that a reader throws at what it reads; any other is the check's own.</summary>
    private static readonly string[] OfContent = ["FormatException", "ScriptException", "YamlException", "SemanticErrorException", "SyntaxErrorException", "JsonReaderException", "JsonSerializationException", "InvalidDataException"];

    public static string Of(Exception stopped)
    {
        var message = string.Join(' ', stopped.Message.Split('\n').Select(line => line.Trim()).Where(line => line.Length > 0 && !line.StartsWith("at ", StringComparison.Ordinal)));
        return OfContent.Contains(stopped.GetType().Name, StringComparer.Ordinal)
            ? $"a fault in the content that it could not place at a line: {message}"
            : $"a fault of its own, which is no fault of the content's: {message}";
    }
}
