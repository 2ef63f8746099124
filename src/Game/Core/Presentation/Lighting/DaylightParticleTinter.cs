namespace Vantoro.Fennick;

/// <summary>Gives a particle effect the colour of the period in which it is made.</summary>
public sealed class DaylightParticleTinter : AbstractDaylightTinter
{
    protected override void OnAwake()
    {
        base.OnAwake();
        if (Get<ParticleEmitter>() is { } particles)
            particles.StartColor = CurrentTint;
        else
            Destroy();
    }
}
