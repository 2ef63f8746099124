using Vantoro.Tests;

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

    public static TheoryData<string, string> Refused => new()
    {
        { "pipe", "it is a pipe, not a file" },
        { "folder", "it is a folder, not a file" },
        { "link to an endless device", "it is a link, not a file" },
        { "link to nowhere", "it is a link, not a file" },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void OnlyAPlainFileIsRead(string kind, string reason)
    {
        var path = Path.Combine(_folder, "a.json");
        Impostor.Put(path, kind);

        var refusal = Impostor.Within(() => Record.Exception(() => SafeFile.ReadAllText(path, SafeFile.MaxSettingsBytes)));

        Assert.Equal(reason, Assert.IsAssignableFrom<IOException>(refusal).Message);
        Assert.True(SafeFile.Exists(path));
        Assert.NotNull(SafeFile.KeepAside(path));
        Assert.False(SafeFile.Exists(path));
    }

    [Fact]
    public void WhatIsReadIsBoundedByTheBytesReadAndSaysItsBound()
    {
        var (path, bound) = (Path.Combine(_folder, "a.json"), 16L << 20);
        File.WriteAllBytes(path, new byte[bound]);
        Assert.Equal(bound, SafeFile.ReadAllBytes(path, bound).Length);

        File.WriteAllBytes(path, new byte[bound + 1]);
        Assert.Equal("the file is larger than 16 MB, the most it may hold", Assert.Throws<IOException>(() => SafeFile.ReadAllBytes(path, bound)).Message);
        // A device's length reads as nothing, and it never ends.
        Assert.Throws<IOException>(() => PlainFile.ReadAllBytes("/dev/zero", 1 << 10));
        Assert.Throws<FileNotFoundException>(() => SafeFile.ReadAllText(Path.Combine(_folder, "missing.json"), bound));
    }
}
