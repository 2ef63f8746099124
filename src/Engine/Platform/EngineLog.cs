/*
 * Turns a message or an exception into one LogEntry and hands it to whoever listens. The public
 * methods all go through Write, which finds the context's place in the scene, adds the entry to
 * the current world's log if its host is headless, then raises Logged.
 */
namespace Vantoro.Engine;

public enum LogKind { Info, Warning, Error, Exception }

public sealed record LogEntry(LogKind Kind, string Message, string Trace = "", string? Context = null)
{
    public override string ToString() => $"{Message}{(Context is null ? "" : $"  <{Context}>")}{(Trace == "" ? "" : $"\n{Trace}")}";
}

/// <summary>The engine's console. Hosts decide where its lines go.</summary>
public static class EngineLog
{
    /// <summary>Cleared for each new world.</summary>
    public static event Action<LogEntry>? Logged;

    public static void Info(string message, object? context = null) => Write(LogKind.Info, message, "", context);

    public static void Warning(string message, object? context = null) => Write(LogKind.Warning, message, "", context);

    public static void Error(string message, object? context = null) => Write(LogKind.Error, message, "", context);

    public static void Exception(Exception exception, object? context = null)
    {
        // The inner exception is written whole, with its own trace and causes; an outer one never
        // thrown has a null trace, which joins as empty.
        var cause = exception.InnerException is { } inner ? $"\n ---> {inner}" : "";
        Write(LogKind.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.StackTrace + cause, context);
    }

    private static void Write(LogKind kind, string message, string trace, object? context)
    {
        // A component with no scene object falls through to null, so its entry names no place.
        var place = context switch
        {
            Component { SceneObject: { } owner } => $"{owner.Path}:{context.GetType().Name}",
            SceneObject sceneObject => sceneObject.Path,
            _ => null,
        };
        var entry = new LogEntry(kind, message, trace, place);
        if (World.Exists && World.Current is { Host.IsHeadless: true, Log: var log })
        {
            lock (log)
                log.Add(entry);
        }

        // Raised outside the lock, on the caller's thread: a handler that throws makes the logging
        // call throw.
        Logged?.Invoke(entry);
    }

    [WorldReset]
    private static void ResetStatics() => Logged = null;
}
