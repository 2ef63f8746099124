/*
 * Answers which spot the child belongs at for a given scene, without moving the rig. A spot in
 * that scene that ignores the away state wins; failing that, PanelFor chooses by the state,
 * through a random pick, the running activity or a match on state and scene. When the answer is
 * false, FindAndSwitchPanel sends the rig to the fallback spot.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vantoro.Fennick;

public sealed partial class Live2DRepositioner
{
    private Live2DPanel? _currentAutonomousPanel;

    public bool TryGetLive2DPanel(string? sceneName, [NotNullWhen(true)] out Live2DPanel? panel, bool willError)
    {
        if (string.IsNullOrEmpty(sceneName))
        {
            Log.Error(TRVKCategory.Live2D, "Could not find a Live2D position for the canvas, since the scene name was null");
            panel = null;
            return false;
        }

        var awayState = ChildAwayState;
        if (StayingHome.IsAwayFrom(sceneName))
        {
            panel = null;
            return false;
        }

        panel = Game.FindMatch<Live2DPanel>(spot => spot.IgnoreChildAwayState && IsIn(spot, sceneName)) ?? PanelFor(awayState, sceneName);
        // PanelFor has no spot for hide and seek, so null is expected there and not logged.
        if (panel is null && willError && awayState != AwayState.HideAndSeek)
            Log.Warning(TRVKCategory.Live2D, $"Failed to find an appropriate panel reposition the Live2D panel in the scene: {sceneName}");
        return panel is not null;
    }

    private Live2DPanel? PanelFor(AwayState awayState, string sceneName)
    {
        // Repeated searches while Autonomous keep the same random spot; a call in another state
        // clears it, so the next Autonomous spell picks afresh.
        _currentAutonomousPanel = awayState == AwayState.Autonomous ? _currentAutonomousPanel.OrNull() ?? PickAutonomousPanel() : null;
        return awayState switch
        {
            AwayState.Available => Game.FindMatch<Live2DPanel>(spot => spot.MatchWithAwayState == awayState && IsIn(spot, sceneName)),
            AwayState.HideAndSeek => null,
            AwayState.DoingActivity => ActivityPanel(sceneName),
            AwayState.Autonomous => _currentAutonomousPanel,
            _ => ExactPanel(awayState, sceneName),
        };
    }

    private static Live2DPanel? ActivityPanel(string sceneName)
    {
        var container = ChildActivityService.Instance.GetActiveChildActivityContainer().OrNull();
        // Eating in another scene is looked up as InKitchenEating in the asked scene, and may give
        // null; other activities use their container whatever its scene.
        return container is { activityKey: ChildActivityKey.Eating } && container.SceneName != sceneName
            ? ExactPanel(AwayState.InKitchenEating, sceneName)
            : container;
    }

    private static Live2DPanel? PickAutonomousPanel() =>
        Game.FindAll<Live2DPanel>().Where(spot => spot.MatchWithAwayState == AwayState.Autonomous).ToList() is { Count: > 0 } spots
            ? spots[Rng.Range(0, spots.Count)]
            : null;

    private static Live2DPanel? ExactPanel(AwayState awayState, string sceneName) =>
        Game.FindMatch<Live2DPanel>(spot => spot.MatchWithAwayState == awayState && spot.SceneName == sceneName);

    private static bool IsIn(Live2DPanel spot, string sceneName) => spot.SceneName.Equals(sceneName, StringComparison.OrdinalIgnoreCase);
}
