using System.Text;
using Vantoro.Engine;

namespace Vantoro.Plays;

/// <summary>What the game itself logs as it starts on broken content, said by check first, at the author's file and line.</summary>
public sealed partial class CheckTests
{
    private const string Places = "Story/Places.story";

    /// <summary>A place whose flag is misspelt in the story and in the rules made from it: the game logs it at every start.</summary>
    private static readonly (string File, string From, string To)[] Unopenable =
    [
        (Places, "variable = Navigation/Outside/IsShopAccessible", "variable = Navigation/Outside/IsShopAccesible"),
        ("Rules/Vantoro/Fennick/FennickRules/NavigationRules.json", "\"NavigationPropertyName\":\"Navigation/Outside/IsShopAccessible\"", "\"NavigationPropertyName\":\"Navigation/Outside/IsShopAccesible\""),
        ("Story/Everyday/Topics.story", "    Child (Fidget): I'm fine.", "    Chlid (Fidget): I'm fine."),
    ];

    [Fact]
    public async Task WhatTheGameLogsAtItsStartIsSaidFirstAtTheStorysLine()
    {
        var run = await Check([], Unopenable);
        SaidAt(run, Places, "IsShopAccesible", "there is no property 'Navigation/Outside/IsShopAccesible' (the closest is 'Navigation/Outside/IsShopAccessible')");
        var said = run.Output.Split('\n');
        Assert.True(Array.FindIndex(said, line => line.Contains("IsShopAccesible", StringComparison.Ordinal))
            < Array.FindIndex(said, line => line.Contains("'Chlid'", StringComparison.Ordinal)), run.Output);
        Assert.DoesNotContain("NavigationRules.json:", run.Output, StringComparison.Ordinal);
    }

    /// <summary>An editor may save a story in another encoding; it is named at the file, and the story reads as it is meant.</summary>
    [Theory]
    [InlineData("utf-16", "UTF-16 (little-endian) without its mark")]
    [InlineData("latin-1", "the byte 0xE9 on this line is not UTF-8")]
    public async Task AStoryInAnotherEncodingIsNamedAtTheFileAlone(string encoding, string fault)
    {
        const string Shop = "Story/Shop.story";
        var text = File.ReadAllText(Path.Combine(Content.Root, Shop)).Replace("// ", "// Café ", StringComparison.Ordinal);
        var output = await RunCheck([], [], overlay =>
        {
            Directory.CreateDirectory(Path.Combine(overlay, "Story"));
            File.WriteAllBytes(Path.Combine(overlay, Shop), (encoding == "latin-1" ? Encoding.Latin1 : new UnicodeEncoding(false, false)).GetBytes(text));
        });
        var line = encoding == "latin-1" ? text.Split('\n').Index().First(row => row.Item.Contains("Café", StringComparison.Ordinal)).Index + 1 : 1;
        Assert.Contains($"/{Shop}:{line}: ", output, StringComparison.Ordinal);
        Assert.Contains(fault, output, StringComparison.Ordinal);
        Assert.EndsWith("\n1 problem.", output.TrimEnd(), StringComparison.Ordinal);
    }
}
