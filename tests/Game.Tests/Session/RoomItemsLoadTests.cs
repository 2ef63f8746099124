using Newtonsoft.Json.Linq;

namespace Vantoro.Fennick.Tests;

/// <summary>What a save says lies about the rooms, as a continued game holds it and writes it again.</summary>
public sealed class RoomItemsLoadTests : IDisposable
{
    private readonly TestGame _game = TestGame.Started();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ARoomItemsSectionThatCannotBeReadIsLeftOutAndTheAutosaveContinued()
    {
        StoreRoomItems(new JObject { ["Mess"] = new JObject { ["Kitchen"] = new JObject { ["LastDirtyDay"] = "two" } } }, cash: 77);

        _game.Restart().Boot().Continue();

        Assert.Equal(77, GlobalProperties.Get("Cash", 0));
        var error = Assert.Single(_game.World.Errors, error => error.Message.Contains("What lies about the rooms is left out"));
        Assert.Contains("'GameState.RoomItems.Mess.Kitchen.LastDirtyDay'", error.Message);
        Assert.Matches("line [0-9]+:", error.Message);
    }

    private JObject StoreRoomItems(JObject section, int cash = 5)
    {
        var save = Save();
        save["GameState"]!["RoomItems"] = section;
        save["GameState"]!["ModifiedGlobalProperties"]!["Cash"] = cash;
        File.WriteAllText(_game.SavePath(), save.ToString());
        return save;
    }

    private JObject Save()
    {
        SaveService.Instance.WriteGameplaySave(SaveFile.AutoSave, SaveEntryType.Autosave, forceSave: true);
        return JObject.Parse(File.ReadAllText(_game.SavePath()));
    }
}
