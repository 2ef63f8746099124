/*
 * Starts the game again on a real data folder after giving its files times outside the calendar's
 * range. The constructor plays once to fill the folder, leaving two saves that differ in their
 * coins, so the Cash seen after a later start tells which save was loaded. Each test then changes
 * the files, restarts on the same folder and waits until play begins.
 */
using Vantoro.Tests;

namespace Vantoro.Fennick.Tests;

/// <summary>A start on a data folder whose files carry times no date can hold, as a disk in memory keeps them.</summary>
public sealed class FarTimeStartTests : IDisposable
{
    private const string BareMenu = """
        - name: Menu
          BootSequenceHandler: {}
          MenuGameStarter: { bootSequenceHandler: . }
        """;

    private readonly string _disk = FarTime.Folder();
    private readonly TestGame _game;

    /// <summary>
    /// The order matters: AutoSave is written last, so 20 coins mark the newest game and 10 the one
    /// to fall back on.
    /// </summary>
    public FarTimeStartTests()
    {
        _game = new TestGame(_disk).Boot().NewGame();
        Save(SaveFile.StartOfDay, coins: 10);
        Save(SaveFile.AutoSave, coins: 20);
        _game.Override("Scenes/Loading.yaml", BareMenu).Restart();
    }

    private static int Cash => GlobalProperties.Get("Cash", 0);

    /// <summary>
    /// The game goes first, since it may hold files open in the folder being deleted.
    /// </summary>
    public void Dispose()
    {
        _game.Dispose();
        Directory.Delete(_disk, recursive: true);
    }

    /// <summary>Every file the game has written, saves, their list, the preferences and the services' files, dated so.</summary>
    [Theory]
    [MemberData(nameof(FarTime.Both), MemberType = typeof(FarTime))]
    public void TheNewestGameIsPlayedWhateverTimesItsFilesHold(long seconds)
    {
        var files = Directory.GetFiles(_game.DataFolder, "*", SearchOption.AllDirectories);
        // Guards the test itself: without the services' files here, the loop would pass without
        // having dated them.
        Assert.Contains(files, file => file.EndsWith(".token", StringComparison.Ordinal));
        foreach (var file in files)
            FarTime.Set(file, seconds);

        // The second start meets the folder as the first one left it, with whatever that start
        // rewrote.
        for (var start = 0; start < 2; start++)
        {
            _game.Restart().Boot().UntilPlaying();
            Assert.Equal(20, Cash);
            Assert.Empty(_game.World.Errors);
        }
    }

    public static TheoryData<string, long> Spoilt => new()
    {
        { "SaveData/TRVK_Autosave_AutoSave.json", FarTime.PastTheLastDay },
        { "SaveData/TRVK_Autosave_AutoSave.json", FarTime.BeforeTheFirstDay },
        { Preferences.FileName, FarTime.PastTheLastDay },
        { "Online/Session.token", FarTime.BeforeTheFirstDay },
        { "Online/Backend.sqlite", FarTime.PastTheLastDay },
    };

    /// <summary>A file that cannot be read is kept aside under the calendar's first day, and the start goes on without it.</summary>
    [Theory]
    [MemberData(nameof(Spoilt))]
    public void ASpoiltFileDatedSoIsKeptAsideAndTheStartGoesOn(string file, long seconds)
    {
        var path = Path.Combine(_game.DataFolder, file);
        File.WriteAllText(path, "not what the game wrote");
        // The time is set after the text, because writing a file renews its modification time.
        FarTime.Set(path, seconds);

        _game.Restart().Boot();
        // Only a spoilt save brings up a question, and it has to be answered before play can
        // begin.
        if (file.StartsWith("SaveData/", StringComparison.Ordinal))
            Confirm("You will go on from the start");
        _game.UntilPlaying();

        // Losing the autosave falls back to the 10 coins of StartOfDay; losing any of the other
        // files leaves the autosave's 20.
        Assert.Equal(file.StartsWith("SaveData/", StringComparison.Ordinal) ? 10 : 20, Cash);
        // The stamp is year 1, month 1, day 1 at midnight, and it is the same for times past the
        // last day and before the first.
        Assert.Equal("not what the game wrote", File.ReadAllText($"{path}.00010101-000000.damaged"));
        Assert.DoesNotContain(_game.World.Log, entry => entry.Message.Contains("Exception", StringComparison.Ordinal));
    }

    private static void Save(string slot, int coins)
    {
        GlobalProperties.Set("Cash", coins);
        SaveService.Instance.WriteGameplaySave(slot, SaveEntryType.Autosave, forceSave: true);
    }

    /// <summary>
    /// The label is searched for anew at each call, as the panel may not be there yet. Single fails
    /// the test unless the panel holds exactly one button named Confirm.
    /// </summary>
    private void Confirm(string message)
    {
        TextLabel? Label() => SceneObject.FindAll<TextLabel>().FirstOrDefault(label => label.Text.Contains(message, StringComparison.Ordinal));
        _game.Until(() => Label() is not null).Run(1f);
        var confirm = Label()!.GetInParent<ModalPanelBase>()!.GetAllInChildren<Button>().Single(button => button.Name == "Confirm");
        _game.World.Input.Tap(confirm.Transform.ScreenCenter());
        _game.Run(0.2f);
    }
}
