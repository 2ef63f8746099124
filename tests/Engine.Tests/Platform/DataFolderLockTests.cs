/*
 * Checks which folders DataFolderLock.Take accepts, and what a held lock then means for writes
 * through SafeFile. Each test builds real folders, on a small mounted disk or in the temporary
 * directory, puts one obstacle in place, calls Take, and then compares the exception's details
 * with what the folders hold. The listings matter as much as the exceptions, since a refused start
 * must leave nothing behind. A restriction put on a disk or folder is lifted before the contents
 * are compared, and a lock lives in a using so that it is held for just the steps that need it.
 */
using Vantoro.Online.Tests;
using Vantoro.Tests;

namespace Vantoro.Engine.Tests;

[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class DataFolderLockTests
{
    /// <summary>Folders the system lets a process open and lock, and even the superuser's access test passes, where a save fails.</summary>
    [Theory]
    [InlineData("data folder")]
    [InlineData("saves")]
    public void AFolderThatTakesAdditionsButNoRenamesIsRefusedAndKeepsWhatItHeld(string which)
    {
        using var disk = SmallDisk.Mount(1 << 20);
        var data = Directory.CreateDirectory(Path.Combine(disk.Folder, "data")).FullName;
        var saves = Directory.CreateDirectory(Path.Combine(data, "SaveData")).FullName;
        File.WriteAllText(Path.Combine(saves, "save.json"), "played");
        // Take is given the data folder in both cases, but the refusal must name the folder that
        // is really restricted: for "saves" that is data/SaveData, one level below what was asked
        // for.
        var refused = which == "saves" ? saves : data;
        SmallDisk.AdditionsOnly(refused);

        var refusal = Assert.Throws<DataFolderUnusableException>(() => DataFolderLock.Take(data, "SaveData", "Online"));

        Assert.Equal((refused, DataFolderProblem.AdditionsOnly), (refusal.Folder, refusal.Problem));
        // Lifted before the last comparison, so the folder is ordinary again even when that
        // comparison fails.
        SmallDisk.AdditionsOnly(refused, only: false);
        // The listing is recursive, so a trial file left in either folder would show as a fourth
        // entry, and so would an "Online" folder made before the refusal.
        Assert.Equal(["data", "data/SaveData", "data/SaveData/save.json"],
            Directory.GetFileSystemEntries(disk.Folder, "*", SearchOption.AllDirectories).Select(e => Path.GetRelativePath(disk.Folder, e)).Order());
    }

    [Fact]
    public void AFolderOfTheSystemsIsRefusedEvenToTheSuperuser()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux() && Directory.Exists("/sys/kernel"), "the system shows no folder of its own here");
        // The superuser passes permission checks, yet the kernel lets nobody create a file here,
        // so an access check alone could not give this refusal.
        Assert.Throws<DataFolderUnusableException>(() => DataFolderLock.Take("/sys/kernel"));
    }

    [Fact]
    public void AStartOnAWritableFolderLeavesNothingOfItsTrial()
    {
        var data = Directory.CreateTempSubdirectory("lock-").FullName;
        var saves = Directory.CreateDirectory(Path.Combine(data, "SaveData")).FullName;
        // What a start that was killed in its trial left, and a folder of someone's at the trial's name.
        File.WriteAllText(Path.Combine(saves, "WriteTrial.4194301.tmp"), "");
        // This carries the running process's own id, so it sits on the very name this start's
        // trial would use, and "theirs" inside keeps it from being an empty folder that could
        // simply be removed.
        Directory.CreateDirectory(Path.Combine(saves, $"WriteTrial.{Environment.ProcessId}.tmp", "theirs"));

        using (DataFolderLock.Take(data, "SaveData"))
        {
            // Listed while the lock is held: the lock itself adds no entry to the data folder.
            Assert.Equal(["SaveData"], Directory.GetFileSystemEntries(data).Select(Path.GetFileName));
            // The dead process's file is gone, while the folder at this process's own trial name
            // is still there, so the trial got by without that name.
            Assert.Equal([$"WriteTrial.{Environment.ProcessId}.tmp"], Directory.GetFileSystemEntries(saves).Select(Path.GetFileName));
        }
        Directory.Delete(data, recursive: true);
    }

    [Fact]
    public void TwoDataFoldersWhoseSavesAreOneFolderThroughLinksAreNotPlayedTogether()
    {
        var scratch = Directory.CreateTempSubdirectory("lock-").FullName;
        var (first, second, third) = (Path.Combine(scratch, "first"), Path.Combine(scratch, "second"), Path.Combine(scratch, "third"));
        var saves = Directory.CreateDirectory(Path.Combine(first, "SaveData")).FullName;
        Directory.CreateDirectory(second);
        Directory.CreateSymbolicLink(Path.Combine(second, "SaveData"), saves);
        // The third folder has no SaveData yet, so its Take below has no link to follow and
        // succeeds although the first lock is held.
        Directory.CreateDirectory(third);

        using (DataFolderLock.Take(first, "SaveData"))
        {
            // Any file made and removed there, as a start's trial of the folder, would mark the folder as changed now.
            var untouched = new DateTime(2001, 1, 1, 0, 0, 0, DateTimeKind.Utc);
            Directory.SetLastWriteTimeUtc(saves, untouched);
            // The two data folders differ, so only following SaveData to where it leads can show
            // that they clash.
            Assert.Throws<DataFolderInUseException>(() => DataFolderLock.Take(second, "SaveData"));
            Assert.Equal(untouched, Directory.GetLastWriteTimeUtc(saves));
            // A link made after the start is found as the first file is written through it.
            using (DataFolderLock.Take(third, "SaveData"))
            {
                Directory.CreateSymbolicLink(Path.Combine(third, "SaveData"), saves);
                // Both locks are held here, and the exception comes from the write and not from
                // Take: SafeFile has to look at where the path leads each time a folder turns up
                // late.
                Assert.Throws<DataFolderInUseException>(() => SafeFile.WriteAllText(Path.Combine(third, "SaveData", "a.json"), "third's"));
            }
        }
        Assert.Empty(Directory.GetFileSystemEntries(saves));
        Directory.Delete(scratch, recursive: true);
    }

    [Theory]
    [InlineData("data folder")]
    [InlineData("saves")]
    public void NothingIsWrittenIntoAFolderPutInThePlaceOfTheOneHeld(string replaced)
    {
        var data = Directory.CreateTempSubdirectory("lock-").FullName;
        var (saves, save) = (Path.Combine(data, "SaveData"), Path.Combine(data, "SaveData", "a.json"));
        using var held = DataFolderLock.Take(data, "SaveData");
        SafeFile.WriteAllText(save, "before");
        var from = replaced == "saves" ? saves : data;
        Directory.Move(from, from + ".old");
        // Makes missing parents too, so this one line puts back the data folder with its SaveData,
        // or SaveData alone. Something exists at the old path again, and a check that the path
        // exists would not notice the exchange.
        Directory.CreateDirectory(saves);
        File.WriteAllText(save, "copied");

        Assert.Throws<DataFolderMovedException>(() => SafeFile.WriteAllText(save, "after"));
        // Asked about the data folder in both cases: an exchanged SaveData counts as a move of the
        // whole.
        Assert.True(DataFolderLock.WasMoved(data));
        Assert.Equal(["copied"], Directory.GetFiles(saves).Select(File.ReadAllText));
        // For "data folder" the relative part is SaveData/a.json, read under data.old; for "saves"
        // it is a.json, read under SaveData.old.
        Assert.Equal("before", File.ReadAllText(Path.Combine(from + ".old", Path.GetRelativePath(from, save))));
        // This must go first: for "saves" the .old folder lies inside data, and deleting data
        // before it would leave this call nothing to find and make it throw.
        Directory.Delete(from + ".old", recursive: true);
        Directory.Delete(data, recursive: true);
    }

    [Fact]
    public void ASaveFolderMovedAwayIsNotMadeAgain()
    {
        var data = Directory.CreateTempSubdirectory("lock-").FullName;
        var (saves, save) = (Path.Combine(data, "SaveData"), Path.Combine(data, "SaveData", "a.json"));
        using var held = DataFolderLock.Take(data, "SaveData");
        SafeFile.WriteAllText(save, "before");
        Directory.Move(saves, saves + ".old");

        Assert.Throws<DataFolderMovedException>(() => SafeFile.WriteAllText(save, "after"));
        // The renamed folder is the only entry. A write that made SaveData again would start a
        // second set of saves beside the moved one.
        Assert.Equal(["SaveData.old"], Directory.GetFileSystemEntries(data).Select(Path.GetFileName));
        Directory.Delete(data, recursive: true);
    }

    /// <summary>What stands in the way of each folder is what the player is told, and nothing is made in it.</summary>
    [Theory]
    [InlineData("immutable", DataFolderProblem.Immutable)]
    [InlineData("read-only disk", DataFolderProblem.ReadOnlyDisk)]
    [InlineData("a file on the way", DataFolderProblem.FileInTheWay)]
    [InlineData("another user's", DataFolderProblem.MayNotWrite)]
    [InlineData("a file where a written folder should be", DataFolderProblem.FileInTheWay)]
    public void AFolderThatCannotBeWrittenIsRefusedForWhatStandsInTheWay(string how, DataFolderProblem problem)
    {
        using var disk = SmallDisk.Mount(1 << 20);
        var data = Directory.CreateDirectory(Path.Combine(disk.Folder, "data")).FullName;
        // For "a file on the way" the asked path runs through data/file, which is made a plain
        // file below, so no folder can be made under it.
        var asked = how == "a file on the way" ? Path.Combine(data, "file", "data") : data;
        // "another user's" has no case here, because its obstacle is set up by Stranger.Do around
        // the call itself.
        switch (how)
        {
            case "immutable":
                SmallDisk.Immutable(data);
                break;
            case "read-only disk":
                disk.ReadOnly();
                break;
            case "a file on the way":
                File.WriteAllText(Path.Combine(data, "file"), "");
                break;
            case "a file where a written folder should be":
                File.WriteAllText(Path.Combine(data, "SaveData"), "");
                break;
        }

        // The mode 0x16D is octal 555: everyone may list and enter, nobody may write.
        var refusal = how == "another user's"
            ? Stranger.Do(data, () => Assert.Throws<DataFolderUnusableException>(() => DataFolderLock.Take(asked, "SaveData")), (UnixFileMode)0x16D)
            : Assert.Throws<DataFolderUnusableException>(() => DataFolderLock.Take(asked, "SaveData"));

        Assert.Equal(problem, refusal.Problem);
        // The refusal names the folder that cannot be used and not the file in its way:
        // data/file/data in one case, data/SaveData in the other.
        Assert.Equal(how == "a file where a written folder should be" ? Path.Combine(data, "SaveData") : asked, refusal.Folder);
        disk.ReadOnly(only: false);
        SmallDisk.Immutable(data, only: false);
        // A refused start makes no SaveData: where one is listed, it is the file that the test put
        // there.
        Assert.Equal(how switch { "a file on the way" => ["data", "data/file"], "a file where a written folder should be" => ["data", "data/SaveData"], _ => ["data"] },
            Directory.GetFileSystemEntries(disk.Folder, "*", SearchOption.AllDirectories).Select(e => Path.GetRelativePath(disk.Folder, e)).Order());
    }

    /// <summary>A folder whose path leaves no room for the longest the program writes or opens in it is refused before anything is made.</summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(1, 0, false)]
    [InlineData(0, 500, true)]
    [InlineData(1, 500, false)]
    public void AFolderIsTakenOnlyWhereTheLongestPathInItFits(int over, int mostOpened, bool isTaken)
    {
        var root = Directory.CreateTempSubdirectory("long-").FullName;
        var needs = new DataFolderNeeds(["SaveData"], LongestName: 80, LongestInside: 90, OpenedInside: 22, MostOpenedBytes: mostOpened);
        var length = needs.MostFolderBytes + over;
        var data = root;
        // Adds a separator and a name of at most 200 characters each round. With 250 missing, the
        // first round adds 201 and the second 49, which lands on the length. With just 1 missing,
        // the shortest step adds 2 and overshoots, which the assertion after the loop would catch.
        while (data.Length < length)
            data = Path.Combine(data, new string('f', Math.Min(200, Math.Max(1, length - data.Length - 1))));

        Assert.Equal(length, data.Length);
        if (isTaken)
        {
            using var held = DataFolderLock.Take(data, needs);
            // Below the data folder this comes to 1 + 8 + 1 + 80 = 90 characters with both
            // separators, the same as LongestInside, so a plain write shows that the longest path
            // really fits.
            var longest = Path.Combine(data, "SaveData", new string('s', 80));
            Directory.CreateDirectory(Path.GetDirectoryName(longest)!);
            File.WriteAllText(longest, "");
        }
        else
        {
            var refusal = Assert.Throws<DataFolderUnusableException>(() => DataFolderLock.Take(data, needs));
            Assert.Equal((DataFolderProblem.PathTooLong, needs.MostFolderBytes), (refusal.Problem, refusal.MostCharacters));
            // Not even the first of the long names was made under the root, so the length is
            // judged before any folder is created.
            Assert.Empty(Directory.GetFileSystemEntries(root));
        }
        Directory.Delete(root, recursive: true);
    }
}
