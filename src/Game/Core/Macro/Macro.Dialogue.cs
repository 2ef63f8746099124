using System.Text.RegularExpressions;

namespace Vantoro.Fennick;

public static partial class Macro
{
    /// <summary>Changes and pins properties through the dialogue presenter.</summary>
    public static partial class Dialogue
    {
        /// <summary>"set $Name operator value". Without an operator the second word is a game event to fire.</summary>
        public static void Set(string[] words)
        {
            words = After("set", words);
            if (FindPresenter() is not { } presenter)
            {
                return;
            }

            if (ReadOperation(words) is not var (name, sign, text))
            {
                FireNamedEvent(words, presenter);
                return;
            }

            var value = DialogueUtils.Typed(text);
            Action<string, object, Type> apply =
                sign switch { '+' => presenter.AddToVar, '-' => presenter.SubtrackFromVar, _ => presenter.SetVar };
            apply(name, value, value.GetType());
        }

        public static void FixVar(string[] words)
        {
            if (FindPresenter() is not { } presenter)
            {
                return;
            }

            if (Vek.Dialogue.TryTakingFirstAndLast(string.Join(' ', After("fix", words)), out var name, out var value))
            {
                presenter.FixVar(name!, value);
            }
            else
            {
                FailGame("Failed to parse");
            }
        }

        public static void UnfixVar(string[] words)
        {
            words = After("unfix", words);
            if (FindPresenter() is not { } presenter)
            {
                return;
            }

            var name = WithoutDollar(words.Word(0));
            if (string.IsNullOrWhiteSpace(name))
            {
                Log.Error(TRVKCategory.Dialogue, $"Variable must be specified in: {string.Join(' ', words)}");
                return;
            }

            presenter.UnfixVar(name);
        }

        public static void UntilPlace(string[] words)
        {
        }

        /// <summary>The operator is what follows the name, never a part of the name or the value. Its sign is '+', '-' or '='.</summary>
        internal static (string Name, char Sign, string Value)? ReadOperation(string[] words) =>
            Operation().Match(string.Join(' ', words)) is { Success: true, Groups: var parts }
                ? (parts["name"].Value, parts["add"].Success ? '+' : parts["subtract"].Success ? '-' : '=', parts["value"].Value.Trim())
                : null;

        private static string[] After(string keyword, string[] words) => words.Word(0).EqualsInvariant(keyword) ? words[1..] : words;

        private static DialogueImplementation? FindPresenter()
        {
            var presenter = Game.Find<DialogueImplementation>();
            Log.PrintIf(TRVKCategory.Macro, LogVerbosity.Error, presenter is null, "No dialogue implementation");
            return presenter;
        }

        private static void FireNamedEvent(string[] words, DialogueImplementation presenter)
        {
            try
            {
                GameEventService.Fire(words.Word(1).Replace("$", ""), presenter.Dialogue);
            }
            catch (Exception failure)
            {
                Fail($"Unsupported operation in line: {string.Join(' ', words)}. {Vek.Dialogue.TokensToString(words)}"
                    + $"\n\n{failure.Message} : {failure.StackTrace}");
            }
        }

        [GeneratedRegex(@"^(?:[^$]*\$)?(?<name>[\w/.]+) *(?:(?<add>\badd\b|\+=?)|(?<subtract>\bsubtract\b|-=?)|==?|\bto\b)(?<value>.*)$")]
        private static partial Regex Operation();
    }
}
