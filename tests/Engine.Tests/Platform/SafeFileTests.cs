/*
 * Checks how SafeFile replaces, keeps and reads files, and how PlainFile judges what other
 * processes left behind. A write puts the new contents under a name aside, ending in .tmp, and
 * then gives them the real name, so most tests plant something at those names and look at what
 * survives. Keeping moves or copies a file to a stamped .damaged name, and reading takes only
 * plain files up to a bound. Tests that need a place no write may touch make a second temporary
 * folder and delete it themselves.
 */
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
        // A folder at a name aside is not the game's: it is left, and the next name is taken, until there are none.
        Directory.CreateDirectory(Path.Combine(SafeFile.AsideOf(replaced), "inside"));
        // With a folder on each name aside, the new contents of c.json have nowhere to go and its
        // write must fail.
        foreach (var aside in SafeFile.AsidesOf(blocked))
            Directory.CreateDirectory(aside);

        // The results stand in the order of the paths, null for a file that was written. The
        // failure of one does not stop or undo the others.
        var failures = SafeFile.WriteAllBytesToEach([replaced, created, blocked], "new"u8.ToArray());

        Assert.Equal(["new", "new", "old c"], new[] { replaced, created, blocked }.Select(File.ReadAllText));
        Assert.Null(failures[0]);
        Assert.Null(failures[1]);
        Assert.NotNull(failures[2]);
        // Only the folders put there remain, also within "new": the file aside that a.json was
        // written through has become a.json itself.
        Assert.Equal(SafeFile.AsidesOf(blocked).Prepend(SafeFile.AsideOf(replaced)).Order(),
            Directory.GetFileSystemEntries(_folder, "*.tmp", SearchOption.AllDirectories).Order());
        Assert.True(Directory.Exists(Path.Combine(SafeFile.AsideOf(replaced), "inside")));
    }

    [Fact]
    public void AWriteThatFillsTheDiskLeavesNothingAside()
    {
        using var disk = SmallDisk.Mount(64 << 10);
        var (one, each) = (Path.Combine(disk.Folder, "one.json"), Path.Combine(disk.Folder, "each.json"));
        File.WriteAllText(one, "old");
        disk.Fill();

        Assert.Throws<IOException>(() => SafeFile.WriteAllBytes(one, new byte[8 << 10]));
        // Writing to several files returns the failure in its place, where the single write above
        // throws it.
        Assert.NotNull(Assert.Single(SafeFile.WriteAllBytesToEach([each], new byte[8 << 10])));
        // Written in one go, a few bytes fill no more than the last of the disk's pages.
        Assert.NotNull(Assert.Single(SafeFile.WriteAllBytesToEach([each], "{}"u8.ToArray())));

        // Neither each.json nor any .tmp file is left: a write that ran out of room takes its
        // partial file with it.
        Assert.Equal(["filler", "one.json"], Directory.GetFileSystemEntries(disk.Folder).Select(Path.GetFileName).Order());
        Assert.Equal("old", File.ReadAllText(one));
    }

    [Fact]
    public void AWriteClearsOnlyWhatCopiesOfTheGameThatAreGoneLeftAsideForThatFile()
    {
        var outside = Directory.CreateTempSubdirectory("outside-").FullName;
        var target = Path.Combine(_folder, "a.json");
        // These two look like leftovers but lie behind links, so they would vanish if clearing
        // followed a link out of the folder.
        File.WriteAllText(Path.Combine(outside, "precious.42.tmp"), "x");
        File.WriteAllText(Path.Combine(outside, "a.json.4194302.tmp"), "x");
        Directory.CreateSymbolicLink(Path.Combine(_folder, "link"), outside);
        // No process has an id this high, and the first process is no copy of the game. A link is removed as a name, never
        // followed, and a folder only while it is empty.
        File.CreateSymbolicLink(Path.Combine(_folder, "a.json.4194303.tmp"), Path.Combine(outside, "a.json.4194302.tmp"));
        Directory.CreateSymbolicLink(Path.Combine(_folder, "a.json.4194300-2.tmp"), outside);
        Directory.CreateDirectory(Path.Combine(_folder, "a.json.4194299.tmp"));
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(Path.Combine(_folder, "a.json.4194298-3.tmp")).FullName, "theirs"), "x");
        // An id no process has, the id of a running process that is not the game, and a name with
        // the counter that follows the id when the first name aside was taken.
        string[] cleared = ["a.json.4194301.tmp", "a.json.1.tmp", "a.json.4194297-4.tmp"];
        // Each misses the pattern in one way: another file's name, a sign, a blank, leading zeros,
        // letters, a number too large for a 32-bit integer, or a counter that is 0, not a number,
        // or without an id before it.
        string[] kept = ["notes.1234.tmp", "notes.-5.tmp", "notes. 7.tmp", "a.json.-5.tmp", "a.json. 7.tmp", "a.json.+8.tmp",
            "a.json.007.tmp", "a.json.x.tmp", "a.json.99999999999.tmp", "b.json.4194301.tmp", "xa.json.4194301.tmp",
            "a.json.4194301-0.tmp", "a.json.4194301-x.tmp", "a.json.-2.tmp"];
        foreach (var name in cleared.Concat(kept))
            File.WriteAllText(Path.Combine(_folder, name), "x");

        using (DataFolderLock.Take(_folder))
        {
            // The 5 are the folder link, the two links aside and the two folders aside. Taking the
            // lock clears none of them; only the write does.
            Assert.Equal(cleared.Length + kept.Length + 5, Directory.GetFileSystemEntries(_folder).Length);
            SafeFile.WriteAllText(target, "new");
        }

        Assert.Equal(kept.Append("a.json").Append("a.json.4194298-3.tmp").Append("link").Order(StringComparer.Ordinal),
            Directory.GetFileSystemEntries(_folder).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        // Both outside files survive, although a link to one of them and a link to their folder
        // were removed.
        Assert.Equal(2, Directory.GetFiles(outside).Length);
        Assert.True(File.Exists(Path.Combine(_folder, "a.json.4194298-3.tmp", "theirs")));
        Directory.Delete(outside, recursive: true);
    }

    [Fact]
    public void AFileAsideIsLeftWhileTheCopyOfTheGameThatWroteItRuns()
    {
        var aside = SafeFile.AsideOf(Path.Combine(_folder, "a.json"));
        File.WriteAllText(aside, "x");
        // The name carries the id of the running test process. An ownId of 0 has the file judged
        // as if a different process were asking.
        Assert.False(PlainFile.IsLeftover(aside, "a.json", ownId: 0));

        // An id that a later process has taken over is no longer the writer's.
        File.SetLastWriteTimeUtc(aside, System.Diagnostics.Process.GetCurrentProcess().StartTime.ToUniversalTime().AddMinutes(-1));
        // The file is now a minute older than the process with its id, so an earlier process must
        // have written it.
        Assert.True(PlainFile.IsLeftover(aside, "a.json", ownId: 0));
    }

    public static TheoryData<string, string> Writers => new()
    {
        { "one file", "hard link" },
        { "one file", "link" },
        { "each of several", "hard link" },
        { "each of several", "link" },
    };

    [Theory]
    [MemberData(nameof(Writers))]
    public void NothingThatTakesTheNameAsideIsWrittenThrough(string writer, string kind)
    {
        var outside = Directory.CreateTempSubdirectory("outside-").FullName;
        var (path, precious) = (Path.Combine(_folder, "a.json"), Path.Combine(outside, "precious"));
        File.WriteAllText(precious, "precious");
        // Either kind would let a write that opens the existing name change "precious": a link by
        // leading to it, a hard link by being the same file.
        if (kind == "link")
            File.CreateSymbolicLink(SafeFile.AsideOf(path), precious);
        else
            Impostor.HardLink(precious, SafeFile.AsideOf(path));

        if (writer == "one file")
            SafeFile.WriteAllText(path, "new");
        else
            Assert.Null(Assert.Single(SafeFile.WriteAllBytesToEach([path], "new"u8.ToArray())));

        Assert.Equal(("precious", "new"), (File.ReadAllText(precious), File.ReadAllText(path)));
        // The planted name was removed and not merely passed over, and the file aside was renamed
        // into place.
        Assert.Equal(["a.json"], Directory.GetFileSystemEntries(_folder).Select(Path.GetFileName));
        Directory.Delete(outside, recursive: true);
    }

    [Fact]
    public void AKeptFileTakesAFreeNameAndNeverOneKeptBeforeNorALink()
    {
        var outside = Directory.CreateTempSubdirectory("outside-").FullName;
        var (path, elsewhere) = (Path.Combine(_folder, "a.json"), Path.Combine(outside, "elsewhere"));
        File.WriteAllText(elsewhere, "elsewhere");
        var written = new DateTime(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        string Named(string suffix) => Path.Combine(_folder, $"a.json.20200101-000000{suffix}.damaged");
        // The time is set after the text, since writing would change it. Every file put here thus
        // gets the same stamp and competes for the same names.
        void Put(string text)
        {
            File.WriteAllText(path, text);
            File.SetLastWriteTimeUtc(path, written);
        }

        File.WriteAllText(Named(""), "earlier");
        File.CreateSymbolicLink(Named("-2"), elsewhere);
        Put("first");
        // The bare name holds a file and "-2" a link, so "-3" is the first free one. The link
        // counts as taken and is not written through.
        Assert.Equal(Named("-3"), SafeFile.KeepAside(path));
        Put("second");
        Assert.Equal(Named("-4"), SafeFile.KeepCopy(path, maxBytes: 100));
        // Kept again at the next start, it is already there.
        Assert.Equal(Named("-4"), SafeFile.KeepCopy(path, maxBytes: 100));
        Assert.Equal("second", File.ReadAllText(path));
        // What cannot be read as a file of its size is moved.
        Put("third, longer");
        // The text has 13 bytes against a bound of 5, so it is moved without being copied, and the
        // original name is free afterwards.
        Assert.Equal(Named("-5"), SafeFile.KeepCopy(path, maxBytes: 5));
        Assert.False(SafeFile.Exists(path));

        Assert.Equal(["earlier", "first", "second", "third, longer"], new[] { "", "-3", "-4", "-5" }.Select(n => File.ReadAllText(Named(n))));
        Assert.All(new[] { "", "-3", "-4", "-5" }, n => Assert.True(SafeFile.IsPlainFile(Named(n))));
        Assert.Equal("elsewhere", File.ReadAllText(elsewhere));
        // Four kept files and the planted link; the repeated KeepCopy added nothing.
        Assert.Equal(5, Directory.GetFileSystemEntries(_folder).Length);
        Directory.Delete(outside, recursive: true);
    }

    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void AFileThatMayNotBeReadIsMovedToBeKept()
    {
        Assert.SkipWhen(Environment.IsPrivilegedProcess, "the superuser may read any file");
        var path = Path.Combine(_folder, "a.json");
        File.WriteAllText(path, "unreadable");
        // Reading is now denied, but a rename needs rights on the folder and not on the file, so
        // moving still works.
        File.SetUnixFileMode(path, UnixFileMode.None);

        var kept = SafeFile.KeepCopy(path, maxBytes: 100);

        Assert.False(SafeFile.Exists(path));
        // The moved file still has no rights at all, so the test must grant itself reading before
        // it can compare the text.
        File.SetUnixFileMode(kept!, UnixFileMode.UserRead);
        Assert.Equal("unreadable", File.ReadAllText(kept!));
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

        // Reading a pipe could block for good, so it runs under a time limit, and the exception is
        // recorded there to be checked outside.
        var refusal = Impostor.Within(() => Record.Exception(() => SafeFile.ReadAllText(path, SafeFile.MaxSettingsBytes)));

        Assert.Equal(reason, Assert.IsAssignableFrom<IOException>(refusal).Message);
        // Exists must see the name itself: for the link to nowhere, File.Exists would follow it
        // and say false, and the obstacle would go unnoticed.
        Assert.True(SafeFile.Exists(path));
        Assert.NotNull(SafeFile.KeepAside(path));
        Assert.False(SafeFile.Exists(path));
    }

    [Fact]
    public void WhatIsReadIsBoundedByTheBytesReadAndSaysItsBound()
    {
        var (path, bound) = (Path.Combine(_folder, "a.json"), 16L << 20);
        // Exactly 16,777,216 bytes are still accepted; one byte more, below, is refused.
        File.WriteAllBytes(path, new byte[bound]);
        Assert.Equal(bound, SafeFile.ReadAllBytes(path, bound).Length);

        File.WriteAllBytes(path, new byte[bound + 1]);
        Assert.Equal("the file is larger than 16 MB, the most it may hold", Assert.Throws<IOException>(() => SafeFile.ReadAllBytes(path, bound)).Message);
        // A device's length reads as nothing, and it never ends.
        Assert.Throws<IOException>(() => PlainFile.ReadAllBytes("/dev/zero", 1 << 10));
        // A missing file keeps its own exception type, so a caller can tell it from one that was
        // refused.
        Assert.Throws<FileNotFoundException>(() => SafeFile.ReadAllText(Path.Combine(_folder, "missing.json"), bound));
    }
}
