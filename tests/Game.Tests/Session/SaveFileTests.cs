using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Vantoro.Fennick.Tests;

public sealed class SaveFileTests : IDisposable
{
    private const string Apples = "MiscSeasonal_ThemApples_Saturday";
    private const string Recorder = "TheVoiceRecorder_Investigator_Day1Recorder";
    private const string ApplesUntilDusk = $"'{Apples}_MorningApples':1,'{Apples}_LateMorning':1,'{Apples}_LateAfternoon':1";
    private const string Hidden = "GameState:{ModifiedGlobalProperties:{ChildAwayState:'Hidden'}}";
    private const string AwayState = "GameState.ModifiedGlobalProperties.ChildAwayState";

    private const string RecorderDay =
        $$$"""{{{Hidden}}},TrackData:{QueuedTrackDayName:'{{{Recorder}}}',BaseEventRunCount:{'{{{Recorder}}}_MorningBedroom':1,'{{{Recorder}}}_Afternoon':1}}""";

    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(-1, "TrackData:{BaseEventRunCount:{Drawings_JournalDrawing4:1}}",
        "VavezirSaveData.TraumaJournalSaveDatas.TJ_Meditation.IsUnlocked", "True")]
    [InlineData(0, "TrackData:{BaseEventRunCount:{Drawings_JournalDrawing1:1}}",
        "VavezirSaveData.TraumaJournalSaveDatas.TJ_WIP_MeanPeople.IsUnlocked", "True")]
    [InlineData(1, "TrackData:{BaseEventRunCount:{Drawings_JournalDrawing1:1}}", "VavezirSaveData.TraumaJournalSaveDatas.TJ_WIP_MeanPeople",
        null)]
    [InlineData(1, RecorderDay, AwayState, "Available")]
    [InlineData(2, RecorderDay, AwayState, "Hidden")]
    [InlineData(2, Hidden + ",TrackData:{QueuedTrackDayName:'" + Apples + "',BaseEventRunCount:{" + ApplesUntilDusk + "}}", AwayState,
        "Available")]
    [InlineData(2, Hidden + ",TrackData:{QueuedTrackDayName:'" + Apples + "',BaseEventRunCount:{" + ApplesUntilDusk + "," + Apples + "_PutToBed:1}}", AwayState, "InBed")]
    [InlineData(2, "TrackData:{DialogueSlotsData:{GoingToSchool:{State:'Disabled'}}}", "TrackData.DialogueSlotsData.GoingToSchool.State",
        "Active")]
    [InlineData(3, "TrackData:{DialogueSlotsData:{GoingToSchool:{State:'Disabled'}}}", "TrackData.DialogueSlotsData.GoingToSchool.State",
        "Disabled")]
    [InlineData(4, "GameState:{ModifiedGlobalProperties:{ChildAwayState:'HideAndSeek'}}", AwayState, "Available")]
    [InlineData(5, "GameState:{ModifiedGlobalProperties:{PeriodOfDay:'Morning',MinorPeriod:3,IsWorkDay:true}},"
        + "TrackData:{DialogueSlotsData:{GoingToSchool:{},GoingToWork:{State:'Completed'}}}",
        "GameState.ModifiedGlobalProperties['Navigation/Outside/IsWorkAccessible']", "True")]
    public void LoadingRepairsWhatAVersionGotWrong(int version, string members, string path, string? expected)
    {
        var save = Read($"{{SavedDataVersion:{version},{members}}}");
        save.Load();

        Assert.Equal(expected, JObject.Parse(SaveUtil.Serialize(save)).SelectToken(path)?.ToString());
        Assert.Empty(_game.World.Errors);
    }

    [Theory]
    [InlineData(4, "", true)]
    [InlineData(5, "", false)]
    [InlineData(4, "Day:9", false)]
    public void OnlyABlankVersionFourFileLooksBroken(int version, string properties, bool expected) =>
        Assert.Equal(expected,
            Read($"{{SavedDataVersion:{version},GameState:{{ModifiedGlobalProperties:{{{properties}}}}}}}").CheckIfPotentiallyBroken());

    [Fact]
    public void TheFileKeepsItsSpellingsAndLeavesDefaultsOut()
    {
        var save = Read("""
            { GameState: { ModifiedGlobalProperties: { Cash: 3, Warmth: 1.0, Note: '2020-01-01T00:00:00' },
                           ExecutionHistories: { Tracks: { _historyCount: { Boat: { _dayExecutions: { '3': 2 } } } } } },
              TrackData: { DialogueSlotsData: { Bedtime: { State: 'NotStarted' } } },
              MoodState: { Buffs: [{ Name: 'Hug', DayAppledPeriod: 0.5 }] },
              CharacterState: { activePlayerStartDialogues: { Boats: { NumDaysActive: 2 } } },
              VavezirSaveData: { PersonDiscoveryStatus: { Ruvik: { knowsPhone: true } } } }
            """);
        SaveManager.TrySave(SaveFile.AutoSave, SaveEntryType.Autosave, save);
        string file = File.ReadAllText(Path.Combine(_game.DataFolder, "SaveData", "TRVK_Autosave_AutoSave.json"));

        string[] expected =
        [
            "\n  \"SavedDataVersion\": 5\n}", "\"Cash\": 3,", "\"Warmth\": 1.0", "\"Note\": \"2020-01-01T00:00:00\"", "\"Bedtime\": {}",
                "\"3\": 2",
            "\"_historyCount\"", "\"DayAppledPeriod\": 0.5", "\"activePlayerStartDialogues\"", "\"knowsPhone\": true",
                "\"LastEventName\": \"\"",
        ];
        Assert.All(expected, text => Assert.Contains(text, file.ReplaceLineEndings("\n")));
        Assert.All((string[])["$type", "SlotEventRanToday", "knowsNotes", "IncentivesSaveData"], text => Assert.DoesNotContain(text, file));
    }

    [Fact]
    public void ASaveCannotNameATypeToCreate()
    {
        const string Type = "'$type':'System.Text.StringBuilder, System.Private.CoreLib'";
        Assert.ThrowsAny<JsonException>(() => Read($"{{GameState:{{ModifiedGlobalProperties:{{Cash:{{{Type}}}}}}}}}"));
        Assert.Equal(7, Read($"{{{Type},GameState:{{{Type},ModifiedGlobalProperties:{{Cash:7}}}}}}").GetCoins());
    }

    private const string EmptyCount = "'K.{0}':{{}}";

    private static string Many(string entry) => string.Join(",", Enumerable.Range(0, BoundedJsonReader.MaxEntries + 1).Select(i => string.Format(entry, i)));

    public static TheoryData<string, string> RefusedFiles => new()
    {
        { $"{{GameState:{{ModifiedGlobalProperties:{{{Many("P{0}:1")}}}}}}}", "'GameState.ModifiedGlobalProperties' holds more than 50000 entries" },
        { $"{{GameState:{{UnlockedPages:[{Many("'{0}'")}]}}}}", "'GameState.UnlockedPages' holds more than 50000 entries" },
        { $"{{GameState:{{ExecutionHistories:{{'a.b':{{_historyCount:{{{Many(EmptyCount)}}}}}}}}}}}",
            "'GameState.ExecutionHistories['a.b']._historyCount' holds more than 50000 entries" },
        { $"{{GameState:{{ModifiedGlobalProperties:{{'{new string('k', BoundedJsonReader.MaxTextLength + 1)}':1}}}}}}",
            "'GameState.ModifiedGlobalProperties' holds a name of more than 100000 characters ('kkkkkkkkkkkkkkkkkkkk…')" },
        { $"{{VavezirSaveData:{{PlayerTaskSaveDatas:[{{Title:'{new string('x', BoundedJsonReader.MaxTextLength + 1)}'}}]}}}}",
            "'VavezirSaveData.PlayerTaskSaveDatas[0].Title' holds a text of more than 100000 characters" },
    };

    [Theory]
    [MemberData(nameof(RefusedFiles))]
    public void ARefusalNamesTheListOrMapAndQuotesNoLongName(string file, string expected)
    {
        string message = Assert.ThrowsAny<JsonException>(() => Read(file)).Message;
        Assert.Contains(expected, message);
        Assert.True(message.Length < 200, message);
    }

    [Fact]
    public void ARecordItsReaderWouldRefuseReplacesNoSlot()
    {
        Write(SaveFile.AutoSave, coins: 1);
        var grown = new QuillmarchSaveFile { GameState = { ModifiedGlobalProperties = { ["Cash"] = 2 } } };
        foreach (int i in Enumerable.Range(0, BoundedJsonReader.MaxEntries))
            grown.GameState.ModifiedGlobalProperties[$"P{i}"] = i;

        Assert.Empty(SaveManager.TrySave([SaveFile.AutoSave, SaveFile.StartOfDay], SaveEntryType.Autosave, grown));
        Assert.Equal(1, SaveManager.TryLoad<QuillmarchSaveFile>(SaveFile.AutoSave, SaveEntryType.Autosave)!.GetCoins());
        Assert.False(File.Exists(_game.SavePath(SaveFile.StartOfDay)));
        var error = Assert.Single(_game.World.Errors);
        Assert.Contains("Not saved to AutoSave, StartOfDay", error.Message);
        Assert.Contains("'GameState.ModifiedGlobalProperties' holds more than 50000 entries", error.Message);
    }

    [Theory]
    [InlineData("{Mess:{Kitchen:{LastDirtyDay:'two'}}}", "line 2: 'GameState.RoomItems.Mess.Kitchen.LastDirtyDay'")]
    [InlineData("{Mess:{Kitchen:{LastDirtyDay:99999999999999999999}}}", "line 2: 'GameState.RoomItems.Mess.Kitchen.LastDirtyDay'")]
    [InlineData("{Spots:{Shelf:{Item:['Apple']}}}", "line 2: 'GameState.RoomItems.Spots.Shelf.Item'")]
    [InlineData("{Places:[]}", "line 2: 'GameState.RoomItems.Places'")]
    public void AnUnreadableRoomItemsSectionIsLeftOutAlone(string section, string where)
    {
        var save = Read($"{{GameState:{{ModifiedGlobalProperties:{{Cash:7}},\nRoomItems:{section}}},TrackData:{{QueuedTrackDayName:'Boat'}}}}");

        Assert.Equal((7, "Boat"), (save.GetCoins(), save.TrackData.QueuedTrackDayName));
        Assert.StartsWith(where, save.GameState.RoomItems!.Unreadable);
        Assert.Empty(save.GameState.RoomItems.Mess);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"Saves\": [\"TRVK_Autos")]
    [InlineData(null)]
    [InlineData("{ Saves: ['TRVK_Autosave_AutoSave', 'TRVK_Autosave_AutoSave', 'junk', null, 'TRVK_Autosave_x/../../y', 'TRVK_Autosave_Start_Of'] }")]
    public void ADamagedManifestLosesNoSlot(string? manifest)
    {
        Write(SaveFile.AutoSave);
        Write("Start_Of");
        string path = Path.Combine(_game.DataFolder, "SaveData", "SaveManifest.json");
        File.Delete(path);
        if (manifest is not null)
            File.WriteAllText(path, manifest);

        _game.Restart();
        Assert.Equal([SaveFile.AutoSave, "Start_Of"], SaveManifest.GetSaveEntriesOfType(SaveEntryType.Autosave));
    }

    [Theory]
    [InlineData("x/../../../escaped")]
    [InlineData("x\\..\\escaped")]
    public void ASlotNameCannotLeaveTheSaveFolder(string name)
    {
        Assert.False(Write(name));
        Assert.Equal(["SaveManifest.json"],
            Directory.GetFiles(_game.DataFolder, "*", SearchOption.AllDirectories).Select(Path.GetFileName));
    }

    [Fact]
    public void AFailedWriteIsReportedAndChangesNothing()
    {
        Write(SaveFile.AutoSave, coins: 1);
        Block(_game.SavePath());
        Block(_game.SavePath(SaveFile.StartOfDay));

        Assert.False(Write(SaveFile.AutoSave, coins: 2) || Write(SaveFile.StartOfDay));
        Assert.Equal(1, SaveManager.TryLoad<QuillmarchSaveFile>(SaveFile.AutoSave, SaveEntryType.Autosave)!.GetCoins());
        Assert.Equal([SaveFile.AutoSave], SaveManifest.GetAllSaveEntries());
    }

    [Fact]
    public void OneRecordIsWrittenToEachSlotAndAFailedSlotLeavesTheOthers()
    {
        Block(_game.SavePath(SaveFile.StartOfDay));
        var record = new QuillmarchSaveFile { GameState = { ModifiedGlobalProperties = { ["Cash"] = 5 } } };

        var written = SaveManager.TrySave([SaveFile.AutoSave, SaveFile.StartOfDay, SaveFile.StartOfMajorPeriod], SaveEntryType.Autosave, record);
        Assert.Equal([SaveFile.AutoSave, SaveFile.StartOfMajorPeriod], written);
        Assert.Equal(File.ReadAllText(_game.SavePath()), File.ReadAllText(_game.SavePath(SaveFile.StartOfMajorPeriod)));
        Assert.Equal([SaveFile.AutoSave, SaveFile.StartOfMajorPeriod], SaveManifest.GetAllSaveEntries().Order());
        Assert.Single(_game.World.Errors, error => error.ToString().Contains(SaveFile.StartOfDay));
    }

    [Fact]
    public void TheManifestIsWrittenWhenItsListChangesAndOnlyThen()
    {
        string path = Path.Combine(_game.DataFolder, "SaveData", "SaveManifest.json");
        var untouched = new DateTime(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        Write(SaveFile.AutoSave);
        File.SetLastWriteTimeUtc(path, untouched);

        Write(SaveFile.AutoSave, coins: 2);
        Assert.Equal(untouched, File.GetLastWriteTimeUtc(path));
        Write(SaveFile.StartOfDay);
        Assert.Contains(SaveEntry.CreateID(SaveFile.StartOfDay, SaveEntryType.Autosave), File.ReadAllText(path));

        File.Delete(path);
        Write(SaveFile.AutoSave);
        Assert.True(File.Exists(path));

        // A list read with a slot that no longer parses is written again as the game holds it.
        File.WriteAllText(path, "{ Saves: ['TRVK_Autosave_AutoSave', 'junk'] }");
        _game.Restart();
        Write(SaveFile.AutoSave);
        Assert.DoesNotContain("junk", File.ReadAllText(path));
    }

    /// <summary>Makes a write of the file fail: folders, which are not the game's, take every name it may be written aside under.</summary>
    private static void Block(string path)
    {
        foreach (var aside in SafeFile.AsidesOf(path))
            Directory.CreateDirectory(aside);
    }

    private static QuillmarchSaveFile Read(string json) => SaveUtil.Deserialize<QuillmarchSaveFile>(json)!;

    private static bool Write(string slot, int coins = 0) =>
        SaveManager.TrySave(slot, SaveEntryType.Autosave,
            new QuillmarchSaveFile { GameState = { ModifiedGlobalProperties = { ["Cash"] = coins } } });
}
