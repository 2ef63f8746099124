namespace Vantoro.Fennick.Tests;

public sealed class FolderInUseNoticeTests
{
    [Theory]
    [InlineData(null, "en")]
    [InlineData("""{ "FKQ_Localisation_ChosenLanguage": "Spanish" }""", "es")]
    [InlineData("""{ "FKQ_Localisation_ChosenLanguage": "Klingon" }""", "en")]
    [InlineData("""{ "FKQ_Localisation_ChosenLanguage": 7 }""", "en")]
    [InlineData("""{ "FKQ_Localisation_ChosenLanguage": "Spa""", "en")]
    public void TheNoticeIsInTheLanguageChosenOnThatFolderAndNamesIt(string? preferences, string locale)
    {
        using var world = World.CreateHeadless();
        var folder = Directory.CreateTempSubdirectory("held-").FullName;
        if (preferences is not null)
            File.WriteAllText(Path.Combine(folder, Preferences.FileName), preferences);
        var before = Directory.GetFiles(folder);

        var (title, text) = FolderInUseNotice.For(folder);

        var table = StringTables.Entries(locale);
        Assert.Equal(table[new(StringTables.DefaultTable, FolderInUseNotice.TitleKey)], title);
        Assert.Equal(string.Format(null, table[new(StringTables.DefaultTable, FolderInUseNotice.TextKey)], folder), text);
        Assert.Equal(before, Directory.GetFiles(folder));
        Directory.Delete(folder, recursive: true);
    }
}
