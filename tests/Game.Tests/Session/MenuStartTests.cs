/*
 * Starts whole sessions on a save folder that has been spoilt or rearranged, and checks which game
 * is played, which files are set aside, and what the player and the log are told. The constructor
 * leaves two saves that differ in coins, 10 in StartOfMajorPeriod and 20 in AutoSave, so Cash in
 * play tells which one was loaded. A test typically changes the files, calls Boot, answers a
 * notice through Confirm and waits with UntilPlaying. The files have to be changed before Boot,
 * since that is where the damage is found and kept.
 */
using System.Diagnostics;
using Vantoro.Tests;

namespace Vantoro.Fennick.Tests;

/// <summary>How a session begins when the saves or the rules are not as they should be.</summary>
public sealed class MenuStartTests : IDisposable
{
    private const string BareMenu = """
        - name: Menu
          BootSequenceHandler: {}
          MenuGameStarter: { bootSequenceHandler: . }
        """;

    private readonly TestGame _game = TestGame.Started();

    /// <summary>
    /// The saves are written from a running session, so they come before Restart. AutoSave is
    /// written last, which makes it the newer game of the two.
    /// </summary>
    public MenuStartTests()
    {
        Save(SaveFile.StartOfMajorPeriod, coins: 10);
        Save(SaveFile.AutoSave, coins: 20);
        _game.Override("Scenes/Loading.yaml", BareMenu).Restart();
    }

    /// <summary>
    /// Reads 0 when the property is not set, so a session that loaded no save fails the comparison
    /// with 10 or 20 instead of throwing.
    /// </summary>
    private static int Cash => GlobalProperties.Get("Cash", 0);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The cases are a text cut short, an empty file, an object with nothing in it, one that has a
    /// version but lacks its sections, and null for no file at all.
    /// </summary>
    [Theory]
    [InlineData("{ \"GameState\": { \"Inventor")]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("{ \"SavedDataVersion\": 5, \"TrackData\": {} }")]
    [InlineData(null)]
    public void AnUnreadableAutosaveIsKeptAndItsBackupPlayed(string? damaged)
    {
        File.Delete(_game.SavePath());
        if (damaged is not null)
            File.WriteAllText(_game.SavePath(), damaged);

        _game.Boot();
        Confirm("You will go on from the start");
        _game.UntilPlaying();

        Assert.Equal(10, Cash);
        // With null no file was there to keep, so SingleOrDefault gives null and the same line
        // covers that case. It throws if more than one copy was made.
        Assert.Equal(damaged, DamagedCopies().SingleOrDefault());
    }

    /// <summary>
    /// Each text goes past one limit by one: PadRight gives MaxFileBytes + 1 characters of one byte
    /// each, the range runs from P0 to P followed by MaxEntries, which is MaxEntries + 1 entries,
    /// and the title is MaxTextLength + 1 letters long. Each is paired with the words the log must
    /// give for that limit.
    /// </summary>
    public static TheoryData<string, string> OversizedAutosaves => new()
    {
        { "{ \"SavedDataVersion\": 5 }".PadRight((int)BoundedJsonReader.MaxFileBytes + 1), "the file is larger than 16 MB, the most it may hold" },
        { $"{{ \"GameState\": {{ \"ModifiedGlobalProperties\": {{ {string.Join(", ", Enumerable.Range(0, BoundedJsonReader.MaxEntries + 1).Select(i => $"\"P{i}\": 1"))} }} }} }}",
            $"holds more than {BoundedJsonReader.MaxEntries} entries" },
        { $"{{ \"VavezirSaveData\": {{ \"PlayerTaskSaveDatas\": [{{ \"Title\": \"{new string('x', BoundedJsonReader.MaxTextLength + 1)}\" }}] }} }}",
            $"holds a text of more than {BoundedJsonReader.MaxTextLength} characters" },
    };

    [Theory]
    [MemberData(nameof(OversizedAutosaves))]
    public void AnOversizedAutosaveIsRefusedInOneLineKeptAndItsBackupPlayed(string oversized, string reason)
    {
        File.WriteAllText(_game.SavePath(), oversized);

        _game.Boot();
        Confirm("You will go on from the start");
        _game.UntilPlaying();

        Assert.Equal(10, Cash);
        Assert.Equal(oversized, DamagedCopies().Single());
        Assert.Single(_game.World.Errors, error => error.Message.Contains("AutoSave could not be read"));
        // The reason is counted over the whole log, so a second report of the same refusal fails
        // the test even if it is no error.
        Assert.Equal(1, _game.CountLogged(reason));
    }

    [Theory]
    [MemberData(nameof(Impostor.Kinds), MemberType = typeof(Impostor))]
    public void WhatElseTakesTheAutosavesNameIsKeptAsideAndItsBackupPlayed(string kind)
    {
        Impostor.Put(_game.SavePath(), kind);

        // Boot runs inside Impostor.Within because the thing planted is no plain file, and the
        // start has to come through meeting it.
        Impostor.Within(() => _game.Boot());
        Confirm("You will go on from the start");
        _game.UntilPlaying();

        Assert.Equal(10, Cash);
        // Lists entries and not just files, since what was moved aside may be a folder.
        Assert.Single(Directory.GetFileSystemEntries(Path.GetDirectoryName(_game.SavePath())!, "*.damaged"));
        // The first word of the kind is the one the message must use for what it found.
        Assert.Single(_game.World.Errors, error => error.Message.Contains($"AutoSave could not be read: it is a {kind.Split(' ')[0]}"));
        // Writes the autosave again from the backup, to show that its name is free for a plain
        // file once the impostor is gone.
        SaveManager.TrySave(SaveFile.AutoSave, SaveEntryType.Autosave, SaveManager.TryLoad<QuillmarchSaveFile>(SaveFile.StartOfMajorPeriod, SaveEntryType.Autosave)!);
        Assert.True(SafeFile.IsPlainFile(_game.SavePath()));
    }

    /// <summary>One value that the game never writes, in each section of a save, and where the refusal names it.</summary>
    private static readonly Dictionary<string, (Action<QuillmarchSaveFile> Plant, string Named)> Unplayable = new()
    {
        ["day out of range"] = (save => save.GameState.ModifiedGlobalProperties["Day"] = 0, "'GameState.ModifiedGlobalProperties.Day' is 0"),
        ["day of another type"] = (save => save.GameState.ModifiedGlobalProperties["Day"] = "banana",
            "'GameState.ModifiedGlobalProperties.Day' is 'banana', where the game takes a whole number"),
        ["a level past its top"] = (save => save.GameState.ModifiedGlobalProperties["Comfort"] = 250, "'GameState.ModifiedGlobalProperties.Comfort' is 250"),
        ["a kind that is none"] = (save => save.GameState.ModifiedGlobalProperties["PeriodOfDay"] = "Teatime", "'GameState.ModifiedGlobalProperties.PeriodOfDay' is 'Teatime'"),
        ["a count below none"] = (save => save.GameState.InventoryItems["PlayerInventory"] = new() { ["Apple"] = -3 }, "'GameState.InventoryItems.PlayerInventory.Apple' is -3"),
        ["a battery below empty"] = (save => save.GameState.IncentivesSaveData = new(-1, 0), "'GameState.IncentivesSaveData.SocialBatteryCharge' is -1"),
        ["an item got before the first day"] = (save => save.GameState.SavedGameItems["Apple"] = new() { DayAcquired = -2 }, "'GameState.SavedGameItems.Apple.DayAcquired' is -2"),
        ["an event run less than never"] = (save => save.TrackData.BaseEventRunCount["Noon"] = -1, "'TrackData.BaseEventRunCount.Noon' is -1"),
        ["a story state that is none"] = (save => save.TrackData.DialogueSlotsData["Noon"] = new((StoryState)99), "'TrackData.DialogueSlotsData.Noon.State': 99 is no StoryState"),
        ["a buff of no length"] = (save => save.MoodState.Buffs = [new Buff { Duration = -1 }], "'MoodState.Buffs[0].Duration' is -1"),
        ["a topic waiting less than a day"] = (save => save.CharacterState.ActivePlayerStartDialogues["HowAreYou"] = new(true, -4),
            "'CharacterState.activePlayerStartDialogues.HowAreYou.NumDaysActive' is -4"),
        ["a to-do done before the first day"] = (save => save.VavezirSaveData.QuestSaveDatas["FirstMeal"] = new(true, StoryState.Completed, true, -5),
            "'VavezirSaveData.QuestSaveDatas.FirstMeal.CompletionDate' is -5"),
        ["a trait changed before the first day"] = (save => save.DebugData.TraitsChangeLog["Trust"] = [new(null, null, 1, -1)], "'DebugData.TraitsChangeLog.Trust[0].Day' is -1"),
        ["a save of a newer game"] = (save => save.SavedDataVersion = 99, "'SavedDataVersion' is 99"),
        ["a save numbered below none"] = (save => save.SaveNumber = -1, "'SaveNumber' is -1"),
        ["the last day, which has no next"] = (save => save.GameState.ModifiedGlobalProperties["Day"] = GameTimeService.LastDay,
            $"'GameState.ModifiedGlobalProperties.Day' is {GameTimeService.LastDay}"),
        ["a minor period past its period"] = (save => save.GameState.ModifiedGlobalProperties["MinorPeriod"] = 9,
            "'GameState.ModifiedGlobalProperties.MinorPeriod' is 9 in the Morning, where the game takes the whole numbers 1 to 3"),
        ["an evening's minor period past its end"] = (save => (save.GameState.ModifiedGlobalProperties["PeriodOfDay"], save.GameState.ModifiedGlobalProperties["MinorPeriod"]) = ("Evening", 3),
            "'GameState.ModifiedGlobalProperties.MinorPeriod' is 3 in the Evening, where the game takes the whole numbers 1 to 2"),
        ["a minor period before the first"] = (save => save.GameState.ModifiedGlobalProperties["MinorPeriod"] = 0, "'GameState.ModifiedGlobalProperties.MinorPeriod' is 0"),
        ["a child that no game has"] = (save => save.GameState.ModifiedGlobalProperties["ChosenCharacter"] = "Nobody",
            "'GameState.ModifiedGlobalProperties.ChosenCharacter' is 'Nobody', where the game takes one of Liska, Orrin"),
        ["a child of no name"] = (save => save.GameState.ModifiedGlobalProperties["ChosenCharacter"] = "", "'GameState.ModifiedGlobalProperties.ChosenCharacter' is ''"),
        ["a child of a long name"] = (save => save.GameState.ModifiedGlobalProperties["ChosenCharacter"] = new string('x', 10_000), "'GameState.ModifiedGlobalProperties.ChosenCharacter' is 'xxxx"),
        ["a place that is none"] = (save => save.GameState.ModifiedGlobalProperties["Place"] = "Nowhere",
            "'GameState.ModifiedGlobalProperties.Place' is 'Nowhere', where the game takes one of LivingRoom"),
        ["a buff applied at no time"] = (save => save.MoodState.Buffs = [new Buff { Name = "Hug", Duration = 1, DayAppledPeriod = float.NaN }], "'MoodState.Buffs[0].DayAppledPeriod': NaN is no number"),
    };

    /// <summary>
    /// Only the keys go to the theory, as plain strings that name each case in the test results.
    /// The test looks up the change and the expected words by key.
    /// </summary>
    public static TheoryData<string> UnplayableValues => [.. Unplayable.Keys];

    [Theory]
    [MemberData(nameof(UnplayableValues))]
    public void AnAutosaveHoldingAValueTheGameCannotPlayIsKeptAndItsBackupPlayed(string kind)
    {
        // Starts from the good autosave and changes one value, so the refusal can have no other
        // cause. A new entry in Unplayable must therefore leave the rest of the save playable.
        var save = SaveManager.TryLoad<QuillmarchSaveFile>(SaveFile.AutoSave, SaveEntryType.Autosave)!;
        Unplayable[kind].Plant(save);
        File.WriteAllText(_game.SavePath(), SaveUtil.Serialize(save));
        // Read back from disk, so that the copy is compared with what the file really held.
        string planted = File.ReadAllText(_game.SavePath());

        _game.Boot();
        Confirm("You will go on from the start");
        _game.UntilPlaying();

        Assert.Equal(10, Cash);
        Assert.Equal(planted, DamagedCopies().Single());
        // Both parts must stand in the same error: that the autosave was refused, and the path of
        // the value that caused it.
        Assert.Single(_game.World.Errors, error => error.Message.Contains("AutoSave could not be read") && error.Message.Contains(Unplayable[kind].Named));
        // The next start goes on from the backup's game without a word, whatever this session did not get to save.
        Assert.Equal(10, SaveManager.TryLoad<QuillmarchSaveFile>(SaveFile.AutoSave, SaveEntryType.Autosave)!.GetCoins());
    }

    /// <summary>A value of another kind than its member's, which the library would take as one: held as an untyped property is, as the day is.</summary>
    public static TheoryData<string, string, string> OfAnotherKind => new()
    {
        { "SaveNumber", "\"40\"", "'SaveNumber' is '40', where the game takes a whole number" },
        { "SavedDataVersion", "5.0", "'SavedDataVersion' is 5, where the game takes a whole number" },
        { "GameVersion", "1", "'GameVersion' is 1, where the game takes a text" },
        { "CharacterState.activePlayerStartDialogues.HowAreYou.IsActive", "1", "'CharacterState.activePlayerStartDialogues.HowAreYou.IsActive' is 1, where the game takes true or false" },
        { "CharacterState.activePlayerStartDialogues.HowAreYou.NumDaysActive", "\"2\"", "'CharacterState.activePlayerStartDialogues.HowAreYou.NumDaysActive' is '2'" },
        { "MoodState.Buffs[0].Duration", "\"1\"", "'MoodState.Buffs[0].Duration' is '1', where the game takes a number" },
        { "MoodState.Buffs[0].Name", "[]", "'MoodState.Buffs[0].Name' is a list, where the game takes a text" },
        { "GameState.ModifiedGlobalProperties.Cash", "\"4\"", "'GameState.ModifiedGlobalProperties.Cash' is '4', where the game takes a whole number" },
    };

    /// <summary>
    /// The value is changed in the JSON text because a typed member could not hold it: SaveNumber,
    /// for one, cannot be set to a text in C#.
    /// </summary>
    [Theory]
    [MemberData(nameof(OfAnotherKind))]
    public void AnAutosaveHoldingAValueOfAnotherKindIsKeptAndItsBackupPlayed(string member, string planted, string named)
    {
        var save = SaveManager.TryLoad<QuillmarchSaveFile>(SaveFile.AutoSave, SaveEntryType.Autosave)!;
        // The topic and the buff are added so that every path in OfAnotherKind leads somewhere.
        // SelectToken gives null for a path that is not there, and the Replace after it would
        // throw.
        save.CharacterState.ActivePlayerStartDialogues["HowAreYou"] = new(true, 2);
        save.MoodState.Buffs = [new Buff { Name = "Hug", Duration = 1, DayAppledPeriod = 0.5f }];
        var text = Newtonsoft.Json.Linq.JObject.Parse(SaveUtil.Serialize(save));
        // Parsing the planted text keeps its JSON kind: "40" in quotes becomes a string token and
        // 5.0 a float token, where the member had an integer.
        text.SelectToken(member)!.Replace(Newtonsoft.Json.Linq.JToken.Parse(planted));
        File.WriteAllText(_game.SavePath(), text.ToString());

        _game.Boot();
        Confirm("You will go on from the start");
        _game.UntilPlaying();

        Assert.Equal(10, Cash);
        Assert.Single(DamagedCopies());
        Assert.Single(_game.World.Errors, error => error.Message.Contains("AutoSave could not be read") && error.Message.Contains(named));
    }

    /// <summary>Texts that no writer of JSON gives for the record, and that the library would read as something.</summary>
    [Theory]
    [InlineData("\"Cash\": 20,", "\"Cash\": 20, \"Cash\": 100000,", "'GameState.ModifiedGlobalProperties' holds 'Cash' twice")]
    [InlineData("\"SavedDataVersion\": 5", "\"SavedDataVersion\": 5, \"SavedDataVersion\": 5", "the file holds 'SavedDataVersion' twice")]
    [InlineData("\"Cash\": 20,", "\"Cash\": 20, \"Warmth\": NaN,", "'GameState.ModifiedGlobalProperties.Warmth' holds NaN, which is no number")]
    [InlineData("\"Cash\": 20,", "\"Cash\": 20, \"Warmth\": -Infinity,", "holds -Infinity, which is no number")]
    public void AnAutosaveThatNoWriterGivesIsKeptAndItsBackupPlayed(string written, string planted, string named)
    {
        string text = File.ReadAllText(_game.SavePath());
        // Replace gives the text back unchanged when it finds nothing, and the test would then
        // boot a good save. This fails first if the way saves are written changes.
        Assert.Contains(written, text);
        File.WriteAllText(_game.SavePath(), text.Replace(written, planted));

        _game.Boot();
        Confirm("You will go on from the start");
        _game.UntilPlaying();

        Assert.Equal(10, Cash);
        Assert.Single(DamagedCopies());
        Assert.Single(_game.World.Errors, error => error.Message.Contains("AutoSave could not be read") && error.Message.Contains(named));
    }

    [Fact]
    public void ItemsTheContentNoLongerHasAreLeftOutInOneLineAndTheSavePlayed()
    {
        var save = SaveManager.TryLoad<QuillmarchSaveFile>(SaveFile.AutoSave, SaveEntryType.Autosave)!;
        // Plumbob is put both in the inventory and among the saved items, yet the line expected
        // below counts 2 items: it is counted by name, neither by place nor by the quantity of 2.
        save.GameState.InventoryItems["PlayerInventory"]["Plumbob"] = 2;
        save.GameState.InventoryItems["PlayerInventory"]["Gadget"] = 1;
        save.GameState.SavedGameItems["Plumbob"] = new() { DayAcquired = 1 };
        File.WriteAllText(_game.SavePath(), SaveUtil.Serialize(save));

        // No Confirm here: unknown items do not make the save unreadable, so the start goes on
        // without a notice.
        _game.Boot().UntilPlaying();
        // Saves the game just loaded, so that the file shows whether the left-out items were
        // carried along into the next save.
        SaveService.Instance.WriteGameplaySave(SaveFile.AutoSave, SaveEntryType.Autosave, forceSave: true);

        Assert.Equal(20, Cash);
        Assert.Empty(_game.World.Errors);
        Assert.Equal(1, _game.CountLogged("The save holds 2 items that the game no longer has, left out: 'Gadget', 'Plumbob'"));
        Assert.DoesNotContain("Plumbob", File.ReadAllText(_game.SavePath()));
    }

    [Fact]
    public void AnUnreadableAutosaveIsKeptUnderAFreeNameAndNeverThroughALink()
    {
        // The link's target lies outside the save folder, and its text is compared at the end: a
        // copy written through the link would have changed it.
        var outside = Directory.CreateTempSubdirectory("outside-").FullName;
        var elsewhere = Path.Combine(outside, "elsewhere");
        File.WriteAllText(elsewhere, "elsewhere");
        File.WriteAllText(_game.SavePath(), "garbage");
        // The name of a kept copy is made from the file's last write time, here 20210202-020202.
        // The time is set after the text is written, because writing would move it on.
        File.SetLastWriteTimeUtc(_game.SavePath(), new DateTime(2021, 2, 2, 2, 2, 2, DateTimeKind.Utc));
        // The link takes the first name the copy would get, so the copy has to go to the next one,
        // which ends in -2.
        File.CreateSymbolicLink(_game.SavePath() + ".20210202-020202.damaged", elsewhere);

        _game.Boot();
        Confirm("You will go on from the start");
        _game.UntilPlaying();

        Assert.Equal("elsewhere", File.ReadAllText(elsewhere));
        var kept = _game.SavePath() + ".20210202-020202-2.damaged";
        Assert.True(SafeFile.IsPlainFile(kept));
        Assert.Equal("garbage", File.ReadAllText(kept));
        Directory.Delete(outside, recursive: true);
    }

    [Fact]
    public void AnAutosaveThatCannotBeKeptIsNotSavedOverUntilItCanBe()
    {
        var written = new DateTime(2021, 2, 2, 2, 2, 2, DateTimeKind.Utc);
        // Takes all 100 names a copy could have for this write time: n = 1 gives the name without
        // a number, and 2 to 100 give -2 to -100.
        var taken = Enumerable.Range(1, 100).Select(n => $"{_game.SavePath()}.20210202-020202{(n == 1 ? "" : $"-{n}")}.damaged").ToList();
        taken.ForEach(name => File.WriteAllText(name, $"kept before as {name}"));
        File.WriteAllText(_game.SavePath(), "garbage");
        File.SetLastWriteTimeUtc(_game.SavePath(), written);

        _game.Boot();
        // The player is told something else here than in the other tests: the backup is played,
        // but the autosave is held back.
        Confirm("nothing is saved over it");
        _game.UntilPlaying();
        Assert.Equal(10, Cash);
        Assert.Single(_game.World.Errors, error => error.Message.Contains("Could not keep a copy of TRVK_Autosave_AutoSave: all 100 names"));
        // Saves twice, since the hold must outlast the first attempt. Even forceSave does not get
        // past it.
        SaveService.Instance.WriteGameplaySave(SaveFile.AutoSave, SaveEntryType.Autosave, forceSave: true);
        SaveService.Instance.WriteGameplaySave(SaveFile.AutoSave, SaveEntryType.Autosave, forceSave: true);
        Assert.Equal("garbage", File.ReadAllText(_game.SavePath()));
        // Said once, as it was found: each save held back is no new fault, nor one of the disk's to warn the player of again.
        Assert.Equal(0, _game.CountLogged("Progress FAILED"));
        // Gives a notice three seconds to appear before checking that there is none.
        _game.Run(3f);
        Assert.DoesNotContain(SceneObject.FindAll<TextLabel>(), label => label.Text == "Your game could not be saved");

        // Once there is room to keep it, it is kept, and the game is saved as it was.
        File.Delete(taken[^1]);
        SaveService.Instance.WriteGameplaySave(SaveFile.AutoSave, SaveEntryType.Autosave, forceSave: true);
        // The freed name, the one ending in -100, now holds the damaged text, and the autosave
        // itself holds the backup's game with its 10 coins.
        Assert.Equal("garbage", File.ReadAllText(taken[^1]));
        Assert.Equal(10, SaveManager.TryLoad<QuillmarchSaveFile>(SaveFile.AutoSave, SaveEntryType.Autosave)!.GetCoins());
    }

    /// <summary>
    /// Needs Linux, a file system that knows the append-only attribute, and the right to set it,
    /// which is normally root's.
    /// </summary>
    [Fact]
    public void ADamagedSaveTheGameMayNotKeepIsToldForThatReasonAndNotADiskFull()
    {
        File.WriteAllText(_game.SavePath(), "garbage");
        var saves = Path.GetDirectoryName(_game.SavePath())!;
        // Takes new files but lets none be renamed or removed, so a copy cannot be put in place nor the file moved.
        Process.Start("chattr", ["+a", saves])!.WaitForExit();
        try
        {
            _game.Boot();
            Confirm("The game is not allowed to change that file or its folder");
            // A refusal for want of permission must not be told as a want of space, which would
            // send the player to free up disk for nothing.
            Assert.DoesNotContain(SceneObject.FindAll<TextLabel>(), label => label.Text.Contains("full", StringComparison.Ordinal));
        }
        finally
        {
            // Has to run even when a check fails, since nothing in the folder could be deleted
            // while the attribute is set.
            Process.Start("chattr", ["-a", saves])!.WaitForExit();
        }
    }

    /// <summary>
    /// Needs Linux and the right to mount. Keeping a copy takes as much room again as the file,
    /// while a rename within the folder takes hardly any, so moving is what is left on a full disk.
    /// </summary>
    [Fact]
    public void AnAutosaveWhoseCopyTheDiskHasNoRoomForIsMovedAside()
    {
        var saves = Path.GetDirectoryName(_game.SavePath())!;
        var held = Directory.CreateTempSubdirectory("saves-").FullName;
        // The mount below hides what the folder holds, so the saves are first copied out, and
        // copied back once the small disk is in place.
        CopyAll(saves, held);
        // 256 << 10 is 262,144 bytes, or 256 KiB. The disk is released at the end of the method,
        // after the finally block has unmounted the save folder.
        using var disk = SmallDisk.Mount(256 << 10);
        Process.Start("mount", ["--bind", disk.Folder, saves])!.WaitForExit();
        try
        {
            CopyAll(held, saves);
            // 20 << 10 is 20,480 letters, so with the word before them the file is 20,488 bytes.
            // It is written before Fill takes the rest of the disk, and a second one of that size
            // then finds no room.
            File.WriteAllText(_game.SavePath(), "garbage " + new string('x', 20 << 10));
            disk.Fill();

            _game.Boot();
            Confirm("You will go on from the start");
            _game.UntilPlaying();

            Assert.Equal(10, Cash);
            Assert.StartsWith("garbage", DamagedCopies().Single());
            // The file was moved and not copied, so nothing is left under its old name.
            Assert.False(SafeFile.Exists(_game.SavePath()));
        }
        finally
        {
            // The -l option detaches the folder even if something still has a file open in it, so
            // the cleanup does not depend on how the test ended.
            Process.Start("umount", ["-l", saves])!.WaitForExit();
        }
    }

    [Fact]
    public void DamageFoundAgainAtEachStartIsKeptOnce()
    {
        // Spoilt while the game is closed: closing writes the autosave.
        foreach (var start in Enumerable.Range(0, 3))
        {
            _game.Restart();
            File.WriteAllText(_game.SavePath(), "garbage");
            // Each round gives the file another day, 2, 3 and then 4 February, so its copy would
            // get a new name each time. One copy at the end shows that the content is compared and
            // not just the name.
            File.SetLastWriteTimeUtc(_game.SavePath(), new DateTime(2021, 2, 2 + start, 0, 0, 0, DateTimeKind.Utc));
            _game.Boot();
            Confirm("You will go on from the start");
            _game.UntilPlaying();
        }
        // A copy of a file that differs is kept beside it all the same.
        _game.Restart();
        File.WriteAllText(_game.SavePath(), "other garbage");
        _game.Boot();
        Confirm("You will go on from the start");
        _game.UntilPlaying();

        // The copies come in order of file name. The first is named after February 2021 and the
        // second after the time of this run, so "garbage" comes first.
        Assert.Equal(["garbage", "other garbage"], DamagedCopies());
    }

    [Fact]
    public void AFolderAtTheCopysNameAsideDoesNotStopItBeingKept()
    {
        File.WriteAllText(_game.SavePath(), "garbage");
        File.SetLastWriteTimeUtc(_game.SavePath(), new DateTime(2021, 2, 2, 2, 2, 2, DateTimeKind.Utc));
        var copy = _game.SavePath() + ".20210202-020202.damaged";
        // AsideOf gives the path used on the way to the copy. The folder put there has another
        // folder inside, so it cannot be removed as an empty one, and it must still be there at
        // the end.
        Directory.CreateDirectory(Path.Combine(SafeFile.AsideOf(copy), "theirs"));

        _game.Boot();
        Confirm("You will go on from the start");

        // Copied, not moved: the disk had room for it.
        Assert.Equal(["garbage", "garbage"], new[] { copy, _game.SavePath() }.Select(File.ReadAllText));
        _game.UntilPlaying();
        Assert.True(Directory.Exists(Path.Combine(SafeFile.AsideOf(copy), "theirs")));
    }

    [Fact]
    public void ASaveListThatCannotBeKeptIsNotSavedOverUntilItCanBeAndTheSavesAreStillFound()
    {
        var manifest = Path.Combine(Path.GetDirectoryName(_game.SavePath())!, "SaveManifest.json");
        // The same 100 names as for an autosave, here built on the name of the save list: one
        // without a number, then -2 to -100.
        var taken = Enumerable.Range(1, 100).Select(n => $"{manifest}.20210202-020202{(n == 1 ? "" : $"-{n}")}.damaged").ToList();
        taken.ForEach(name => File.WriteAllText(name, $"kept before as {name}"));
        const string damaged = "{ \"Saves\": [";
        File.WriteAllText(manifest, damaged);
        File.SetLastWriteTimeUtc(manifest, new DateTime(2021, 2, 2, 2, 2, 2, DateTimeKind.Utc));

        _game.Restart().Boot();
        _game.UntilPlaying();
        // The autosave is played without a notice although the list cannot be read, so finding a
        // save does not depend on the list.
        Assert.Equal(20, Cash);
        Assert.Single(_game.World.Errors, error => error.Message.Contains("Could not keep a copy of SaveManifest: all 100 names"));
        SaveService.Instance.WriteGameplaySave(SaveFile.AutoSave, SaveEntryType.Autosave, forceSave: true);
        // The autosave can be written while the list is held back: the list keeps its damaged
        // text, and that is not logged as a failed save.
        Assert.Equal(damaged, File.ReadAllText(manifest));
        Assert.Equal(0, _game.CountLogged("Progress FAILED"));

        File.Delete(taken[^1]);
        SaveService.Instance.WriteGameplaySave(SaveFile.AutoSave, SaveEntryType.Autosave, forceSave: true);
        Assert.Equal(damaged, File.ReadAllText(taken[^1]));
        // Once its damaged text is kept, the list is written anew in the same save and names the
        // autosave again.
        Assert.Contains("AutoSave", File.ReadAllText(manifest), StringComparison.Ordinal);
    }

    /// <summary>
    /// Copies the files directly in the folder and not its subfolders. Files already there are
    /// written over, so it can be run on a folder in use.
    /// </summary>
    private static void CopyAll(string from, string to)
    {
        foreach (var file in Directory.GetFiles(from))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)), overwrite: true);
    }

    [Theory]
    [MemberData(nameof(Impostor.Kinds), MemberType = typeof(Impostor))]
    public void WhatElseTakesTheSaveListsNameIsKeptAsideAndTheSavesStillFound(string kind)
    {
        var manifest = Path.Combine(Path.GetDirectoryName(_game.SavePath())!, "SaveManifest.json");
        Impostor.Put(manifest, kind);

        // The game is closed and started again inside Within, so both its closing and its start
        // meet the impostor.
        Impostor.Within(() => _game.Restart().Boot());
        _game.UntilPlaying();

        Assert.Equal(20, Cash);
        // One entry aside and a plain file under the name: the impostor was moved once, and the
        // list was written afresh.
        Assert.Single(Directory.GetFileSystemEntries(Path.GetDirectoryName(manifest)!, "SaveManifest.json.*.damaged"));
        Assert.True(SafeFile.IsPlainFile(manifest));
    }

    [Fact]
    public void UnknownEntriesOfASaveAreReportedOnceWithTheirCount()
    {
        var save = SaveManager.TryLoad<QuillmarchSaveFile>(SaveFile.AutoSave, SaveEntryType.Autosave)!;
        // Plants 1000 unknown names in two sections that are reported apart: properties as one
        // error, items as one line of the log.
        foreach (int i in Enumerable.Range(0, 1000))
        {
            save.GameState.ModifiedGlobalProperties[$"Unknown{i}"] = i;
            save.GameState.InventoryItems["PlayerInventory"][$"Unknown{i}"] = 1;
        }
        SaveManager.TrySave(SaveFile.AutoSave, SaveEntryType.Autosave, save);

        _game.Boot().UntilPlaying();

        Assert.Equal(20, Cash);
        string properties = Assert.Single(_game.World.Errors.Select(error => error.Message), message => message.Contains("Unknown"));
        // The message names one property and counts the others: 1000 - 1 = 999.
        Assert.Contains("and 999 more like it", properties);
        // The items are left out of the game, which plays on without them.
        Assert.Single(_game.World.Log, line => line.Message.Contains("Unknown") && line.Message.Contains("items"));
        // The names are sorted as text and not as numbers, which is why Unknown10 follows
        // Unknown1.
        Assert.Equal(1, _game.CountLogged("The save holds 1000 items that the game no longer has, left out: 'Unknown0', 'Unknown1', 'Unknown10',"));
    }

    /// <summary>
    /// The list here is sound JSON but empty, so it is not damage that makes the game look at the
    /// files themselves.
    /// </summary>
    [Fact]
    public void AnAutosaveThatTheManifestLeavesOutIsStillContinued()
    {
        File.WriteAllText(Path.Combine(Path.GetDirectoryName(_game.SavePath())!, "SaveManifest.json"), "{ \"Saves\": [] }");

        _game.Restart().Boot().UntilPlaying();

        Assert.Equal(20, Cash);
    }

    [Fact]
    public void ABackupThatIsAheadOfTheAutosaveIsKept()
    {
        var backup = SaveManager.TryLoad<QuillmarchSaveFile>(SaveFile.StartOfMajorPeriod, SaveEntryType.Autosave)!;
        // Day 40 puts the backup further on than the autosave being played, so writing over that
        // slot would lose progress.
        backup.GameState.ModifiedGlobalProperties["Day"] = 40;
        File.WriteAllText(_game.SavePath(SaveFile.StartOfMajorPeriod), SaveUtil.Serialize(backup));
        string written = File.ReadAllText(_game.SavePath(SaveFile.StartOfMajorPeriod));

        _game.Boot().UntilPlaying();

        // A good file that is set aside ends in .kept, and a damaged one in .damaged. Single also
        // checks that no other slot was set aside.
        Assert.Equal(written, File.ReadAllText(Directory.GetFiles(Path.GetDirectoryName(_game.SavePath())!, "*.kept").Single()));
    }

    [Fact]
    public void WithTheBackupUnreadableTooTheStartOfTheDayIsPlayed()
    {
        // Copies the game with 10 coins to StartOfDay first, because the next lines spoil the slot
        // it comes from.
        File.Copy(_game.SavePath(SaveFile.StartOfMajorPeriod), _game.SavePath(SaveFile.StartOfDay), overwrite: true);
        File.WriteAllText(_game.SavePath(), "[");
        File.WriteAllText(_game.SavePath(SaveFile.StartOfMajorPeriod), "{");

        _game.Boot();
        Confirm("You will go on from the start");
        _game.UntilPlaying();

        Assert.Equal(10, Cash);
    }

    [Fact]
    public void WithNoReadableBackupANewGameIsOffered()
    {
        // Clears the remaining slots, so that nothing readable is left to fall back on.
        // File.Delete does nothing when the file is not there.
        foreach (string slot in new[] { SaveFile.StartOfDay, SaveFile.StartOfWeek, SaveFile.StartOfMonth, SaveFile.StartOfTrack })
            File.Delete(_game.SavePath(slot));
        File.WriteAllText(_game.SavePath(), "[");
        File.WriteAllText(_game.SavePath(SaveFile.StartOfMajorPeriod), "{");

        _game.Boot();
        Confirm("you can begin a new game");

        // The panel for choosing a new game opens after the notice is confirmed, so it is waited
        // for and not checked at once.
        _game.Until(() => SceneObject.FindFirst<ModalPanelGameChoices>() is not null);
        Assert.Equal(["[", "{"], DamagedCopies());
    }

    [Fact]
    public void WithEveryNewerSlotDamagedTheNewestThatReadsIsPlayedAndEachDamagedOneKept()
    {
        // Plant reads StartOfMajorPeriod, so it has to run before that slot is spoilt below.
        // StartOfMonth is planted second and is therefore the newer of the two that still read.
        Plant([SaveFile.StartOfTrack], coins: 7);
        Plant([SaveFile.StartOfMonth], coins: 8);
        string[] damaged = [SaveFile.AutoSave, SaveFile.StartOfMajorPeriod, SaveFile.StartOfDay, SaveFile.StartOfWeek];
        foreach (string slot in damaged)
            File.WriteAllText(_game.SavePath(slot), $"{{ \"{slot}\": ");

        _game.Boot();
        Confirm("You will go on from the start");
        _game.UntilPlaying();

        Assert.Equal(8, Cash);
        // Both sides are sorted by text, because the copies come by file name while the list above
        // goes by slot. Each text holds its slot's name, so a copy that is missing or doubled
        // shows.
        Assert.Equal([.. damaged.Select(slot => $"{{ \"{slot}\": ").Order()], DamagedCopies().Order());
        // The older slot that was not needed keeps its own 7 coins.
        Assert.Equal(7, SaveManager.TryLoad<QuillmarchSaveFile>(SaveFile.StartOfTrack, SaveEntryType.Autosave)!.GetCoins());
    }

    [Fact]
    public void ADamagedBackupAloneIsKeptAtTheStartAndTheLineSaysWhere()
    {
        File.WriteAllText(_game.SavePath(SaveFile.StartOfMajorPeriod), "{ \"GameState\": ");

        _game.Boot().UntilPlaying();
        // Writes over the slot that was damaged. Its old text must survive in the one copy made at
        // the start.
        SaveService.Instance.WriteGameplaySaves([SaveFile.AutoSave, SaveFile.StartOfMajorPeriod], SaveEntryType.Autosave, forceSave: true);

        Assert.Equal(20, Cash);
        Assert.Equal(["{ \"GameState\": "], DamagedCopies());
        var kept = Directory.GetFiles(Path.GetDirectoryName(_game.SavePath())!, "*.damaged").Single();
        // The log gives the full path of the copy, and gives it once, even though the slot has
        // been saved to since.
        Assert.Equal(1, _game.CountLogged($"TRVK_Autosave_StartOfMajorPeriod is kept as {kept}"));
    }

    [Fact]
    public void TheDamagedSavesNoticeSaysWhereTheFileWent()
    {
        File.WriteAllText(_game.SavePath(), "{ \"GameState\": [");

        _game.Boot();
        // The copy exists as soon as Boot returns, before the player has answered, so its path can
        // be read here and looked for in the notice.
        var kept = Directory.GetFiles(Path.GetDirectoryName(_game.SavePath())!, "*.damaged").Single();
        Confirm($"The damaged file is kept as:\n{kept}");
        _game.UntilPlaying();
    }

    [Fact]
    public void AnAutosaveLeftBehindByItsBackupsIsNotPlayedOverThem()
    {
        File.SetLastWriteTimeUtc(_game.SavePath(), DateTime.UtcNow.AddHours(-3));
        // Planted after the constructor wrote the autosave, so these slots hold the newer game as
        // well as the newer file times.
        Plant([SaveFile.StartOfMajorPeriod, SaveFile.StartOfDay], coins: 30);

        _game.Boot().UntilPlaying();

        Assert.Equal(30, Cash);
    }

    /// <summary>A copy, a backup tool or a clock put right gives a file any time: which game is newest is what the saves hold.</summary>
    [Theory]
    [InlineData(SaveFile.StartOfWeek, 100 * 365)]
    [InlineData(SaveFile.StartOfMajorPeriod, -100 * 365)]
    [InlineData(SaveFile.AutoSave, -100 * 365)]
    [InlineData(SaveFile.AutoSave, 100 * 365)]
    public void TheNewestGameIsPlayedWhateverTheTimesOfItsFiles(string touched, int days)
    {
        // The order of planting is the order of age: 5 coins oldest, then 10, then 20. The one
        // file touched is then moved 36,500 days, about a century, forward or back.
        Plant([SaveFile.StartOfWeek, SaveFile.StartOfMonth], coins: 5);
        Plant([SaveFile.StartOfMajorPeriod], coins: 10);
        Plant([SaveFile.AutoSave], coins: 20);
        File.SetLastWriteTimeUtc(_game.SavePath(touched), DateTime.UtcNow.AddDays(days));

        // Started twice, because the second start judges the files that the first session left
        // behind.
        for (var start = 0; start < 2; start++)
        {
            _game.Restart().Boot().UntilPlaying();
            Assert.Equal(20, Cash);
        }
        // All slots hold earlier states of the same game, so nothing needs to be kept before it is
        // written over.
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(_game.SavePath())!, "*.kept"));
    }

    [Fact]
    public void AFolderCopiedFileByFileGoesOnFromItsNewestGame()
    {
        Plant([SaveFile.StartOfWeek, SaveFile.StartOfMonth, SaveFile.StartOfTrack, SaveFile.StartOfDay], coins: 5);
        Plant([SaveFile.StartOfMajorPeriod], coins: 10);
        Plant([SaveFile.AutoSave], coins: 20);
        var time = DateTime.UtcNow;
        // Gives the files times one second apart in order of name, as a copying tool might.
        // AutoSave sorts before the StartOf names and so gets the earliest time, although it holds
        // the newest game.
        foreach (string file in Directory.GetFiles(Path.GetDirectoryName(_game.SavePath())!, "TRVK_*.json").Order())
            File.SetLastWriteTimeUtc(file, time = time.AddSeconds(1));

        _game.Restart().Boot().UntilPlaying();

        Assert.Equal(20, Cash);
    }

    [Fact]
    public void FilesWrittenBeforeSavesWereNumberedGoOnFromTheFurthestDay()
    {
        // Each slot gets a place in time and no save number, so the day, the period and the minor
        // period must decide. The autosave is furthest, with the same day and period as
        // StartOfMajorPeriod but minor period 2 against 1.
        foreach (var (slot, day, period, minor) in new[] { (SaveFile.AutoSave, 3, "Noon", 2), (SaveFile.StartOfMajorPeriod, 3, "Noon", 1), (SaveFile.StartOfDay, 3, "Morning", 1), (SaveFile.StartOfWeek, 1, "Evening", 2), (SaveFile.StartOfMonth, 1, "Morning", 1) })
        {
            var save = SaveManager.TryLoad<QuillmarchSaveFile>(SaveFile.AutoSave, SaveEntryType.Autosave)!;
            save.SaveNumber = 0;
            (save.GameState.ModifiedGlobalProperties["Day"], save.GameState.ModifiedGlobalProperties["PeriodOfDay"], save.GameState.ModifiedGlobalProperties["MinorPeriod"]) = (day, period, minor);
            // Makes the coins tell the slot: 10 * 3 + 2 = 32 for the autosave, 31 for the two
            // others of day 3, 12 for StartOfWeek and 11 for StartOfMonth.
            save.GameState.ModifiedGlobalProperties["Cash"] = 10 * day + minor;
            File.WriteAllText(_game.SavePath(slot), SaveUtil.Serialize(save));
            // StartOfWeek gets a file time of tomorrow and the others yesterday, so a choice by
            // file time would play 12 coins and not 32.
            File.SetLastWriteTimeUtc(_game.SavePath(slot), DateTime.UtcNow.AddDays(slot == SaveFile.StartOfWeek ? 1 : -1));
        }

        _game.Restart().Boot().UntilPlaying();

        Assert.Empty(_game.World.Errors);
        Assert.Equal(32, Cash);
        // A SaveNumber of 0 is left out of the text, so the planted file looks as one without
        // numbers does.
        Assert.DoesNotContain("\"SaveNumber\"", File.ReadAllText(_game.SavePath(SaveFile.StartOfWeek)));
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(_game.SavePath())!, "*.kept"));
    }

    [Fact]
    public void ASlotHoldingAnotherGameIsKeptBeforeItIsFirstWrittenOver()
    {
        var other = SaveManager.TryLoad<QuillmarchSaveFile>(SaveFile.StartOfMajorPeriod, SaveEntryType.Autosave)!;
        // Another child and day 60 make this a different game from the one played, not an earlier
        // state of it.
        other.GameState.ModifiedGlobalProperties[QuillmarchSaveFile.ChosenCharacter] = "Orrin";
        other.GameState.ModifiedGlobalProperties["Day"] = 60;
        File.WriteAllText(_game.SavePath(SaveFile.StartOfWeek), SaveUtil.Serialize(other));
        File.SetLastWriteTimeUtc(_game.SavePath(SaveFile.StartOfWeek), DateTime.UtcNow.AddDays(-2));
        string written = File.ReadAllText(_game.SavePath(SaveFile.StartOfWeek));

        _game.Boot().UntilPlaying();
        SaveService.Instance.WriteGameplaySaves([SaveFile.AutoSave, SaveFile.StartOfWeek], SaveEntryType.Autosave, forceSave: true);
        // The second save finds this session's own game in the slot. Single below fails if that
        // were set aside too.
        SaveService.Instance.WriteGameplaySaves([SaveFile.AutoSave, SaveFile.StartOfWeek], SaveEntryType.Autosave, forceSave: true);

        Assert.Equal(written, File.ReadAllText(Directory.GetFiles(Path.GetDirectoryName(_game.SavePath())!, "*StartOfWeek*.kept").Single()));
        Assert.Equal(20, SaveManager.TryLoad<QuillmarchSaveFile>(SaveFile.StartOfWeek, SaveEntryType.Autosave)!.GetCoins());
    }

    [Fact]
    public void ARestoreThatFailsHalfwayNeverOverwritesItsSave()
    {
        var save = SaveManager.TryLoad<QuillmarchSaveFile>(SaveFile.AutoSave, SaveEntryType.Autosave)!;
        // The file still reads as a save, but its inventory is null, so it is turned down later
        // than a garbled text would be.
        save.GameState.InventoryItems["PlayerInventory"] = null!;
        SaveManager.TrySave(SaveFile.AutoSave, SaveEntryType.Autosave, save);
        string written = File.ReadAllText(_game.SavePath());

        _game.Boot();
        Confirm("You will go on from the start");
        // Compared before play begins, since the session that follows may save its own game there.
        // The text must then be found in the copy.
        Assert.Equal(written, File.ReadAllText(_game.SavePath()));
        _game.UntilPlaying();

        Assert.Equal(10, Cash);
        Assert.Equal([written], DamagedCopies());
    }

    [Fact]
    public void AStateOwnerThatThrowsOnLoadDoesNotHangTheLoadingScreen()
    {
        _game.Boot();
        // Registered after Boot and before the notice is answered. It throws for the save with 20
        // coins alone, so the autosave's load fails and the backup's, with 10, goes through.
        SaveService.Instance.RegisterForPostLoadGame(save =>
        {
            if (save.GetCoins() == 20)
                throw new InvalidOperationException();
        });

        Confirm("You will go on from the start");
        _game.UntilPlaying();
        Assert.Equal(10, Cash);
    }

    [Fact]
    public void BrokenRulesEndInTheMenuWithTheSaveUntouched()
    {
        string written = File.ReadAllText(_game.SavePath());
        // The rules are replaced before Boot, so the session cannot start although both saves are
        // good.
        _game.Override("Rules/RuleCollections/FennickRulesDatasetDefinition.json", "{ \"Subset\": {} }").Boot();

        // Runs ten more seconds after the notice, so that a session starting late, or a late write
        // to the save, would be caught by the checks below.
        _game.Until(() => IsShown("Your saves have not been touched")).Run(10f);

        Assert.Equal(ActiveGameState.MenuStarted, Game.Instance.ActiveGameState);
        Assert.Equal(1, _game.CountLogged("unable to start a session"));
        Assert.Equal(written, File.ReadAllText(_game.SavePath()));
    }

    [Fact]
    public void ABlankOldAutosaveLetsThePlayerTakeTheBackupWithCoins()
    {
        // A version and nothing else: an old save that reads but has lost its game. The name has
        // no quotes, which Json.NET accepts. The player is asked to choose here, where an
        // unreadable file would lead to the backup by itself.
        File.WriteAllText(_game.SavePath(), "{ SavedDataVersion: 4 }");

        _game.Boot();
        Press("Use the backup");
        Confirm("You will go back a few hours");
        Confirm("coins in the jar");
        _game.UntilPlaying();

        // The backup's 10 coins and 12,000 more from the jar.
        Assert.Equal(12010, Cash);
    }

    [Fact]
    public void ALiskaGameIsToldAsHersOnItsCardInComparisonAndByTheGuess()
    {
        // A new game's save on its second morning: only a blank game's first day looks like one.
        var liska = SaveManager.TryLoad<QuillmarchSaveFile>(SaveFile.StartOfMajorPeriod, SaveEntryType.Autosave)!;
        liska.GameState.ModifiedGlobalProperties["Day"] = 2;
        // Writing the save out and reading it back gives a separate object, so removing the
        // child's name from one leaves the other as it was.
        var older = SaveUtil.Deserialize<QuillmarchSaveFile>(SaveUtil.Serialize(liska))!;
        older.GameState.ModifiedGlobalProperties.Remove(QuillmarchSaveFile.ChosenCharacter);
        older.SavedDataVersion = liska.SavedDataVersion = (int)TRVKSaveGameVersion.HiddenChildThemApplesAgain_MissingHobby;

        // The first save names its child. The second no longer does, so the answer has to come
        // from the rest of what it holds.
        Assert.Equal(["Liska", "Liska"], new[] { liska, older }.Select(save => save.GetChosenCharacter()));
        // Two saves of the same moment: neither may count as ahead, even though one lacks the
        // name.
        Assert.False(liska.IsAheadOf(older) || older.IsAheadOf(liska));
        Assert.False(liska.CheckIfPotentiallyBroken());

        // The blank autosave brings up the comparison, where the backup's card must show the
        // child's name.
        File.WriteAllText(_game.SavePath(), "{ SavedDataVersion: 4 }");
        _game.Boot().Until(() => IsShown("Use the backup"));
        Assert.True(IsShown(StringTables.Get("MenuAndUI", "ChildName.Liska")));
        Assert.False(IsShown(StringTables.Get("MenuAndUI", "ChildName.Orrin")));
    }

    /// <summary>Writes the backup's game with other coins to slots, as a session of it would have.</summary>
    private static void Plant(IReadOnlyList<string> slots, int coins)
    {
        // Reads the StartOfMajorPeriod slot at each call, so that slot must still be readable. The
        // slots given in one call get the same game, and a later call makes a newer one.
        var save = SaveManager.TryLoad<QuillmarchSaveFile>(SaveFile.StartOfMajorPeriod, SaveEntryType.Autosave)!;
        save.GameState.ModifiedGlobalProperties["Cash"] = coins;
        SaveManager.TrySave(slots, SaveEntryType.Autosave, save);
    }

    /// <summary>
    /// Changes the coins of the running session and saves it, so it needs a game in play.
    /// </summary>
    private static void Save(string slot, int coins)
    {
        GlobalProperties.Set("Cash", coins);
        SaveService.Instance.WriteGameplaySave(slot, SaveEntryType.Autosave, forceSave: true);
    }

    /// <summary>
    /// Gives the first label that contains the text, or null if there is none. A part of a message
    /// is enough, but it should be one that no other label on screen shares.
    /// </summary>
    private static TextLabel? Label(string text) => SceneObject.FindAll<TextLabel>().FirstOrDefault(label => label.Text.Contains(text));

    private static bool IsShown(string text) => Label(text) is not null;

    /// <summary>
    /// For words that stand on the button itself: the button is looked for among the label's
    /// parents.
    /// </summary>
    private void Press(string words) => Tap(words, label => label.GetInParent<Button>()!);

    /// <summary>
    /// For words in a notice: goes up from the label to its panel and down again to the button
    /// named Confirm. Single throws if the panel has none or several.
    /// </summary>
    private void Confirm(string message) =>
        Tap(message, label => label.GetInParent<ModalPanelBase>()!.GetAllInChildren<Button>().Single(button => button.Name == "Confirm"));

    /// <summary>
    /// Waits for the text, then a second more before tapping. The label is looked up again after
    /// that wait, so the tap goes to where it is by then, and the last 0.2 seconds let the game act
    /// on it.
    /// </summary>
    private void Tap(string text, Func<TextLabel, Button> findButton)
    {
        _game.Until(() => IsShown(text)).Run(1f);
        _game.World.Input.Tap(findButton(Label(text)!).Transform.ScreenCenter());
        _game.Run(0.2f);
    }

    /// <summary>
    /// The texts come in order of file name, which tests with several copies rely on. The folder is
    /// listed at the call, but each file is read only as the result is gone through.
    /// </summary>
    private IEnumerable<string> DamagedCopies() =>
        Directory.GetFiles(Path.GetDirectoryName(_game.SavePath())!, "*.damaged").Order().Select(File.ReadAllText);
}
