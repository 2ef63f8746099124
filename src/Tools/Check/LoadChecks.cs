using Vantoro.Fennick;
using Vek;

namespace Vantoro.Tools;

/// <summary>
/// Starts the game on the content as a player would, on a data folder of its own: the boot, and a new game with its story up to
/// its first room. Whatever the game's own readers log on the way is what a player's copy would log at every start, so it is
/// said first, at the author's file and line.
/// </summary>
internal static class LoadChecks
{
    /// <summary>What the game logs on its way through a sound start, which tells nothing of the content.</summary>
    private static readonly string[] Ordinary =
    [
        "Target gameobjects enumerator was empty",
        "was not available yet",
        "Waiting for SceneService to set itself up",
        "Setting major & minor period to current values",
        "Game is not ready (loading something in)",
        "Save Manifest has no entries",
        "Manifest did not have any save entries",
        "Analytics is not ready",
        "has not worken and registered yet",
    ];

    /// <summary>The start stops short of the menu, whose scene is built with every other by the scene check.</summary>
    private const string NoMenu = "- name: NoMenu\n";

    /// <returns>What the game logged, warnings and worse, in the author's words, each once and in the order first logged.</returns>
    public static List<ReaderFinding> Run(IReadOnlyList<string> overlays)
    {
        var data = Directory.CreateTempSubdirectory("fennick-check-");
        var menu = Directory.CreateTempSubdirectory("fennick-check-menu-");
        try
        {
            Directory.CreateDirectory(Path.Combine(menu.FullName, "Scenes"));
            File.WriteAllText(Path.Combine(menu.FullName, "Scenes", "Loading.yaml"), NoMenu);
            using var world = World.CreateHeadless(data.FullName);
            CheckVerb.Lay(overlays);
            Content.AddOverlay(menu.FullName);
            DataReader.Checking = false;
            Exception? stopped = null;
            try
            {
                Play(world);
            }
            catch (Exception exception)
            {
                stopped = exception;
            }

            var logged = world.Log.Where(entry => entry.Kind >= LogKind.Warning && !Ordinary.Any(entry.Message.Contains)).ToList();
            var findings = ReaderWords.Of(logged.Select(entry => entry.Message));
            if (stopped is not null)
                findings.Add(new($"content: the game's start could not go on past {ReaderWords.Plain(stopped.Message)}"));
            return findings;
        }
        finally
        {
            data.Delete(recursive: true);
            menu.Delete(recursive: true);
        }
    }

    private static void Play(World world)
    {
        Scenes.Load("Boot");
        if (!world.RunUntil(() => HostBackendService.HasInstance && HostBackendService.Instance.IsSignedIn && Game.IsReady(), seconds: 20))
            return;
        Game.Instance.StartNewGame();
        world.RunUntil(() => (Game.Instance.IsLoaded && !SaveService.Instance.IsLoading()) || Game.Instance.ActiveGameState == ActiveGameState.MenuStarted, seconds: 60);
        world.Run(2);
    }
}
