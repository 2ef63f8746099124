/*
 * The compiler turns an interpolated string passed as a LogMessage into a constructor call
 * followed by one append call for each piece of text or value. The constructors settle first
 * whether the line will be written, by asking Log.ShouldLog, and the appends fill a wrapped
 * DefaultInterpolatedStringHandler. ToStringAndClear takes the finished text out at the end.
 */
using System.Runtime.CompilerServices;

namespace Vek;

/// <summary>Builds an interpolated log message only when its line will be written.</summary>
[InterpolatedStringHandler]
public ref struct LogMessage
{
    private DefaultInterpolatedStringHandler _text;

    public LogMessage(int literalLength, int formattedCount, TRVKCategory category, LogVerbosity verbosity, out bool isEnabled)
        : this(literalLength, formattedCount, category, verbosity, true, out isEnabled)
    {
    }

    /// <summary>
    /// If isEnabled comes back false, the calling code skips the appends and never evaluates the
    /// expressions in the braces, so they must not have side effects that the caller needs. A false
    /// condition also skips the ShouldLog call, and _text stays at its default.
    /// </summary>
    public LogMessage(int literalLength, int formattedCount, TRVKCategory category, LogVerbosity verbosity, bool condition, out bool isEnabled)
    {
        IsEnabled = isEnabled = condition && Log.ShouldLog(category, verbosity);
        if (isEnabled)
            _text = new DefaultInterpolatedStringHandler(literalLength, formattedCount);
    }

    /// <summary>For <see cref="Log.Verbose(TRVKCategory, ref LogMessage, object?, string)"/>, which names no level.</summary>
    public LogMessage(int literalLength, int formattedCount, TRVKCategory category, out bool isEnabled)
        : this(literalLength, formattedCount, category, LogVerbosity.Verbose, out isEnabled)
    {
    }

    internal bool IsEnabled { get; }

    public void AppendLiteral(string text) => _text.AppendLiteral(text);

    public void AppendFormatted(string? text) => _text.AppendFormatted(text);

    public void AppendFormatted<T>(T value, int alignment = 0, string? format = null) => _text.AppendFormatted(value, alignment, format);

    internal string ToStringAndClear() => _text.ToStringAndClear();
}
