/*
 * Filters log lines by level, shapes them and hands them to EngineLog. The level helpers lead to
 * Print, which drops what is not wanted and passes the rest to Write, and Write calls Format.
 * Interpolated strings take the LogMessage overloads, where the message itself carries the
 * decision to log. The methods are static; an instance exists only to hold the subscription that
 * turns unhandled exceptions into log lines. Verbosity, the time stamp switch and the PrintOnce
 * counts are shared by all callers.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Vek;

/// <summary>The game's one logger: filters by category and level, and writes every line in one shape.</summary>
public sealed class Log
{
    /// <summary>
    /// Times each PrintOnce id has been met. ResetStatics clears it, after which each id may be
    /// written once more.
    /// </summary>
    private static readonly Dictionary<string, int> CallsById = [];
    private static LogVerbosity _globalVerbosity = LogVerbosity.Info;
    private static Log? _instance;

    /// <summary>
    /// Exceptions are captured only once something has read Instance or called ResetLog; printing
    /// alone does not create the logger.
    /// </summary>
    private Log() => CaptureExceptions();

    public static Log Instance => _instance ??= new Log();

    public static bool ShowTimeStamp { get; set; }

    /// <summary>
    /// Creates the logger if there is none and makes sure it is subscribed. Verbosity and counts
    /// stay as they are.
    /// </summary>
    public static void ResetLog() => Instance.CaptureExceptions();

    public static LogVerbosity GetGlobalVerbosity() => _globalVerbosity;

    public static void SetGlobalVerbosity(LogVerbosity verbosity) => _globalVerbosity = verbosity;

    public static void SetCategoryVerbosity(TRVKCategory category, LogVerbosity verbosity) => category.OverrideVerbosity = verbosity;

    /// <summary>
    /// None stands for "no override", so the category follows the global level again.
    /// </summary>
    public static void ResetCategoryVerbosity(TRVKCategory category) => category.OverrideVerbosity = LogVerbosity.None;

    /// <summary>
    /// A message passes when its level is no higher than the limit, which is the category's
    /// override if it has one and the global level otherwise. With the limit at Info, an Info
    /// message passes and any level ranked above Info is dropped. A null category uses the global
    /// level.
    /// </summary>
    public static bool ShouldLog(TRVKCategory? category, LogVerbosity logVerbosity)
    {
        if (logVerbosity != LogVerbosity.None)
            return logVerbosity <= (category is { OverrideVerbosity: not LogVerbosity.None } ? category.OverrideVerbosity : _globalVerbosity);

        // Goes straight to EngineLog, since None as a message level is a mistake by the caller and
        // should show whatever the filters are.
        EngineLog.Error($"Verbosity \"None\" is not intended for external use, message for category {category} will be skipped");
        return false;
    }

    public static void Error(TRVKCategory category, string? message, object? context = null, [CallerMemberName] string memberName = "") =>
        Print(category, LogVerbosity.Error, message, context, memberName);

    public static void Warning(TRVKCategory category, string? message, object? context = null, [CallerMemberName] string memberName = "") =>
        Print(category, LogVerbosity.Warning, message, context, memberName);

    public static void Info(TRVKCategory category, string? message, object? context = null, [CallerMemberName] string memberName = "") =>
        Print(category, LogVerbosity.Info, message, context, memberName);

    public static void Verbose(TRVKCategory category, string? message, object? context = null, [CallerMemberName] string memberName = "") =>
        Print(category, LogVerbosity.Verbose, message, context, memberName);

    /// <summary>
    /// An interpolated string binds to this overload rather than the string one, and the category
    /// is given to LogMessage before the values are filled in.
    /// </summary>
    public static void Verbose(TRVKCategory category, [InterpolatedStringHandlerArgument(nameof(category))] ref LogMessage message,
        object? context = null, [CallerMemberName] string memberName = "") =>
        Print(category, LogVerbosity.Verbose, ref message, context, memberName);

    public static void Print(TRVKCategory category, LogVerbosity verbosity, string? message,
        object? context = null, [CallerMemberName] string memberName = "")
    {
        if (ShouldLog(category, verbosity))
            Write(category, verbosity, message, context, memberName);
    }

    public static void Print(TRVKCategory category, LogVerbosity verbosity,
        [InterpolatedStringHandlerArgument(nameof(category), nameof(verbosity))] ref LogMessage message,
        object? context = null, [CallerMemberName] string memberName = "")
    {
        // ShouldLog is not asked here: IsEnabled already holds the answer. The text is built only
        // for a line that will be written.
        if (message.IsEnabled)
            Write(category, verbosity, message.ToStringAndClear(), context, memberName);
    }

    public static void PrintIf(TRVKCategory category, LogVerbosity verbosity, bool condition, string? message,
        object? context = null, [CallerMemberName] string memberName = "")
    {
        if (condition)
            Print(category, verbosity, message, context, memberName);
    }

    /// <summary>
    /// The condition is not tested in the body because it goes to LogMessage, and Print then reads
    /// the outcome from IsEnabled.
    /// </summary>
    public static void PrintIf(TRVKCategory category, LogVerbosity verbosity, bool condition,
        [InterpolatedStringHandlerArgument(nameof(category), nameof(verbosity), nameof(condition))] ref LogMessage message,
        object? context = null, [CallerMemberName] string memberName = "") =>
        Print(category, verbosity, ref message, context, memberName);

    /// <summary>Writes the line the first time <paramref name="id"/> is met, and only counts it after that.</summary>
    public static void PrintOnce(TRVKCategory category, LogVerbosity verbosity, string id, string? message,
        object? context = null, [CallerMemberName] string memberName = "")
    {
        // An unseen id counts from 0 to 1 and is printed; the next call makes it 2 and prints
        // nothing. The count rises even when the level filter drops the line, so that first call
        // is used up either way.
        if ((CallsById[id] = CallsById.GetValueOrDefault(id) + 1) == 1)
            Print(category, verbosity, message, context, memberName);
    }

    /// <summary>An unfiltered line under a free tag.</summary>
    public static void Temporary(string category, string? message, object? context = null, [CallerMemberName] string memberName = "") =>
        EngineLog.Info($"#{category}# {Format(category, LogVerbosity.None, message, memberName)}", context as EngineObject);

    /// <summary>
    /// Where DEBUG is not defined, calls to this are left out together with the evaluation of their
    /// arguments, so arguments must not have side effects the game needs.
    /// </summary>
    [Conditional("DEBUG")]
    public static void Break(TRVKCategory category, string message, object? context = null) => BreakIf(true, category, message, context);

    /// <summary>Stops in the debugger, when one is attached.</summary>
    [Conditional("DEBUG")]
    public static void BreakIf(bool isConditionTrue, TRVKCategory category, string message, object? context = null)
    {
        if (!isConditionTrue || !System.Diagnostics.Debugger.IsAttached)
            return;
        // Written before the stop, so the reason can be read while the debugger holds the game.
        Warning(category, message, context);
        System.Diagnostics.Debugger.Break();
    }

    /// <summary>
    /// Does no filtering, so callers must have decided already. Levels other than Error and Warning
    /// go out as Info. A context that is not an EngineObject is passed on as null and the line is
    /// still written.
    /// </summary>
    private static void Write(TRVKCategory category, LogVerbosity verbosity, string? message, object? context, string memberName)
    {
        var line = Format(category.Name, verbosity, message, memberName);
        if (verbosity == LogVerbosity.Error)
            EngineLog.Error(line, context as EngineObject);
        else if (verbosity == LogVerbosity.Warning)
            EngineLog.Warning(line, context as EngineObject);
        else
            EngineLog.Info(line, context as EngineObject);
    }

    /// <summary>
    /// With no time stamp and outside the editor, category "Game", level Error, message "UI is
    /// null" and member "UpdateUI" give "GAME: [Error] UI is null (UpdateUI)". A time of 12.5 would
    /// put "12.5000 " in front. The editor leaves out the member, and None leaves out the level.
    /// </summary>
    private static string Format(string category, LogVerbosity verbosity, string? message, string memberName)
    {
        var time = ShowTimeStamp ? $"{Time.RealElapsed:.0000} " : "";
        var level = verbosity == LogVerbosity.None ? "" : $"[{verbosity}] ";
        var member = App.IsEditor ? "" : $" ({memberName})";
        return $"{time}{category.ToUpperInvariant()}: {level}{message}{member}";
    }

    private void CaptureExceptions()
    {
        // Removing a handler that is not attached does nothing, so this pair leaves exactly one
        // subscription however often it runs. Adding alone would repeat each exception line.
        EngineLog.Logged -= ExceptionHandler;
        EngineLog.Logged += ExceptionHandler;
    }

    private void ExceptionHandler(LogEntry entry)
    {
        // Other kinds are ignored, so ordinary lines do not come round to be logged again.
        if (entry.Kind == LogKind.Exception)
            Error(TRVKCategory.Game, $"Caught unhandled Exception: {entry.Message}\n{entry.Trace}");
    }

    [WorldReset]
    private static void ResetStatics()
    {
        // The handler must be detached while _instance still refers to its owner. Otherwise the
        // old logger would stay subscribed, and a new one would report each exception a second
        // time.
        if (_instance is not null)
            EngineLog.Logged -= _instance.ExceptionHandler;
        (_instance, _globalVerbosity, ShowTimeStamp) = (null, LogVerbosity.Info, false);
        CallsById.Clear();
    }
}
