/*
 * Builds one table with three families of keys: GameObject for a single object, GameObjects for
 * the authored list, and Children for the handler's own children. The single-object commands also
 * serve FrameworkCommand through SingleObjectCommands. The list and children families share the
 * same EachObjectCommand classes and differ only in the sequence they are given.
 */
namespace Vek;

/// <summary>Shows, hides, pools or destroys one object, a list of them, or the children that its own object had at its first run.</summary>
public sealed class GameObjectCommand : AbstractCommandHandler
{
    /// <summary>
    /// When null, the table uses the handler's own object, and a triggered run uses the object that
    /// set it off.
    /// </summary>
    [Authored] private SceneObject? _gameObject;
    [Authored] private List<SceneObject> _gameObjects = [];

    /// <summary>Pooling and destroying always act on the object of the component that runs them.</summary>
    public static CommandTable SingleObjectCommands(SceneObject target) => new()
    {
        ["GameObject/Enable"] = new EnableGameObjectCommand(target),
        ["GameObject/Disable"] = new DisableGameObjectCommand(target),
        ["GameObject/Toggle"] = new ToggleGameObjectCommand(target),
        ["GameObject/Pool"] = new PoolGameObjectCommand(),
        ["GameObject/Destroy"] = new DestroyGameObjectCommand(),
    };

    /// <summary>
    /// The authored object wins over the trigger. If a player sets off "GameObject/Disable", the
    /// authored door is hidden; with no object authored, the player is.
    /// </summary>
    public override void Run(SceneObject? target) => base.Run(_gameObject ?? target);

    protected override CommandTable CreateCommandList()
    {
        // Read once, while the table is built, and shared by the five Children commands.
        var children = SceneObject.GetChildren();
        // The prefixes keep the keys apart, so With drops only the second "None": 5 single, 10
        // group and 1 "None" make 16 entries. The authored list is handed over by reference, so
        // objects added to it later are included in later runs.
        return SingleObjectCommands(_gameObject ?? SceneObject).With(new()
        {
            ["GameObjects/Enable"] = new EnableGameObjectsCommand(_gameObjects),
            ["GameObjects/Disable"] = new DisableGameObjectsCommand(_gameObjects),
            ["GameObjects/Toggle"] = new ToggleGameObjectsCommand(_gameObjects),
            ["GameObjects/Pool"] = new PoolGameObjectsCommand(_gameObjects),
            ["GameObjects/Destroy"] = new DestroyGameObjectsCommand(_gameObjects),
            ["Children/Enable"] = new EnableGameObjectsCommand(children),
            ["Children/Disable"] = new DisableGameObjectsCommand(children),
            ["Children/Toggle"] = new ToggleGameObjectsCommand(children),
            ["Children/Pool"] = new PoolGameObjectsCommand(children),
            ["Children/Destroy"] = new DestroyGameObjectsCommand(children),
        });
    }
}

/// <summary>
/// The target given here counts as predefined, but a triggered run replaces it for that run and for
/// those after it.
/// </summary>
public sealed class EnableGameObjectCommand(SceneObject? target) : TriggerableActionCommand(target, it => it.SetActive(true));

public sealed class DisableGameObjectCommand(SceneObject? target) : TriggerableActionCommand(target, it => it.SetActive(false));

public sealed class ToggleGameObjectCommand(SceneObject? target) : TargetActionCommand(target, it => it.SetActive(!it.ActiveSelf));

public sealed class PoolGameObjectCommand() : TargetActionCommand(null, GameObjectPool.Recycle);

public sealed class DestroyGameObjectCommand() : TargetActionCommand(null, it => it.Destroy());

/// <summary>Does the same to each object of a list that is still there.</summary>
public abstract class EachObjectCommand(IEnumerable<SceneObject> targets, Action<SceneObject> action)
    : ActionCommand(() => targets.Where(target => target.IsAlive()).ToList().ForEach(action));

/// <summary>
/// The base picks out the living objects into a new list before it acts on the first, so an action
/// may change the source list without breaking the loop.
/// </summary>
public sealed class EnableGameObjectsCommand(IEnumerable<SceneObject> targets) : EachObjectCommand(targets, it => it.SetActive(true));

public sealed class DisableGameObjectsCommand(IEnumerable<SceneObject> targets) : EachObjectCommand(targets, it => it.SetActive(false));

/// <summary>
/// Each object flips by its own state, so a mixed list stays mixed: on, off becomes off, on.
/// </summary>
public sealed class ToggleGameObjectsCommand(IEnumerable<SceneObject> targets) : EachObjectCommand(targets, it => it.SetActive(!it.ActiveSelf));

public sealed class PoolGameObjectsCommand(IEnumerable<SceneObject> targets) : EachObjectCommand(targets, GameObjectPool.Recycle);

/// <summary>
/// Destroyed objects may remain in the source list; the base's check for living ones passes over
/// them on the next run.
/// </summary>
public sealed class DestroyGameObjectsCommand(IEnumerable<SceneObject> targets) : EachObjectCommand(targets, it => it.Destroy());
