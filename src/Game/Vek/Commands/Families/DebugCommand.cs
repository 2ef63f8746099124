/*
 * Offers one authored message at three log levels, each command keeping the text and the scene
 * object as they were when the table was built.
 */
namespace Vek;

/// <summary>Writes a line to the log.</summary>
public sealed class DebugCommand : AbstractCommandHandler
{
    [Authored] private string _message = "";

    protected override CommandTable CreateCommandList() => new()
    {
        ["Info"] = new LogInfo(SceneObject, _message),
        ["Warning"] = new LogWarning(SceneObject, _message),
        ["Error"] = new LogError(SceneObject, _message),
    };
}

/// <summary>
/// Writes through Log.Verbose, although its key in the table is "Info".
/// </summary>
public sealed class LogInfo(SceneObject context, string message) : ActionCommand(() => Log.Verbose(TRVKCategory.Game, message, context));

public sealed class LogWarning(SceneObject context, string message) : ActionCommand(() => Log.Warning(TRVKCategory.Game, message, context));

public sealed class LogError(SceneObject context, string message) : ActionCommand(() => Log.Error(TRVKCategory.Game, message, context));
