using Vantoro.Tests;

namespace Vantoro.Engine.Tests;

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
        var refused = which == "saves" ? saves : data;
        SmallDisk.AdditionsOnly(refused);

        var refusal = Assert.Throws<DataFolderUnusableException>(() => DataFolderLock.Take(data, "SaveData", "Online"));

        Assert.Equal(refused, refusal.Folder);
        SmallDisk.AdditionsOnly(refused, only: false);
        Assert.Equal(["data", "data/SaveData", "data/SaveData/save.json"],
            Directory.GetFileSystemEntries(disk.Folder, "*", SearchOption.AllDirectories).Select(e => Path.GetRelativePath(disk.Folder, e)).Order());
    }

    [Fact]
    public void AFolderOfTheSystemsIsRefusedEvenToTheSuperuser()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux() && Directory.Exists("/sys/kernel"), "the system shows no folder of its own here");
        Assert.Throws<DataFolderUnusableException>(() => DataFolderLock.Take("/sys/kernel"));
    }

    [Fact]
    public void AStartOnAWritableFolderLeavesNothingOfItsTrial()
    {
        var data = Directory.CreateTempSubdirectory("lock-").FullName;
        var saves = Directory.CreateDirectory(Path.Combine(data, "SaveData")).FullName;
        // What a start that was killed in its trial left, and a folder of someone's at the trial's name.
        File.WriteAllText(Path.Combine(saves, "WriteTrial.4194301.tmp"), "");
        Directory.CreateDirectory(Path.Combine(saves, $"WriteTrial.{Environment.ProcessId}.tmp", "theirs"));

        using (DataFolderLock.Take(data, "SaveData"))
        {
            Assert.Equal(["SaveData"], Directory.GetFileSystemEntries(data).Select(Path.GetFileName));
            Assert.Equal([$"WriteTrial.{Environment.ProcessId}.tmp"], Directory.GetFileSystemEntries(saves).Select(Path.GetFileName));
        }
        Directory.Delete(data, recursive: true);
    }
}
