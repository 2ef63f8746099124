namespace Vantoro.Fennick.Tests;

public sealed class FolderInUseNoticeTests
{
    [Theory]
    [InlineData(null, "en")]
    [InlineData("""{ "FKQ_Localisation_ChosenLanguage": "Spanish" }""", "es")]
    [InlineData("""{ "FKQ_Localisation_ChosenLanguage": "Klingon" }""", "en")]
    [InlineData("""{ "FKQ_Localisation_ChosenLanguage": 7 }""", "en")]
    [InlineData("""{ "FKQ_Localisation_ChosenLanguage": "Spa""", "en")]
    public void TheNoticesAreInTheLanguageChosenOnThatFolderAndNameIt(string? preferences, string locale)
    {
        using var world = World.CreateHeadless();
        var folder = Directory.CreateTempSubdirectory("held-").FullName;
        if (preferences is not null)
            File.WriteAllText(Path.Combine(folder, Preferences.FileName), preferences);
        var before = Directory.GetFiles(folder);

        // A folder that may not be written, once played, holds the player's language as one in use does.
        var notices = new[] { (FolderInUseNotice.For(folder), FolderInUseNotice.TitleKey, FolderInUseNotice.TextKey),
            (FolderInUseNotice.ForUnusable(folder), FolderInUseNotice.UnusableTitleKey, FolderInUseNotice.UnusableTextKey) };

        var table = StringTables.Entries(locale);
        foreach (var ((title, text), titleKey, textKey) in notices)
        {
            Assert.Equal(table[new(StringTables.DefaultTable, titleKey)], title);
            Assert.Equal(string.Format(null, table[new(StringTables.DefaultTable, textKey)], folder), text);
        }
        Assert.Equal(before, Directory.GetFiles(folder));
        Directory.Delete(folder, recursive: true);
    }
}
