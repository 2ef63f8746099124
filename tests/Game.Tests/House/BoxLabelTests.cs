using System.Text.RegularExpressions;

namespace Vantoro.Fennick.Tests;

public sealed partial class BoxLabelTests
{
    // What a box holds, by a word of its name, and the picture on its label; a room's own icon shows a thing of that room
    // (a pot, a sofa) that the box does not hold.
    private static readonly (string Word, string Label)[] Pictures =
        [("Lamp", "lamp"), ("Rug", "rug"), ("Curtain", "curtain"), ("Pictures", "frame"), ("Duck", "duck"), ("Dungarees", "hanger")];

    [Fact]
    public void A_boxs_label_shows_what_it_holds()
    {
        var story = string.Join('\n', Directory.GetFiles(Path.Combine(Content.Root, "Story"), "*.story", SearchOption.AllDirectories).Select(File.ReadAllText));
        var wrong = new List<string>();
        foreach (var file in Directory.GetFiles(Path.Combine(Content.Root, "Templates/House/Boxes"), "*.yaml"))
        {
            foreach (System.Text.RegularExpressions.Match box in Box().Matches(File.ReadAllText(file)))
            {
                var (label, held) = (box.Groups["label"].Value, box.Groups["held"].Value.Split(',', StringSplitOptions.TrimEntries)[0]);
                var name = Regex.Match(story, $@"^\w+ {Regex.Escape(held)}; name = ([^;\n]+)", RegexOptions.Multiline).Groups[1].Value;
                var expected = Pictures.FirstOrDefault(picture => name.Contains(picture.Word, StringComparison.OrdinalIgnoreCase)).Label;
                if (label.StartsWith("NavIcon_", StringComparison.Ordinal) || (expected is not null && label != expected))
                    wrong.Add($"{Path.GetFileName(file)}: {held} ({name}) in a box labelled {label}");
            }
        }

        Assert.Empty(wrong);
    }

    [GeneratedRegex(@"sprite: Hud/Places#(?<label>\w+)[\s\S]*?(?:itemsToDecorateAfterUnboxing|gifts): \[(?<held>[^\]]+)\]")]
    private static partial Regex Box();
}
