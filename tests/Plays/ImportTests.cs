using Vantoro.Engine;
using Vantoro.Fennick;
using Vantoro.Tools;

namespace Vantoro.Plays;

/// <summary>What `import` does with a story that has a mistake in it.</summary>
[Collection(nameof(ContentOverlayCollection))]
public sealed class ImportTests
{
    /// <summary>Lines for a thing that is new to the rules, each with a mistake: a '[' left open, a picture the art lacks, a sound that nothing has.</summary>
    [Theory]
    [InlineData("  sets = DefaultShopInventory [\n")]
    [InlineData("  sprites DraggableRemaining = Items/Food#plums, Items/Food#apple2, Items/Food#apple1\n")]
    [InlineData("  pickupSFX = SFX/PickUpFrok\n")]
    public void AStoryWithAMistakeWritesNoRuleFile(string mistaken)
    {
        const string Food = "Story/Things/Food.story", Names = "Text/Packs/spanish/es/Story/Names.yaml";
        // The name has its Spanish, so that the mistake is all there is to say.
        var said = RunImport(new()
        {
            [Food] = File.ReadAllText(Path.Combine(Content.Root, Food)) + "\nfood Plums; name = Plums; price = 6; nourishment = 15; usages = 1; index = 44; labels = Normal\n" + mistaken,
            [Names] = File.ReadAllText(Path.Combine(Content.Root, Names)) + "Item_Plums_DisplayName.Text: \"Ciruelas\"\n",
        });
        Assert.EndsWith("\n1 problem; nothing was written.", said, StringComparison.Ordinal);
    }

    /// <summary>Every slip the story check finds stops the import, each said at its line, however many there are and wherever the first is.</summary>
    [Fact]
    public void EveryStorySlipStopsTheImportAndIsSaidAtItsLine()
    {
        var overlaid = new Dictionary<string, string>();
        foreach (var (file, from, to, _, _) in CheckTests.StorySlips.Concat(CheckTests.StoryLineSlips))
        {
            var text = overlaid.GetValueOrDefault(file) ?? File.ReadAllText(Path.Combine(Content.Root, file));
            Assert.Contains(from, text, StringComparison.Ordinal);
            overlaid[file] = text.Replace(from, to, StringComparison.Ordinal);
        }

        var said = RunImport(overlaid).Split('\n');
        Assert.EndsWith("; nothing was written.", said[^1], StringComparison.Ordinal);
        foreach (var (file, _, _, words, fault) in CheckTests.StorySlips.Concat(CheckTests.StoryLineSlips))
        {
            var line = overlaid[file].Split('\n').Index().First(row => row.Item.Contains(words, StringComparison.Ordinal)).Index + 1;
            Assert.Contains(said, finding => finding.Contains($"/{file}:{line}: ", StringComparison.Ordinal) && finding.Contains(fault, StringComparison.Ordinal));
        }
    }

    /// <summary>A slip alone stops the import, said once at its line, as the check says it.</summary>
    [Theory]
    [MemberData(nameof(CheckTests.LoneSlipCases), MemberType = typeof(CheckTests))]
    public void ALoneStorySlipIsSaidOnceAtItsLine(int index)
    {
        var slip = CheckTests.LoneSlips[index];
        var text = File.ReadAllText(Path.Combine(Content.Root, slip.File));
        Assert.Contains(slip.From, text, StringComparison.Ordinal);
        text = text.Replace(slip.From, slip.To, StringComparison.Ordinal);
        CheckTests.SaidAloneAt(slip, text, RunImport(new() { [slip.File] = text }));
    }

    /// <summary>The story's texts translated in a file of the interface's folder are read by no one: the import refuses, as the check does.</summary>
    [Fact]
    public void StoryTextsInAnotherFolderOfThePackStopTheImport()
    {
        const string Moved = "Text/Packs/spanish/es/MenuAndUI/Names.yaml";
        var said = RunImport(new() { [Moved] = File.ReadAllText(Path.Combine(Content.Root, "Text/Packs/spanish/es/Story/Names.yaml")) }).Split('\n');
        Assert.Contains(said, finding => finding.Contains($"/{Moved}:1: this file translates the story's texts", StringComparison.Ordinal));
        Assert.EndsWith("; nothing was written.", said[^1], StringComparison.Ordinal);
    }

    /// <summary>A story file emptied stops the import as one fault at the file, as the check says it, and not as all it took with it.</summary>
    [Theory]
    [InlineData("Story/Traits.story")]
    [InlineData("Story/Things/Forest.story")]
    public void AnEmptiedStoryFileIsOneFaultAtTheFile(string file)
    {
        var said = RunImport(new() { [file] = "" });
        Assert.Contains($"/{file}:1: the story file holds nothing", said.Split('\n')[0], StringComparison.Ordinal);
        Assert.EndsWith("\n1 problem; nothing was written.", said, StringComparison.Ordinal);
    }

    /// <summary>Imports with these files laid over the content; asserts that it fails and rewrites no rule file.</summary>
    /// <returns>What it said.</returns>
    private static string RunImport(Dictionary<string, string> files)
    {
        using var world = World.CreateHeadless();
        var overlay = Directory.CreateTempSubdirectory("import-overlay-").FullName;
        foreach (var (file, text) in files)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(overlay, file))!);
            File.WriteAllText(Path.Combine(overlay, file), text);
        }

        Content.AddOverlay(overlay);
        var rules = Directory.GetFiles(Path.Combine(Content.Root, "Rules"), "*.json", SearchOption.AllDirectories).ToDictionary(file => file, File.ReadAllBytes);
        var said = new StringWriter();
        var console = Console.Out;
        Console.SetOut(said);
        try
        {
            Assert.Equal(1, ImportVerb.Run(world));
            Assert.All(rules, rule => Assert.True(rule.Value.AsSpan().SequenceEqual(File.ReadAllBytes(rule.Key)), $"{rule.Key} was rewritten."));
            return said.ToString().ReplaceLineEndings("\n").TrimEnd();
        }
        finally
        {
            Console.SetOut(console);
            foreach (var (file, bytes) in rules.Where(rule => !rule.Value.AsSpan().SequenceEqual(File.ReadAllBytes(rule.Key))))
                File.WriteAllBytes(file, bytes);
            Directory.Delete(overlay, recursive: true);
        }
    }
}
