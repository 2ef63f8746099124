using System.Diagnostics;

namespace Vantoro.Plays;

/// <summary>A wander whose child cannot have a need met fails on the day it goes unmet, rather than passing over it.</summary>
public sealed class WanderNeedTests
{
    /// <summary>The kitchen table's sign runs the cocoa in place of going to the table, so no meal is ever had there.</summary>
    [Fact]
    public async Task AChildNeverFedFailsTheWanderOnTheDayShesHungryThroughout()
    {
        var scratch = Directory.CreateTempSubdirectory("wander-need-").FullName;
        try
        {
            var copy = ToolAnswerTests.CopyOfTheTools(scratch);
            var kitchen = Path.Combine(copy, "content", "Scenes", "Kitchen.yaml");
            var text = File.ReadAllText(kitchen);
            Assert.Contains("activityRule: GoToKitchenTable", text, StringComparison.Ordinal);
            File.WriteAllText(kitchen, text.Replace("activityRule: GoToKitchenTable", "activityRule: Cocoa", StringComparison.Ordinal));
            using var process = Process.Start(new ProcessStartInfo("dotnet",
                [Path.Combine(copy, "Fennick.Tools.dll"), "wander", "--days", "4", "--seed", "1", "--data", Path.Combine(scratch, "data")])
            { RedirectStandardOutput = true, RedirectStandardError = true, WorkingDirectory = scratch })!;
            var output = string.Concat(await Task.WhenAll(process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync()));
            await process.WaitForExitAsync();

            Assert.True(process.ExitCode == 1, output);
            Assert.Matches(@"FAILED On day \d+ the child was IsStarving from morning to night", output);
        }
        finally
        {
            Directory.Delete(scratch, recursive: true);
        }
    }
}
