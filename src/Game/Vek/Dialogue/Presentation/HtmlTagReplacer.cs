/*
 * Replaces each tag of a dialogue text in one pass, and lets a routine per typewriter swap sprite
 * tags later on. CheckAndReplaceKeywords stops the typewriter's earlier routine, rewrites the text
 * and collects the animations it finds. The caller gets a text with still sprites. Once its
 * letters are shown, Animate puts the moving tags in their place and, when a limited animation has
 * run its time, puts the still back.
 */
using System.Text.RegularExpressions;

namespace Vek;

/// <summary>Rewrites the story's appearance, sprite and animation tags into text markup, and plays the animations.</summary>
public sealed partial class HtmlTagReplacer : Service<HtmlTagReplacer>
{
    public const int SpokenLine = -1;

    /// <summary>
    /// Marks an animation that is never swapped back; a real duration is above zero, so the two
    /// can't clash.
    /// </summary>
    private const float Endless = -1;
    private const StringComparison AnyCase = StringComparison.OrdinalIgnoreCase;

    // One routine for each typewriter, holding that text's animations: a new text takes over from the last.
    private readonly Dictionary<Typewriter, Routine> _routines = [];

    /// <summary>Inline sprites animate without holding a line up.</summary>
    public bool GetIsAnimationPlaying() => false;

    /// <param name="lineNumber">The answer's index, or <see cref="SpokenLine"/>.</param>
    public void CheckAndReplaceKeywords(ref string text, string? key, Typewriter player, int lineNumber)
    {
        // The earlier routine holds its own copy of the old text and would show it over the new
        // one at its next swap.
        if (_routines.Remove(player, out var earlier))
        {
            earlier.Stop();
        }

        var animationList = new List<AnimationInformation>();
        var counter = 0;
        // The order of the cases matters, since a tag goes to the first word it contains. The
        // counter also rises for an animation tag that is refused and left as it was, so numbers
        // may have gaps but never repeat within a text.
        text = AnyTag().Replace(text, match => match.Value switch
        {
            var tag when tag.Contains("appearance", AnyCase) => tag.Replace("<appearance ", "{", AnyCase).Replace('>', '}'),
            var tag when tag.Contains("animation", AnyCase) => Record(ReadAnimation(tag, counter++, lineNumber)) ?? tag,
            var tag when tag.Contains("sprite", AnyCase) => NameSprite(tag),
            var tag => tag,
        });
        if (animationList.Count > 0)
        {
            // An iterator can't take a ref parameter, so the routine works on its own copy of the
            // text, which its swaps change.
            _routines[player] = StartRoutine(Animate(new Ref<string>(text), player, animationList));
        }

        string? Record(AnimationInformation? found)
        {
            if (found is { } animation)
            {
                animationList.Add(animation);
            }

            return found?.spriteString;
        }
    }

    private static string[] WordsOf(string tag) => tag.Trim('<', '>').Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Turns a tag such as "&lt;sprite coin&gt;" into one with the registered spelling of the name;
    /// a tag without a known name stays as it is.
    /// </summary>
    private static string NameSprite(string tag) =>
        WordsOf(tag) is [_, var name, ..] && InlineSprites.Names.FirstOrDefault(name.EqualsInvariant) is { } exact
            ? $"<sprite name=\"{exact}\">"
            : tag;

    private static AnimationInformation? ReadAnimation(string tag, int number, int lineNumber)
    {
        var words = WordsOf(tag);
        if (words.Length > 4)
        {
            Log.Error(TRVKCategory.Game, $"incorrect number of arguments given for the sprite animation{words.Length}");
            return null;
        }

        var name = Argument("name");
        // Frames are the sprites whose name contains the argument. Only the first and last index
        // reach the moving tag, so the frames of one animation need to be neighbours in the list.
        var frames = InlineSprites.Names.Index().Where(sprite => name is not "" && sprite.Item.Contains(name, AnyCase)).ToList();
        if (frames.Count < 2)
        {
            return null;
        }

        // With 6 frames and no fps this gives 12, so one loop takes half a second, and "loop=3"
        // lasts 3 * 6 / 12 = 1.5 seconds.
        var fps = int.TryParse(Argument("fps"), out var given) && given >= 0 ? given : 2 * frames.Count;
        var duration = int.TryParse(Argument("loop"), out var loops) && loops >= 1 ? (float)loops * frames.Count / fps : Endless;
        // The number makes both tags unique, so that swapping one of two equal animations leaves
        // the other alone.
        return new AnimationInformation(duration, $"<sprite name=\"{frames[0].Item}\"{number}>",
            $"<sprite anim=\"{frames[0].Index},{frames[^1].Index},{fps}\"{number}>", lineNumber);

        string Argument(string key) => words.LastOrDefault(word => word.StartsWith(key + "=", AnyCase))?[(key.Length + 1)..] ?? "";
    }

    private static IEnumerator Animate(Ref<string> text, Typewriter player, List<AnimationInformation> animations)
    {
        yield return Wait.EndOfFrame;
        yield return Wait.Until(() => !player.IsAlive() || player.AllLettersShown);
        animations.ForEach(animation => Swap(text, player, animation.spriteString, animation.animationString));

        var elapsed = 0f;
        // The elapsed time carries over from one animation to the next, which is why they are
        // sorted: after one of 0.5 seconds, one of 1.5 waits only 1 more.
        foreach (var timed in animations.Where(one => one.animationDuration != Endless).OrderBy(one => one.animationDuration))
        {
            for (; elapsed < timed.animationDuration; elapsed += Time.Delta)
            {
                yield return null;
            }

            Swap(text, player, timed.animationString, timed.spriteString);
        }
    }

    private static void Swap(Ref<string> text, Typewriter player, string from, string to)
    {
        text.Value = text.Value.Replace(from, to);
        if (player.IsAlive())
        {
            player.Animates = false;
            player.ShowText(text.Value);
            player.Animates = true;
        }
    }

    /// <summary>
    /// The dot doesn't match a line break, so a tag has to open and close on the same line.
    /// </summary>
    [GeneratedRegex("<.*?>")]
    private static partial Regex AnyTag();

    /// <summary>An inline animation: its still and its moving tag, and how long it moves.</summary>
    public readonly record struct AnimationInformation(float animationDuration, string spriteString, string animationString, int lineNumber);

    /// <summary>A value that a routine can change.</summary>
    public sealed class Ref<T>(T value)
    {
        public T Value { get; set; } = value;
    }
}
