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
        Assert.StartsWith("There is no game event 'NoSuchEvent', and Tab offers them all.", Run("fire-event NoSuchEvent true"));
        Assert.False(GameEventService.FireASAP("NoSuchEvent"));
        var errors = game.World.Errors.Count();
        game.Run(2);
        Assert.Equal(errors, game.World.Errors.Count());
    }

    [Fact]
    public void TheClockTakesOnlyATimeOfDayAndASaveWithNoneIsMendedBehindItsBackup()
    {
        using var game = Developer();
        Run("SetMajor Noon");
        Assert.Equal(TimeOfDayPeriod.Noon, GlobalProperties.Get("PeriodOfDay", TimeOfDayPeriod.Undefined));
        Assert.Equal("'Undefined' is no time of day; use one of Morning, Noon, Afternoon, Evening, Night.", Run("SetMajor Undefined"));
        Assert.Equal(TimeOfDayPeriod.Noon, GlobalProperties.Get("PeriodOfDay", TimeOfDayPeriod.Undefined));

        SaveService.Instance.WriteGameplaySave(SaveFile.AutoSave, SaveEntryType.Autosave, forceSave: true);
        var save = File.ReadAllText(game.SavePath());
        Assert.Contains("\"PeriodOfDay\": \"Noon\"", save);
        // A save holding no time of day is mended to the morning's first period, which leaves it behind the backup written at
        // noon: the backup is played, not the mended autosave over it.
        File.WriteAllText(game.SavePath(), save.Replace("\"PeriodOfDay\": \"Noon\"", "\"PeriodOfDay\": \"Undefined\""));
        game.Restart().Boot().Continue();
        Assert.Equal(TimeOfDayPeriod.Noon, GlobalProperties.Get("PeriodOfDay", TimeOfDayPeriod.Undefined));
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
        foreach (var command in new[] { "Dialogue.RunDialogue", "queue-tutorial", "add-interaction", "despawn-item" })
            Assert.Equal($"'' names nothing the game knows (Tab offers the names), so {command} had nothing to act on.", Run($"{command} \"\""));
        Assert.StartsWith("'Nothing' is no sub event, and Tab offers them all.", Run("track.enter-subevent Nothing"));
    }

    [Fact]
    public void CommandsRefuseWhatTheyCannotDoNamingWhatTheyTake()
    {
        using var game = Developer();
        var spawnable = FennickRules.Get<GameItem>().First(item => item is ISpawnableItem).Name;
        var buff = FennickRules.Get<Buff>().First().Name;
        (string Typed, string Answer)[] cases =
        [
            ("child.own-activity Studying Narnia", "'Narnia' is no room, and Tab offers them all."),
            ("child.own-activity None", "None is no activity; use one of Studying, Drawing"),
            ($"spawn-item-navigation {spawnable} Narnia", "'Narnia' is no place, and Tab offers them all."),
            ($"spawn-item-location {spawnable} Narnia", "'Narnia' is no spawn location"),
            ("spawn-item-navigation Narnia Kitchen", "'Narnia' is no item that can be spawned"),
            ("debug.Highlight Couch -3", "debug.Highlight draws for more than 0 seconds and at most 60, not -3."),
            ("debug.DrawLine 0 0 10 10 0", "debug.DrawLine draws for more than 0 seconds, not 0."),
            ($"remove-buff {buff}", $"'{buff}' is no buff the child has"),
            ("add-buff Narnia", "'Narnia' is no buff, and Tab offers them all."),
            ("FixProperty Narnia 5", "'Narnia' is no game property, and Tab offers them all."),
            ("FixProperty Cash lots", "Cash is not pinned: 'lots' is no value of its type, Int32."),
            ("Child.ChangeChild liska", "'liska' is no child's name as written; use one of Liska, Orrin."),
            ("Language \"\"", "'' is no language; use one of "),
            ("add-dirt -100000", "add-dirt takes 1 or more points of dirt"),
            ("add-dirt 0", "add-dirt takes 1 or more points of dirt"),
            ("track.trigger-dialogueslot Narnia", "'Narnia' is no dialogue slot, and Tab offers them all."),
            ("track.enter-track NoSuchTrack", "'NoSuchTrack' is no track; use one of "),
            ("track.enter-storyline \"\"", "'' is no storyline; use one of "),
            ("track.enter-trackday Neighbours_TheWhistle_Los", "'Neighbours_TheWhistle_Los' is no track day; the nearest is 'Neighbours_TheWhistle_Lost', and Tab"),
            ("track.enter-slotevent Narnia", "'Narnia' is no slot event, and Tab offers them all."),
            ("track.flag-event-completed Narnia", "'Narnia' is no track, track day or sub event, so nothing is completed"),
        ];
        var rows = ChildActivityService.Instance.possibleChildActivities.Count;
        foreach (var (typed, answer) in cases)
        {
            DevConsole.Invoke(typed);
            Assert.True(DevConsole.Output[^1].Text.StartsWith(answer, StringComparison.Ordinal), $"{typed} answered: {DevConsole.Output[^1].Text}");
        }

        // The static form and the option group's read alike, and are named once.
        Assert.Equal("'Sulky' is no Mood, and Tab offers them all. Usage: set-mood <moodName:Mood>", Run("set-mood Sulky"));
        Assert.Equal(rows, ChildActivityService.Instance.possibleChildActivities.Count);
        Assert.Equal("Liska", GlobalProperties.Get("ChosenCharacter", ""));
        Assert.False(GlobalProperties.Instance["Cash"]!.IsFixed);
    }

    [Fact]
    public void PropertiesAreSetOnlyWithinWhatTheGameKeepsThemTo()
    {
        using var game = Developer();
        (string Property, int Held)[] before = [("Day", 1), ("Comfort", 45), ("Cash", 150), ("Trait_Trust", 30)];
        foreach (var (property, held) in before)
            GlobalProperties.Set(property, held);
        (string Typed, string Answer)[] refused =
        [
            ("set Day -5", "Day takes the whole numbers 1 to 1000000, not '-5'."),
            ("set Day 0", "Day takes the whole numbers 1 to 1000000, not '0'."),
            ("set Day 1000001 true", "Day takes the whole numbers 1 to 1000000, not '1000001'."),
            ("set Day 1.5", "Day takes the whole numbers 1 to 1000000, not '1.5'."),
            ("set comfort 100000", "comfort takes the whole numbers 0 to 100, not '100000'."),
            ("set Comfort -0.5", "Comfort takes the whole numbers 0 to 100, not '-0.5'."),
            ("set Trait_Trust 101", "Trait_Trust takes the whole numbers 0 to 100, not '101'."),
            ("FixProperty Cash -5", "Cash takes the whole numbers 0 to 2147483647, not '-5'."),
            ("add-property Comfort 56", "'56' would take Comfort to 101; Comfort takes the whole numbers 0 to 100."),
            ("add-property Cash -151", "'-151' would take Cash to -1; Cash takes the whole numbers 0 to 2147483647."),
        ];
        foreach (var (typed, answer) in refused)
            Assert.Equal((answer, ConsoleLineKind.Error), (Run(typed), DevConsole.Output[^1].Kind));
        foreach (var (property, held) in before)
            Assert.Equal(held, GlobalProperties.Get(property, 0));
        Assert.False(GlobalProperties.Instance["Cash"]!.IsFixed);

        // The ends of each range are taken.
        foreach (var typed in new[] { "set Day 1000000", "set Comfort 0", "add-property Comfort 100", "add-property Cash -150", "set Trait_Trust 100" })
            DevConsole.Invoke(typed);
        Assert.Equal([GameTimeService.LastDay, 100, 0, 100], before.Select(entry => GlobalProperties.Get(entry.Property, -1)));
    }

    [Fact]
    public void CommandsThatActSayWhatTheyDid()
    {
        using var game = Developer();
        GlobalProperties.Set("Cash", 40);
        Assert.Equal("Cash is pinned at 5 until the next dialogue ends.", Run("FixProperty Cash 5"));
        DevConsole.Invoke("set Cash 9");
        Assert.Equal(5, GlobalProperties.Get("Cash", 0));

        Assert.Equal("The child is now Orrin.", Run("Child.ChangeChild Orrin"));
        Assert.Equal("Orrin", GlobalProperties.Get("ChosenCharacter", ""));

        foreach (var name in new[] { "CleanlinessBody", "CleanlinessFace", "CleanlinessClothes" })
            GlobalProperties.Set(name, 100);
        Assert.StartsWith("Cleanliness is now CleanlinessBody ", Run("add-dirt 5"));
        Assert.Equal(285, new[] { "CleanlinessBody", "CleanlinessFace", "CleanlinessClothes" }.Sum(name => GlobalProperties.Get(name, 0)));

        var lines = DebugLines.Lines.Count;
        Assert.Equal("LivingRoom/Art/Couch is outlined for 2 seconds.", Run("debug.Highlight Couch 2"));
        Assert.Equal(lines + 4, DebugLines.Lines.Count);

        // The panel routine names the nearest panel in one line, not every panel there is.
        var printed = DevConsole.Output.Count;
        DevConsole.Invoke("panel-show \"No Such\"");
        Assert.Equal(printed + 2, DevConsole.Output.Count);
        Assert.StartsWith("MACRO: [Error] No Panel named 'Such_No' found", Last);
    }

    [Fact]
    public void EnteringATrackSaysWhatTheStoryWillDoAndItDoesSo()
    {
        using var game = new TestGame();
        App.IsDevelopmentBuild = true;
        game.Boot().NewGame(withStory: true);
        Assert.Equal("Neighbours_TheWhistle begins once the card that is up has gone, and then Neighbours_TheWhistle_Lost_Morning.",
            Run("track.enter-track Neighbours_TheWhistle"));
        game.Until(() => TrackService.Instance.LastEvent is { Name: "Neighbours_TheWhistle_Lost_Morning", EventState: StoryState.Running });

        Assert.Equal("Neighbours_TheLodger begins with a title card; Neighbours_TheWhistle_Lost_Morning is still running, "
            + "and the story picks the next scene once it has ended.", Run("track.enter-track Neighbours_TheLodger"));
        Assert.Equal(StoryState.Running, TrackService.Instance.LastEvent!.EventState);
    }

    [Fact]
    public void ABatteryChargedWhileASaveWouldBeRefusedIsSavedLaterWithoutAnError()
    {
        using var game = Developer();
        Run("Incentive.ConsumeSocialBattery");
        game.Run(1);
        GlobalProperties.Set("ChildAwayState", AwayState.PlayingGuitar);
        var errors = game.World.Errors.Count();
        Run("Incentive.RechargeSocialBattery");
        game.Run(1);
        Assert.Equal(errors, game.World.Errors.Count());

        var charge = IncentivesService.Instance.CurrentSocialBatteryCharge;
        GlobalProperties.Set("ChildAwayState", AwayState.Available);
        game.Run(1);
        Assert.Contains($"\"SocialBatteryCharge\": {charge}", File.ReadAllText(game.SavePath()));
    }

    [Theory]
    [InlineData("", null, "No address is set for the remote configuration's dashboard.", "none: set remoteConfigDashboard in content/Settings/OnlineSettings.yaml")]
    [InlineData("https://console.example/org/7/projects/3/environments/{environment}/remote-config",
        "https://console.example/org/7/projects/3/environments/production/remote-config", "The dashboard https://console.example/", "https://console.example/")]
    [InlineData("file:///etc/passwd", null, "The dashboard's address 'file:///etc/passwd' is not a web address", "file:///etc/passwd")]
    public void TheDashboardOpensItsPageOrSaysWhereToSetIt(string setting, string? opened, string answer, string row)
    {
        using var game = Developer();
        OnlineSettings.Instance.RemoteConfigDashboard = setting;
        var group = new DebuggerOptionsGroup_HostBackend();
        Assert.StartsWith(row, group.DashboardAddress);

        group.ViewWebDashboard();
        Assert.Contains(DevConsole.Output, line => line.Text.StartsWith(answer, StringComparison.Ordinal));
        Assert.Equal(opened is null ? [] : [opened], ((HeadlessHost)game.World.Host).OpenedLinks);
    }

    [Fact]
    public void BackquoteIntoANumberFieldOfTheOptionsPanelOpensTheConsoleWithoutWritingAnywhere()
    {
        using var game = Developer();
        var options = SceneObject.FindFirst<OptionsPanelWindow>(includeInactive: true)!;
        options.Open();
        options.ShowPage("Catalogue: Child");
        game.Run(0.5f);
        var field = options.GetAllInChildren<TextField>().First(found => found.Text.Length > 0);
        var (number, console) = (field.Text, DevConsoleWindow.Instance!.GetInChildren<TextField>(includeInactive: true)!);
        field.Focus();
        game.Run(0.2f);

        // As the window hands them over: the key, and after it the character it writes while a field takes text.
        game.World.Input.PressKey(Key.Backquote);
        game.World.Input.Type("`");
        game.World.Input.ReleaseKey(Key.Backquote);
        game.Run(0.3f);

        Assert.True(DevConsoleWindow.Instance.IsOpen);
        Assert.Equal(("", number), (console.Text, field.Text));
    }

    [Fact]
    public void TheOutputShowsTagsInWhatWasTypedAsTheyWereTyped()
    {
        using var game = Developer();
        var window = DevConsoleWindow.Instance!;
        window.SetOpen(true);
        const string Typed = "get </noparse><color=#00ff00><b>Cash";
        window.Submit(Typed);
        game.Run(0.2f);

        var output = window.GetAllInChildren<TextLabel>(includeInactive: true).Single(label => label.PlainText.Contains("> get", StringComparison.Ordinal));
        Assert.Contains($"> {Typed}\nUnable to parse property </noparse><color=#00ff00><b>Cash to name", output.PlainText);
    }

    [Fact]
    public void AtTheTitleOnlyCommandsThatNeedNoGameRun()
    {
        using var game = TestGame.Booted();
        App.IsDevelopmentBuild = true;
        foreach (var typed in new[] { "get Cash", "GetInventory PlayerInventory", "HasVisited Intro", "set-mood Angry", "track.can-run-event Nothing",
            "Child.AwayState Available", "child.own-activity Studying Bedroom", "dirty-all-unworn-clothes", "save.Save Week" })
        {
            Assert.False(DevConsole.Invoke(typed), typed);
            Assert.EndsWith("needs a running game: start or continue one first.", Last);
        }

        foreach (var typed in new[] { "log.PrintVerbosityLevels", "PrintGameVersion", "help get", "save.LoadAuto Nowhere" })
            Assert.DoesNotContain("needs a running game", Run(typed));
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
