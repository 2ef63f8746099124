using Vantoro.Fennick.DevTools;

namespace Vantoro.Fennick.Tests;

/// <summary>Commands that exist only for these tests.</summary>
[CommandPrefix("test.")]
[OutsideGame]
internal static class ConsoleTestCommands
{
    public static List<string> Calls { get; } = [];

    [Command("echo")]
    public static string Echo(string text) => text;

    [Command("pick")]
    public static void Pick(string name) => Calls.Add($"text {name}");

    [Command("pick")]
    public static void Pick(string name, int count) => Calls.Add($"text {name} x{count}");

    [Command("mood")]
    public static void Mood(Mood mood, bool loud = false) => Calls.Add($"{mood} {loud}");

    [Command("throws")]
    public static void Throws() => throw new InvalidOperationException("broken on purpose");

    [Command("named")]
    public static void Named([Suggestions("Liska", "Orrin", "Old Tom")] string who) => Calls.Add(who);
}

public sealed class DevConsoleTests
{
    private static string LastLine => DevConsole.Output[^1].Text;

    [Fact]
    public void TypedWordsReachTheFormThatFitsTheirCountAndType()
    {
        using var world = World.CreateHeadless();
        App.IsDevelopmentBuild = true;
        ConsoleTestCommands.Calls.Clear();

        Assert.True(DevConsole.Invoke("test.echo \"two words\""));
        Assert.Equal("two words", LastLine);
        Assert.True(DevConsole.Invoke("test.pick apple") && DevConsole.Invoke("test.pick apple 3") && DevConsole.Invoke("test.mood tired"));
        Assert.True(DevConsole.Invoke("TEST.MOOD Happy true"));
        Assert.Equal(["text apple", "text apple x3", "Tired False", "Happy True"], ConsoleTestCommands.Calls);
    }

    [Theory]
    [InlineData("test.nothing", "There is no command 'test.nothing'")]
    [InlineData("test.pick", "takes 1 or 2 arguments, not no arguments")]
    [InlineData("test.pick a 2 3", "not 3 arguments")]
    [InlineData("test.pick apple many", "'many' is not a whole number")]
    [InlineData("test.pick apple 99999999999", "'99999999999' is past the whole numbers the console takes, -2147483648 to 2147483647. Usage:")]
    [InlineData("test.pick apple -2147483649", "'-2147483649' is past the whole numbers")]
    [InlineData("test.pick apple ٣", "'٣' is not a whole number")]
    [InlineData("debug.Highlight Couch 1e39", "'1e39' is past the numbers the console takes, up to 3.4028235E+38 either side of 0")]
    [InlineData("debug.Highlight Couch NaN", "'NaN' is not a number")]
    [InlineData("test.mood Sulky", "'Sulky' is no Mood, and Tab offers them all.")]
    [InlineData("test.mood Grumpi", "'Grumpi' is no Mood; the nearest is 'Grumpy', and Tab offers them all.")]
    [InlineData("test.mood \"\"", "'' is no Mood, and Tab offers them all.")]
    [InlineData("test.echo \"open", "A quote is not closed.")]
    [InlineData("test.throws", "test.throws failed: InvalidOperationException: broken on purpose")]
    public void BadInputPrintsOneLineAndRunsNothing(string typed, string answer)
    {
        using var world = World.CreateHeadless();
        App.IsDevelopmentBuild = true;
        ConsoleTestCommands.Calls.Clear();

        Assert.False(DevConsole.Invoke(typed));
        Assert.Equal(2, DevConsole.Output.Count);
        Assert.Equal(ConsoleLineKind.Error, DevConsole.Output[1].Kind);
        Assert.Contains(answer, LastLine);
        Assert.Empty(ConsoleTestCommands.Calls);
    }

    [Theory]
    [InlineData("x")]
    [InlineData("😀")]
    public void AHugeArgumentIsClippedInTheEchoAndInTheRefusalThatQuotesIt(string letter)
    {
        using var world = World.CreateHeadless();
        App.IsDevelopmentBuild = true;
        var huge = string.Concat(Enumerable.Repeat(letter, 10_000));

        Assert.False(DevConsole.Invoke($"test.mood {huge}"));
        var (echo, refusal) = (DevConsole.Output[0].Text, DevConsole.Output[1].Text);
        Assert.True(echo.StartsWith($"> test.mood {letter}", StringComparison.Ordinal) && echo.Length <= "> test.mood ".Length + DevConsole.LongestWord, echo);
        Assert.True(refusal.StartsWith($"'{letter}", StringComparison.Ordinal) && refusal.Length < 400, refusal);
        Assert.Contains($"{letter}' is no Mood, and Tab offers them all.", refusal);
        Assert.All(DevConsole.Output, line => Assert.DoesNotContain(System.Text.Rune.ReplacementChar, line.Text.EnumerateRunes()));
        Assert.Equal($"test.mood {huge}", DevConsole.TypedBefore[^1]);
    }

    [Fact]
    public void OutsideADevelopmentBuildNothingRuns()
    {
        using var world = World.CreateHeadless();
        ConsoleTestCommands.Calls.Clear();

        Assert.False(DevConsole.Invoke("test.pick apple"));
        Assert.Empty(DevConsole.Output);
        Assert.Empty(DevConsole.Suggest("test.").Suggestions);
        Assert.Empty(ConsoleTestCommands.Calls);
    }

    [Fact]
    public void SuggestionsCompleteNamesAndQuoteThoseWithSpaces()
    {
        using var world = World.CreateHeadless();
        App.IsDevelopmentBuild = true;

        var names = DevConsole.Suggest("test.p");
        Assert.Equal("test.pick", names.Apply("test.p", 0));

        var typed = "test.named ol";
        var people = DevConsole.Suggest(typed);
        Assert.Equal(["Old Tom"], people.Suggestions.Select(suggestion => suggestion.Value));
        Assert.Equal("test.named \"Old Tom\"", people.Apply(typed, 0));
        Assert.Equal(["Liska", "Orrin", "Old Tom"], DevConsole.Suggest("test.named ").Suggestions.Select(suggestion => suggestion.Value));
        Assert.Contains("Tired", DevConsole.Suggest("test.mood ti").Suggestions.Select(suggestion => suggestion.Value));
    }

    [Theory]
    [InlineData("Debugging.SetOverrideStartNavigation", 1)]
    [InlineData("Debugging.LogVariableMirrorStatus", 0)]
    [InlineData("Child.AwayState", 1)]
    [InlineData("Child.ChangeChild", 1)]
    [InlineData("Audio.PlayMusic", 0)]
    [InlineData("Audio.PlayMusic", 2)]
    [InlineData("Dialogue.RunDialogue", 1)]
    [InlineData("Vavezir.GetPersonDetail", 2)]
    [InlineData("Backend.PrintAllConfigs", 0)]
    [InlineData("Incentive.ConsumeWellRestedBonus", 0)]
    [InlineData("SetMajor", 1)]
    [InlineData("add-all-food-items", 0)]
    [InlineData("set-mood", 1)]
    [InlineData("add-interaction", 1)]
    [InlineData("save.LoadAuto", 1)]
    [InlineData("track.trigger-dialogueslot", 2)]
    [InlineData("log.TestPrint", 2)]
    [InlineData("misc.PrintNumActiveServices", 0)]
    public void CommandsAreNamedByTheirClassPrefix(string name, int arguments) =>
        Assert.Contains(CommandRegistry.Find(name), command => command.Name == name && command.TakesArguments(arguments));
}
