namespace Vantoro.Fennick.Tests;

/// <summary>A start on content that an author has broken: each fault is logged once, at its file and line, and the start does not stall.</summary>
public sealed class BrokenContentStartTests
{
    private const string Properties = "Rules/Vantoro/Fennick/GlobalProperties/GamePropertyRules.json";

    /// <summary>(file, text replaced, by, the only error lines, each by words it holds).</summary>
    public static TheoryData<string, string, string, string[]> Faults => new()
    {
        { Properties, "\"Boxes/LivingRoomBox1\" }, //", "\"Boxes/LivingRoomBox1\" } //", [$"/{Properties}:6: a ',' is missing", "Rules failed to load"] },
        { Properties, "\"SchoolBagOut\": {", "'SchoolBagOut\": {", [$"/{Properties}:2: a ' stands where a \" should", "Rules failed to load"] },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void ABrokenRuleFileIsNamedOnceAtItsLineAndTheStartGoesOnToTheMenu(string file, string from, string to, string[] errors)
    {
        using var game = new TestGame();
        var original = File.ReadAllText(Path.Combine(Content.Root, file));
        Assert.Contains(from, original, StringComparison.Ordinal);
        game.Override(file, original.Replace(from, to, StringComparison.Ordinal));

        game.Boot().Until(() => LocalizationService.Instance.IsSetup, seconds: 2);
        Game.Instance.StartNewGame();
        game.Run(12);

        var said = game.World.Errors.Select(entry => entry.ToString()).ToList();
        Assert.True(said.Count == errors.Length, string.Join('\n', said));
        Assert.All(errors.Zip(said), pair => Assert.Contains(pair.First, pair.Second, StringComparison.Ordinal));
        Assert.DoesNotContain(said, line => line.Contains("   at ", StringComparison.Ordinal));
        Assert.Equal(ActiveGameState.MenuStarted, Game.Instance.ActiveGameState);
    }

    /// <summary>The settings name the folder of every rule file, so the start cannot get far; what it says names the file's line, once read.</summary>
    [Fact]
    public void UnreadableSettingsAreNamedAtTheirLineWhereverTheStartMeetsThem()
    {
        using var game = new TestGame();
        game.Override("Scenes/Loading.yaml", File.ReadAllText(Path.Combine(Content.Root, "Scenes/Loading.yaml")));
        game.Override(AppSettings.FileName, "type: AppSettings\ncompanyName: { Vantoro Games\nappName: Fennick\n");

        Scenes.Load("Boot");
        game.Run(12);

        var said = game.World.Errors.Select(entry => entry.ToString()).ToList();
        Assert.Single(said, line => line.EndsWith("AppSettings.yaml:2: this '{' is not closed; end it with '}', at column 14", StringComparison.Ordinal));
        Assert.All(said.Where(line => line.Contains("AppSettings", StringComparison.Ordinal)), line => Assert.Contains("AppSettings.yaml:2: ", line, StringComparison.Ordinal));
        Assert.InRange(said.Count, 1, 12);
    }
}
