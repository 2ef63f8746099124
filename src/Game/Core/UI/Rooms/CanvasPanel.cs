/*
 * Follows the "Place" property: each change starts SwitchUI, which enables the room whose object
 * is named like the place, disables the others, and then decides whether the room left behind can
 * be released. A room whose navigation still has conditions against unloading waits in
 * conditionalDestroyNavigations and is checked again on each later switch. _activePanel carries
 * the shown room from one switch to the next.
 */
namespace Vantoro.Fennick;

/// <summary>Shows the panel of the place the player is in, and releases the rooms left behind.</summary>
public sealed class CanvasPanel : ManagedBehaviour, IChangedScreen
{
    [Authored] private MultiScenePanel[] _childPanels = [];

    // Rooms that were left while something still needed them.
    private readonly List<Navigation> conditionalDestroyNavigations = [];
    private MultiSceneSpritePanel? _activePanel;

    [Authored, SceneName(Optional = true)] public string SceneName { get; private set; } = "";

    public void ChangedScreen(string screenName) { }

    protected override void OnRegister()
    {
        base.OnRegister();
        Game.Register(this);
    }

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        GlobalProperties.Register("Place", OnChangedScreen);
        foreach (var child in Transform.Children.ToArray()) child.SceneObject.SetActive(true);
    }

    private void OnChangedScreen(GameProperty property)
    {
        string place = property.Get<string>() ?? "";
        Log.Verbose(TRVKCategory.UI, $"Detected screen change: {place}... handling panels", this);
        StartRoutine(SwitchUI(place));
    }

    private IEnumerator SwitchUI(string sceneName)
    {
        yield return null;
        // This is null when the place names the room already on show, which keeps that room from
        // being disabled and released below.
        var previous = IsNamed(_activePanel, sceneName) ? null : _activePanel;
        yield return Wait.EndOfFrame;

        // ShowOnly passes over the previous room, so the new one is enabled before the old one is
        // disabled and perhaps destroyed.
        bool found = ShowOnly(sceneName, previous);
        if (previous.IsAlive())
        {
            if (previous.TargetState) Log.Verbose(TRVKCategory.UI, $"Disabling panel: {previous.SceneObject.Name}", this);
            previous.Disable();
            DestroyScenePanelIfConditionsAreMet(previous.SceneObject.Name, previous);
        }

        DestroyLeftoverScenesIfConditionsAreMet();
        yield return null;

        Game.RefreshRegister();
        GameEventService.Fire("Utility/PostChangeScene", this);
        if (!found) Log.Warning(TRVKCategory.UI, $"Did not find any panels to reparent in scene '{sceneName}'", this);
    }

    private bool ShowOnly(string sceneName, MultiSceneSpritePanel? leaveAlone)
    {
        bool found = false;
        foreach (var panel in Game.FindAll<MultiSceneSpritePanel>().ToArray())
        {
            if (IsNamed(panel, sceneName))
            {
                _activePanel = panel;
                found = true;
                Log.Verbose(TRVKCategory.UI, $"Enabling panel: {sceneName}", this);
                panel.Enable();
            }
            else if (panel != leaveAlone)
            {
                panel.Disable();
            }
        }

        return found;
    }

    private void DestroyScenePanelIfConditionsAreMet(string panelName, MultiSceneSpritePanel previousPanel)
    {
        if (FennickRules.Get<INavigation>(panelName, false) is not Navigation { KeepSceneLoadedAfterLeaving: false } place) return;

        // Removing before adding keeps a place from being listed twice when the player leaves it
        // repeatedly.
        conditionalDestroyNavigations.Remove(place);
        if (place.AreDontUnloadConditionsMet()) conditionalDestroyNavigations.Add(place);
        else Release(place, previousPanel);
    }

    private void DestroyLeftoverScenesIfConditionsAreMet()
    {
        // Counting down keeps RemoveAt from shifting entries not yet visited: taking out index 2
        // leaves 0 and 1 where they were.
        for (int i = conditionalDestroyNavigations.Count - 1; i >= 0; i--)
        {
            var place = conditionalDestroyNavigations[i];
            // A place the player has returned to stays listed, since releasing it would destroy
            // the room on show.
            if (IsNamed(_activePanel, place.Name) || place.AreDontUnloadConditionsMet()) continue;

            var panel = Game.FindAll<MultiSceneSpritePanel>().Concat<Component>(_childPanels).FirstOrDefault(p => IsNamed(p, place.Name));
            if (panel is null)
                Log.Error(
                    TRVKCategory.Game, $"Unable to delete gameobject with MultiScenePanel that corresponds to navigation {place.Name}", this);
            conditionalDestroyNavigations.RemoveAt(i);
            Release(place, panel);
        }
    }

    private void Release(Navigation place, Component? panel)
    {
        // The scene is read before the object is destroyed, because its name is needed for the
        // unloading at the end. With a null panel nothing is destroyed, but the place is still
        // marked as unloaded.
        var scene = panel?.SceneObject.Scene;
        if (panel is not null) Game.Find<Live2DRepositioner>()?.Vacate(panel.Transform);
        panel?.SceneObject.Destroy();
        place.SetAsUnloaded();
        // A room that lives in this canvas's own scene loses only its object, as unloading that
        // scene would take the canvas with it.
        if (scene is not null && scene != SceneObject.Scene) Scenes.UnloadAsync(scene.Name);
    }

    private static bool IsNamed(Component? panel, string name) => panel.IsAlive() && panel.SceneObject.Name.EqualsInvariant(name);
}
