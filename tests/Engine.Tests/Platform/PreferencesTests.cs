/*
 * Runs Preferences through worlds opened on a temporary folder and checks what reaches the file,
 * what is read back and what the log says. The Preferences calls are static and serve the world
 * that is open, so each test opens its world first and disposes of it before opening another.
 * Changes are written while the world runs, on Save, or by the time it is disposed of. A damaged
 * file, or anything else at the file's name, must be kept under a .damaged name with a single
 * warning before a fresh file replaces it.
 */
using Vantoro.Tests;

namespace Vantoro.Engine.Tests;

public sealed class PreferencesTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so no case sees another's preferences. Worlds
    /// declared with using are disposed of before the folder is deleted.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void ValuesOutliveTheWorldAndAWrongTypeGivesTheFallback()
    {
        // Nothing here calls Save or runs a frame, so the values must be on disk by the time the
        // world is disposed of.
        using (World.CreateHeadless(_folder))
        {
            Preferences.SetFloat("Volume", 1);
            Preferences.SetString("Language", "es");
        }

        // "Language" holds the text "es", so asking for it as an integer gives the fallback 7 and
        // neither throws nor gives 0.
        using (World.CreateHeadless(_folder))
            Assert.Equal((1f, "es", 7), (Preferences.GetFloat("Volume"), Preferences.GetString("Language"), Preferences.GetInt("Language", 7)));
    }

    /// <summary>
    /// In order: cut short, an array where an object belongs, one name given twice, and a sound
    /// 20-byte object followed by as many spaces as the bound allows, which puts it 20 bytes over.
    /// </summary>
    public static TheoryData<string> Unreadable =>
    [
        "{ \"Language\": \"es\"",
        "[\"es\"]",
        "{ \"Language\": \"es\", \"Language\": \"fr\" }",
        // Sound, but far larger than the game ever writes there: refused before it is read.
        "{ \"Language\": \"es\" }" + new string(' ', (int)SafeFile.MaxSettingsBytes),
    ];

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void AnUnreadableFileIsKeptAsideWithOneLineAndAFreshOneTakesItsPlace(string unreadable)
    {
        var file = Path.Combine(_folder, Preferences.FileName);
        File.WriteAllText(file, unreadable);
        using var world = World.CreateHeadless(_folder);
        Preferences.SetString("Language", "de");
        Preferences.Save();

        // Exactly one match: neither reading nor the later Save may keep the file a second time.
        var kept = Assert.Single(Directory.GetFiles(_folder, Preferences.FileName + ".*.damaged"));
        Assert.Equal(unreadable, File.ReadAllText(kept));
        Assert.Contains(Path.GetFileName(kept), Assert.Single(world.Log, entry => entry.Kind >= LogKind.Warning).Message, StringComparison.Ordinal);
        Assert.Contains("\"de\"", File.ReadAllText(file), StringComparison.Ordinal);
    }

    [Theory]
    [MemberData(nameof(Impostor.Kinds), MemberType = typeof(Impostor))]
    public void WhatElseTakesTheFilesNameIsKeptAsideWithOneLineAndAFreshFileTakesItsPlace(string kind)
    {
        var file = Path.Combine(_folder, Preferences.FileName);
        Impostor.Put(file, kind);

        // Opening a pipe with no writer can block for good, so the whole life of the world runs
        // under a time limit. The log is handed out to be checked after the world is gone.
        var log = Impostor.Within(() =>
        {
            using var world = World.CreateHeadless(_folder);
            Preferences.SetString("Language", "de");
            Preferences.Save();
            return world.Log;
        });

        // Lists entries of any type and not just files, since what was kept may be a folder.
        var kept = Assert.Single(Directory.GetFileSystemEntries(_folder, Preferences.FileName + ".*.damaged"));
        Assert.Contains(Path.GetFileName(kept), Assert.Single(log, entry => entry.Kind >= LogKind.Warning).Message, StringComparison.Ordinal);
        Assert.Contains("\"de\"", File.ReadAllText(file), StringComparison.Ordinal);
    }

    [Fact]
    public void ADamagedFileThatCannotBeKeptIsNotSavedOverUntilItCanBe()
    {
        var file = Path.Combine(_folder, Preferences.FileName);
        // Takes all of the names from the bare stamp through "-2" up to "-100", so that keeping
        // the file aside fails.
        var taken = Enumerable.Range(1, 100).Select(n => $"{file}.20210202-020202{(n == 1 ? "" : $"-{n}")}.damaged").ToList();
        taken.ForEach(name => File.WriteAllText(name, $"kept before as {name}"));
        File.WriteAllText(file, "{ \"Language\": \"es\"");
        // The stamp in a kept name comes from the file's last write time, so this must follow the
        // write, which would set it to now.
        File.SetLastWriteTimeUtc(file, new DateTime(2021, 2, 2, 2, 2, 2, DateTimeKind.Utc));

        using var world = World.CreateHeadless(_folder);
        Preferences.SetString("Language", "de");
        Preferences.Save();
        Assert.Equal("{ \"Language\": \"es\"", File.ReadAllText(file));
        Assert.Contains("nothing is saved over it", Assert.Single(world.Log, entry => entry.Kind >= LogKind.Warning).Message, StringComparison.Ordinal);

        // Frees only "-100", the last name tried. The next Save tries again to keep the damaged
        // file, succeeds, and may then write "fr".
        File.Delete(taken[^1]);
        Preferences.SetString("Language", "fr");
        Preferences.Save();
        Assert.Equal("{ \"Language\": \"es\"", File.ReadAllText(taken[^1]));
        Assert.Contains("\"fr\"", File.ReadAllText(file), StringComparison.Ordinal);
    }

    [Fact]
    public void AWriteThatFailsAgainForTheSameReasonIsSaidOnceAndAgainOnceItWasWritten()
    {
        var file = Path.Combine(_folder, Preferences.FileName);
        using var world = World.CreateHeadless(_folder);
        // Counts over the whole log, so the figures below add up: 1 after the first blockage, 2
        // after the second.
        int Said() => world.Log.Count(entry => entry.Message.Contains("could not be saved", StringComparison.Ordinal));
        void ChangeAFewTimes()
        {
            for (var change = 0; change < 8; change++)
            {
                // Each round stores a different number than the one before, so there is always
                // something new to write.
                Preferences.SetInt("Volume", change);
                world.Run(2);
            }
        }

        // A folder with something in it cannot be replaced by renaming a file onto it. The file
        // must be deleted first, as CreateDirectory throws where a file has the name.
        void Block() => File.WriteAllText(Path.Combine(Directory.CreateDirectory(file).FullName, "in the way"), "");
        ChangeAFewTimes();
        File.Delete(file);
        Block();
        ChangeAFewTimes();
        Assert.Equal(1, Said());

        Directory.Delete(file, recursive: true);
        ChangeAFewTimes();
        Assert.True(File.Exists(file));
        Assert.Single(world.Log, entry => entry.Message == "The preferences are saved again");

        File.Delete(file);
        Block();
        ChangeAFewTimes();
        Assert.Equal(2, Said());
        Directory.Delete(file, recursive: true);
    }

    [Fact]
    public void OnlyAChangeIsWrittenOut()
    {
        var file = Path.Combine(_folder, Preferences.FileName);
        using var world = World.CreateHeadless(_folder);
        Preferences.SetFloat("Volume", 0.5f);
        Preferences.SetString("Language", "es");
        world.Run(2);
        Assert.True(File.Exists(file));

        // With the file gone, any write shows as its return, even one of the same contents.
        File.Delete(file);
        Preferences.SetFloat("Volume", 0.5f);
        Preferences.SetString("Language", "es");
        Preferences.Delete("Missing");
        world.Run(2);
        Assert.False(File.Exists(file));

        Preferences.SetInt("Volume", 1);
        world.Run(2);
        Assert.True(File.Exists(file));
    }

    [Fact]
    public void InAWindowTheFrameDoesNotWaitForTheDiskAndTheLastValueIsWhatStays()
    {
        var world = new World(new WindowLikeHost(_folder));
        // A disk that takes its time: the first write waits until the frames are known to have run.
        using var disk = new SemaphoreSlim(0);
        string? firstWritten = null;
        // Stands in for the disk. The first text is noted before the wait, so "es" is on record
        // while its write is still held up.
        Preferences.WriteFile = (path, text) =>
        {
            if (firstWritten is null)
            {
                firstWritten = text;
                disk.Wait();
            }
            SafeFile.WriteAllText(path, text);
        };
        Preferences.SetString("Language", "es");
        // The frames run on another thread so that a frame stuck on the write shows as a timeout
        // and does not hang the test. The result is asserted only after the release and the
        // disposal, which leaves no writer waiting when it fails.
        var frames = Task.Run(() => world.Run(2));
        var isFree = frames.Wait(TimeSpan.FromSeconds(10));
        Preferences.SetString("Language", "fr");
        disk.Release();
        frames.Wait();
        world.Dispose();

        Assert.True(isFree, "a frame waited for the preferences to reach the disk");
        Assert.Contains("\"es\"", firstWritten, StringComparison.Ordinal);
        using (World.CreateHeadless(_folder))
            Assert.Equal("fr", Preferences.GetString("Language"));
    }

    /// <summary>
    /// Runs without a window but says it has one, so the world treats its frames as a windowed
    /// game's.
    /// </summary>
    private sealed class WindowLikeHost(string folder) : HeadlessHost(folder)
    {
        public override bool IsHeadless => false;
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
        // In the second text "Volume" stands before the break, and still nothing is taken from it:
        // a damaged file is dropped whole.
        Assert.False(Preferences.Has("Volume"));
    }
}
