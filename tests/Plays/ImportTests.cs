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
    [InlineData("  sprites DraggableRemaining = Items/Food#plums, Items/Food#apple2\n")]
    [InlineData("  pickupSFX = SFX/PickUpFrok\n")]
    public void AStoryWithAMistakeWritesNoRuleFile(string mistaken)
    {
        using var world = World.CreateHeadless();
        var overlay = Directory.CreateTempSubdirectory("import-overlay-").FullName;
        var food = File.ReadAllText(Path.Combine(Content.Root, "Story/Things/Food.story"));
        Directory.CreateDirectory(Path.Combine(overlay, "Story/Things"));
        File.WriteAllText(Path.Combine(overlay, "Story/Things/Food.story"), food
            + "\nfood Plums; name = Plums; price = 6; nourishment = 15; usages = 1; index = 44; labels = Normal\n" + mistaken);
        Content.AddOverlay(overlay);
        var rules = Directory.GetFiles(Path.Combine(Content.Root, "Rules"), "*.json", SearchOption.AllDirectories).ToDictionary(file => file, File.ReadAllBytes);
        var said = new StringWriter();
        var console = Console.Out;
        Console.SetOut(said);
        try
        {
            Assert.Equal(1, ImportVerb.Run(world));
            Assert.EndsWith("\n1 problem; nothing was written.", said.ToString().ReplaceLineEndings("\n").TrimEnd(), StringComparison.Ordinal);
            Assert.All(rules, rule => Assert.True(rule.Value.AsSpan().SequenceEqual(File.ReadAllBytes(rule.Key)), $"{rule.Key} was rewritten."));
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
