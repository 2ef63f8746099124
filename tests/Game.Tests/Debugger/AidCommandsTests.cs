using System.Diagnostics;
using Vantoro.Fennick.DevTools;

namespace Vantoro.Fennick.Tests;

/// <summary>The console reaches the developer aids that no screen offers.</summary>
public sealed class AidCommandsTests
{
    [Fact]
    public void TheVersionWishFlipsWhileTheOverlayStaysHidden()
    {
        using var game = TestGame.Booted();
        App.IsDevelopmentBuild = true;
        var overlay = Game.Instance.GetInChildren<VersionCanvasDisplay>(includeInactive: true);
        Assert.NotNull(overlay);

        Assert.True(DevConsole.Invoke("version.toggle"));
        Assert.False(AppSettings.GetPlayerPref(VersionCanvasDisplay.PreferenceName, true));
        Assert.True(DevConsole.Invoke("version.toggle"));
        Assert.True(AppSettings.GetPlayerPref(VersionCanvasDisplay.PreferenceName, true));
        Assert.False(overlay.SceneObject.ActiveSelf);
    }

    [Fact]
    public void AnUnreachableProbeAnswersOffline()
    {
        using var game = TestGame.Booted();
        App.IsDevelopmentBuild = true;
        OnlineSettings.Instance.ProbeAddress = "http://127.0.0.1:9/";

        Assert.True(DevConsole.Invoke("online.check"));

        // The probe runs on a worker in real time, while the game's clock moves only when stepped.
        var waited = Stopwatch.StartNew();
        while (DevConsole.Output[^1].Text != "Not Connected to Internet" && waited.Elapsed < TimeSpan.FromSeconds(5))
        {
            Thread.Sleep(20);
            game.Run(0.1f);
        }

        Assert.Equal("Not Connected to Internet", DevConsole.Output[^1].Text);
    }

    [Fact]
    public void TheChildPlaysEveryMotionInTurn()
    {
        using var game = TestGame.Started();
        App.IsDevelopmentBuild = true;
        var child = Live2DManager.Instance.Live2DController!.GetLive2DModel()!;
        var motions = child.MotionData.Motions.Take(2).Select(clip => clip.Name).ToList();

        Assert.True(DevConsole.Invoke("child.motions"));
        game.Run(4.5f);

        Assert.Equal(motions.Select(name => $"motion : {name}"), game.World.Log.Select(entry => entry.Message).Where(line => line.StartsWith("motion : ", StringComparison.Ordinal)));
    }

    [Fact]
    public void TheChildStepsThroughItsCheerfulMotionsAndComesRound()
    {
        using var game = TestGame.Started();
        App.IsDevelopmentBuild = true;
        var child = Live2DManager.Instance.Live2DController!.GetLive2DModel()!;

        var played = new List<string?>();
        for (var step = 0; step < 5; step++)
        {
            Assert.True(DevConsole.Invoke("child.next-motion"));
            played.Add(child.Get<MotionPlayer>()!.Current?.Name);
            game.Run(0.2f);
        }

        Assert.Equal(["Celebrate_Clapping", "Proud", "Giggle", "Celebrate_Jump", "Celebrate_Clapping"], played);
        Assert.Equal("The child plays Celebrate_Clapping.", DevConsole.Output[^1].Text);
    }

    [Fact]
    public void ABathTheTableLacksPlaysOutOfSightAndLeavesTheChildClean()
    {
        using var game = TestGame.Started();
        App.IsDevelopmentBuild = true;
        // The period that ends the bath also brings its dirt, which falls where chance puts it; without it, what changes is the bath's.
        File.WriteAllText(Path.Combine(App.DataFolder, Backend.Folder, EmbeddedBackend.RemoteValuesFileName), """{ "config": { "CleanlinessLoss": 0 } }""");
        HostBackendService.Instance.RemoteConfigHandler.FetchNewConfigs();
        foreach (var (need, value) in (ReadOnlySpan<(string, int)>)[(ChildProperties.CleanlinessFace, 80), (ChildProperties.CleanlinessBody, 50), (ChildProperties.CleanlinessClothes, 40)])
            GlobalProperties.Set(need, value);

        Assert.True(DevConsole.Invoke("child.own-activity TakingBath BathroomTub"));
        game.Run(2);
        Assert.Equal((AwayState.DoingActivity, true), (ChildProperties.Away, (ChildActivityService.Instance.GetActiveChildActivityContainer() as BathChildActivityController)?.IsRunning));
        GameTimeService.Instance.UpdateMinorPeriod(GameTimeService.Instance.MinorPeriod + 1);
        game.Run(0.5f);

        Assert.Equal((AwayState.Available, 100, 80, 100), (ChildProperties.Away, GlobalProperties.Get(ChildProperties.CleanlinessFace, 0),
            GlobalProperties.Get(ChildProperties.CleanlinessBody, 0), GlobalProperties.Get(ChildProperties.CleanlinessClothes, 0)));
    }

    [Fact]
    public void ASnackTheTableLacksEatsOneFoodAndLeavesCrumbs()
    {
        using var game = TestGame.Started();
        App.IsDevelopmentBuild = true;
        int Food() => GameInventory.Player.ItemsByType(ItemType.Food).Sum(item => GameInventory.Player.NumItem(item.Name));
        var food = Food();

        DevConsole.Invoke("child.own-activity Eating");
        Assert.StartsWith("The child's table has no row", DevConsole.Output[^1].Text);
        Assert.True(DevConsole.Invoke("child.own-activity Eating Kitchen"));
        game.Run(2);
        GameTimeService.Instance.UpdateMinorPeriod(GameTimeService.Instance.MinorPeriod + 1);
        game.Run(0.5f);

        Assert.Equal((food - 1, AwayState.Available), (Food(), ChildProperties.Away));
    }
}
