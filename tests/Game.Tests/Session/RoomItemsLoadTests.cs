/*
 * Writes a hand-made RoomItems section into an autosave, continues the game from it and looks at
 * what the game then holds, writes back and logs. StoreRoomItems plants the section and Save reads
 * back what the running game writes, so both tests go through the real file. Cash is planted
 * beside the section as a marker that this save, and not some other state, was continued.
 */
using Newtonsoft.Json.Linq;

namespace Vantoro.Fennick.Tests;

/// <summary>What a save says lies about the rooms, as a continued game holds it and writes it again.</summary>
public sealed class RoomItemsLoadTests : IDisposable
{
    private readonly TestGame _game = TestGame.Started();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void WhatNamesNothingIsDroppedInALineAKindAndTheRestBoundedToWhatTheGameHolds()
    {
        // One character under the reader's limit of 100000 for a text, so the file is still read
        // and the name has to be dropped as an unknown item.
        string longName = new('n', 99_999);
        string[] grass = [.. Enumerable.Repeat("GardenTallgrass1", RoomItemsCheck.MaxWaiting + 10)];
        // Room0 to Room299 name no place, and the three real rooms are added to the same object by
        // the initializer.
        var mess = new JObject(Enumerable.Range(0, 300).Select(i => new JProperty($"Room{i}", new JObject())))
        {
            ["LivingRoom"] = new JObject
            {
                ["Pieces"] = new JObject { ["MessMiddle"] = "MuddyPrints", ["MessLeft"] = "Apple", ["MessRight"] = "Crumbs" },
                ["LastDirtyDay"] = int.MinValue
            },
            ["Kitchen"] = new JObject
            {
                ["Pieces"] = new JObject { ["KitchenMessLeft"] = "NoSuchStain", ["KitchenMessRight"] = "../Crumbs", ["KitchenMessMiddle"] = "Crumbs" },
                ["LastDirtyDay"] = int.MaxValue,
            },
            ["Bathroom"] = new JObject { ["LastDirtyDay"] = 0 },
        };
        StoreRoomItems(new JObject
        {
            ["Spots"] = new JObject
            {
                ["Shelf"] = new JObject { ["Item"] = "Apple", ["Place"] = "" },
                ["Ledge"] = new JObject { ["Item"] = longName, ["Place"] = "" },
                ["Hook"] = new JObject { ["Item"] = "Apple", ["Place"] = "NoSuchRoom" },
            },
            ["Places"] = new JObject { ["Garden"] = new JArray(grass.Append("NoSuchItem")), ["Attic"] = new JArray("Apple") },
            ["Groups"] = new JObject { ["Forest"] = new JArray("Berries"), ["NoSuchGroup"] = new JArray("Apple") },
            ["Mess"] = mess,
        });

        _game.Restart().Boot().Continue();
        _game.Run(2f);
        // Forces a fresh autosave, so what is checked is the game's own state written out, not the
        // planted text.
        var written = (JObject)Save().SelectToken("GameState.RoomItems")!;

        Assert.Equal(5, GlobalProperties.Get("Cash", 0));
        // Ledge goes for its unknown item and Hook for its unknown place. UnderTheCouch is
        // filtered out so that the result does not depend on whether the game has put something
        // there.
        Assert.Equal(["Shelf"], ((JObject)written["Spots"]!).Properties().Select(spot => spot.Name).Where(name => name != "UnderTheCouch"));
        // A range, not an exact count: the planted list is ten over MaxWaiting plus one unknown
        // item, and the game has run for two seconds since loading it.
        Assert.InRange(written.SelectToken("Places.Garden")?.Count() ?? 0, 1, RoomItemsCheck.MaxWaiting);
        Assert.Null(written.SelectToken("Places.Attic"));
        Assert.Null(written.SelectToken("Groups.NoSuchGroup"));
        Assert.Equal(["Bathroom", "Kitchen", "LivingRoom"], ((JObject)written["Mess"]!).Properties().Select(room => room.Name).Order());
        Assert.Equal("{\"KitchenMessMiddle\":\"Crumbs\"}", written.SelectToken("Mess.Kitchen.Pieces")!.ToString(Newtonsoft.Json.Formatting.None));
        // Kitchen's int.MaxValue and LivingRoom's int.MinValue both come back as 1, while
        // Bathroom's 0 stays 0 or is left out, which the ?? reads as 0.
        Assert.Equal([1, 1, 0], ((string[])["Kitchen", "LivingRoom", "Bathroom"]).Select(room => (int?)written.SelectToken($"Mess.{room}.LastDirtyDay") ?? 0));
        Assert.Equal(("MuddyPrints", "Crumbs"),
            ((string?)written.SelectToken("Mess.LivingRoom.Pieces.MessMiddle"), (string?)written.SelectToken("Mess.LivingRoom.Pieces.MessRight")));
        Assert.DoesNotContain("Apple", written.SelectToken("Mess.LivingRoom.Pieces")!.ToString());

        string[] lines = [.. _game.World.Errors.Select(error => error.Message).Where(message => message.Contains("The save "))];
        Assert.Equal(6, lines.Length);
        // Of the 300 unknown rooms the first is named and the other 299 are only counted, which
        // keeps the log to a line a kind.
        Assert.Contains(lines, line => line.Contains("of Room0, which is no place (and 299 more like it"));
        // The 99,999-letter item name would break this bound if it were quoted whole.
        Assert.All(lines, line => Assert.True(line.Length < 400, line));
        Assert.DoesNotContain(_game.World.Errors, error => error.Message.Contains("neither Navigation or GroupedNavigation"));
    }

    [Fact]
    public void ARoomItemsSectionThatCannotBeReadIsLeftOutAndTheAutosaveContinued()
    {
        // "two" is not a whole number, so the section fails to read, and 77 differs from the
        // helper's default of 5.
        StoreRoomItems(new JObject { ["Mess"] = new JObject { ["Kitchen"] = new JObject { ["LastDirtyDay"] = "two" } } }, cash: 77);

        _game.Restart().Boot().Continue();

        Assert.Equal(77, GlobalProperties.Get("Cash", 0));
        var error = Assert.Single(_game.World.Errors, error => error.Message.Contains("What lies about the rooms is left out"));
        Assert.Contains("'GameState.RoomItems.Mess.Kitchen.LastDirtyDay'", error.Message);
        Assert.Matches("line [0-9]+:", error.Message);
    }

    /// <summary>
    /// Starts from a real autosave of the running game, so everything but the section and the cash
    /// is as the game writes it. The caller must restart and boot again before the planted file is
    /// loaded.
    /// </summary>
    private JObject StoreRoomItems(JObject section, int cash = 5)
    {
        var save = Save();
        save["GameState"]!["RoomItems"] = section;
        save["GameState"]!["ModifiedGlobalProperties"]!["Cash"] = cash;
        // Written once the game is closed, as closing writes the autosave.
        _game.Restart();
        File.WriteAllText(_game.SavePath(), save.ToString());
        return save;
    }

    private JObject Save()
    {
        SaveService.Instance.WriteGameplaySave(SaveFile.AutoSave, SaveEntryType.Autosave, forceSave: true);
        return JObject.Parse(File.ReadAllText(_game.SavePath()));
    }
}
