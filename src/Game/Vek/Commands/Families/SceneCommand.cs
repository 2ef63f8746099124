/*
 * Starts scene loading or unloading as a routine on the command's Parent, which must therefore be
 * set before a run. SceneCommand passes its authored list and mode to LoadScenes; UnloadScenes is
 * the same command fixed to Subtract.
 */
namespace Vek;

/// <summary>Whether scenes join the open ones, take their place, or leave.</summary>
public enum SceneCommandLoadMode { Additive, Replace, Subtract }

/// <summary>Loads or unloads scenes.</summary>
public sealed class SceneCommand : AbstractCommandHandler
{
    [Authored] private SceneCommandLoadMode _mode;
    [Authored, Scene] private List<string> _scenes = [];

    protected override CommandTable CreateCommandList() => new() { ["Load Scenes"] = new LoadScenes(_scenes, _mode) };
}

public class LoadScenes(IReadOnlyList<string> scenes, SceneCommandLoadMode mode) : AbstractCommand
{
    public override bool CanRun() => scenes.Count > 0;

    /// <summary>
    /// Subtract is split off first because it unloads; of the rest, whatever is not Additive loads
    /// as Replace.
    /// </summary>
    protected override void RunInternal() => Parent!.StartRoutine(mode == SceneCommandLoadMode.Subtract
        ? SceneService.UnloadScenes(scenes)
        : SceneService.LoadScenes(scenes, mode: mode == SceneCommandLoadMode.Additive ? SceneLoadMode.Additive : SceneLoadMode.Replace));
}

public sealed class UnloadScenes(IReadOnlyList<string> scenes) : LoadScenes(scenes, SceneCommandLoadMode.Subtract);
