/*
 * Checks what a player is told when the data folder cannot be used, and how long a folder's path
 * may be. The first test compares each notice with the string table of the language stored in that
 * folder, and makes sure that building notices leaves its list of files unchanged. The second
 * builds a path of an exact length, then expects either a refusal or a working sign-in on it.
 */
namespace Vantoro.Fennick.Tests;

public sealed class FolderInUseNoticeTests
{
    /// <summary>
    /// Only a known language name changes the locale; a missing file, an unknown name, a number and
    /// JSON cut off midway all give English.
    /// </summary>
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

        // A folder that may not be written, once played, holds the player's language as one in use does, and is told what stands
        // in its way.
        var notices = Enum.GetValues<DataFolderProblem>().Select(problem =>
            (FolderInUseNotice.ForUnusable(new DataFolderUnusableException(folder, problem, mostCharacters: 482)), FolderInUseNotice.UnusableTitleKey, FolderInUseNotice.UnusableTextKey(problem)))
            .Prepend((FolderInUseNotice.For(folder), FolderInUseNotice.TitleKey, FolderInUseNotice.TextKey));

        // The notices are a lazy query, built afresh by the loop and by each Assert.Single, so the
        // folder's files are compared only after the last of these.
        var table = StringTables.Entries(locale);
        foreach (var ((title, text), titleKey, textKey) in notices)
        {
            Assert.Equal(table[new(StringTables.DefaultTable, titleKey)], title);
            // The folder fills {0} and the limit {1}; a text without {1} simply ignores the 482.
            Assert.Equal(string.Format(null, table[new(StringTables.DefaultTable, textKey)], folder, 482), text);
        }
        Assert.Single(notices, notice => notice.Item1.Text.Contains("482", StringComparison.Ordinal));
        Assert.Single(notices, notice => notice.Item1.Text.Contains(locale == "es" ? "archivo en su lugar" : "a file stands there", StringComparison.Ordinal));
        Assert.Equal(before, Directory.GetFiles(folder));
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>The longest data folder a start takes is one in which the game's longest names can be written and its store opened.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AStartTakesOnlyAFolderInWhichTheOnlineServicesOpen(int over)
    {
        var root = Directory.CreateTempSubdirectory("long-").FullName;
        var length = WrittenFolders.Needs.MostFolderBytes + over;
        var data = root;
        // Each round adds a separator and a name of at most 200 letters. From a root of 20
        // characters to a length of 300, the first round reaches 221 and the second adds 1 + 78.
        while (data.Length < length)
            data = Path.Combine(data, new string('f', Math.Min(200, Math.Max(1, length - data.Length - 1))));

        if (over > 0)
        {
            var refusal = Assert.Throws<DataFolderUnusableException>(() => DataFolderLock.Take(data, WrittenFolders.Needs));
            Assert.Contains($"{WrittenFolders.Needs.MostFolderBytes} characters", FolderInUseNotice.ForUnusable(refusal).Text);
        }
        else
        {
            using var held = DataFolderLock.Take(data, WrittenFolders.Needs);
            var clock = new Microsoft.Extensions.Time.Testing.FakeTimeProvider();
            // Declared after the lock, so the services close before the folder is released.
            using var services = new EmbeddedBackend(new BackendOptions(Path.Combine(data, Backend.Folder), clock) { UseWorkerThread = false });
            var signIn = services.Authentication.SignInAnonymouslyAsync();
            // With no worker thread, the sign-in is moved along by advancing the fake clock, for
            // at most 100 ticks of 33 ms, or 3.3 s of its time.
            for (int tick = 0; tick < 100 && !signIn.IsCompleted; tick++)
                clock.Advance(TimeSpan.FromMilliseconds(33));
            // Rethrows the sign-in's own exception, which tells more than a failed IsSignedIn.
            signIn.GetAwaiter().GetResult();
            Assert.True(services.Authentication.IsSignedIn);
        }
        Directory.Delete(root, recursive: true);
    }
}
