/*
 * Plays whole sessions of the real game and checks what is saved, what a load restores and what
 * must not survive from one session to the next. Most tests change state through Cash or
 * GlobalProperties, call Save to force an autosave and read the file back as JSON, then compare it
 * with an earlier one or look at the log and the labels on screen. Restart closes the world and
 * opens another on the same data folder, so Boot and Continue must follow before game state is
 * used again.
 */
using Newtonsoft.Json.Linq;

namespace Vantoro.Fennick.Tests;

public sealed class SessionTests : IDisposable
{
    /// <summary>
    /// Services that may exist in the menu after a session because a first use creates them, so the
    /// leftover check in the second-game test leaves them out.
    /// </summary>
    private static readonly Type[] MadeOnFirstUse =
        [typeof(AudioManager), typeof(AnalyticsService), typeof(HtmlTagReplacer), typeof(UtilityService), typeof(AchievementService)];

    private readonly TestGame _game = TestGame.Started();

    /// <summary>
    /// Looked up at each use rather than held in a field, because a test can restart the world
    /// between two uses.
    /// </summary>
    private static SaveService Saves => SaveService.Instance;

    private static int Cash { get => GlobalProperties.Get("Cash", 0); set => GlobalProperties.Set("Cash", value); }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ALoadedGameSavesTheStateItWasLoadedFrom()
    {
        Cash = 321;
        // Two toggles bring the value back to where it began, so the save also has to cope with a
        // change that cancels itself out.
        GlobalProperties.Toggle("IsBeatUp");
        GlobalProperties.Toggle("IsBeatUp");
        GameInventory.Shop.RemoveAllItems();
        ExecutionHistoryHandler.Instance.FoodEatenHistory.IncrementHistory("Apple");
        var before = Save();

        _game.Restart().Boot().Continue();

        Assert.Equal(321, Cash);
        Assert.Empty(GameInventory.Shop.Items);
        // Differences compares leaf values only and would not notice a missing empty object, so
        // the emptied shop is checked here by its text.
        Assert.Equal("{}", before.SelectToken("GameState.InventoryItems.ShopInventory")?.ToString());
        Assert.Empty(Differences(before, Save()));
    }

    [Fact]
    public void ASecondGameInheritsNothingFromTheFirst()
    {
        AnalyticsService.Instance.Initialize();
        _game.Run(0.2f);
        var fresh = Save();
        var listeners = CountListeners();
        string variable = VariableOf("Comfort");
        object comfort = ArticyDatabase.Variables[variable];
        // Alters several kinds of state, from cash and a story variable to a configuration
        // override and the day, so that whatever outlives the session shows up in the comparison
        // below.
        Cash = 999;
        ArticyDatabase.Variables.Set(variable, 1);
        GameInventory.Player.RemoveAllItems();
        Game.Instance.GetConfig<FennickConfiguration>()!.TraitModifierOverrides["Trait_Trust"] = 30;
        _game.Finish(GameManager.Instance.ChangeToNextDay(showDayTransition: false));
        _game.Run(3f).BackToMenu();
        // Back in the menu, the services still alive may only be those flagged PostFrameworkRules
        // or made on first use; any other type would have leaked out of the closed session.
        Assert.Empty(ServiceManager.Instance.AllServices.Select(service => service.GetType())
            .Except(ServiceManager.GetServiceTypesFromLoaderFlag(ServiceLoaderFlag.PostFrameworkRules))
            .Except(MadeOnFirstUse));

        _game.World.Log.Clear();
        _game.NewGame();

        // The shop's shelves are stocked afresh, and so are the forest's finds and the lawn's grass: which find waits may differ,
        // but not how many wait where.
        var differences = Differences(fresh, Save()).Where(difference => !difference.Contains("ShopInventory") && !difference.Contains("ShopShelf")).ToList();
        // A path listed twice has one "-" and one "+" line: the place is filled in both saves, but
        // with another find. A path listed once means a find more or fewer, so it stays out of
        // this set and fails the check below.
        var redrawn = differences.Where(difference => difference.Contains(".RoomItems.Places.")).GroupBy(PathOf)
            .Where(both => both.Count() == 2).Select(both => both.Key).ToHashSet();
        Assert.DoesNotContain(differences, difference => !redrawn.Contains(PathOf(difference)));
        Assert.Equal(comfort, ArticyDatabase.Variables[variable]);
        // The pairs compare by name and count together, so a type that went from one instance to
        // two appears as a new pair and fails.
        Assert.Empty(CountListeners().Except(listeners));
        Assert.DoesNotContain(_game.World.Errors, entry => entry.Kind == LogKind.Exception);
    }

    [Fact]
    public void ALoadDuringASessionClosesItAndGoesOnAndTheBackupGiftComesOnce()
    {
        Cash = 5;
        Save();
        Cash = 6;
        Saves.FlagBackupSaveRestored();

        // The save holds 5 and the restored-backup flag adds 12000 on the first load. The second
        // load gives 5 again, so the gift is neither repeated nor stored in the slot.
        Assert.Equal(12005, LoadAndCount());
        Assert.Equal(5, LoadAndCount());

        int LoadAndCount()
        {
            // Zeroing the live value proves that the returned amount comes from the loaded file
            // and not from the session being closed.
            Cash = 0;
            // On the first call slot Five does not exist, so the latest autosave is copied into
            // it; the second call finds that copy and writes it back unchanged.
            SaveManager.TrySave("Five", SaveEntryType.Autosave,
                SaveManager.TryLoad<QuillmarchSaveFile>("Five", SaveEntryType.Autosave) ?? Saves.GetLatestAutoSave()!);
            _game.Continue("Five");
            return Cash;
        }
    }

    [Fact]
    public void TheDayChangeWritesItsSavesAndTellsEveryListener()
    {
        var heard = new List<string>();
        // Subscribed first on purpose: an ordinary event call would stop at this exception and
        // never reach the two listeners below.
        GameTimeService.Instance.OnDayChanged += _ => throw new InvalidOperationException("a faulty listener");
        GameTimeService.Instance.OnDayChanged += day => heard.Add($"day {day}");
        GameTimeService.Instance.OnGameTimeChanged += () => heard.Add("time");

        _game.Finish(GameManager.Instance.ChangeToNextDay(showDayTransition: false));

        Assert.Equal(["day 2", "time"], heard);
        Assert.Contains(_game.World.Errors, entry => entry.Message.Contains("a faulty listener"));
        Assert.All((string[])[SaveFile.AutoSave, SaveFile.StartOfMajorPeriod, SaveFile.StartOfDay],
            slot => Assert.Equal(2, SaveManager.TryLoad<QuillmarchSaveFile>(slot, SaveEntryType.Autosave)!.GetDaysPlayed()));
    }

    [Fact]
    public void AFaultInTheDayChangeLeavesTheGamePlayable()
    {
        var manager = GameManager.Instance;
        IncentivesService.Instance.onWellRestedBonusUpdated += () => throw new InvalidOperationException("a fault at night");

        _game.Finish(manager.ChangeToNextDay(showDayTransition: true));

        Assert.Contains(_game.World.Errors, entry => entry.Message.Contains("a fault at night"));
        // Both flags must be down again even though a listener threw on the way through the night.
        Assert.False(manager.IsInDay2DayTransition || manager.IsSwappingDay);
    }

    [Fact]
    public void AFailingStateOwnerFailsTheWriteAndThePlayerIsTold()
    {
        string good = Save().ToString();
        Cash = 77;
        Saves.RegisterForPreSaveGame(_ => throw new InvalidOperationException());

        // The text still matches the earlier save, without the 77, so the failed write left the
        // old file's state in place.
        Assert.Equal(good, Save().ToString());
        Assert.Equal(ESaveState.Idle, Saves.GetSaveState());
        _game.Until(() => SceneObject.FindAll<TextLabel>().Any(label => label.Text == "Your game could not be saved"));
    }

    [Fact]
    public void ASaveTheGameRefusesTellsThePlayerWhyAndNotOfTheDisk()
    {
        string good = Save().ToString();
        // A state owner whose list has grown past what a save may hold.
        Saves.RegisterForPreSaveGame(save =>
        {
            // Adds one entry more than MaxEntries, which is enough by itself to pass the limit
            // whatever the save already holds.
            foreach (int i in Enumerable.Range(0, BoundedJsonReader.MaxEntries + 1))
                save.GameState.ModifiedGlobalProperties[$"Grown{i}"] = i;
        });

        Assert.Equal(good, Save().ToString());
        _game.Until(() => SceneObject.FindAll<TextLabel>().Any(label => label.Text == "Your game could not be saved"));
        string[] shown = [.. SceneObject.FindAll<TextLabel>().Select(label => label.Text)];
        Assert.Contains(shown, text => text.Contains("grown larger than a save can hold", StringComparison.Ordinal));
        // The refusal comes from the size of the state, so a message about the disk would send the
        // player looking in the wrong place.
        Assert.DoesNotContain(shown, text => text.Contains("disk", StringComparison.Ordinal));
    }

    [Fact]
    public void AGameWhoseFolderIsReplacedWhileItPlaysWritesNothingThereAndSaysSo()
    {
        Cash = 1;
        Save();
        var data = _game.DataFolder;
        // The folder is moved away and another with the same path and the same files takes its
        // place, so neither the path nor the contents give the swap away.
        Directory.Move(data, data + ".old");
        Directory.CreateDirectory(Path.Combine(data, SaveManifest.Group));
        foreach (var file in Directory.GetFiles(Path.Combine(data + ".old", SaveManifest.Group)))
            File.Copy(file, Path.Combine(data, SaveManifest.Group, Path.GetFileName(file)));
        var copied = File.ReadAllText(_game.SavePath());
        Cash = 2;

        Saves.WriteGameplaySave(SaveFile.AutoSave, SaveEntryType.Autosave, forceSave: true);

        Assert.Equal(copied, File.ReadAllText(_game.SavePath()));
        // The moved folder must stay untouched as well: the refused save goes neither to the copy
        // nor to the original.
        Assert.Equal(copied, File.ReadAllText(_game.SavePath().Replace(data, data + ".old")));
        Assert.Empty(Directory.GetFiles(data, "*.tmp", SearchOption.AllDirectories));
        _game.Until(() => SceneObject.FindAll<TextLabel>().Any(label => label.Text.Contains("moved or replaced while you played")));
        Directory.Delete(data + ".old", recursive: true);
    }

    [Fact]
    public void ASaveThatFailsAgainForTheSameReasonIsSaidOnceAndAgainWhenAnotherSlotFails()
    {
        Save();
        var data = _game.DataFolder;
        Directory.Move(data, data + ".old");

        foreach (var _ in Enumerable.Range(0, 3))
            Saves.WriteGameplaySave(SaveFile.AutoSave, SaveEntryType.Autosave, forceSave: true);
        // Three failures of one slot for one reason leave a single line of each kind in the log.
        Assert.Equal((1, 1), (_game.CountLogged("Progress FAILED"), _game.CountLogged("Failed to save json resource")));

        Saves.WriteGameplaySaves([SaveFile.AutoSave, SaveFile.StartOfDay], SaveEntryType.Autosave, forceSave: true);
        Saves.WriteGameplaySaves([SaveFile.AutoSave, SaveFile.StartOfDay], SaveEntryType.Autosave, forceSave: true);
        // StartOfDay had not failed before, so the first pass adds one line of each kind, from 1
        // to 2; the second pass repeats the same failure and adds none.
        Assert.Equal((2, 2), (_game.CountLogged("Progress FAILED"), _game.CountLogged("Failed to save json resource")));
        Directory.Delete(data + ".old", recursive: true);
    }

    [Fact]
    public void OnlyAForcedSaveIsWrittenWhileTheChildHides()
    {
        Cash = 1;
        Save();
        Cash = 2;
        GlobalProperties.Set("ChildAwayState", AwayState.HideAndSeek);

        Saves.WriteGameplaySave(SaveFile.AutoSave, SaveEntryType.Autosave);
        // The unforced write was held back by the hide-and-seek state, so the file still has 1;
        // the forced one in Save then stores 2.
        Assert.Equal(1, Saves.GetLatestAutoSave()!.GetCoins());
        Save();
        Assert.Equal(2, Saves.GetLatestAutoSave()!.GetCoins());
    }

    [Fact]
    public void ClosingTheWindowWritesWhatASaveWouldHoldThenAndNothingASaveCannot()
    {
        Save();
        // Set after the last explicit save, so only the write made while the world closes can
        // carry 100 into the next session.
        Cash = 100;
        _game.Restart().Boot().Continue();
        Assert.Equal(100, Cash);

        Cash = 70;
        GlobalProperties.Set("ChildAwayState", AwayState.HideAndSeek);
        _game.Restart().Boot().Continue();
        // While the child hides, closing writes nothing: the 70 is lost and the earlier 100 comes
        // back.
        Assert.Equal(100, Cash);
    }

    // Play scripts fail on error lines: a start and saves put off by a game are routine, and a put-off is said once.
    [Fact]
    public void AStartAndSavesPutOffLogNoErrorAndAPutOffIsSaidOnce()
    {
        Assert.Empty(_game.World.Errors.Select(entry => entry.Message));
        GlobalProperties.Set("ChildAwayState", AwayState.HideAndSeek);

        foreach (var _ in Enumerable.Range(0, 3)) Saves.WriteGameplaySave(SaveFile.AutoSave, SaveEntryType.Autosave);
        Assert.Equal(1, _game.CountLogged("Save blocked from running"));
        // A forced save that succeeds ends the run of put-offs, so the next blocked one is logged
        // again and the count goes from 1 to 2.
        Save();
        Saves.WriteGameplaySave(SaveFile.AutoSave, SaveEntryType.Autosave);

        Assert.Equal(2, _game.CountLogged("Save blocked from running"));
        Assert.Empty(_game.World.Errors.Select(entry => entry.Message));
    }

    [Fact]
    public void PropertiesAndStoryVariablesFollowEachOtherAlsoAcrossALoad()
    {
        int changes = 0;
        GlobalProperties.Register("Comfort", _ => changes++);
        ArticyDatabase.Variables.Set(VariableOf("Comfort"), 41);
        // Exactly one change is heard: the property follows the variable without a second
        // notification from an echo between the two.
        Assert.Equal((41, 1), (FennickProperty.Comfort, changes));
        GlobalProperties.Set("Comfort", 42);
        Assert.Equal(42, ArticyDatabase.Variables[VariableOf("Comfort")]);

        Save();
        _game.Restart().Boot();
        // The delay of zero sets the property from the runner once the load has called back, which
        // checks that the link to the story variable is in place again by then.
        Saves.RegisterForPostLoadGame(_ => _game.World.Runner.Delay(0f, () => GlobalProperties.Set("Comfort", 43)));
        _game.Continue();
        Assert.Equal(43, ArticyDatabase.Variables[VariableOf("Comfort")]);
    }

    [Fact]
    public void ALineHoldsAsAConditionOnceSeenAndAnUnknownNameNeverBlocks()
    {
        string line = ArticyDatabase.GetAllOfType<DialogueFragment>()[^1].TechnicalName;
        var conditions = new ArticyGeneralConditions { IsValid = true, ConditionalTechnicalNames = ["NoSuchThing", line] };
        var handler = GameManager.Instance.ConditionalHandler;

        // False because the line has not been seen. After its history is incremented the result is
        // true although NoSuchThing is still unknown, so only the known name was holding it back.
        Assert.False(handler.HasValidCondition(conditions));
        ExecutionHistoryHandler.Instance.DialogueFragmentHistory.IncrementHistory(line);
        Assert.True(handler.HasValidCondition(conditions));
    }

    [Fact]
    public void LosingFocusTwiceStillRestoresTheTimeScale()
    {
        Time.Scale = 2f;
        _game.World.SetFocused(false);
        // Pausing follows the loss of focus, when the scale is already 0. Were that 0 remembered
        // as the value to restore, regaining focus would leave time standing still.
        _game.World.SetPaused(true);
        Assert.Equal(0f, Time.Scale);
        _game.World.SetFocused(true);
        Assert.Equal(2f, Time.Scale);
    }

    private static List<KeyValuePair<string, int>> CountListeners() =>
        [.. Game.FindAll<ManagedBehaviour>().CountBy(behaviour => behaviour.TypeName)];

    private static string VariableOf(string property) => GlobalProperties.Instance[property]!.GetArticyEquivelantName();

    /// <summary>
    /// Flattens both saves to "path = value" lines and returns those found in one only: "-" for the
    /// first, "+" for the second. A value changed from 1 to 2 therefore gives two lines with the
    /// same path.
    /// </summary>
    private static IEnumerable<string> Differences(JObject first, JObject second)
    {
        static IEnumerable<string> Values(JObject save) => save.Descendants().OfType<JValue>().Select(value => $"{value.Path} = {value}");

        return [.. Values(first).Except(Values(second)).Select(value => "- " + value),
            .. Values(second).Except(Values(first)).Select(value => "+ " + value)];
    }

    /// <summary>
    /// Drops the two-character sign and cuts at the first " = ", so "- A.B = 3" becomes "A.B".
    /// </summary>
    private static string PathOf(string difference) => difference[2..difference.IndexOf(" = ", StringComparison.Ordinal)];

    /// <summary>The state the game saves, without the number every save is given anew.</summary>
    private JObject Save()
    {
        // Forcing gets past the states that put a save off. The file is read back whatever became
        // of the write, so after a failure this returns the previous save.
        Saves.WriteGameplaySave(SaveFile.AutoSave, SaveEntryType.Autosave, forceSave: true);
        var saved = JObject.Parse(File.ReadAllText(_game.SavePath()));
        saved.Remove(nameof(SaveFile.SaveNumber));
        return saved;
    }
}
