namespace Vantoro.Fennick;

/// <summary>The puff of dust, crumbs or leaves that answers a tap.</summary>
public static class ParticleBursts
{
    private const int ParticlesPerBurst = 20;

    public static void Burst(this ParticleEmitter emitter, AbstractParticleColors? colors, bool clearFirst = false)
    {
        if (colors is not null)
            emitter.StartColors = colors.ToGradient();
        if (clearFirst)
            emitter.Clear();
        emitter.Emit(ParticlesPerBurst);
    }
}
