namespace Vantoro.Engine.Tests;

public sealed class SafeFileTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("safe-file-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void TheSameBytesGoToEachFileAndOneThatCannotBeWrittenKeepsItsOldContents()
    {
        var (replaced, created, blocked) = (Path.Combine(_folder, "a.json"), Path.Combine(_folder, "new/b.json"), Path.Combine(_folder, "c.json"));
        File.WriteAllText(replaced, "old a");
        File.WriteAllText(blocked, "old c");
        Directory.CreateDirectory(SafeFile.AsideOf(blocked));

        var failures = SafeFile.WriteAllBytesToEach([replaced, created, blocked], "new"u8.ToArray());

        Assert.Equal(["new", "new", "old c"], new[] { replaced, created, blocked }.Select(File.ReadAllText));
        Assert.Null(failures[0]);
        Assert.Null(failures[1]);
        Assert.NotNull(failures[2]);
        Assert.Equal([SafeFile.AsideOf(blocked)], Directory.GetFileSystemEntries(_folder, "*.tmp", SearchOption.AllDirectories));
    }

    [Fact]
    public void TakingTheFolderClearsWhatOtherProcessesLeftAsideAndNothingElse()
    {
        var saves = Directory.CreateDirectory(Path.Combine(_folder, "SaveData")).FullName;
        var deep = Directory.CreateDirectory(Path.Combine(_folder, "Mine/Of/Own")).FullName;
        var leftOver = new[] { Path.Combine(saves, "a.json.4194301.tmp"), Path.Combine(_folder, "b.json.77.tmp") };
        var kept = new[] { Path.Combine(saves, "a.json"), Path.Combine(_folder, "notes.tmp"), Path.Combine(deep, "c.json.4194301.tmp") };
        foreach (var file in kept.Concat(leftOver))
            File.WriteAllText(file, "x");

        using (DataFolderLock.Take(_folder))
            Assert.Equal(kept.Order(), Directory.GetFiles(_folder, "*", SearchOption.AllDirectories).Order());
    }
}
