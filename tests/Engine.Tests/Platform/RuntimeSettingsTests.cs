namespace Vantoro.Engine.Tests;

public sealed class RuntimeSettingsTests
{
    /// <summary>The runtime passes over a setting it does not know without a word; the collector must have taken this one.</summary>
    [Fact]
    public void TheCollectorKeepsTheYoungGenerationToTheBudgetThatTheBuildSets()
    {
        var configured = AppContext.GetData("System.GC.Gen0MaxBudget") as string;

        Assert.NotNull(configured);
        Assert.Equal(long.Parse(configured, System.Globalization.CultureInfo.InvariantCulture),
            Convert.ToInt64(GC.GetConfigurationVariables()["GCGen0MaxBudget"], System.Globalization.CultureInfo.InvariantCulture));
    }
}
