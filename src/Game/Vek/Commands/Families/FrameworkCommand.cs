/*
 * Assembles one command table from optional groups for gameplay, behaviour, object, event, panel
 * and audio. A group whose value is missing is passed to With as null and adds nothing, so its
 * keys do not exist and choosing one is reported as an unknown command. The object group is there
 * in any case, as it falls back to the handler's own object.
 */
namespace Vek;

/// <summary>A bit of everything: each group of keys is there when the value that it needs has been given.</summary>
public sealed class FrameworkCommand : AbstractCommandHandler
{
    [Authored] private string _event = "";
    [Authored, Bounds(0)] private float _eventDelay;
    /// <summary>
    /// Serves two groups: it is what the Behaviour keys switch, and it is the invoker of events if
    /// it is a ManagedBehaviour. Otherwise this handler is the invoker.
    /// </summary>
    [Authored] private Component? _behaviour;
    [Authored] private SceneObject? _gameObject;
    [Authored] private Gameplay? _action;
    [Authored] private AbstractPanel? _panel;
    [Authored] private string _audioName = "";

    /// <summary>
    /// Removes the event keys only if the table has not been built yet; after that the commands
    /// keep the old name.
    /// </summary>
    public void ClearEvent() => _event = "";

    /// <summary>
    /// Each group is a CommandTable with its own "None" entry. With adds only keys not yet present,
    /// so the first "None" stays and an earlier group would win over a later one on a shared key.
    /// </summary>
    protected override CommandTable CreateCommandList() => new CommandTable()
        .With(_action is null ? null : new()
        {
            ["Action/Run"] = new RunGameplayCommand(_action),
            ["Action/Cancel"] = new CancelGameplayCommand(_action),
            ["Action/Pause"] = new PauseGameplayCommand(_action),
            ["Action/Resume"] = new ResumeGameplayCommand(_action),
        })
        .With(_behaviour is null ? null : new()
        {
            ["Behaviour/Enable"] = new EnableBehaviourCommand(_behaviour),
            ["Behaviour/Disable"] = new DisableBehaviourCommand(_behaviour),
            ["Behaviour/Toggle"] = new ToggleBehaviourCommand(_behaviour),
        })
        .With(GameObjectCommand.SingleObjectCommands(_gameObject ?? SceneObject))
        .With(_event.Length == 0 ? null : EventCommand.FiringCommands(_event, _behaviour as ManagedBehaviour ?? this, _eventDelay))
        .With(_panel is null ? null : new()
        {
            ["UI/Enable"] = new EnableUICommand(_panel),
            ["UI/Disable"] = new DisableUICommand(_panel),
            ["UI/Toggle"] = new ToggleUICommand(_panel),
        })
        .With(_audioName.Length == 0 ? null : new()
        {
            ["Audio/Play"] = new PlayAudioCommand(_audioName, restart: true),
            ["Audio/Stop"] = new StopAudioCommand(_audioName),
        });
}

/// <summary>
/// Bound to the gameplay given at construction, so a later change of the handler's field does not
/// reach it.
/// </summary>
public sealed class RunGameplayCommand(Gameplay action) : ActionCommand(action.Run);

public sealed class CancelGameplayCommand(Gameplay action) : ActionCommand(action.Cancel);

public sealed class PauseGameplayCommand(Gameplay action) : ActionCommand(action.PauseCoroutine);

public sealed class ResumeGameplayCommand(Gameplay action) : ActionCommand(action.ResumeCoroutine);

public sealed class EnableBehaviourCommand(Component behaviour) : ActionCommand(() => behaviour.Enabled = true);

public sealed class DisableBehaviourCommand(Component behaviour) : ActionCommand(() => behaviour.Enabled = false);

/// <summary>
/// Reads the state at the moment of the run, so two runs in a row restore it, whereas repeating
/// Enable or Disable changes nothing further.
/// </summary>
public sealed class ToggleBehaviourCommand(Component behaviour) : ActionCommand(() => behaviour.Enabled = !behaviour.Enabled);
