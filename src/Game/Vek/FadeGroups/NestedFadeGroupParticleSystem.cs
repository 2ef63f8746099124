/*
 * Fades a particle effect by writing the group's opacity into its start colour and its live
 * particles. The emitter is looked up and its size judged on the first refresh that finds it, and
 * an effect over the limit is left alone.
 */
namespace Vek;

/// <summary>Gives its opacity to a particle effect's start colour and live particles, unless there may be too many of them.</summary>
[NestedFadeGroupBridge(typeof(ParticleEmitter))]
public sealed class NestedFadeGroupParticleSystem : NestedFadeGroupBase
{
    private const int MaxFadedParticles = 1000;

    private ParticleEmitter? _system;
    private bool _isTooLarge;

    protected override void GetMissingReferences()
    {
        // Once an emitter is found its size is not judged again; until then each refresh looks
        // once more.
        if (_system is not null || (_system = Get<ParticleEmitter>()) is null)
            return;
        // A one-shot effect is estimated as peak rate times duration: 300 a second for 4 seconds
        // gives 1200, over the limit.
        var count = _system.Loop ? _system.MaxParticles : (int)MathF.Ceiling(_system.Rate.Max * _system.Duration);
        _isTooLarge = count > MaxFadedParticles;
        if (_isTooLarge)
            EngineLog.Error($"Max particle amount {count} is too high! ParticleSystem will not be faded.", this);
    }

    protected override void OnAlphaChanged(float alpha)
    {
        if (_system is null || _isTooLarge)
            return;
        _system.StartColor = _system.StartColor.WithAlpha(alpha);
        // By reference, so the live particles themselves change; each takes the whole start
        // colour, not just its alpha.
        foreach (ref var particle in _system.Particles)
            particle.Color = _system.StartColor;
    }
}
