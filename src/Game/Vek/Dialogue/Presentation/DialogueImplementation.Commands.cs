/*
 * Carries out the command lines of a dialogue as coroutines. RunCommand splits a line at its
 * spaces and looks for a configured macro first, so a macro named "wait" or "tell" takes the place
 * of the built-in one. While a WaitForExecutor runs, a second routine cycles dots in the panel's
 * waiting label.
 */
using System.Globalization;

namespace Vek;

public sealed partial class DialogueImplementation
{
    private const float SecondsPerDot = 0.25f;

    private static readonly string[] Dots = [".", "..", "..."];

    private Routine? _dots;

    private static DialogueMacroSettings Macros => DialogueService.Instance.Settings.MacroSettings;

    public bool IsCustomMacro(string keyword) => Macros.Exists(keyword);

    public MacroExecutor? GetMacroExecutor(string keyword) => Macros.GetMacroExecutor(keyword);

    /// <summary>Runs one macro line, or the built-in "wait" or "tell", and waits for it.</summary>
    public IEnumerator RunCommand(string line)
    {
        var words = line.Split(' ');
        if (IsCustomMacro(words[0]))
        {
            // Arguments lose a leading '$', so "give $Cash 5" reaches the executor as "give",
            // "Cash", "5". The keyword stays as written.
            yield return RunMacro(GetMacroExecutor(words[0])!,
                [words[0], .. words[1..].Select(word => word is ['$', .. var name] ? name : word)]);
        }
        else if (words[0].EqualsInvariant("wait"))
        {
            yield return WaitSeconds(words.Word(1));
        }
        else if (words[0].EqualsInvariant("tell"))
        {
            Tell(words);
        }
        else
        {
            Log.Error(TRVKCategory.Dialogue,
                $"Macro of type '{words[0]}' does not exist. Valid keys are: {string.Join(", ", Macros.Keys)}\nFound in line: '{line}'",
                    SceneObject);
        }
    }

    public void StartDisplayWaitingDots()
    {
        // Two routines would otherwise write to the same label in turn.
        _dots?.Stop();
        _dots = StartRoutine(ShowDots());
    }

    public void StopDisplayWaitingDots()
    {
        _dots?.Stop();
        WaitingText?.Text = "";
    }

    private static IEnumerator WaitSeconds(string word)
    {
        // The invariant culture reads "0.5" as half a second in any locale. A negative number or
        // unreadable word is logged and costs no time.
        if (float.TryParse(word, CultureInfo.InvariantCulture, out var seconds) && seconds >= 0)
        {
            Log.Warning(TRVKCategory.Dialogue, $"Waiting for: {seconds}");
            yield return Wait.Seconds(seconds);
        }
        else
        {
            Log.Error(TRVKCategory.Dialogue, $"Failed to Wait, tokens format could not be parsed for: {word}");
        }
    }

    /// <summary>"tell Object to Message [argument]".</summary>
    private static void Tell(string[] words)
    {
        Log.Error(TRVKCategory.Dialogue, "Sending Message to Object without verification, did it get there?");
        // In "tell Door to Open fast", words[1] is the object, words[3] the message and words[4]
        // its argument. Fewer than four words send nothing.
        if (words.Length > 3)
        {
            SceneObject.Find(words[1])?.SendMessage(words[3], words.Word(words[2].EqualsInvariant("to") ? 4 : 3));
        }
    }

    private IEnumerator RunMacro(MacroExecutor executor, string[] words)
    {
        Log.Verbose(TRVKCategory.Dialogue, $"Executing tokens: {string.Join('_', words)}");
        // Checked before the dots start, so a wrong number of words leaves none on the screen.
        if (!executor.IsVerified(words))
        {
            Log.Error(TRVKCategory.Dialogue, "Macro could not run because of tokens did not have the correct length '"
                + $"{executor.MinNumOfParams} - {executor.MaxNumOfParams}'  has '{string.Join(' ', words)}");
            yield break;
        }

        if (executor is WaitForExecutor)
        {
            StartDisplayWaitingDots();
        }

        yield return executor.Execute(words);
        if (executor is WaitForExecutor)
        {
            StopDisplayWaitingDots();
        }
    }

    private IEnumerator ShowDots()
    {
        // The label is fetched again on each round, so the dots follow a change of panel and end
        // when there is no label. Step 3 shows one dot again, as 3 % 3 is 0.
        for (var step = 0; WaitingText is { } label; step++)
        {
            label.Text = Dots[step % Dots.Length];
            yield return Wait.Seconds(SecondsPerDot);
        }
    }
}
