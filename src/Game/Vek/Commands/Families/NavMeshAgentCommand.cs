/*
 * Wraps warping and switching a NavMeshAgent in commands. CreateCommandList offers the triggerable
 * ones by key, while Teleport is built with its agent already in hand. Both teleports end in Warp,
 * which reads the destination's position when the command runs, not when it is built.
 */
namespace Vek;

/// <summary>Moves an agent at once, or switches it on or off.</summary>
public sealed class NavMeshAgentCommand : AbstractCommandHandler
{
    [Authored] private SceneObject? _gameObject;
    [Authored] private Transform? _destinationTransform;

    internal static void Warp(NavMeshAgent agent, Transform destination)
    {
        // The agent refuses a point outside its walkable collider and stays put; that is logged,
        // not thrown.
        if (agent.Warp(destination.Position))
            Log.Verbose(TRVKCategory.Game, $"Successfully teleported NavMeshAgent {agent.Name} to {destination.Position}");
        else
            Log.Error(TRVKCategory.Game, $"FAILED teleporting NavMeshAgent {agent.Name} to {destination.Position}");
    }

    /// <summary>
    /// Without an authored destination, agents are brought to this handler's own Transform.
    /// </summary>
    protected override CommandTable CreateCommandList() => new()
    {
        ["Triggerable/Teleport"] = new TeleportTriggerable(_destinationTransform ?? Transform),
        ["Triggerable/Enable"] = new NavMeshEnable(_gameObject),
        ["Triggerable/Disable"] = new NavMeshDisable(_gameObject),
    };
}

public sealed class Teleport(NavMeshAgent agent, Transform destination) : ActionCommand(() => NavMeshAgentCommand.Warp(agent, destination));

public sealed class TeleportTriggerable(Transform destination)
    : TriggerableActionCommand(null, it => NavMeshAgentCommand.Warp(it.Get<NavMeshAgent>()!, destination));

public sealed class NavMeshEnable(SceneObject? target) : TriggerableActionCommand(target, it => it.Get<NavMeshAgent>()!.Enabled = true);

public sealed class NavMeshDisable(SceneObject? target) : TriggerableActionCommand(target, it => it.Get<NavMeshAgent>()!.Enabled = false);
