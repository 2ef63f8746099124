namespace Vantoro.Engine.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void ValuesOutliveTheWorldAndAWrongTypeGivesTheFallback()
    {
        using (World.CreateHeadless(_folder))
        {
            Preferences.SetFloat("Volume", 1);
            Preferences.SetString("Language", "es");
        }

        using (World.CreateHeadless(_folder))
            Assert.Equal((1f, "es", 7), (Preferences.GetFloat("Volume"), Preferences.GetString("Language"), Preferences.GetInt("Language", 7)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"Volume\": 0.")]
    [InlineData("[1]")]
    [InlineData("{\"a\": 1, \"a\": 2}")]
    public void ADamagedFileStartsAfresh(string text)
    {
        File.WriteAllText(Path.Combine(_folder, Preferences.FileName), text);
        using var world = World.CreateHeadless(_folder);
        Assert.False(Preferences.Has("Volume"));
    }
}
