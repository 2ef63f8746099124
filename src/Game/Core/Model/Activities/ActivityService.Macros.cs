namespace Vantoro.Fennick;

public sealed partial class ActivityService
{
    private DialogueMacroSettings? _macroSettings;

    public DialogueMacroSettings MacroSettings => _macroSettings ??= LoadMacros();

    /// <summary>Starts one macro line as a routine of this service; its first step has run by the time this returns.</summary>
    public bool FoundAndRunMacro(string? line)
    {
        if (string.IsNullOrWhiteSpace(line))
        {
            Log.Warning(TRVKCategory.Macro, "Macro string was null... will not run macros");
            return false;
        }

        var words = line.Split(' ');
        if (!MacroSettings.Exists(words[0]) || MacroSettings.GetMacroExecutor(words[0]) is not { } executor)
            return false;

        if (!executor.IsVerified(words))
        {
            Log.Error(TRVKCategory.Macro,
                $" Macro '{executor.Keyword}' of type ({executor.GetType().Name}) expected '{executor.MinNumOfParams} ' to " +
                $"'{executor.MaxNumOfParams}' words but the macro had: '{words.Length}' words instead, these were:\n{line}");
            return false;
        }

        StartRoutine(executor.Execute(words));
        return true;
    }

    /// <summary>Runs every line, also after a refused one. True when there were lines and all were accepted.</summary>
    public bool FoundAndRunMacros(IEnumerable<string>? lines)
    {
        var results = lines?.ToList().ConvertAll(FoundAndRunMacro);
        return results is { Count: > 0 } && !results.Contains(false);
    }

    private static DialogueMacroSettings LoadMacros() => MacroTables.Activity();
}
