/*
 * Loads a named scene over the game and, once it is there, runs a follow-up that sets it up. Both
 * commands go through Open, and DeveloperScene unloads the scene again by its authored name, which
 * must therefore match the loaded one.
 */
using Vantoro.Fennick.DevTools;

namespace Vantoro.Fennick;

/// <summary>Closes a developer scene that the console opened over the game.</summary>
public sealed class DeveloperScene : Component
{
    [Authored] private string _scene = "";

    public void Close() => Scenes.UnloadAsync(_scene);
}

/// <summary>Opens the developer scenes over the running game.</summary>
[OutsideGame]
public static class DeveloperSceneCommands
{
    [Command("open-flow-viewer", Description = "Steps through a dialogue or node of the story by hand, on variables of its own; "
        + "with falseBranches true it also lists, marked (false), the ways whose conditions are false.")]
    public static void OpenFlowViewer(string start = "", bool falseBranches = false) => Open("FlowViewer", () =>
    {
        if (SceneObject.FindFirst<FKArticyFlowPlayer>() is not { } viewer)
            return;
        // Set before StartOn, which reads it to decide whether to wait on the start.
        viewer.ShowFalseBranches = falseBranches;
        if (start.Length > 0 && !viewer.StartOn(start))
            DevConsole.PrintError($"The story has no dialogue or node named '{start}'.");
    });

    [Command("open-test-modals", Description = "Buttons that open each of the game's modal windows, and the next new game's settings.")]
    public static void OpenTestModals() => Open("TestModals", null);

    private static void Open(string scene, Action? then)
    {
        // A scene already open is reused, so a second open-flow-viewer only restarts or adjusts
        // the viewer.
        if (Scenes.Find(scene) is not null)
        {
            then?.Invoke();
            return;
        }

        Scenes.LoadAsync(scene).Completed += () => then?.Invoke();
    }
}
