using System.Reflection;

namespace Vantoro.Fennick.DevTools;

/// <summary>
/// The developer command console: runs typed lines as commands, keeps what they printed and what was typed before. It
/// does nothing outside a development build.
/// </summary>
public static partial class DevConsole
{
    public const int MaxLines = 400;
    private const int MaxHistory = 100;

    /// <summary>A typed word may be a whole file pasted in: past these, a word or a line of the output is shown clipped.</summary>
    public const int LongestWord = 160;
    private const int LongestLine = 1200;

    private static readonly List<ConsoleLine> Lines = [];
    private static readonly List<string> History = [];

    /// <summary>Raised after a line is added to the output.</summary>
    public static event Action? Changed;

    public static IReadOnlyList<ConsoleLine> Output => Lines;

    /// <summary>What was typed, oldest first, without repeats in a row.</summary>
    public static IReadOnlyList<string> TypedBefore => History;

    public static bool IsAvailable => App.IsDevelopmentBuild;

    /// <summary>Writes a line to the output; commands use this to answer.</summary>
    public static void Print(string text) => Add(text, ConsoleLineKind.Result);

    public static void PrintWarning(string text) => Add(text, ConsoleLineKind.Warning);

    public static void PrintError(string text) => Add(text, ConsoleLineKind.Error);

    public static void Clear()
    {
        Lines.Clear();
        Changed?.Invoke();
    }

    /// <summary>Runs a typed line. Every refusal and failure becomes a line of the output; nothing is thrown.</summary>
    /// <returns>Whether a command ran to its end.</returns>
    public static bool Invoke(string typed)
    {
        if (!IsAvailable || string.IsNullOrWhiteSpace(typed))
            return false;

        Remember(typed.Trim());
        Add($"> {typed.Trim()}", ConsoleLineKind.Input);
        var line = CommandLine.Read(typed);
        if (line.IsQuoteOpen)
            return Refuse("A quote is not closed.");

        var forms = CommandRegistry.Find(line.Name);
        if (forms.Count == 0)
            return Refuse($"There is no command '{line.Name}'. Type help to list them.");

        var words = line.Arguments.ToList();
        var fitting = forms.Where(form => form.TakesArguments(words.Count)).ToList();
        if (fitting.Count == 0)
            return Refuse($"{forms[0].Name} takes {Expected(forms)}, not {Count(words.Count)}: {Usage(forms)}");

        string? refusal = null;
        foreach (var form in fitting)
        {
            try
            {
                return Run(form, form.ParseArguments(words));
            }
            catch (ParserInputException problem)
            {
                refusal ??= problem.Message;
            }
        }

        return Refuse($"{refusal?.TrimEnd('.')}. Usage: {Usage(fitting)}");
    }

    /// <summary>Forms that differ only in who runs them, a static method and an option group's, read alike and are named once.</summary>
    private static string Usage(IEnumerable<ConsoleCommand> forms) => string.Join(" | ", forms.Select(form => form.Signature).Distinct());

    private static bool Run(ConsoleCommand command, object?[] arguments)
    {
        List<object?> targets = command.Method.IsStatic ? [null] : [.. CommandRegistry.ObjectsFor(command.Method.DeclaringType!)];
        if (targets.Count == 0 || (command.Method.IsStatic && !command.RunsOutsideGame && !IsGamePlayed))
            return Refuse($"{command.Name} needs a running game: start or continue one first.");

        var printed = Printed;
        EngineLog.Logged += Echo;
        try
        {
            foreach (var target in targets)
            {
                var result = command.Method.Invoke(target, arguments);
                if (command.Method.ReturnType != typeof(void))
                    Print(Text(result));
            }

            if (Printed == printed && UnknownName(command, arguments) is { } unknown)
                PrintWarning($"'{unknown}' names nothing the game knows (Tab offers the names), so {command.Name} had nothing to act on.");
            return true;
        }
        catch (TargetInvocationException failure) when (failure.InnerException is { } inner)
        {
            PrintError($"{command.Name} failed: {inner.GetType().Name}: {inner.Message}");
            return false;
        }
        finally
        {
            EngineLog.Logged -= Echo;
        }
    }

    private static bool IsGamePlayed => Game.HasInstance && Game.Instance.IsLoaded;

    /// <summary>Counts every line ever added, so that a command's silence can be told even when old lines scroll away.</summary>
    private static int Printed { get; set; }

    private static string Text(object? result) => result is null ? "null" : DevText.Of(result);

    private static void Echo(LogEntry entry) => Add(entry.Message, entry.Kind switch
    {
        LogKind.Info => ConsoleLineKind.Log,
        LogKind.Warning => ConsoleLineKind.Warning,
        _ => ConsoleLineKind.Error,
    });

    private static string Expected(IReadOnlyList<ConsoleCommand> forms)
    {
        var counts = forms.SelectMany(form => Enumerable.Range(form.MinArguments, form.Parameters.Length - form.MinArguments + 1)).Distinct().Order().ToList();
        return counts.Count == 1 ? Count(counts[0]) : $"{string.Join(", ", counts.SkipLast(1))} or {counts[^1]} arguments";
    }

    private static string Count(int count) => count switch { 0 => "no arguments", 1 => "1 argument", _ => $"{count} arguments" };

    private static bool Refuse(string text)
    {
        PrintError(text);
        return false;
    }

    private static void Remember(string typed)
    {
        if (History.Count > 0 && History[^1] == typed)
            return;
        History.Add(typed);
        if (History.Count > MaxHistory)
            History.RemoveAt(0);
    }

    private static void Add(string text, ConsoleLineKind kind)
    {
        foreach (var part in text.Replace("\r", "").Split('\n'))
        {
            Lines.Add(new ConsoleLine(Clipped(part), kind));
            Printed++;
        }
        if (Lines.Count > MaxLines)
            Lines.RemoveRange(0, Lines.Count - MaxLines);
        Changed?.Invoke();
    }

    /// <summary>The echo of what was typed and every refusal that quotes it, clipped word by word.</summary>
    private static string Clipped(string line) =>
        line.Length <= LongestWord ? line : string.Join(' ', line.Split(' ').Select(word => word.Clipped(LongestWord))).Clipped(LongestLine);

    [WorldReset]
    private static void ResetStatics()
    {
        Lines.Clear();
        History.Clear();
        Changed = null;
        Printed = 0;
    }
}
