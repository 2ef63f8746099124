/*
 * Starts the game against its embedded backend in good and bad conditions: offline, failing, with
 * a damaged, locked or unopenable store, or with a handler that throws. Each test prepares the
 * connection or the files first and boots afterwards, since the start-up is what is examined; some
 * play on, restart and boot again to see what was kept. The remaining tests publish remote values
 * and grant tokens, then compare the handlers' state and the log.
 */
using Microsoft.Data.Sqlite;

namespace Vantoro.Fennick.Tests;

public sealed class BackendStartTests : IDisposable
{
    /// <summary>
    /// Created but not booted, so a test can set the connection, spoil files or listen to the log
    /// before the start-up runs.
    /// </summary>
    private readonly TestGame _game = new();

    private static AuthenticationHandler Auth => HostBackendService.Instance.AuthenticationHandler;

    private static IncentivesService Incentives => IncentivesService.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheSamePlayerReturnsAndTheBatteryRechargesOnceAPeriod()
    {
        _game.Boot().NewGame();
        string player = Auth.GetCurrentPlayerID();
        Assert.Equal((2, 7), (Incentives.CurrentSocialBatteryCharge, Incentives.WellRestedRemainingDays));

        // Hours add up over the restarts. After 23 the battery is still empty; 2 more make 25,
        // past a period, and it is back at 2. Emptied again, it gains nothing from another 2
        // hours, as the new period has only begun.
        foreach (var (hoursAway, expected) in (ReadOnlySpan<(int, int)>)[(23, 0), (2, 2), (2, 0)])
        {
            // In the second round the battery is already empty, and consuming from it must not
            // disturb the recharge.
            Incentives.ConsumeSocialBattery();
            Incentives.ConsumeSocialBattery();
            _game.Run(0.2f).Restart(TimeSpan.FromHours(hoursAway)).Boot().Continue();
            Assert.Equal((player, expected), (Auth.GetCurrentPlayerID(), Incentives.CurrentSocialBatteryCharge));
        }
    }

    [Theory]
    [InlineData("offline")]
    [InlineData("failing")]
    [InlineData("damaged")]
    [InlineData("unopenable")]
    public void WithoutAWorkingBackendTheGameStillStartsAndSaves(string trouble)
    {
        string database = Path.Combine(_game.DataFolder, Backend.Folder, EmbeddedBackend.DatabaseFileName);
        Backend.Connection.IsOffline = trouble == "offline";
        Backend.Connection.IsFailing = trouble == "failing";
        if (trouble == "damaged")
            SafeFile.WriteAllText(database, new string('x', 9000));
        if (trouble == "unopenable")
        {
            // A file where the services' folder should be: the database can be neither opened nor made.
            string folder = Path.GetDirectoryName(database)!;
            // A file cannot be written where a folder of the same name stands, so the folder goes
            // first.
            if (Directory.Exists(folder))
                Directory.Delete(folder, recursive: true);
            File.WriteAllText(folder, "");
        }

        _game.Boot().NewGame();

        // Of the four troubles only the damaged store still ends in a sign-in. The save made for
        // the new game holds the full charge of 2 in all of them.
        Assert.Equal(trouble == "damaged", Auth.IsPlayerSignedIn());
        Assert.Equal(2, SaveService.Instance.GetLatestAutoSave()!.GameState.IncentivesSaveData.SocialBatteryCharge);
        // Services that could not start say why once.
        Assert.Equal(trouble is "failing" or "unopenable" ? 1 : 0, _game.World.Errors.Count(error => error.Message.Contains("unavailable")));
    }

    /// <summary>A store found damaged as the game starts goes back to its copy: the same player, and told on screen what was lost.</summary>
    [Fact]
    public void ADamagedStoreGoesBackToItsCopyWithThePlayerKeptAndThePlayerTold()
    {
        _game.Boot().NewGame();
        string player = Auth.GetCurrentPlayerID();
        _game.Run(0.2f).Restart();
        // Spoilt between Restart and Boot, so that the damage is met as the game starts.
        SafeFile.WriteAllText(StorePath(), new string('x', 9000));

        _game.Boot().Until(() => SceneObject.FindAll<TextLabel>().Any(label => label.Text.StartsWith(Messages.Text("Modal.OnlineStoreMended.SinceCopy"), StringComparison.Ordinal)));

        Assert.Equal(player, Auth.GetCurrentPlayerID());
    }

    /// <summary>A new day is a sound point of the store's too: its copy is taken again, holding what the day before changed.</summary>
    [Fact]
    public void EachNewDayTakesTheStoresCopyAgain()
    {
        _game.Boot().NewGame().Run(0.5f);
        long before = CopyTakenAt();

        // Time has to pass before the new day, because the later stamp must be strictly greater
        // than the first.
        _game.Run(2f);
        GameManager.Instance.CreateAutoSavesForNewDay();
        _game.Run(0.5f);

        Assert.True(CopyTakenAt() > before);
    }

    private string StorePath() => Path.Combine(_game.DataFolder, Backend.Folder, EmbeddedBackend.DatabaseFileName);

    /// <summary>
    /// Reads the newest stamp straight from the copy's own file, read-only and unpooled, so the
    /// handle is released on return. With no row, max gives NULL and the cast throws, so a copy
    /// must have been taken before this is called.
    /// </summary>
    private long CopyTakenAt()
    {
        using var copy = new SqliteConnection($"Data Source={Path.Combine(_game.DataFolder, Backend.Folder, EmbeddedBackend.CopyFileName)};Pooling=False;Mode=ReadOnly");
        copy.Open();
        return (long)new SqliteCommand("SELECT max(at) FROM copy_taken", copy).ExecuteScalar()!;
    }

    /// <summary>Another program that holds the store keeps neither the start nor the play waiting; once it is free the player signs in.</summary>
    [Fact]
    public void AStoreHeldByAnotherProgramKeepsNothingWaiting()
    {
        _game.Boot().NewGame();
        string player = Auth.GetCurrentPlayerID();
        _game.Run(0.2f).Restart();
        var holder = new SqliteConnection($"Data Source={Path.Combine(_game.DataFolder, Backend.Folder, EmbeddedBackend.DatabaseFileName)};Pooling=False");
        holder.Open();
        // The exclusive transaction locks the database until the holder is disposed, which rolls
        // it back. Without pooling, disposing really closes the connection.
        new SqliteCommand("BEGIN EXCLUSIVE", holder).ExecuteNonQuery();

        var waited = System.Diagnostics.Stopwatch.StartNew();
        // Run counts seconds of the game while the stopwatch counts real ones, so 20 seconds of
        // play can fit under the limit of 15 below. A start that sat waiting for the lock would
        // use that up.
        _game.Boot().Continue().Run(20f);
        waited.Stop();
        Assert.False(Auth.IsPlayerSignedIn());
        holder.Dispose();
        // The sign-in must now come by itself, with no restart.
        _game.Until(Auth.IsPlayerSignedIn, 10f);

        Assert.Equal(player, Auth.GetCurrentPlayerID());
        Assert.InRange(waited.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(15));
    }

    /// <summary>However the connection step ends, the handlers are initialised after it, in their order, and the sign-in is tried.</summary>
    [Theory]
    [InlineData("online")]
    [InlineData("failing")]
    [InlineData("offline")]
    public void TheStartUpInitialisesTheHandlersInOrderAndSignsInOnEveryPath(string connection)
    {
        Backend.Connection.IsOffline = connection == "offline";
        Backend.Connection.IsFailing = connection == "failing";
        string[] steps =
        [
            "Initializing handlers", "Initializing AuthenticationHandler", "Initializing RemoteConfigHandler", "Initializing UserReportHandler",
            "Initializing AdsHandler", "Initializing EconomyHandler", "Initializing CloudSaveHandler", "Signing in anonymously",
        ];
        var seen = new List<(string Step, bool ConnectionStepDone)>();
        EngineLog.Logged += entry =>
        {
            // The bracket before and the parenthesis after the step keep longer messages from
            // matching. The flag is read at the moment of logging, so it tells whether the
            // connection step had ended before that step began.
            if (steps.FirstOrDefault(step => entry.Message.Contains($"] {step} (")) is { } step)
                seen.Add((step, HostBackendService.Instance.IsSignedIn));
        };

        _game.Boot().Until(() => _game.CountLogged("Is Expired:") > 0);

        // Comparing whole lists checks order, completeness and that no step runs twice. The flag
        // is true even offline or failing, so it does not mean that a player is signed in; the
        // next line checks that.
        Assert.Equal(steps.Select(step => (step, true)), seen);
        Assert.Equal(connection == "online", Auth.IsPlayerSignedIn());
    }

    [Fact]
    public void AHandlerThatFailsToStartDoesNotStopTheOthers()
    {
        EngineLog.Logged += entry =>
        {
            // Thrown from the log listener, the exception surfaces inside the ads handler's own
            // initialisation.
            if (entry.Message.Contains("AdsHandler: Validating"))
                throw new InvalidOperationException("The ads fail to start.");
        };

        // The economy handler is initialised after the ads handler, so its loaded currencies show
        // that the start-up went on past the failure.
        _game.Boot().Until(() => HostBackendService.Instance.EconomyHandler.currencyDefinitions.Count > 0);

        Assert.True(Auth.IsPlayerSignedIn());
        Assert.False(HostBackendService.Instance.AdsHandler.IsInitialized);
        Assert.Contains(_game.World.Errors, entry => entry.Message.Contains("The ads fail to start."));
    }

    [Fact]
    public void RemoteValuesChangeOnlyWhatTheyNameAndALoweredCapacityReadsAsFull()
    {
        _game.Boot().NewGame();
        var config = RemoteConfigHandler.Instance;
        var comfortLoss = config.ComfortLoss;

        Publish("TotalSocialBatteries: 1, AvailablePopupMessages: 'a|b', ChancePercentageEarnToken: 0.5");
        Assert.Equal(("a|b", 0.5f, comfortLoss), (config.AvailablePopupMessages, config.ChancePercentageEarnToken, config.ComfortLoss));
        // The new game's charge of 2 now lies above the published capacity of 1 and must still
        // count as full.
        Assert.True(Incentives.HasMaxedBatteryCharge());

        Publish("Unused: 3");
        // When no longer published, the popup messages read as empty while the capacity stays at
        // 1.
        Assert.Equal(("", 1, "3"), (config.AvailablePopupMessages, config.TotalSocialBatteries, config.GetConfigValueAsString("Unused")));
    }

    /// <summary>A value the game cannot read as its kind keeps the game's own, and is said once however often it is read.</summary>
    [Fact]
    public void ARemoteValueOfTheWrongKindKeepsTheGamesOwnAndIsSaidOnce()
    {
        _game.Boot().NewGame();
        var config = RemoteConfigHandler.Instance;
        // Taken before publishing, as these are the values that must survive.
        var (comfortLoss, batteries, advert) = (config.ComfortLoss, config.TotalSocialBatteries, config.ShowModifiedTVAdWorkflow);

        Publish("ShowModifiedTVAdWorkflow: 'yes', DailyLoginEnabled: 0, ComfortLoss: 2.5, TotalSocialBatteries: 'many', WellRestedWorkBonus: 4");
        // Published a second time on purpose: each complaint must still be counted once.
        Publish("ShowModifiedTVAdWorkflow: 'yes', DailyLoginEnabled: 0, ComfortLoss: 2.5, TotalSocialBatteries: 'many', WellRestedWorkBonus: 4");
        // Neither 0 nor a quoted yes passes as a bool, and 2.5 is not rounded. Only the bonus of 4
        // is taken over.
        Assert.Equal((advert, true, comfortLoss, batteries, 4), (config.ShowModifiedTVAdWorkflow, config.DailyLoginEnabled, config.ComfortLoss, config.TotalSocialBatteries, config.WellRestedWorkBonus));
        Assert.Equal(1, _game.CountLogged($"The remote value ShowModifiedTVAdWorkflow is \"yes\", which is not true or false; the game keeps {(advert ? "true" : "false")}"));
        Assert.Equal(1, _game.CountLogged("The remote value DailyLoginEnabled is 0, which is not true or false; the game keeps true"));
        Assert.Equal(1, _game.CountLogged($"The remote value ComfortLoss is 2.5, which is not a whole number; the game keeps {comfortLoss}"));
        Assert.Equal(1, _game.CountLogged("The remote value TotalSocialBatteries is \"many\", which is not a whole number"));
    }

    /// <summary>
    /// Replaces the whole file of remote values, so names left out of a call are no longer
    /// published. The doubled braces come out single: "Unused: 3" is written as { config: { Unused:
    /// 3 } }. The short run gives the fetch time to arrive.
    /// </summary>
    private void Publish(string values)
    {
        File.WriteAllText(Path.Combine(_game.DataFolder, Backend.Folder, EmbeddedBackend.RemoteValuesFileName), $"{{ config: {{ {values} }} }}");
        RemoteConfigHandler.Instance.FetchNewConfigs();
        _game.Run(0.2f);
    }

    [Fact]
    public void TokensFollowTheServerAndAFailedGrantIsLogged()
    {
        _game.Boot();
        var economy = HostBackendService.Instance.EconomyHandler;
        economy.IncreaseTokens(3);
        _game.Until(() => economy.GetCurrentTokens() == 3);
        // The loaded save says 9 tokens, but the refresh must bring back the server's 3.
        economy.LoadEconomy(new GameState { EconomySaveData = new(9) });

        // Requests are refused for five seconds of the game's clock: the grant of 1 is lost, while
        // the refresh retries until it gets through.
        Backend.Connection.RateLimitedUntil = Time.Provider.GetUtcNow().AddSeconds(5);
        economy.IncreaseTokens(1);
        // Cleared after the grant is asked for, so the counts below cover only what is logged from
        // here on.
        _game.World.Log.Clear();
        _game.Finish(economy.RefreshCurrencyBalances());

        Assert.Equal(3, economy.GetCurrentTokens());
        Assert.Equal(1, _game.CountLogged("Failed to add 1 tokens"));
        Assert.Equal(1, _game.CountLogged("Economy retry successfully completed"));
    }
}
