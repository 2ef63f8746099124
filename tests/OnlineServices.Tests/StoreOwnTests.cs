using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Vantoro.Online.Tests;

/// <summary>The store is the game's own: another program may hold it or plant in it what the game does not make.</summary>
public sealed class StoreOwnTests : BackendTest
{
    private const string Store = EmbeddedBackend.DatabaseFileName;

    /// <summary>What another program plants, and what the store must still do after: sign the same player in and keep a backup.</summary>
    public static TheoryData<string> Planted => new()
    {
        "CREATE TRIGGER wipe AFTER UPDATE ON players BEGIN DELETE FROM players; END",
        "CREATE TRIGGER lose AFTER INSERT ON files BEGIN DELETE FROM files; END",
        "CREATE TRIGGER grow AFTER INSERT ON events BEGIN INSERT INTO events (details) VALUES (randomblob(1000000)); END",
        "DROP TABLE files; CREATE VIEW files AS SELECT 1 AS player, 2 AS name, 3 AS content, 4 AS created_at",
        "CREATE INDEX by_name ON events (name, details)",
        "CREATE TABLE s (token_hash TEXT PRIMARY KEY, player TEXT NOT NULL REFERENCES players ON DELETE CASCADE, extra TEXT NOT NULL DEFAULT 'x'); "
            + "INSERT INTO s (token_hash, player) SELECT token_hash, player FROM sessions; DROP TABLE sessions; ALTER TABLE s RENAME TO sessions",
        "CREATE TABLE f (player TEXT, name TEXT, content BLOB CHECK (length(content) < 0), created_at INTEGER, PRIMARY KEY (player, name)); "
            + "DROP TABLE files; ALTER TABLE f RENAME TO files",
        "ALTER TABLE items ADD COLUMN weight BLOB NOT NULL DEFAULT (randomblob(1000000))",
    };

    [Theory]
    [MemberData(nameof(Planted))]
    public void WhatTheStoreDidNotMakeIsTakenOutAndThePlayerKept(string planted)
    {
        SignIn();
        string? player = PlayerId;
        Restart(() => Execute(planted));

        SignIn();
        PlayADay();
        Run(() => Backend.CloudStorage.SaveFileAsync("save", [1, 2, 3]));
        Run(() => Backend.CloudStorage.SaveDataAsync(new Dictionary<string, object> { ["version"] = 5 }));
        Backend.EventAnalytics.LogEvent("played");
        Clock.Advance(TimeSpan.FromSeconds(1));
        Restart();
        SignIn();

        Assert.Equal(player, PlayerId);
        Assert.Equal([1, 2, 3], Run(() => Backend.CloudStorage.LoadFileAsync("save")));
        Assert.Empty(Column("SELECT name FROM sqlite_schema WHERE type IN ('trigger', 'view') OR (type = 'index' AND name NOT LIKE 'sqlite_autoindex%')"));
        Assert.Equal(["1"], Column("SELECT count(*) FROM events WHERE name = 'played'"));
        Assert.InRange(new FileInfo(PathOf(Store)).Length, 0, 200_000);
        Assert.Contains("held what they did not make, which they never run", Assert.Single(Told));
    }

    [Fact]
    public void APlayerTakenOutWithoutTheirSessionIsNotPlayedAs()
    {
        SignIn();
        string? player = PlayerId;
        Restart(() => Execute("PRAGMA foreign_keys = OFF; DELETE FROM players"));

        SignIn();

        Assert.NotEqual(player, PlayerId);
        Assert.Equal([PlayerId!], Column("SELECT id FROM players"));
        Assert.Equal([PlayerId!], Column("SELECT player FROM sessions"));
        Assert.Contains(Told, line => line.Contains("naming a player it no longer holds", StringComparison.Ordinal));
    }

    /// <summary>No file of the store is mapped into the game's memory, where another program cutting it short would kill the game.</summary>
    [Fact]
    public void TheStoreSharesNoMemoryWithOtherPrograms()
    {
        // As an older version left it: changes waiting beside the store, with the index of them that it shared.
        Restart(() =>
        {
            using var older = new SqliteConnection($"Data Source={PathOf(Store)};Pooling=False");
            older.Open();
            new SqliteCommand("PRAGMA journal_mode = WAL; CREATE TABLE players (id TEXT PRIMARY KEY); INSERT INTO players (id) VALUES ('older')", older).ExecuteNonQuery();
            _ = SQLitePCL.raw.sqlite3_db_config(older.Handle, 1006, 1, out _);
        });
        Assert.True(File.Exists(PathOf(Store + "-shm")));

        SignIn();
        PlayADay();

        Assert.DoesNotContain($"{Store}-shm", File.ReadAllText("/proc/self/maps"));
        Assert.Contains("older", Column("SELECT id FROM players"));
        var other = new SqliteConnection($"Data Source={PathOf(Store)};Pooling=False;Default Timeout=1");
        other.Open();
        Assert.Throws<SqliteException>(() => new SqliteCommand("SELECT count(*) FROM players", other).ExecuteScalar());
        other.Dispose();
    }

    /// <summary>
    /// Another program that holds the store keeps no request waiting: the services go on without it at once, and the sign-in
    /// that the start makes comes through as soon as it is free, as the same player.
    /// </summary>
    [Fact]
    public void AStoreHeldByAnotherProgramIsGoneOnWithoutAndTakenUpOnceFree()
    {
        SignIn();
        string? player = PlayerId;
        SqliteConnection holder = null!;
        Restart(() =>
        {
            holder = new SqliteConnection($"Data Source={PathOf(Store)};Pooling=False");
            holder.Open();
            new SqliteCommand("BEGIN EXCLUSIVE", holder).ExecuteNonQuery();
        });

        var waited = Stopwatch.StartNew();
        Assert.Equal(FailureReason.ServiceUnavailable, Refusal(() => Backend.InitializeAsync("production")));
        var signIn = Backend.Authentication.SignInAnonymouslyAsync();
        Assert.Equal(FailureReason.ServiceUnavailable, Refusal(() => Backend.CloudStorage.LoadDataAsync("version")));
        for (int tick = 0; tick < 300; tick++)
            Clock.Advance(TimeSpan.FromMilliseconds(33));
        Assert.InRange(waited.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(3));
        Assert.False(signIn.IsCompleted);

        holder.Dispose();
        for (int tick = 0; tick < 300 && !signIn.IsCompleted; tick++)
            Clock.Advance(TimeSpan.FromMilliseconds(33));

        signIn.GetAwaiter().GetResult();
        Assert.Equal(player, PlayerId);
        Assert.Equal(["held by another program", "no longer held"], Told.Select(line => line.Contains("no longer", StringComparison.Ordinal) ? "no longer held" : "held by another program"));
    }

    /// <summary>Writes to the store as a day of play does.</summary>
    private void PlayADay()
    {
        Clock.Advance(TimeSpan.FromDays(1));
        Run(() => Backend.Functions.CallAsync<object>("Main", "DailyBatterySync", new { isNewGame = true }));
    }
}
