/*
 * Plays or emits a particle effect chosen in the scene. The handler builds an emit and a play
 * command over a common base, which switches the effect's object on and then lets the subclass use
 * it. The effect can be replaced at run time, and the handler passes the new one to the commands
 * it has built.
 */
namespace Vantoro.Fennick;

/// <summary>Plays a particle effect, or throws out some of its particles.</summary>
public sealed class ParticlesCommand : AbstractCommandHandler
{
    [Authored] private ParticleEmitter? _particleSystem;
    [Authored] private ParticleTarget _particleTarget;
    [Authored] private SceneObject? _gameobjectSpawnLocation;
    [Authored, Bounds(0)] private int _emitNumber;
    [Authored] private bool _emitBasedOnParticleSystem;

    /// <summary>Where emitted particles appear.</summary>
    public enum ParticleTarget { ParticleSystem, GameObject, MousePosition }

    /// <summary>
    /// The commands keep their own reference, so setting the field alone would leave them on the
    /// old effect.
    /// </summary>
    public void ForceReplaceCurrentParticleSystem(ParticleEmitter? newParticleSystem)
    {
        _particleSystem = newParticleSystem;
        foreach (var command in CommandList.Values.OfType<AbstractParticlesCommand>())
            command.RefreshParticleSystem(newParticleSystem);
    }

    public void ReplaceParticleColor(AbstractParticleColors particleColors)
    {
        // Without a live effect there is nothing to colour, so this reports the object's name and
        // leaves.
        if (!_particleSystem.IsAlive())
        {
            Log.Error(TRVKCategory.GameItem, $"No particle system was found to colour on {GameObjectName}");
            return;
        }

        _particleSystem.StartColors = particleColors.ToGradient();
    }

    /// <summary>
    /// Does nothing when no effect is set.
    /// </summary>
    public void StopParticleSystem() => _particleSystem?.Stop();

    protected override CommandTable CreateCommandList() => new()
    {
        ["ParticleSystem/Emit"] =
            new EmitParticlesCommand(_particleSystem, _particleTarget, _gameobjectSpawnLocation, _emitNumber, _emitBasedOnParticleSystem),
        ["ParticleSystem/Play"] = new PlayParticlesCommand(_particleSystem),
    };
}

/// <summary>Wakes a particle effect's object and then uses it.</summary>
public abstract class AbstractParticlesCommand(
    ParticleEmitter? targetSystem,
    ParticlesCommand.ParticleTarget particleTarget = ParticlesCommand.ParticleTarget.ParticleSystem,
    SceneObject? targetSpawnObject = null) : AbstractCommand
{
    private readonly ParticlesCommand.ParticleTarget _particleTarget = particleTarget;
    /// <summary>
    /// If this is missing or no longer alive, the GameObject target falls back to the effect's own
    /// position, which is the zero point of its own space.
    /// </summary>
    private readonly SceneObject? _targetSpawnObject = targetSpawnObject;
    /// <summary>
    /// Not readonly, because RefreshParticleSystem swaps it after construction.
    /// </summary>
    private ParticleEmitter? _targetSystem = targetSystem;

    public void RefreshParticleSystem(ParticleEmitter? newParticleSystem) => _targetSystem = newParticleSystem;

    protected abstract void Use(ParticleEmitter system);

    /// <summary>Where particles appear, in the system's own space.</summary>
    protected Vector3 GetOrigin(ParticleEmitter system) => system.Transform.InverseTransformPoint(_particleTarget switch
    {
        ParticlesCommand.ParticleTarget.GameObject when _targetSpawnObject.IsAlive() => _targetSpawnObject.Transform.Position,
        ParticlesCommand.ParticleTarget.MousePosition => Input.PointerPosition.WithZ(0f),
        _ => system.Transform.Position,
    });

    protected override void RunInternal()
    {
        // Comes before Use so that the object is already active when the subclass plays or emits.
        // An effect must have been set by now.
        _targetSystem!.SceneObject.SetActive(true);
        Use(_targetSystem);
    }
}

/// <summary>Starts an effect, or adds a puff to one that is playing.</summary>
public sealed class PlayParticlesCommand(ParticleEmitter? targetSystem) : AbstractParticlesCommand(targetSystem)
{
    private const int PuffSize = 10;

    protected override void Use(ParticleEmitter system)
    {
        // An effect under way is not started again; it gets ten extra particles on top of what it
        // is doing.
        if (system.IsPlaying)
            system.Emit(PuffSize);
        else
            system.Play();
    }
}

/// <summary>Emits a number of particles, optionally on top of the effect's own first burst.</summary>
public sealed class EmitParticlesCommand(
    ParticleEmitter? targetSystem, ParticlesCommand.ParticleTarget target, SceneObject? spawnObject, int emitNumber, bool emitBasedOnParticleSystem)
    : AbstractParticlesCommand(targetSystem, target, spawnObject)
{
    private readonly int _emitNumber = emitNumber;
    private readonly bool _emitBasedOnParticleSystem = emitBasedOnParticleSystem;

    protected override void Use(ParticleEmitter system)
    {
        // Worked out once, so the burst and the fixed number appear at the same spot even when the
        // pointer is the target.
        var origin = GetOrigin(system);
        Log.Print(TRVKCategory.Game, LogVerbosity.VeryVerbose, "Emitting particles");
        // Looks at the first burst and ignores later ones; an effect without bursts skips this
        // step. The casts drop fractions, so a burst from 5.9 to 8.2 draws its random count with
        // bounds 5 and 8.
        if (_emitBasedOnParticleSystem && system.Bursts is [var burst, ..])
            system.Emit(Rng.Range((int)burst.Count.Min, (int)burst.Count.Max), origin);
        // Runs in either case, so with an emit number of 3 a burst draw of 6 makes 9 particles
        // asked for in all.
        system.Emit(_emitNumber, origin);
    }
}
