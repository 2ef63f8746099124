/*
 * Runs SceneService's loading and unloading in a headless TestGame whose scenes A to D are
 * overlays of one named object each. The tests pass what a call returns to TestGame.Finish, which
 * steps the world until the work is over, and then compare the callbacks heard or the service's
 * lists of scenes. The service is reached through static members, so each test gets its own world,
 * disposed afterwards.
 */
namespace Vantoro.Fennick.Tests;

public sealed class SceneServiceTests : IDisposable
{
    private readonly TestGame _game = new();

    public SceneServiceTests()
    {
        foreach (string scene in (string[])["A", "B", "C", "D"])
            _game.Override($"Scenes/{scene}.yaml", $"- name: {scene}");
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ALoadCallsOnlyItsOwnCallbacks()
    {
        var heard = new List<string>();
        _game.Finish(SceneService.LoadScene("A", scene => heard.Add($"first:{scene}")));
        _game.Finish(SceneService.LoadScenes(["A", "B"], scene => heard.Add($"second:{scene}"), () => heard.Add("all")));
        // C is requested twice but reported once. This call is not handed to Finish, so the short
        // run below gives its callbacks time to arrive.
        SceneService.LoadScenesDirectly(["C", "D", "C"], scene => heard.Add($"third:{scene}"));
        _game.Run(0.2f);

        Assert.Equal(["first:A", "second:B", "all", "third:C", "third:D"], heard);
        Assert.Equal(["A", "B", "C", "D"], SceneService.LoadedScenes);
    }

    [Fact]
    public void ASceneClosedByAReplacingLoadCanBeLoadedAgain()
    {
        _game.Finish(SceneService.LoadScenes(["A", "B"]));
        _game.Finish(SceneService.LoadScene("C", mode: SceneLoadMode.Replace));
        // A is already gone through the replacing load, so this unload must end quietly and leave
        // A loadable.
        _game.Finish(SceneService.UnloadScene("A"));
        _game.Finish(SceneService.LoadScenes(["A", "B"]));

        Assert.Equal(["C", "A", "B"], SceneService.GetActiveSceneNames());
    }

    [Fact]
    public void ASceneKeptInTheBookIsNotLoadedTwiceUntilTheSessionCloses()
    {
        _game.Finish(SceneService.LoadScenes(["A", "B"]));
        // With markAsUnloaded false the scene closes but its name stays booked, so the next load
        // of A does nothing.
        _game.Finish(SceneService.UnloadScene("A", markAsUnloaded: false));
        _game.Finish(SceneService.LoadScene("A"));
        Assert.False(SceneService.HasLoadedScene("A"));

        _game.Finish(SceneService.UnloadAllScenesExcept(["B"]));
        Assert.Equal(["B"], SceneService.LoadedScenes);
    }

    [Fact]
    public void LoadingHasNotSettledWhileAHookRuns()
    {
        var hooks = new Hooks();
        _game.Finish(SceneService.LoadScene("B"));
        _game.Until(() => SceneService.Instance.IsLoaded);
        _game.Finish(SceneService.LoadScenesBehaviour(["A", "B", "C", "D"], hooks, hooks));

        // B was open beforehand: its hook still reads 25, and C, the third of four, reads 75.
        Assert.Equal(["A 25 False", "B 25 False", "C 75 False", "D 100 False", "all 100 False"], hooks.Seen);
        Assert.True(SceneService.Instance.IsLoaded);
    }

    private sealed class Hooks : ISceneLoadBehaviour, ISceneLoadAllBehaviour
    {
        public List<string> Seen { get; } = [];

        public IEnumerator OnSceneLoadAll() => OnSceneLoad("all");

        public IEnumerator OnSceneLoad(string scenePath)
        {
            yield return null;
            Seen.Add($"{scenePath} {SceneService.CurrentPercentage} {SceneService.Instance.IsLoaded}");
        }
    }
}
