using TRVK.Debugger;
using TRVK.Debugger.DebuggerInfo;
using Vantoro.Fennick.DevTools;
using Vantoro.Fennick.SRDebuggerRelated;

namespace Vantoro.Fennick.Tests;

/// <summary>The developer tools on a running game, started as with --developer.</summary>
public sealed class DeveloperToolsInGameTests
{
    private static string Last => DevConsole.Output[^1].Text;

    private static TestGame Developer()
    {
        var game = new TestGame();
        App.IsDevelopmentBuild = true;
        return game.Boot().NewGame();
    }

    private static ConsoleLineKind Refused(string typed)
    {
        DevConsole.Invoke(typed);
        return DevConsole.Output[^1].Kind;
    }

    private static string Run(string typed)
    {
        DevConsole.Invoke(typed);
        return Last;
    }

    [Fact]
    public void EachSessionPublishesItsGameStageGroupsOnceAndWithdrawsThemBeforeTheNext()
    {
        using var game = Developer();
        var panel = OptionsPanel.Instance!;
        int Published<T>() => panel.Containers.OfType<T>().Count();
        Assert.Equal((1, 1), (Published<DebuggerOptionsGroup_Bootup>(), Published<DebuggerOptionsGroup_Debugging>()));
        var first = panel.Containers.OfType<DebuggerOptionsGroup_Debugging>().Single();

        game.BackToMenu();
        Assert.Equal((1, 0), (Published<DebuggerOptionsGroup_Bootup>(), Published<DebuggerOptionsGroup_Debugging>()));
        Assert.Equal(0, CommandRegistry.CountObjects(typeof(DebuggerOptionsGroup_Debugging)));
        Assert.DoesNotContain(panel.Status, section => section.Category == "Game State");
        Assert.DoesNotContain(panel.Catalogue.Items, item => item.Path.StartsWith("Child/", StringComparison.Ordinal));

        game.Continue();
        Assert.Equal((1, 1), (Published<DebuggerOptionsGroup_Bootup>(), Published<DebuggerOptionsGroup_Debugging>()));
        Assert.NotSame(first, panel.Containers.OfType<DebuggerOptionsGroup_Debugging>().Single());
        Assert.Equal(1, CommandRegistry.CountObjects(typeof(DebuggerOptionsGroup_Debugging)));
        Assert.Single(panel.Status, section => section.Category == "Game State");
        Assert.Single(panel.Catalogue.Items, item => item.Path == "Child/Max all values");

        // An instance command runs on the one group of this session, not on those of the last.
        var battery = IncentivesService.Instance.CurrentSocialBatteryCharge;
        Run("Incentive.ConsumeSocialBattery");
        Assert.Equal(Math.Max(0, battery - 1), IncentivesService.Instance.CurrentSocialBatteryCharge);
    }

    [Fact]
    public void SaveCommandsRefuseUnsafeAndUnknownNamesAndSayWhenNothingWasDone()
    {
        using var game = Developer();
        var before = Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories).Length;
        foreach (var name in new[] { "../outside", "a/b", "c\\d", "x:y", " padded", "..", "" })
            Assert.Contains(name.Length == 0 ? "needs a name" : "may not", CustomSavingCommands.RefusalOfName(name));
        foreach (var typed in new[] { "save.Save ../outside", "save.Save a/b", "save.Save \"\"" })
            Assert.Equal(ConsoleLineKind.Error, Refused(typed));
        Assert.Equal(before, Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories).Length);
        Assert.False(File.Exists(Path.Combine(game.DataFolder, "..", "outside")));

        Assert.Equal("There is no manual save named 'Nowhere'.", Run("save.LoadManual Nowhere"));
        Assert.Equal("There is no autosave named 'Nowhere'.", Run("save.LoadAuto Nowhere"));
        Assert.Equal("There is no manual save named 'Nowhere'.", Run("save.Import Nowhere"));

        Run("save.Save \"My first week\"");
        Assert.True(SaveManifest.HasSave("My first week", SaveEntryType.ManualSave));
        Assert.Contains("Nothing was imported into 'My first week'", Run("save.Import \"My first week\""));
        Assert.Contains("Nothing was exported: 'My first week' reads well", Run("save.ExportManual \"My first week\""));
        Assert.Equal("There is no autosave named 'My first week'.", Run("save.ExportAuto \"My first week\""));
        Assert.Contains("My first week", DevConsole.Suggest("save.LoadManual my").Suggestions.Select(suggestion => suggestion.Value));
    }

    [Theory]
    [InlineData("My first week", null)]
    [InlineData("week_2-b", null)]
    [InlineData("a\tb", "may not: use letters a to z")]
    [InlineData("Jürgen", "may not: use letters a to z")]
    [InlineData("CON", "keep it for a device")]
    [InlineData("lpt1", "keep it for a device")]
    [InlineData("nul", "keep it for a device")]
    public void ATypedSaveNameIsOnlyWhatTheRefusalSaysIsAllowed(string name, string? refused)
    {
        if (refused is null)
            Assert.Null(CustomSavingCommands.RefusalOfName(name));
        else
            Assert.Contains(refused, CustomSavingCommands.RefusalOfName(name));
    }

    [Fact]
    public void ASaveNameIsRefusedPastItsLengthBound()
    {
        Assert.Null(CustomSavingCommands.RefusalOfName(new string('a', CustomSavingCommands.LongestName)));
        Assert.Contains("longer than", CustomSavingCommands.RefusalOfName(new string('a', 300)));
    }

    [Fact]
    public void AnUnknownEventIsRefusedOnceAndNeverWaitedOn()
    {
        using var game = Developer();
        Assert.StartsWith("There is no game event 'NoSuchEvent'; the nearest is '", Run("fire-event NoSuchEvent true"));
        Assert.False(GameEventService.FireASAP("NoSuchEvent"));
        var errors = game.World.Errors.Count();
        game.Run(2);
        Assert.Equal(errors, game.World.Errors.Count());
    }

    [Fact]
    public void TheClockTakesOnlyATimeOfDayAndASaveWithNoneStartsInTheMorning()
    {
        using var game = Developer();
        Run("SetMajor Noon");
        Assert.Equal(TimeOfDayPeriod.Noon, GlobalProperties.Get("PeriodOfDay", TimeOfDayPeriod.Undefined));
        Assert.Equal("'Undefined' is no time of day; use one of Morning, Noon, Afternoon, Evening, Night.", Run("SetMajor Undefined"));
        Assert.Equal(TimeOfDayPeriod.Noon, GlobalProperties.Get("PeriodOfDay", TimeOfDayPeriod.Undefined));

        SaveService.Instance.WriteGameplaySave(SaveFile.AutoSave, SaveEntryType.Autosave, forceSave: true);
        var save = File.ReadAllText(game.SavePath());
        Assert.Contains("\"PeriodOfDay\": \"Noon\"", save);
        File.WriteAllText(game.SavePath(), save.Replace("\"PeriodOfDay\": \"Noon\"", "\"PeriodOfDay\": \"Undefined\""));
        game.Restart().Boot().Continue();
        Assert.Equal(TimeOfDayPeriod.Morning, GlobalProperties.Get("PeriodOfDay", TimeOfDayPeriod.Undefined));
        Assert.Equal(1, GlobalProperties.Get("MinorPeriod", 0));
    }

    [Fact]
    public void MacroCommandsAnswerPlainlyWhereTheMacroWouldFailSilently()
    {
        using var game = Developer();
        Assert.Contains("use spawn-item-navigation Apple PLACE or spawn-item-location Apple LOCATION", Run("spawn-item Apple"));

        DevConsole.Invoke("set Cash \"7 apples\"");
        Assert.Contains(DevConsole.Output, line => line.Text == "Only the first word of the value is used: '7'.");
        Assert.Equal(7, GlobalProperties.Get("Cash", 0));

        Assert.Equal("7", Run("get cAsH"));
        Assert.Equal("Unable to parse property Nothing to name", Run("get Nothing"));
        Assert.Equal("null", Run("get-decoration NoSuchSlot"));
        Assert.Equal(1, game.CountLogged("there is no decoration slot named : NoSuchSlot"));
        Assert.Equal("False", Run("IsDecorationPlaced NoSuchItem"));

        var listing = QuantumConsoleCustomCommands.GetInventory("PlayerInventory").Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.StartsWith("Items in inventory : PlayerInventory\t", listing[0]);
        Assert.True(listing.Length > 1);
        Assert.Single(listing.Select(line => line[(line.LastIndexOf('\t') + 1)..].IndexOf(" - ", StringComparison.Ordinal)).Distinct());
        Assert.Equal("Found no inventory : Nowhere", Run("GetInventory Nowhere"));
        Assert.Equal("Found no activity : Nothing", Run("GetActivityHistory Nothing"));
        Assert.Equal("No BaseEvent by name Nothing", Run("track.can-run-event Nothing"));

        // A command that would pass an unknown name by in silence says so instead.
        Assert.Equal("'NoSuchCall' names nothing the game knows (Tab offers the names), so add-phonecallpossibility had nothing to act on.",
            Run("add-phonecallpossibility NoSuchCall"));
        Assert.Equal("SubEvent Nothing is not valid name", Run("track.enter-subevent Nothing"));
    }

    [Fact]
    public void LogCommandsTakeCategoriesOnlyAsTheyAreWritten()
    {
        using var game = Developer();
        Assert.Equal("Invalid category provided. Usage: log.SetCategoryVerbosity <category:TRVKCategory> <verbosity:LogVerbosity>", Run("log.SetCategoryVerbosity cheats Info"));
        Run("log.SetCategoryVerbosity Cheats Error");
        Assert.Equal(LogVerbosity.Error, TRVKCategory.Cheats.OverrideVerbosity);
        Run("log.ResetAllCategoryVerbosities");
        Run("log.PrintVerbosityLevels");
        Assert.Equal(" - No category overriden", Last);
        Assert.Equal(TRVKCategory.GetAllLogCategories().Select(category => category.Name), DevConsole.Suggest("log.TestPrint ").Suggestions.Select(suggestion => suggestion.Value));
    }

    [Fact]
    public void OptionGroupsShowLiveValuesAndWriteWholeNumbers()
    {
        using var game = Developer();
        var debugging = new DebuggerOptionsGroup_Debugging();
        ChildService.Instance.NeedsAffectBattery = true;
        debugging.RefreshLocalProperties();
        Assert.True(debugging.ToggleNeedsAffectBattery);
        debugging.ToggleNeedsAffectBattery = false;
        Assert.False(ChildService.Instance.NeedsAffectBattery);

        new DebuggerOptionsGroup_TRVK().StarveChild();
        Assert.IsType<int>(GlobalProperties.Instance["StomachFull"]!.Value);
        Assert.Equal(0, GlobalProperties.Get("StomachFull", -1));

        var cash = GlobalProperties.Get("Cash", 0);
        debugging.AddCash();
        Assert.Equal(cash + 1000, GlobalProperties.Get("Cash", 0));

        var child = new DebuggerOptionsGroup_Child();
        var catalogue = new OptionCatalogue();
        var prompt = child.CreatePropertyNumberPrompt(catalogue, "Child/Comfort", "Comfort", 10);
        prompt.Value = 250;
        Assert.Equal(100, GlobalProperties.Get("Comfort", 0));
        prompt.Value = -3;
        Assert.Equal(0, GlobalProperties.Get("Comfort", -1));
    }

    [Fact]
    public void StatusRowsReadLiveAndNeverShowAToken()
    {
        using var game = Developer();
        var row = DefaultInfoEntry.FromGameProperty("Cash");
        GlobalProperties.Set("Cash", 321);
        Assert.Equal("321", row.ValueGetter!());
        Assert.Equal("-", DefaultInfoEntry.FromGameProperty("NoSuchProperty").ValueGetter!());

        var backend = new DebuggerInfo_Backend().GetEntries().OfType<DefaultInfoEntry>().ToList();
        var token = HostBackendService.Instance.AuthenticationHandler.AuthenticationAccessToken;
        Assert.All(backend, entry => Assert.False(token is { Length: > 0 } && DevText.Of(entry.ValueGetter!()).Contains(token, StringComparison.Ordinal)));
        Assert.Equal(token is { Length: > 0 } ? DebuggerInfo_Backend.Masked : null, backend.Single(entry => entry.Name == "Authentication Access Token").ValueGetter!());

        var inventory = new DebuggerInfo_PlayerInventory("PlayerInventory").GetEntries();
        Assert.Equal(GameInventory.Player.GetInventoryItemCount().Count, inventory.Count);
        Assert.Equal(new DebuggerInfo_Incentive().GetEntries().Select(entry => entry.Name), new DebuggerInfo_AnalyticsAndCrash().GetEntries().Select(entry => entry.Name));
        Assert.Equal(20, new DebuggerInfo_Gamestate().GetEntries().Count);
    }

    [Fact]
    public void ItemSuggestionsFollowTheirFilters()
    {
        using var game = Developer();
        var decorations = DevConsole.Suggest("PlaceDecoration ").Suggestions.Select(suggestion => suggestion.Value).ToList();
        Assert.NotEmpty(decorations);
        Assert.All(decorations, name => Assert.Equal(ItemType.Decoration, FennickRules.Get<GameItem>(name)!.ItemType));
        Assert.Equal(decorations.Order(StringComparer.Ordinal), decorations);

        GameInventory.Player.RemoveAllItems();
        Assert.Empty(DevConsole.Suggest("remove-item ").Suggestions);
        Assert.All(DevConsole.Suggest("queue-tutorial-beta ").Suggestions, suggestion => Assert.Contains("Beta", suggestion.Value, StringComparison.Ordinal));

        var places = DevConsole.Suggest("goto ").Suggestions.Select(suggestion => suggestion.Value).ToList();
        var withGroups = DevConsole.Suggest("unlock ").Suggestions.Select(suggestion => suggestion.Value).ToList();
        Assert.Contains("All", withGroups);
        Assert.DoesNotContain("All", places);
    }
}
