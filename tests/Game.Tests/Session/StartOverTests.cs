/*
 * Starts the game over through mouse taps, first with one of six autosaves locked against deletion
 * and then with the lock lifted. StartOver taps a chain of buttons and passes to Confirm, which
 * waits for a panel by its text and presses its button. The lock is set with the Linux chattr
 * command, so the test needs a file system and privileges that allow the immutable flag.
 */
using System.Diagnostics;

namespace Vantoro.Fennick.Tests;

/// <summary>Starting over from the options erases the whole game, or, where a save cannot be erased, none of it.</summary>
public sealed class StartOverTests : IDisposable
{
    private static readonly string[] Slots =
    [
        SaveFile.AutoSave, SaveFile.StartOfMajorPeriod, SaveFile.StartOfDay, SaveFile.StartOfWeek, SaveFile.StartOfMonth,
        SaveFile.StartOfTrack,
    ];

    private readonly TestGame _game = TestGame.Started();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ASaveThatCannotBeErasedLeavesTheWholeGameAndIsNamedToThePlayer()
    {
        SaveService.Instance.WriteGameplaySaves(Slots, SaveEntryType.Autosave, forceSave: true);
        var written = Slots.ToDictionary(slot => slot, slot => File.ReadAllText(_game.SavePath(slot)));
        string week = _game.SavePath(SaveFile.StartOfWeek);
        // An immutable file can be read but not changed, renamed or deleted, so erasing must fail
        // at this slot, in the middle of the list.
        Chattr("+i", week);
        try
        {
            StartOver("OrganiserButton", "OptionsTab", "StartOver");

            Assert.True(IsShown("Nothing was erased"));
            Assert.True(IsShown(week));
            Assert.All(Slots, slot => Assert.Equal(written[slot], File.ReadAllText(_game.SavePath(slot))));
            Assert.Equal(Slots.Length, SaveService.Instance.ListAllAutoSaves().Count);
            Assert.True(Game.Instance.IsLoaded);
            Assert.Single(_game.World.Errors, error => error.Message.Contains($"Nothing was erased, as {week} could not be"));
            Assert.DoesNotContain(_game.World.Errors, error => error.Message.Contains("Exception"));
            // Finding one file shows that the abandoned attempt left no renamed or temporary copy
            // beside the save.
            Assert.Single(Directory.GetFiles(Path.GetDirectoryName(week)!, "*StartOfWeek*"));
        }
        finally
        {
            // Lifted even when an assertion fails, since TestGame.Dispose could not delete its
            // folder otherwise.
            Chattr("-i", week);
        }

        Confirm("Nothing was erased");
        // The options tab is still open behind the message, so the last button alone is enough.
        StartOver("StartOver");
        _game.Until(() => !Game.Instance.IsLoaded);
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(week)!, "TRVK_*"));
        Assert.Empty(SaveService.Instance.ListAllAutoSaves());
    }

    /// <summary>Goes to the button by the mouse, as the player does, and confirms.</summary>
    private void StartOver(params string[] buttons)
    {
        foreach (string name in buttons)
        {
            _game.World.Input.Tap(SceneObject.Find(name)!.Transform.ScreenCenter());
            _game.Run(0.5f);
        }
        Confirm("Every day you have spent together");
    }

    private void Confirm(string message)
    {
        _game.Until(() => IsShown(message)).Run(1f);
        // Climbs from the label to its own panel, so a Confirm button in another open panel is not
        // pressed.
        var confirm = Label(message)!.GetInParent<ModalPanelBase>()!.GetAllInChildren<Button>().Single(button => button.Name == "Confirm");
        _game.World.Input.Tap(confirm.Transform.ScreenCenter());
        _game.Run(1f);
    }

    private static void Chattr(string change, string path) => Process.Start("chattr", [change, path])!.WaitForExit();

    private static TextLabel? Label(string text) => SceneObject.FindAll<TextLabel>().FirstOrDefault(label => label.Text.Contains(text));

    private static bool IsShown(string text) => Label(text) is not null;
}
