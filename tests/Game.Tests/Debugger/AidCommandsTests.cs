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
}
