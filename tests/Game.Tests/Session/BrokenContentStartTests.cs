namespace Vantoro.Fennick.Tests;

/// <summary>A start on content that an author has broken: each fault is logged once, at its file and line, and the start does not stall.</summary>
public sealed class BrokenContentStartTests
{
    private const string Properties = "Rules/Vantoro/Fennick/GlobalProperties/GamePropertyRules.json";

    /// <summary>(file, text replaced, by, the only error lines, each by words it holds, "{line}" for the line of the text replaced and "{next}" for the one after).</summary>
    public static TheoryData<string, string, string, string[]> Faults => new()
    {
        { Properties, "\"Boxes/LivingRoomBox1\" }, //", "\"Boxes/LivingRoomBox1\" } //", [$"/{Properties}:{{next}}: a ',' is missing", "Rules failed to load"] },
        { Properties, "\"SchoolBagOut\": {", "'SchoolBagOut\": {", [$"/{Properties}:{{line}}: a ' stands where a \" should", "Rules failed to load"] },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void ABrokenRuleFileIsNamedOnceAtItsLineAndTheStartGoesOnToTheMenu(string file, string from, string to, string[] errors)
    {
        using var game = new TestGame();
        var original = File.ReadAllText(Path.Combine(Content.Root, file));
        Assert.Contains(from, original, StringComparison.Ordinal);
        game.Override(file, original.Replace(from, to, StringComparison.Ordinal));
        var line = original[..original.IndexOf(from, StringComparison.Ordinal)].Count(letter => letter == '\n') + 1;
        errors = [.. errors.Select(error => error.Replace("{line}", $"{line}", StringComparison.Ordinal).Replace("{next}", $"{line + 1}", StringComparison.Ordinal))];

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

    [Fact]
    public void AnEmptiedRoomIsNamedInALineAsItOpens()
    {
        using var game = TestGame.Started();
        game.Override("Scenes/Kitchen.yaml", "# To be furnished.\n");

        Scenes.Load("Kitchen");
        game.Run(1);

        var said = Assert.Single(game.World.Errors);
        Assert.EndsWith("/Scenes/Kitchen.yaml:1: the scene holds no objects, and opens empty; a scene is a list of objects, each '- name: …'", said.Message);
    }

    /// <summary>(the build's lines, what is said of them, the version that the game then shows).</summary>
    [Theory]
    [InlineData("", "BuildInfo.txt:1: it should hold two lines", "1.0.0-20240101+0")]
    [InlineData("7", "BuildInfo.txt:1: it should hold two lines", "1.0.0-20240101+0")]
    [InlineData("seven\n20261226\n", "BuildInfo.txt:1: the build number 'seven' is not a whole number", "1.0.0-20261226+0")]
    [InlineData("7\nsoon\n", "BuildInfo.txt:2: the build date 'soon' is not a date", "1.0.0-soon+7")]
    public void AWrongBuildFileIsNamedAtItsLineWithTheVersionItGives(string text, string fault, string version)
    {
        using var game = TestGame.Booted();
        game.Override("Settings/BuildInfo.txt", text);

        var read = Game.LoadGameVersion();

        var said = Assert.Single(game.World.Errors).Message;
        Assert.Contains(fault, said, StringComparison.Ordinal);
        Assert.EndsWith($"the version reads {read.GetVersionString()} (Load)", said, StringComparison.Ordinal);
        Assert.StartsWith(version, read.GetVersionString(), StringComparison.Ordinal);
    }

    /// <summary>A start on settings that cannot be read, or that do not lead to the rules, says so before the title, which would
    /// otherwise wait with nothing said or with a line for every rule file and language.</summary>
    [Theory]
    [InlineData("type: AppSettings\ncompanyName: { Vantoro Games\nappName: Fennick\n", "AppSettings.yaml:2: this '{' is not closed")]
    [InlineData("- type: AppSettings\n", "AppSettings.yaml:1: this is not the members of the game's settings")]
    [InlineData("type: AppSettings\ncompanyName: Vantoro Games\nappName:\n", "AppSettings.yaml:3: the appName is empty")]
    [InlineData("type: AppSettings\ncompanyName: Elsewhere Games\nappName: Fennick\n", "content/Rules/Elsewhere/Fennick/: there are no rules in this folder")]
    [InlineData(null, "")]
    public void AStartOnUnusableSettingsSaysWhereTheyGoWrong(string? settings, string fault)
    {
        using var game = new TestGame();
        if (settings is not null)
            game.Override(AppSettings.FileName, settings);

        var notice = StartFailedNotice.ForUnusableSettings();

        Assert.Equal(settings is null, notice is null);
        Assert.Equal(settings is null ? null : "The game could not start", notice?.Title);
        Assert.Contains(fault, notice?.Text ?? "", StringComparison.Ordinal);
    }
}
