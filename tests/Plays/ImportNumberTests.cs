/*
 * Lays a story file with one unusable number over the content, runs the import in this process,
 * and expects exit code 1, a message naming the file and the number, and rule files unchanged byte
 * for byte. The world comes first, then the overlay, then a snapshot of the rules, which serves
 * both the comparison and the restoring afterwards.
 */
using Vantoro.Engine;
using Vantoro.Tools;

namespace Vantoro.Plays;

/// <summary>`import` writes no number it would have to change: one that does not fit what the game keeps it in.</summary>
[Collection(nameof(ContentOverlayCollection))]
public sealed class ImportNumberTests
{
    /// <summary>
    /// The first number is whole but too large, so it has its own wording; the other two have a
    /// fraction.
    /// </summary>
    [Theory]
    [InlineData("Story/People.story", "Portraits#helsa; phone = 100", "Portraits#helsa; phone = 31415926535", "'31415926535' is not a whole number the game can hold")]
    [InlineData("Story/People.story", "Portraits#helsa; phone = 100", "Portraits#helsa; phone = 1.5", "'1.5' is not a whole number")]
    [InlineData("Story/Things/Food.story", "nourishment = 25; usages = 3", "nourishment = 25.5; usages = 3", "'25.5' is not a whole number")]
    public void ANumberTheGameCannotUseWritesNoRuleFile(string file, string from, string to, string fault)
    {
        using var world = World.CreateHeadless();
        var overlay = Directory.CreateTempSubdirectory("import-overlay-").FullName;
        var story = File.ReadAllText(Path.Combine(Content.Root, file));
        // Without this, a reworded story would leave the replacement with nothing to change, and
        // the import would run on a story without the mistake.
        Assert.Contains(from, story, StringComparison.OrdinalIgnoreCase);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(overlay, file))!);
        File.WriteAllText(Path.Combine(overlay, file), story.Replace(from, to, StringComparison.OrdinalIgnoreCase));
        // Must follow the making of the world, which clears the overlays.
        Content.AddOverlay(overlay);
        var rules = Directory.GetFiles(Path.Combine(Content.Root, "Rules"), "*.json", SearchOption.AllDirectories).ToDictionary(rule => rule, File.ReadAllBytes);
        var said = new StringWriter();
        var console = Console.Out;
        Console.SetOut(said);
        try
        {
            Assert.Equal(1, ImportVerb.Run(world));
            // One line has to carry both the file and the fault.
            Assert.Contains(said.ToString().Split('\n'), line => line.Contains($"/{file}:", StringComparison.Ordinal) && line.Contains(fault, StringComparison.Ordinal));
            Assert.EndsWith("nothing was written.", said.ToString().TrimEnd(), StringComparison.Ordinal);
            Assert.All(rules, rule => Assert.True(rule.Value.AsSpan().SequenceEqual(File.ReadAllBytes(rule.Key)), $"{rule.Key} was rewritten."));
        }
        finally
        {
            Console.SetOut(console);
            // Runs even after a failed assertion, so that rewritten rules do not reach later
            // tests.
            foreach (var (rule, bytes) in rules.Where(rule => !rule.Value.AsSpan().SequenceEqual(File.ReadAllBytes(rule.Key))))
                File.WriteAllBytes(rule, bytes);
            Directory.Delete(overlay, recursive: true);
        }
    }
}
