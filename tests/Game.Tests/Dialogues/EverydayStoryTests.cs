using System.Text.RegularExpressions;
using Vantoro.Engine;

namespace Vantoro.Fennick.Tests;

public sealed partial class EverydayStoryTests
{
    // The blocks that come round by themselves, whatever the chapter; a chapter's scenes come in their order, after the meetings
    // the chapters before have told, and a topic is opened by the line that brings it up.
    private static readonly string[] Everyday = ["slot", "event", "aside"];

    // A line drawn at random rests as long as it has other ways to give way to: three, at the least, so that a line said
    // every day does not come back for three days.
    private const int WaysToRest = 3;

    private static readonly List<Outline> Blocks = [.. Directory.GetFiles(Path.Combine(Content.Root, "Story"), "*.story", SearchOption.AllDirectories)
        .SelectMany(path => Outline.Read(Path.GetFileName(path), File.ReadAllText(path), (_, _) => { }))];

    /// <summary>
    /// A line of the child's that comes round by itself names someone the story introduces only once she has met them: it, or a
    /// condition it stands under, asks whether their name is known, or it waits for the weeks after the first two.
    /// </summary>
    [Fact]
    public void TheChildNamesOnlyThePeopleSheHasMet()
    {
        var blocks = Blocks;
        var named = blocks.Where(block => block.Keyword == "person").Select(PersonName)
            .Where(person => blocks.Exists(block => Lines(block).Any(line => line.Text.Contains($"UnlockPersonName(\"{person.Name}\")", StringComparison.Ordinal))))
            .ToList();

        var unmet = blocks.Where(block => Everyday.Contains(block.Keyword))
            .SelectMany(block => Said(block, []).Select(said => (block, said.Line, said.Above)))
            .SelectMany(found => named.Where(person => found.Line.Text.Contains(person.Said, StringComparison.Ordinal)
                    && !IsMet(person.Name, [found.block, .. found.block.Children.Where(IsKey), .. found.Above, found.Line]))
                .Select(person => $"{found.Line.Source}: {person.Said} before they have met")).ToList();

        Assert.True(unmet.Count == 0, string.Join('\n', unmet));
    }

    /// <summary>
    /// A choice of lines in a moment that comes round every day, a slot of the day or an aside it turns to, offers enough that
    /// are always open to rest them.
    /// </summary>
    [Fact]
    public void AnEverydayLineHasEnoughOthersToRestAmong()
    {
        var slots = Blocks.Where(block => block.Keyword == "slot").ToList();
        var turnedTo = slots.SelectMany(Lines).Where(line => line.Keyword == "aside").Select(line => line.Rest).ToHashSet();
        var few = slots.Concat(Blocks.Where(block => block.Keyword == "aside" && turnedTo.Contains(block.Rest.Split(';')[0].Trim())))
            .SelectMany(Lines).Where(line => line.Keyword == "random")
            .Where(random => random.Children.Count(way => !way.Text.Contains("[if ", StringComparison.Ordinal)) < WaysToRest)
            .Select(random => $"{random.Source}: fewer than {WaysToRest} ways always open").ToList();

        Assert.True(few.Count == 0, string.Join('\n', few));
    }

    private static (string Name, string Said) PersonName(Outline person)
    {
        var name = person.Rest.Split(';')[0].Trim();
        var said = NameKey().Match(person.Text) is { Success: true } match ? match.Groups[1].Value.Trim() : name;
        return (name, said);
    }

    private static bool IsKey(Outline line) => line.Keyword is "when" or "requires";

    private static bool IsMet(string person, IEnumerable<Outline> around) => around.Any(line =>
        line.Text.Contains($"IsPersonNameUnlocked(\"{person}\")", StringComparison.Ordinal) || SettledKey().IsMatch(line.Text));

    private static IEnumerable<Outline> Lines(Outline block) => block.Children.SelectMany(Lines).Prepend(block);

    private static IEnumerable<(Outline Line, List<Outline> Above)> Said(Outline under, List<Outline> above) =>
        under.Children.SelectMany(line => (ChildSpeaks().IsMatch(line.Text) ? [(line, above)] : Enumerable.Empty<(Outline, List<Outline>)>())
            .Concat(Said(line, [.. above, line])));

    [GeneratedRegex(@"^(?:- )?(?:\[if [^\]]*\]\s*)?Child\b[^:]*:")]
    private static partial Regex ChildSpeaks();

    [GeneratedRegex(@";\s*name\s*=\s*([^;]+)")]
    private static partial Regex NameKey();

    [GeneratedRegex(@"\brequires\b.*\bSettled")]
    private static partial Regex SettledKey();
}
