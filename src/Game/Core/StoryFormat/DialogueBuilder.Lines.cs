using System.Text.RegularExpressions;

namespace Vantoro.Fennick;

internal sealed partial class DialogueBuilder
{
    /// <param name="wayGuard">The condition of the alternative that the line opens.</param>
    private void AddSpeech(string text, string? wayGuard = null)
    {
        if (Speech().Match(text) is not { Success: true } speech)
        {
            throw new FormatException($"expected 'Speaker: words' or a statement, not '{text}'");
        }

        var (speaker, markup) = (speech.Groups["speaker"].Value, Markup.Read(speech.Groups["words"].Value));
        if (markup.Condition is not null || speaker == Vek.Dialogue.PlayerName)
        {
            AddStop();
        }

        var skipped = markup.Condition is { } condition ? Fork(condition) : null;
        var directions = speech.Groups["directions"].Value;
        if ((markup.Condition ?? wayGuard) is { } guard && directions is "" && speaker != Vek.Dialogue.PlayerName)
        {
            // Only a general line can be an answer or carry directions.
            AddLine<ConditionalDialogueFragment>(speaker, markup).Template.ConditionalDialogue.ConditionValue = new() { RawScript = guard };
        }
        else
        {
            var line = AddLine<GeneralDialogueFragment>(speaker, markup);
            line.StageDirections = directions;
            foreach (var direction in directions.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
            {
                Direct(line, direction);
            }
        }

        if (skipped is not null)
        {
            _open.Add(skipped);
        }
    }

    /// <summary>A line is named for its tag or its own words, so its name and text key outlast changes around it.</summary>
    private TLine AddLine<TLine>(string speaker, Markup markup) where TLine : DialogueFragment, new()
    {
        if (markup.Text is "")
        {
            throw new FormatException("the line has no words");
        }

        var line = new TLine { Speaker = compiler.Resolve<ArticyPerson>(speaker, dialogue), ExternalId = markup.Tag };
        Append(line, markup.Tag is "" ? $"{(uint)FlowObject.IdOf($"{speaker}:{markup.Text}"):X8}" : markup.Tag);
        // A tag names its line and the texts translated under it: a second line of one tag would be given another name.
        if (markup.Tag is not "" && line.TechnicalName != $"{dialogue.TechnicalName}_{markup.Tag}")
        {
            var first = dialogue.Children.FirstOrDefault(node => node.TechnicalName == $"{dialogue.TechnicalName}_{markup.Tag}")?.Source;
            compiler.Report(_source, $"the tag '#{markup.Tag}' is given {(first is { } at ? $"at line {at.Number} " : "")}already; a tag names one line, and its translations "
                + "with it, so give each its own");
        }

        line.Text = compiler.Text($"{line.TechnicalName}.Text", markup.Text, _source);
        return line;
    }

    /// <summary>One stage direction: a motion, "away State" or a trait change. "after" delays the first two.</summary>
    private void Direct(GeneralDialogueFragment line, string direction)
    {
        var properties = line.Template.GeneralDialogueProperties;
        if (ReadTraitChange(direction) is var (trait, amount))
        {
            (properties.TraitSlot, properties.TraitValue) = (trait, amount);
            return;
        }

        var words = direction.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var before = words[^1] != "after";
        switch (before ? words : words[..^1])
        {
            case ["away", var state]:
                properties.AssignAwaystate = (Awaystate_Drop_down_List)StoryValues.Scalar(state, typeof(Awaystate_Drop_down_List))!;
                properties.AssignAwaystateBeforeDialogue = before;
                break;
            case [var motion]:
                (properties.MotionToPlay, properties.PlayMotionBeforeDialogue) = (motion, before);
                line.Template.OtherCharacterMotions.setProp($"{line.Speaker!.Name}Motions", motion);
                break;
            default:
                throw new FormatException($"'{direction}' is not a motion, 'away State' or 'Trait +5'");
        }
    }

    private (ArticyTrait Trait, int Amount)? ReadTraitChange(string text) =>
        text.Split(' ', StringSplitOptions.RemoveEmptyEntries) is [var name, var number] && int.TryParse(number, out var amount)
            ? (compiler.Resolve<ArticyTrait>(name, dialogue), amount)
            : null;

    [GeneratedRegex(@"^(?<speaker>\w+)\s*(?:\((?<directions>[^)]*)\))?:(?<words>.*)$")]
    private static partial Regex Speech();

    [GeneratedRegex(@"(?:(?:^|\s+)(?:\[if (?<condition>[^\]]+)\]|#(?<tag>[A-Za-z]\w*)))+$", RegexOptions.RightToLeft)]
    private static partial Regex Suffixes();

    /// <summary>The tag a line of dialogue ends with, or an empty text.</summary>
    internal static string TagOf(string line) => Markup.Read(line).Tag;

    /// <summary>Words with the "[if …]" and "#Tag" that may follow them.</summary>
    private readonly record struct Markup(string Text, string? Condition, string Tag)
    {
        public static Markup Read(string text) => Suffixes().Match(text) is { Success: true } match
            ? new(text[..match.Index].Trim(), match.Groups["condition"].Captures.FirstOrDefault()?.Value, match.Groups["tag"].Value)
            : new(text.Trim(), null, "");
    }
}
