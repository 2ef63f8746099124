/*
 * Covers how records are stored as JSON: what the record types declare, which types data may name,
 * how bad files and stray paths are refused, and how a save replaces an older one. Rule tests work
 * on the shared rule sets, whose records last until the next load, so those that need certain
 * records load them first. The serializer tests use _json directly with the nested Sample.
 */
using Newtonsoft.Json;

namespace Vek.Tests;

public sealed class StorageTests : FrameworkTest
{
    private const StorageLocationType Disk = StorageLocationType.PersistentPath;

    private readonly JsonDotNetDataSerializer _json = new();

    [Fact]
    public void TheGamesOwnRulesLoadCleanly()
    {
        // No rule file has been written to the overlay at this point, so these loads read the
        // game's own files.
        Assert.True(FrameworkRules.Instance.LoadAllRules() && GlobalProperties.Instance.LoadAllRules());
        Assert.Equal(AwayState.Available, GlobalProperties.Instance["ChildAwayState"]!.Value);
        Assert.Empty(InternalProperties.GetKeys());
        AssertNoErrors();
    }

    /// <summary>The record types whose declaration is not version 0 with no others needed.</summary>
    private static readonly Dictionary<Type, (int Version, Type[] Needs)> Declared = new()
    {
        [typeof(GameInventory)] = (1, [typeof(GameItem)]),
        [typeof(PageRule)] = (1, []),
        [typeof(GameItemStocker)] = (0, [typeof(GameInventory), typeof(GameItem)]),
        [typeof(PickUpStocker)] = (0, [typeof(GameItem)]),
    };

    [Fact]
    public void EveryRecordTypeDeclaresHowItIsStoredAndADefinitionMadeFromThoseLoadsItsSet()
    {
        foreach (var set in new AbstractRules[] { FrameworkRules.Instance, GlobalProperties.Instance, FennickRules.Instance })
        {
            var entries = new Dictionary<Type, RuleDefinition>();
            foreach (var (type, _) in set.RuleFiles)
            {
                // A type absent from Declared must have version 0 and no dependencies, so any
                // other declaration needs an entry there, with its dependencies in the declared
                // order.
                var (version, needs) = Declared.GetValueOrDefault(type, (0, []));
                // A class brings its subclasses along, each of which must carry a declaration. An
                // interface stands for itself alone, since IsSubclassOf does not see
                // implementations.
                var kinds = typeof(AbstractRule).Assembly.GetTypes().Where(kind => kind == type || (type.IsClass && kind.IsSubclassOf(type)));
                foreach (var kind in kinds)
                {
                    Assert.True(RuleDefinition.TryCreate(kind, out var made), kind.Name);
                    Assert.Equal((DataModelMode.DontSave, StorageLocationType.Resource, version), (made.DataModelMode, made.Location, made.DataModelVersion));
                    Assert.Equal(needs, made.Dependencies);
                }

                Assert.True(RuleDefinition.TryCreate(type, out var entry));
                entries[type] = entry;
            }

            var definition = new RuleDatasetDefinition(set.GetType(), StorageFormat.Json, StorageLocationType.Resource, null, entries);
            // The definition goes through JSON and back before it is used, so its types must
            // survive being written as text; the load below works from the copy that was read.
            var read = _json.Deserialize<RuleDatasetDefinition>(_json.Serialize(definition))!;
            Assert.Equal(entries.Keys, read.Definitions!.Keys);
            Assert.Equal(entries.Values.Select(entry => entry.Dependencies), read.Definitions.Values.Select(entry => entry.Dependencies));
            Assert.True(set.LoadAllRules(read), set.GetType().Name);
        }

        AssertNoErrors();
    }

    [Fact]
    public void ARecordComesBackAsItWasWritten()
    {
        var sample = new Sample
        {
            Lives = 0,
            IsOn = false,
            Ticks = long.MaxValue,
            Exact = 0.1234567890123,
            Loose = [1, 1f, "1"],
            Next = new Special()
        };
        var text = _json.Serialize(sample);
        var read = _json.Deserialize<Sample>(text)!;

        Assert.Equal((0, false, long.MaxValue, 0.1234567890123), (read.Lives, read.IsOn, read.Ticks, read.Exact));
        // The list holds plain objects, so the int, the float and the text must each come back as
        // their own type, though all three say 1.
        Assert.Equal([1, 1f, "1"], read.Loose);
        Assert.IsType<Special>(read.Next);
        // Score was left at its starting value and is not written. Lives is written although it is
        // 0, because leaving it out would bring back 3.
        Assert.DoesNotContain(nameof(Sample.Score), text);
    }

    /// <summary>
    /// Next turns down a name that cannot be resolved and a type that is no Sample. Loose holds
    /// plain objects, so fit alone would refuse nothing there; the named type itself has to be
    /// turned down, even when it appears only as the element type of a list.
    /// </summary>
    [Theory]
    [InlineData("""{ "Next": { "$type": "NoSuchType" } }""")]
    [InlineData("""{ "Next": { "$type": "GameEvent" } }""")]
    [InlineData("""{ "Loose": [{ "$type": "System.Diagnostics.Process, System.Diagnostics.Process" }] }""")]
    [InlineData("""{ "Loose": [{ "$type": "System.Collections.Generic.List`1[[System.Text.StringBuilder]]", "$values": [] }] }""")]
    [InlineData("""{ "Loose": [{ "$type": "SceneObject" }] }""")]
    [InlineData("""{ "Loose": [{ "$type": "Vantoro.Engine.HeadlessHost", "dataFolder": "/tmp/made-by-a-rule-file" }] }""")]
    [InlineData("""{ "Loose": [{ "$type": "System.Collections.Generic.List`1[[Vantoro.Engine.HeadlessHost, Fennick.Engine]]", "$values": [] }] }""")]
    [InlineData("""{ "Loose": [{ "$type": "System.Collections.Generic.Comparer`1[[System.Int32]]" }] }""")]
    [InlineData("""{ "Loose": [{ "$type": "SaveManifest" }] }""")]
    [InlineData("""{ "Loose": [{ "$type": "EmbeddedAuthentication" }] }""")]
    public void DataCanOnlyNameTheGamesOwnRecordsWhereTheyFit(string text) =>
        Assert.Throws<JsonSerializationException>(() => _json.Deserialize<Sample>(text));

    [Theory]
    [InlineData("""{ "A": """, "/FrameworkRules/GameEventRules.json:1: Unexpected end: the file ends before every '{' and '[' is closed")]
    [InlineData("""{ "A": { "$type": "Nonsense" } }""", "'Nonsense' is not a type of this game")]
    public void ABadRuleFileIsReportedOnceAndStopsTheLoad(string text, string complaint)
    {
        Write(EventRules, text);
        Assert.False(Game.LoadAllRules());
        // A failed load leaves the event collection empty, not half filled.
        Assert.Empty(FrameworkRules.Get<IGameEvent>());
        Assert.Equal(1, Lines(complaint));
        AssertError("Rules failed to load - loaders are : 1");
    }

    [Fact]
    public void RecordsAreFoundIgnoringCaseAndAreFreshAfterEachLoad()
    {
        LoadRules("{}", """{ "First": { "Name": "Ignored" }, "Second": { "$type": "FennickEvent" } }""");
        var first = FrameworkRules.Get<IGameEvent>("FIRST")!;
        // The key in the file decides the name; the Name inside the record is overridden.
        Assert.Equal("First", first.Name);
        // With defaults allowed, a missing name is answered with an existing record instead of
        // null.
        Assert.Same(first, FrameworkRules.Get<IGameEvent>("Missing", defaults: true));
        // First has no $type and is a plain GameEvent; Second, a FennickEvent, drops out when
        // subtypes are excluded.
        Assert.Equal([first], FrameworkRules.GetAs<IGameEvent, GameEvent>(includeSubtypes: false));

        FrameworkRules.Instance.LoadAllRules();
        // Each load builds new records, so a reference kept across one no longer points into the
        // collection.
        Assert.NotSame(first, FrameworkRules.Get<IGameEvent>("First"));
    }

    [Fact]
    public void AskingForAnUnloadedCollectionLeavesTheSessionsRecordsAlone()
    {
        LoadRules("""{ "Cash": { "Value": 1 } }""");
        GlobalProperties.Set("Cash", 9);
        Assert.Null(GlobalProperties.Instance.LoadRulesFromCache(typeof(IGoal)));
        // The file says 1, so a 9 here shows that the refused request did not reload the set and
        // undo the session's change.
        Assert.Equal(9, Count("Cash"));
        AssertError("Collection is not loaded");
    }

    [Fact]
    public void KeyListsFollowRecordsInAndOut()
    {
        var records = new StorageDictionary<Goal> { ["b"] = new(), ["c"] = new() };
        // Reading the keys before the changes matters: a sorted list kept from this call would be
        // out of date below.
        Assert.Equal(["b", "c"], records.GetSortedKeys());
        records.Add("a", new());
        records.Remove("c");
        Assert.Equal(["a", "b"], records.GetSortedKeys());
        // Names come in the order of insertion, unlike the sorted keys.
        Assert.Equal(["b", "a"], records.GetNames());
    }

    /// <summary>
    /// The rows leave the folder in three ways: by climbing in the name, by climbing in the group
    /// and by an absolute name.
    /// </summary>
    [Theory]
    [InlineData("../../Escaped", "SaveData")]
    [InlineData("Escaped", "..")]
    [InlineData("/Escaped", "SaveData")]
    public void APathThatLeavesTheDataFolderIsRefused(string name, string group)
    {
        Assert.Null(_json.Serialize(new Sample(), name, group, Disk));
        Assert.Null(_json.Deserialize<Sample>(name, group, Disk));
        Assert.Equal(2, Lines("Refused a path that leaves the data folder"));
    }

    [Fact]
    public void ASaveReplacesTheOldFileWholeAndAFailedOneSaysSo()
    {
        _json.Serialize(new Sample { Score = 1 }, "Slot", "SaveData", Disk);
        var path = _json.GetPath("Slot", "SaveData", Disk);
        // The old file is held open during the save, with sharing that lets it be replaced. The
        // reader takes in its text only afterwards and must still find the old score whole, which
        // overwriting in place would spoil.
        using (var old = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete)))
        {
            Assert.NotNull(_json.Serialize(new Sample { Score = 2 }, "Slot", "SaveData", Disk));
            Assert.Equal(1, _json.Deserialize<Sample>(old.ReadToEnd())!.Score);
        }

        Assert.Equal(2, _json.Deserialize<Sample>("Slot", "SaveData", Disk)!.Score);
        // Slot.json is a file by now and cannot serve as a folder, so this save fails, returning
        // null and logging an error.
        Assert.Null(_json.Serialize(new Sample(), "Slot.json/Inside", "SaveData", Disk));
        AssertError("Failed to save json resource at path");
    }

    /// <summary>
    /// Lives and IsOn start from 3 and true so that a 0 or false lost in writing would show up when
    /// read back.
    /// </summary>
    public class Sample : ISaveData
    {
        public int Lives { get; set; } = 3;
        public int Score { get; set; }
        public bool IsOn { get; set; } = true;
        public long Ticks { get; set; }
        public double Exact { get; set; }
        public List<object> Loose { get; set; } = [];
        public Sample? Next { get; set; }
    }

    /// <summary>
    /// Adds nothing to Sample; it is there to show that Next comes back as its actual type and not
    /// its declared one.
    /// </summary>
    public sealed class Special : Sample;
}
